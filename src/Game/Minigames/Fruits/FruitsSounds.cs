/*
 * Holds the fruit game's music and sound effects, written as notes and swept tones that
 * FruitsScene hands to the manager. Theme has two sections, and the second swaps Band's
 * instruments and rhythm through a with expression, which leaves Band itself as it was.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;
using static Frolicade.Engine.Synthesis.Sound;

namespace FallingPlatforms;

/// <summary>A barn dance in G: the banjo picks the verse, tumbling down like fruit, and the fiddles sing the chorus.</summary>
public static class FruitsSounds
{
    /// <summary>
    /// Theme's initialiser reads this, so it must stay above Theme.
    /// </summary>
    static readonly Band Band = new(Lead: Banjo, Chords: Guitar, Backing.Oompah, BassLine.Oompah, Beat.Gentle);

    /// <summary>
    /// Chords and melody match bar by bar: eight bars of eight places in both sections. In the
    /// verse's seventh bar G and D7 share the bar, and the tune changes chord halfway too.
    /// </summary>
    public static readonly Tune Theme = new(tempo: 136, swing: 0.25f, sections:
    [
        Band.Plays("G | C | G | D | G | C | G D7 | G", """
            G5 D5 B4 D5 G5 A5 B5 . | G5 E5 C5 E5 G5 . E5 G5 | B5 G5 D5 G5 B4 C5 D5 B4 | A4 . D5 E5 F#5 . A5 F#5
            G5 D5 B4 D5 G5 A5 B5 . | C6 G5 E5 G5 C6 B5 A5 G5 | B5 G5 D5 G5 A5 F#5 D5 F#5 | G5 . D5 . G4 . B4 D5
            """),
        (Band with { Lead = Strings, Chords = Banjo, Backing = Backing.Rocking, BassLine = BassLine.Walk, Beat = Beat.Polka })
            .Plays("C | G | Am | Em | C | G Em | A7 | D7", """
            E5 - - G5 C6 - B5 A5 | B5 - G5 - D5 - . D5  | C5 - E5 - A5 - G5 A5 | B5 - - G5 E5 - . D5
            E5 - - G5 C6 - D6 E6 | D6 - B5 - G5 - E5 G5 | A5 - C#6 - E6 - C#6 A5 | D6 - C6 - A5 - F#5 .
            """),
    ]);

    /// <summary>
    /// Drop lasts 0.8 seconds and so ends within the one-second fall. In LastCatch the bell and the
    /// crash wait 0.24 seconds, the length of four marimba notes of 0.06.
    /// </summary>
    public static readonly SoundEffect
        Drop = new(Sweep(1700, 650, 0.8f, Envelope.Swell, wobble: 0.012f), soft: true),
        Squelch = new(Sweep(300, 80, 0.12f) + Hiss(1500, 400, 0.2f, focus: 3) + Sweep(700, 350, 0.04f).Scatter(4, over: 0.2f) * 0.4f),
        Catch = new(Sweep(300, 800, 0.07f) + Notes(Marimba, "G5 B5 D6", 0.05f)),
        LastCatch = new(Notes(Marimba, "G5 B5 D6 G6", 0.06f) + Notes(Bell, "G6+B6+D7 - -").After(0.24f) + Drum.Crash.After(0.24f)),
        Clang = new(Sweep(170, 50, 0.2f) + Sweep(830, 820, 0.6f) * 0.6f + Sweep(1310, 1295, 0.45f) * 0.5f + Sweep(2230, 2200, 0.3f) * 0.4f
            + Hiss(4000, 2000, 0.04f));
}
