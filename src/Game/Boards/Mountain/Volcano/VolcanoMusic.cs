/*
 * Composes the volcano's theme from three sections that share one band, Climbers. The later two
 * copy it with other instruments and backing, and whatever they don't name stays as it was. Theme
 * is what Volcano hands to its board plan.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;

namespace BoardGame;

/// <summary>Drums under the mountain: a stealthy climb, a rattle of bones, and horns on the rim.</summary>
public static class VolcanoMusic
{
    /// <summary>
    /// The tom's pattern has sixteen steps and the others eight.
    /// </summary>
    static readonly Beat Rumble =
        new((Drum.Kick, "x..x..x."), (Drum.Tom, "x.....o.x...o.oo"), (Drum.Bongo, "..o.x..o"), (Drum.Shaker, "xoxoxoxo"));
    static readonly Band Climbers = new(Lead: Clarinet, Chords: Marimba, Backing.Calypso, new BassLine("1-.1-.5."), Rumble);

    /// <summary>
    /// Each section has eight bars of chords and eight of melody, with eight signs to a melody bar;
    /// keep them equal when editing. In "Bb A7" two chords share a bar, and the melody changes with
    /// them halfway. The third section names no Beat, so Rumble returns after the jungle beat. The
    /// closing A is the dominant of D minor and leads back to the opening.
    /// </summary>
    public static readonly Tune Theme = new(tempo: 126, sections:
    [
        Climbers.Plays("Dm | Dm | Eb | Dm | Gm | Dm | Bb A7 | Dm", """
            D4 - - F4 A4 - G#4 A4 | D5 - - A4 F4 - . . | Eb4 - - G4 Bb4 - A4 G4 | A4 - - - - . . A4
            Bb4 - - D5 G5 - F5 D5 | F5 - - D5 A4 - . . | Bb4 - D5 Bb4 A4 - C#5 E5 | D5 - - - . . . .
            """),
        (Climbers with { Lead = Xylophone, Chords = Pizzicato, Backing = Backing.Offbeat, BassLine = BassLine.Tiptoe, Beat = Beat.Jungle })
            .Plays("Gm | Dm | A7 | Dm | Gm | Dm | E7 | A7", """
            G5 G5 Bb5 G5 D6 . Bb5 . | F5 F5 A5 F5 D6 . A5 . | E5 G5 A5 C#6 E6 C#6 A5 G5 | F5 A5 D6 . D5 . . .
            G5 G5 Bb5 G5 D6 . G6 . | F6 D6 A5 F5 D5 . A5 . | G#5 B5 D6 B5 G#5 . E5 . | A5 G5 F5 E5 C#5 . A4 .
            """),
        (Climbers with { Lead = Brass, Chords = Strings, Backing = Backing.Pulse, BassLine = BassLine.Drive, Bass = Tuba })
            .Plays("Bb | C | Dm | Dm | Bb | C | Asus4 | A", """
            F4 - - Bb4 D5 - - - | E5 - - C5 G5 - - - | F5 - E5 D5 A5 - - - | - - - - . . D5 E5
            F5 - - D5 Bb4 - F5 - | G5 - - E5 C5 - G5 - | A5 - - - E5 - D5 - | C#5 - - - A4 - . .
            """),
    ]);
}
