/*
 * Writes the western board's tune as text for the synthesiser. Hooves gives the beat, Riders is
 * the band that plays on it, and Theme strings three sections together, the last with a band of
 * its own. A section pairs a line of chords with a melody, both cut into bars by upright strokes,
 * and the two must keep the same number of bars.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;

namespace BoardGame;

/// <summary>A lone whistler rides in at a canter, a trumpet answers from the mesas, and the saloon strikes up a hoedown.</summary>
public static class CanyonMusic
{
    static readonly Beat Hooves = new((Drum.Kick, "x...o..."), (Drum.Block, "x.oox.oox.oox.oo"), (Drum.Shaker, ".x.x.x.x"));
    static readonly Band Riders = new(Lead: Whistle, Chords: Guitar, new Backing("x-xxx-xxx-xxx-xx"), BassLine.Oompah, Hooves);

    /// <summary>
    /// A section has 8 bars of 8 steps. A comma puts two notes in one step, so "E5,G5" counts once,
    /// and "C G7" shares one bar between two chords. The with expression copies Riders, so the
    /// change of lead does not reach the first section.
    /// </summary>
    public static readonly Tune Theme = new(tempo: 108, sections:
    [
        Riders.Plays("Am | Am | G | Am | F | C | E7 | Am", """
            E5 - - A5 B5 - C6 - | E6 - - - - - D6 C6 | B5 - G5 - D6 - B5 G5 | A5 - - - - - . E5
            F5 - A5 - C6 - - D6 | E6 - C6 - G5 - - . | G#5 - B5 - D6 C6 B5 - | A5 - - - - - . .
            """),
        (Riders with { Lead = Brass, Pad = Strings }).Plays("F | G | C | Am | F | G | E | E7", """
            A4 - - C5 F5 - - - | G5 - - F5 D5 - B4 - | C5 - E5 - G5 - - E5 | A5 - - - E5 - - .
            F5 - - E5 D5 - C5 - | B4 - D5 - G5 - F5 - | E5 - - - G#4 - B4 - | E5 - D5 - B4 - G4 .
            """),
        new Band(Lead: Banjo, Chords: Piano, Backing.Offbeat, BassLine.Bounce, Beat.Polka).Plays("C | F | C | G7 | C | F | C G7 | E7", """
            C5 E5,G5 E5 C5 D5,D#5 E5 G5 . | A5 F5,A5 F5 C5 D5 F5 A5 . | G5 E5,G5 E5 C5 A4 C5 E5 G5 | F5,E5 D5 B4 D5 G4 . A4 B4
            C5 E5,G5 E5 C5 D5,D#5 E5 G5 . | A5 G5,A5 F5 D5 C5 D5 F5 A5 | G5 E5 C5 E5 D5 B4 G4 B4 | E5 . G#4 B4 D5 . B4 .
            """),
    ]);
}
