/*
 * Synthesises the crown game's music and effects from written notes, sweeps and drums. The scene
 * hands the theme and the two clips for crowning and scoring to the manager, and the pomp plays
 * the fanfare for the winner.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;
using static Frolicade.Engine.Synthesis.Sound;

namespace King;

/// <summary>A court march taken much too fast: pompous trumpets, and then a scamper through the minor key.</summary>
public static class CrownSounds
{
    static readonly Band Band = new(Lead: Brass, Chords: Strings, Backing.Oompah, BassLine.Oompah, Beat.March) { Bass = Tuba };

    /// <summary>
    /// Eight bars in G, then eight in E minor with a lighter band. Each bar of melody has eight
    /// steps, a comma splitting one in two, and the closing D7 leads back to the opening G.
    /// </summary>
    public static readonly Tune Theme = new(tempo: 148,
    [
        Band.Plays("G | C G | Am7 | D | G | C | D7 | G", """
            G4 - G4,G4 B4 D5 - G5 - | E5 - G5 E5 D5 - B4 -  | C5 - C5,D5 E5 A4 - C5 - | F#4 A4 D5 E5 F#5 - D5 -
            G5 - G5,G5 D5 B4 - D5 - | E5 - E5,F#5 G5 C5 - E5 - | D5 E5 F#5 A5 C5 - F#5 - | G5 - D5 - G4 - . .
            """),
        (Band with { Lead = Flute, Chords = Banjo, Backing = Backing.Rocking, BassLine = BassLine.Walk, Beat = Beat.Polka })
            .Plays("Em | B7 | Em | Am | D7 | G | C A7 | D7", """
            E5 F#5 G5 E5 B5 . G5 . | F#5 G5 A5 F#5 B5 . D#5 . | E5 G5 B5 E6 D6 B5 G5 B5 | C6 B5,C6 A5 E5 A5 - . .
            D5 F#5 A5 C6 B5 A5 G5 F#5 | G5 B5 D6 B5 G5 . D5 . | E5 G5 C6 G5 E5 A5 C#6 A5 | D6 - C6 A5 F#5 D5 E5 F#5
            """),
    ]);

    /// <summary>
    /// The fanfare's parts share a step of 0.11 s and must stay aligned: its last chord is the
    /// tenth step, at 9 × 0.11 = 0.99 s, where the crash falls, just after the nine snare beats.
    /// </summary>
    public static readonly SoundEffect
        Crowning = new(Sweep(170, 55, 0.25f) + Hiss(700, 3200, 0.25f) * 0.4f + Notes(Brass, "D5 G5+B5 - -", 0.07f) * 0.8f
            + Notes(Bell, "G6 B6 D7", 0.05f) * 0.4f),
        Points = new(Notes(Bell, "G5 D6", 0.05f), soft: true),
        Fanfare = new(Notes(Brass, "D5 D5 D5 G5 - - D5 G5 A5 D5+G5+B5 - - - - - -", 0.11f)
            + Notes(Tuba, ". . . G2 - - D3 - - G2 - - - - - -", 0.11f)
            + Drum.Snare.Repeat(9, every: 0.11f) * 0.6f + (Drum.Crash * 2).After(0.99f));
}
