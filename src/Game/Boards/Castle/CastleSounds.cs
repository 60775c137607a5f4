/*
 * Defines the board's music and sound effects as static values, composed from notes, drums, sweeps
 * and hisses.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;
using static Frolicade.Engine.Synthesis.Sound;

namespace BoardGame;

/// <summary>What is heard at the castle. Its tune is a court dance for minstrels, heralds and a music box.</summary>
public static class CastleSounds
{
    /// <summary>
    /// The basic line-up. Later sections derive theirs using "with", which copies the band and
    /// leaves this one unchanged.
    /// </summary>
    static readonly Band Minstrels = new(Lead: Flute, Chords: Harp, Backing.WaltzArpeggio, BassLine.Waltz, Beat.Waltz);

    /// <summary>
    /// Each of the four sections sets eight bars of chords against eight bars of melody, with six
    /// entries to a bar, so lengthening one without the other puts them out of step. Two chords may
    /// share a bar, as Dm C does in the seventh. The second and third sections end on A, which
    /// pulls back towards D minor.
    /// </summary>
    public static readonly Tune Theme = new(tempo: 156,
    [
        Minstrels.Plays("Dm | C | Dm | Am | F | C | Dm C | Dm", """
            D5 - - E5 F5 -  | G5 - E5 - C5 - | D5 - F5 - A5 - | A5 - - G5 E5 -
            F5 - A5 - C6 -  | G5 - - F5 E5 - | F5 E5 D5 E5 C5 E5 | D5 - - - . A5
            """),
        (Minstrels with { Lead = Brass, Chords = Pizzicato, Backing = Backing.Waltz, Bass = Tuba, Pad = Strings })
            .Plays("F | C | G | Dm | Bb | F | G | A", """
            C6 - - A5 F5 A5 | G5 - - E5 C5 - | D5 G5 B5 - D6 - | A5 - - - F5 G5
            Bb5 - - C6 D6 - | C6 - A5 - F5 - | G5 - B5 - D6 B5 | C#6 - - - A5 .
            """),
        (Minstrels with { Lead = MusicBox, Pad = Pad }).Plays("Bb | F | Gm | Dm | Bb | F | Gm | A", """
            D6 - F6 - D6 Bb5 | C6 - - A5 F5 -   | G5 Bb5 D6 - C6 Bb5 | A5 - - - F5 A5
            Bb5 - D6 - F6 -  | F6 - E6 - C6 A5  | Bb5 - A5 - G5 -    | E5 - A5 - C#6 .
            """),
        (Minstrels with { Lead = Clarinet, Descant = Bell, Pad = Strings }).Plays("Dm | C | Dm | Am | F | G | A | D", """
            D5 - - E5 F5 - | G5 - E5 - C5 - | D5 - F5 - A5 -  | A5 - - G5 E5 -
            F5 - A5 - C6 - | B5 - - A5 G5 - | A5 - E5 - C#5 E5 | D5 - - - . .
            """),
    ]);

    /// <summary>
    /// Layers are mixed with + and weighted with *, which binds tighter, so a factor affects only
    /// its own layer. Spacing and counts are matched to the layer beside them: the twelve blocks of
    /// Chains, 0.08 apart, start from 0 to 0.88, within the sweep's 1. Changing a repeat therefore
    /// means checking its partner too.
    /// </summary>
    public static readonly SoundEffect
        Chains = new(Drum.Block.Repeat(12, every: 0.08f) * 1.5f + Sweep(170, 95, 1, Envelope.Swell, wobble: 0.15f, buzz: 0.8f) * 0.5f),
        Clang = new(Drum.Kick + Notes(Bell, "C4+F#4+C#5", 0.3f) * 0.7f + Hiss(3200, 1200, 0.12f) * 0.5f),
        Lovers = new(Notes(Harp, "F4 A4 C5 E5 F5 A5 C6 E6", 0.06f) + Notes(Strings, "A4+C5+F5", 0.7f).After(0.4f) * 0.4f),
        Winch = new(Drum.Block.Repeat(16, every: 0.11f).After(0.5f) + Notes(Marimba, "C4 E4 G4 C5 E5 G5 C6", 0.26f).After(0.5f) * 0.7f),
        Growing = new(Sweep(140, 620, 1.3f, Envelope.Swell, wobble: 0.08f) * 0.6f + Notes(Pizzicato, "G3 B3 D4 G4 B4 D5 G5 B5", 0.16f)),
        Twang = new(Drum.Tom + Sweep(110, 330, 0.5f, wobble: 0.2f, buzz: 0.5f) + Sweep(700, 1900, 1.2f, Envelope.Swell) * 0.3f),
        Magic = new(Notes(MusicBox, "D5 F#5 A5 D6 A5 D6 F#6 A6", 0.14f) + Hiss(700, 2600, 1.6f, Envelope.Swell, focus: 3) * 0.3f),
        Roar = new(Sweep(210, 95, 0.7f, Envelope.Swell, wobble: 0.18f, buzz: 0.9f)
            + Hiss(600, 300, 0.2f, Envelope.Swell).Repeat(4, 0.3f) * 0.5f);
}
