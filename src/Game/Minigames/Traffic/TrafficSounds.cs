/*
 * Holds the game's music and sound effects as data, which TrafficScene hands to TG_GameManager.
 * The tune has two sections of eight bars, and each bar of melody has eight steps that must match
 * the chord line above it.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;
using static Frolicade.Engine.Synthesis.Sound;

namespace TrafficGame;

/// <summary>Rush hour: a clarinet that scurries through a rag, and a trumpet that answers it like a row of car horns.</summary>
public static class TrafficSounds
{
    /// <summary>
    /// The second section copies this band and changes what it names, so the tuba and the polka
    /// beat carry through both.
    /// </summary>
    static readonly Band Street = new(Lead: Clarinet, Chords: Piano, Backing.Offbeat, BassLine.Walk, Beat.Polka) { Bass = Tuba };

    public static readonly Tune Theme = new(tempo: 152,
    [
        Street.Plays("F | D7 | G7 | C7 | F | D7 | G7 C7 | F", """
            C5 D5 F5 A5 - F5 G#5 A5 | F#5 - D5 A4 - C5 D5 . | B4 D5 F5 G5 - F5 E5 D5 | E5 . C5 . G4 A4,Bb4 B4 .
            C5 D5 F5 A5 - F5 G#5 A5 | C6 - A5 F#5 - D5 E5 F#5 | G5 F5 D5 B4 C5 E5 G5 E5 | F5 . C5 . F4 . . .
            """),
        (Street with { Lead = Brass, Chords = Banjo, Backing = Backing.Strum, BassLine = BassLine.Oompah, Descant = Xylophone })
            .Plays("Bb | Bdim | F | D7 | Gm | G7 | C7 | C7", """
            D5 D5 . . F5 - D5 Bb4 | D5 D5 . . F5 - G#5 F5 | A5 A5 . F5 C5 - D5 E5 | F#5 F#5 . A5 - F#5 D5 .
            G5 G5 . . Bb4 - D5 G5 | F5 F5 . . B4 - D5 F5  | E5 G5 . E5 C5 . Bb4 . | C5 C5 . . G4 A4 Bb4 B4
            """),
    ]);

    /// <summary>
    /// The horn sounds two steady notes together for 0.11 seconds, twice, 0.17 apart, which leaves
    /// a short gap between honks. In the zoom the falling sweep starts at 0.25, before the rising
    /// one ends at 0.35, so the car passes without a break.
    /// </summary>
    public static readonly SoundEffect
        Horn = new((Sweep(415, 415, 0.11f, Envelope.Steady, buzz: 1) + Sweep(523, 523, 0.11f, Envelope.Steady, buzz: 1))
            .Repeat(2, every: 0.17f)),
        Zoom = new(Sweep(90, 260, 0.35f, Envelope.Swell, wobble: 0.1f, buzz: 1) + Sweep(250, 80, 0.6f, wobble: 0.08f, buzz: 1).After(0.25f)
            + Hiss(500, 2200, 0.7f, Envelope.Swell, focus: 2) * 0.6f),
        Crash = new(Sweep(200, 45, 0.25f) + Drum.Crash + Hiss(3000, 1200, 0.03f, focus: 3).Scatter(7, over: 0.3f) * 0.6f
            + Sweep(1700, 400, 1, Envelope.Swell, wobble: 0.05f).After(0.1f) * 0.4f);
}
