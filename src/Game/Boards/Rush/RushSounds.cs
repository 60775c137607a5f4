/*
 * Writes out the rush's theme, which the scene hands over as its board music, and two short
 * effects, all as input for the synthesizer.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;
using static Frolicade.Engine.Synthesis.Sound;

namespace BoardGame;

public static class RushSounds
{
    /// <summary>
    /// This has to stand above Theme, as static fields are set in the order they are written. The
    /// second section changes a copy, so the first keeps its brass.
    /// </summary>
    static readonly Band Band = new(Lead: Brass, Chords: Guitar, Backing.Offbeat, BassLine.Drive, Beat.Rock);

    /// <summary>A visit is short, so the hook comes first: a wake-up call that climbs, and then the sun on the roofs.</summary>
    public static readonly Tune Theme = new(tempo: 156, sections:
    [
        Band.Plays("D | G | Bm | A | D | G | Em A | D", """
            A4 D5 . F#5 - A5 - F#5 | G5 - B5 - . A5 G5 . | F#5 B4 . D5 - F#5 - B5 | A5 - - E5 - . C#5 E5
            A4 D5 . F#5 - A5 - D6  | B5 - D6 - . B5 G5 . | G5 . E5 G5 A5 . C#6 .  | D6 - A5 - D5 - . .
            """),
        (Band with { Lead = Flute, Chords = Marimba, Backing = Backing.Arpeggio, BassLine = BassLine.Octaves, Pad = Strings })
            .Plays("G | A | F#m | Bm | Em | F#m | G | A7", """
            B5 - - - D6 - B5 G5 | C#6 - - A5 - - E5 - | A5 - - - C#6 - A5 F#5 | B5 - - F#5 - - D5 -
            E5 - G5 B5 - . G5 . | F#5 - A5 C#6 - . A5 . | G5 - B5 D6 - . B5 D6 | E6 - C#6 - G5 - E5 .
            """),
    ]);

    /// <summary>
    /// In Point a fainter bell joins the xylophone on its second note; Dash lays a hiss over a
    /// rising sweep.
    /// </summary>
    public static readonly SoundEffect
        Point = new(Notes(Xylophone, "A5 D6", 0.04f) + Notes(Bell, ". A6", 0.04f) * 0.3f, soft: true),
        Dash = new(Sweep(260, 1400, 0.3f, buzz: 0.2f) * 0.6f + Hiss(700, 3200, 0.35f, Envelope.Swell, focus: 2));
}
