/*
 * Synthesises the churro game's music and effects from notes, sweeps and noise, once, as static
 * fields. The scene hands most of them to the game manager and plays the speed-up sound itself.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;
using static Frolicade.Engine.Synthesis.Sound;

namespace ChurroGame;

/// <summary>A fairground organ's waltz, which goes round and round, and then a trumpet in the minor.</summary>
public static class ChurroSounds
{
    /// <summary>
    /// Must stay above Theme, since static fields are set in the order written. Both parts of the
    /// tune use its waltz backing, bass and beat.
    /// </summary>
    static readonly Band Barrel =
        new(Lead: Organ, Chords: Accordion, Backing.Waltz, BassLine.Waltz, Beat.Waltz) { Bass = Tuba, Descant = Bell };

    /// <summary>
    /// Chords and melody must have equally many bars: 16 in the first part, 8 in the second. A bar
    /// has six steps, and a comma fits two notes into one. The closing G7 leads back to the opening
    /// C.
    /// </summary>
    public static readonly Tune Theme = new(tempo: 190,
    [
        Barrel.Plays("C | C | C | G7 | G7 | G7 | G7 | C | C | C7 | F | Fm | C | A7 | D7 G7 | C", """
            G4 - C5 - E5 - | G5 - F#5 G5 A5 G5 | E5 - C5 - E5 -  | D5 - - - . .
            G4 - B4 - D5 - | F5 - E5 F5 G5 F5  | D5 - B4 - D#5 - | E5 - - - . .
            G4 - C5 - E5 - | G5 - A5 - Bb5 -   | A5 - F5 - C5 -  | Ab5 - - - F5 -
            G5 - E5 - C5 - | C#5 D5 E5 F5 G5 E5 | F#5 - D5 G5 - B4 | C5 - . . . .
            """),
        (Barrel with { Lead = Brass, Chords = Guitar, Descant = null }).Plays("Am | G | F | E | Am | Dm | D7 | G7", """
            A5 - - E5 A5 B5,A5 | G5 - - D5 G5 A5,G5 | F5 - E5 F5 A5 F5 | E5 - - - . E5,E5
            A4 C5 E5 - A5 -    | F5 E5 D5 - A5 -    | F#5 - A5 - D5 -  | G5 . F5 D5 B4 .
            """),
    ]);

    /// <summary>
    /// After lines the layers up: in Faster, five organ notes of 0.05 s fill 0.25 s, and the bell
    /// enters there.
    /// </summary>
    public static readonly SoundEffect
        DropIn = new(Sweep(1400, 500, 0.42f, Envelope.Swell) * 0.5f
            + (Sweep(220, 90, 0.12f) + Notes(Xylophone, "G5 C6", 0.06f)).After(0.44f)),
        Swish = new(Hiss(500, 1900, 0.6f, Envelope.Swell, focus: 3), soft: true),
        Faster = new(Notes(Organ, "C5 E5 G5 C6 E6", 0.05f) * 0.7f + Notes(Bell, "G6 G6", 0.1f).After(0.25f)),
        Wallop = new(Sweep(240, 60, 0.2f) + Hiss(2600, 900, 0.03f, focus: 2).Scatter(6, over: 0.15f) * 0.7f
            + Sweep(1400, 350, 0.8f, Envelope.Swell, wobble: 0.06f).After(0.08f) * 0.45f);
}
