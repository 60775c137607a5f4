/*
 * Writes the mountain's tune as three sections played by variations of one band. In each section
 * the chord line and the melody both have eight bars, and each melody bar has eight slots, so an
 * edit must keep those counts equal.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;

namespace BoardGame;

/// <summary>A walking song: whistled on the way up, sung out by the flute at the view, and picked on the way round again.</summary>
public static class MeadowMusic
{
    static readonly Band Band = new(Lead: Whistle, Chords: Guitar, Backing.Strum, BassLine.Bounce, Beat.Gentle);

    /// <summary>
    /// Each variation starts from Band, not from the section before, so the Pad of the second is
    /// gone in the third. The last bar's D7 leads back to the G that opens the first.
    /// </summary>
    public static readonly Tune Theme = new(tempo: 116, swing: 0.45f, sections:
    [
        Band.Plays("G | C | G | D | G | C | Am D | G", """
            D5 - G5 - B5 - A5 G5 | E5 - G5 - C6 - - . | B5 - D6 B5 G5 - A5 B5 | A5 - - - D5 - . .
            D5 - G5 - B5 - A5 G5 | E5 G5 C6 - E6 - D6 C6 | C6 - A5 - F#5 - A5 - | G5 - - - . . G5 A5
            """),
        (Band with { Lead = Flute, Chords = Harp, Backing = Backing.Arpeggio, BassLine = BassLine.Walk, Pad = Strings })
            .Plays("Em | Bm | C | G | Am | Em | C | D7", """
            B5 - - - G5 - E5 -  | F#5 - - B5 D6 - - . | E6 - - D6 C6 - G5 - | B5 - - - - . G5 B5
            C6 - - B5 A5 - E5 - | G5 - - A5 B5 - - .  | E5 - G5 - C6 - E6 - | D6 - C6 - A5 - F#5 .
            """),
        (Band with { Lead = Marimba, Chords = Pizzicato, Backing = Backing.Offbeat, Beat = Beat.Pop })
            .Plays("C | G | D | G | C | G | A7 | D7", """
            E5 G5 . E5 C6 . G5 . | D5 G5 . D5 B5 . G5 . | F#5 A5 D6 A5 F#5 . D5 . | G5 A5 B5 . G5 . . .
            E5 G5 . E5 C6 . E6 . | D6 B5 . G5 D5 . G5 . | E5 G5 A5 C#6 E6 . C#6 . | D6 . A5 . F#5 . E5 .
            """),
    ]);
}
