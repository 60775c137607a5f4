/*
 * Writes the menu's theme as text, which Band.Plays turns into the three sections of a Tune that
 * MainMenuController starts. Both verses share the same strings, so an edit changes both.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;

namespace Frolicade;

/// <summary>A sunny stroll in C: a hopping verse, a chorus that sings, and the verse again on the beach.</summary>
public static class MenuMusic
{
    const string VerseChords = "C | Am | F | G | C | Am | Dm7 G7 | C";
    /// <summary>
    /// Eight bars match the eight of VerseChords, and each bar has eight marks, with dashes and
    /// dots counted.
    /// </summary>
    const string Verse = """
        E5 - G5 E5 . C5 D5 E5 | A5 - - E5 . C5 E5 .   | F5 - A5 F5 . C5 D5 F5  | G5 - - D5 . B4 D5 .
        E5 - G5 E5 . C5 E5 G5 | C6 - B5 A5 . E5 G5 A5 | F5 - A5 F5 D5 - G5 B4  | C5 - - - . G4 C5 D5
        """;

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above Theme. The
    /// later sections use changed copies, which leave this one as it is.
    /// </summary>
    static readonly Band Band = new(Lead: Marimba, Chords: Guitar, Backing.Offbeat, BassLine.Bounce, Beat.Gentle);

    public static readonly Tune Theme = new(tempo: 120, swing: 0.4f, sections:
    [
        Band.Plays(VerseChords, Verse),
        (Band with { Lead = Flute, Backing = Backing.Strum, Beat = Beat.Pop, Pad = Pad }).Plays("F | G | Em | Am | Dm7 | G | F | G7", """
            A5 - - - G5 - F5 A5  | G5 - - - D5 - G5 A5  | B5 - - - A5 - G5 B5  | A5 - - - E5 - . E5
            F5 - A5 - D6 - C6 A5 | B5 - G5 - D5 - G5 B5 | C6 - - A5 F5 - A5 C6 | D6 - B5 - G5 F5 D5 .
            """),
        (Band with { Lead = SteelDrum, Descant = Bell, BassLine = BassLine.Calypso, Beat = Beat.Pop }).Plays(VerseChords, Verse),
    ]);
}
