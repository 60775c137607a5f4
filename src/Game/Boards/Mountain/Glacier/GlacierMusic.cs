/*
 * Writes the snow board's waltz as text for the synthesiser. SleighBells gives the beat, Skaters
 * is the band built on it, and Theme plays three sections, the later two with altered copies of
 * that band. Chords and melody are cut into bars by upright strokes, and the counts must match: 16
 * bars, then 8 and 8, with six steps in a bar.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;

namespace BoardGame;

/// <summary>A skaters' waltz: a music box on the lake, strings under the northern lights, and chimes at the palace.</summary>
public static class GlacierMusic
{
    static readonly Beat SleighBells = new((Drum.Kick, "o....."), (Drum.Shaker, "xoxoxo"), (Drum.OpenHat, "..o.o."));
    /// <summary>
    /// In Pad = Pad the left side is the band's property and the right side is the instrument.
    /// </summary>
    static readonly Band Skaters = new(Lead: MusicBox, Chords: Pizzicato, Backing.Waltz, BassLine.Waltz, SleighBells) { Pad = Pad };

    /// <summary>
    /// Both with expressions start from Skaters, so the harp and the descant of the second section
    /// do not carry over into the third.
    /// </summary>
    public static readonly Tune Theme = new(tempo: 138, sections:
    [
        Skaters.Plays("D | Dmaj7 | G | D | Em | A7 | D | A7 | D | D7 | G | Gm | D | A7 | D | D", """
            F#5 - - - A5 - | C#6 - - - A5 - | B5 - D6 - B5 G5 | A5 - - - - .
            G5 - B5 - E6 - | C#6 - A5 - G5 - | F#5 G5 A5 - D5 - | E5 - - - . .
            F#5 - - - A5 - | D6 - - - C6 - | B5 - D6 - G6 - | E6 - D6 - Bb5 -
            A5 - F#6 - D6 - | E6 - G5 - C#6 - | D6 - - - - - | . . D5 E5 F#5 A5
            """),
        (Skaters with { Lead = Strings, Chords = Harp, Backing = Backing.WaltzArpeggio, Descant = Bell })
            .Plays("Bm | F#m | G | D | Em | Bm | E7 | A", """
            B4 - - - D5 - | C#5 - - - F#5 - | G5 - - F#5 E5 D5 | A4 - - - - .
            G4 - B4 - E5 - | F#5 - - E5 D5 - | B4 - D5 - G#5 - | A5 - - - - .
            """),
        (Skaters with { Lead = Bell, Beat = Beat.Waltz }).Plays("G | A | F#m | Bm | G | Em | A7 | A7", """
            B5 D6 G6 - D6 - | C#6 E6 A6 - E6 - | A5 C#6 F#6 - C#6 - | D6 - B5 - F#5 -
            G5 B5 D6 - B5 - | E6 - B5 - G5 - | A5 - C#6 - E6 - | G5 - - - E5 -
            """),
    ]);
}
