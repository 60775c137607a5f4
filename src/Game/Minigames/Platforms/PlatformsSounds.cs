/*
 * Writes the minigame's music and effects as notes and synthesised sounds. Theme plays two
 * strains, the second on a copy of Band that keeps its beat but changes the other parts. Band has
 * to stay above Theme, because static fields are set in the order of the text.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;
using static Frolicade.Engine.Synthesis.Sound;

namespace Platforms;

/// <summary>Biscuit slabs above the clouds: a tune that tiptoes, then floats. The raised fourth, G sharp, keeps it in the air.</summary>
public static class PlatformsSounds
{
    static readonly Band Band = new(Lead: Xylophone, Chords: Pizzicato, Backing.Offbeat, BassLine.Tiptoe, Beat.Pop);

    /// <summary>
    /// Eight chord bars go with eight bars of eight melody steps, and a comma puts two notes into
    /// one step. Where a bar holds two chords, as in "G A", the melody follows each for four steps.
    /// </summary>
    public static readonly Tune Theme = new(tempo: 140,
    [
        Band.Plays("D | E7 | G | D | Bm | E7 | G A | D", """
            D5 . F#5 A5 . F#5 A5 . | G#5 . E5 B5 . G#5 E5 . | G5 . B5 D6 . B5 A5 G5    | F#5 G5,F#5 E5 F#5 D5 . . .
            D5 . F#5 B5 . F#5 B5 . | G#5 . B5 E6 . D6 B5 .  | D6 B5 G5 B5 C#6 A5 E5 A5 | D6 . A5 . D5 . E5 F#5
            """),
        (Band with { Lead = Flute, Chords = Harp, Backing = Backing.Arpeggio, BassLine = BassLine.Bounce, Pad = Pad })
            .Plays("G | A | F#m | Bm | Em7 | E7 | Asus4 | A7", """
            B5 - - - - A5 G5 B5 | A5 - - - E5 - F#5 G5 | A5 - - - - F#5 A5 C#6 | B5 - - - F#5 - . F#5
            G5 - - B5 E6 - D6 - | B5 - - G#5 E5 - B5 - | D6 - - - A5 - D6 E6   | C#6 - A5 - G5 - E5 .
            """),
    ]);

    /// <summary>
    /// The hiss in Fall sets in at 0.8, just before its one-second whistle ends.
    /// </summary>
    public static readonly SoundEffect
        Crack = new(Hiss(3200, 1500, 0.025f, focus: 2).Scatter(4, over: 0.12f) + Sweep(420, 240, 0.05f) * 0.5f, soft: true),
        Crumble = new(Hiss(2200, 1100, 0.03f, focus: 2).Scatter(16, over: 0.45f) + Hiss(900, 200, 0.55f) * 0.6f + Sweep(190, 70, 0.18f)),
        Fall = new(Sweep(1500, 240, 1, Envelope.Swell, wobble: 0.03f) + Hiss(900, 250, 0.4f, Envelope.Swell).After(0.8f) * 0.6f);
}
