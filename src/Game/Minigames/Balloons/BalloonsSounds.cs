/*
 * Holds the falling game's music and effects, written as notes and synthesised noise. Theme plays
 * two sections in turn; BalloonsScene hands it to the game manager with Inflate and Splat.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;
using static Frolicade.Engine.Synthesis.Sound;

namespace FallGame;

/// <summary>The long drop: a galop whose phrases tumble down the scale, then one that climbs step by step as the nerve runs out.</summary>
public static class BalloonsSounds
{
    static readonly Band Band = new(Lead: Flute, Chords: Banjo, Backing.Offbeat, BassLine.Oompah, Beat.Polka);

    /// <summary>
    /// Each section has eight bars of chords and eight of melody, four to a line, and each melody
    /// bar has eight steps, so an edit must keep these counts equal. A bar may hold two chords, as
    /// "G D7" does.
    /// </summary>
    public static readonly Tune Theme = new(tempo: 164,
    [
        Band.Plays("G | D | Em | Bm | C | G | A7 | D7", """
            G6 - D6 B5 G5 . B5 D6 | F#6 - D6 A5 F#5 . A5 D6 | E6 - B5 G5 E5 . G5 B5   | D6 C6 B5 A5 F#5 - . .
            C6 - G5 E5 C5 . E5 G5 | B5 - G5 D5 B4 . D5 G5   | A5 G5 E5 G5 C#6 - A5 -  | D6 C6 A5 F#5 D5 . D5 .
            """),
        (Band with { Lead = Brass, Chords = Strings, Backing = Backing.Pulse, BassLine = BassLine.Drive, Beat = Beat.Rock })
            .Plays("C | A7 | D | B7 | Em | C | G D7 | G", """
            E4 - G4 - C5 - - G4 | E4 - A4 - C#5 - - A4 | F#4 - A4 - D5 - - A4     | F#4 - B4 - D#5 - - B4
            E5 - - B4 E5 - G5 - | E5 - - C5 E5 - G5 -  | G5 D5 B4 D5 F#5 D5 A4 D5 | G5 - D5 - G4 . . .
            """),
    ]);

    /// <summary>
    /// Roar's layers hold a steady pitch and level for 2 seconds and it repeats every 2, so the
    /// loop has no gap.
    /// </summary>
    public static readonly SoundEffect
        Inflate = new(Hiss(700, 3000, 0.2f, Envelope.Swell, focus: 3) * 0.6f + Sweep(260, 900, 0.3f, wobble: 0.07f, buzz: 0.3f)),
        Splat = new(Sweep(200, 45, 0.3f) + Hiss(1500, 250, 0.3f, focus: 2) + Sweep(620, 260, 0.06f).Scatter(5, 0.35f).After(0.1f) * 0.4f),
        Roar = new(Hiss(600, 600, 2, Envelope.Steady, focus: 2) + Hiss(1300, 1300, 2, Envelope.Steady, focus: 9) * 0.4f, loopEvery: 2);
}
