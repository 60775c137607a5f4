/*
 * Writes the raft minigame's music and effects as notes and synthesised sounds. Theme plays two
 * strains, the second on a copy of Band that keeps the bass line and the beat under new
 * instruments. Band has to be set before Theme reads it, so it stays above.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;
using static Frolicade.Engine.Synthesis.Sound;

namespace Balsas;

/// <summary>The lagoon: a marimba prowls over jungle drums in A minor, then steel drums bring the sun out in C.</summary>
public static class RaftsSounds
{
    static readonly Band Band = new(Lead: Marimba, Chords: Guitar, Backing.Calypso, BassLine.Calypso, Beat.Jungle);

    /// <summary>
    /// The second strain ends on E7, with its G sharp in the melody, which leads back to the A
    /// minor of the first.
    /// </summary>
    public static readonly Tune Theme = new(tempo: 132,
    [
        Band.Plays("Am | Am | G | Am | Dm | Am | F G | Am", """
            A4 . C5 E5 . E5 D5 C5 | E5 . A5 G5 . E5 . .    | G4 . B4 D5 . D5 E5 G5 | E5 D5,E5 C5 A4 . . A4 C5
            D5 . F5 A5 . A5 G5 F5 | E5 . A5 C6 . A5 G5 E5 | F5 . A5 F5 G5 . D5 B4 | A4 . E5 A5 . . G4 B4
            """),
        (Band with { Lead = SteelDrum, Chords = Marimba, Backing = Backing.Offbeat, Descant = Flute })
            .Plays("C | F | G | C | Am | F | Dm | E7", """
            E5 - - G5 - E5 C5 . | F5 - - A5 - F5 C5 .  | D5 D5 . G5 - F5 E5 D5 | E5 - - C5 - . G4 B4
            C5 - - E5 - A5 G5 E5 | A5 - - F5 - C5 D5 E5 | F5 F5 . D5 - A4 D5 F5 | E5 - D5 B4 - G#4 E4 .
            """),
    ]);

    /// <summary>
    /// Six notes and six drum beats share the step of 0.13, so Alarm stays in time if both change
    /// together. The manager raises its pitch with the sinking speed, from 1 to 1.7 over the first
    /// minute.
    /// </summary>
    public static readonly SoundEffect
        Alarm = new(Notes(Xylophone, "E6 C6 E6 C6 E6 C6", 0.13f) * 0.7f + Drum.Tom.Repeat(6, every: 0.13f)
            + Sweep(150, 105, 0.8f, Envelope.Swell, wobble: 0.15f, buzz: 0.8f) * 0.3f),
        Glug = new(Sweep(150, 380, 0.1f).Repeat(5, every: 0.13f, fade: 0.8f) + Hiss(1500, 300, 0.8f, Envelope.Swell) * 0.5f),
        Overboard = new(Sweep(320, 90, 0.16f) + Hiss(1000, 3400, 0.6f) + Notes(SteelDrum, ". E5 C5 A4 E4 -", 0.1f) * 0.6f);
}
