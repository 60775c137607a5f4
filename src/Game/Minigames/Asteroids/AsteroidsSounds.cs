/*
 * Holds the minigame's music and effects as static data, which AsteroidsScene hands to the game
 * manager. The tune is written as text, and the effects are sums of sweeps, hisses and notes, each
 * layer scaled by its own factor.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;
using static Frolicade.Engine.Synthesis.Sound;

namespace Asteroids;

/// <summary>Orbit: a watchful riff in A minor that leaves gaps for the launches to be heard in, then a whistle from far away.</summary>
public static class AsteroidsSounds
{
    /// <summary>
    /// Must stay above Theme: static fields are set in the order of the text, and Theme plays this
    /// band while it is being set.
    /// </summary>
    static readonly Band Band = new(Lead: Synth, Chords: MusicBox, Backing.Arpeggio, BassLine.Octaves, Beat.Pop) { Bass = SynthBass };

    /// <summary>
    /// Both sections pair eight chords with eight bars of eight tokens, so a changed bar must keep
    /// its count. The second swaps most of the band but keeps the bass.
    /// </summary>
    public static readonly Tune Theme = new(tempo: 124,
    [
        Band.Plays("Am | Am | F | G | Am | D | F | E7", """
            A4 . E5 . A5 - G5 E5 | . . C5 D5 E5 - . .  | F4 . C5 . F5 - E5 C5  | . . B4 C5 D5 - . .
            A4 . E5 . A5 - B5 A5 | F#5 - D5 - A4 - . . | F5 - E5 C5 A4 - C5 D5 | E5 - - - G#4 - B4 .
            """),
        (Band with { Lead = Whistle, Chords = ElectricPiano, Backing = Backing.Sparkle, Beat = Beat.Disco, Pad = Pad })
            .Plays("F | G | Em | Am | Dm | Bb | Esus4 | E7", """
            A5 - - - C6 - - A5 | B5 - - - D6 - - B5 | G5 - - B5 E6 - D6 - | C6 - B5 - A5 - - .
            F5 - - A5 D6 - - - | D6 - - Bb5 F5 - - - | E5 - A5 - B5 - E6 - | D6 - B5 - G#5 - . .
            """),
    ]);

    /// <summary>
    /// Spit and Block sweep upwards while Smash falls from 240 to 60, which helps to tell a launch
    /// or a save from a hit.
    /// </summary>
    public static readonly SoundEffect
        Spit = new(Sweep(180, 820, 0.09f, buzz: 0.3f) + Hiss(700, 2800, 0.35f, Envelope.Swell, focus: 3) * 0.5f),
        ShieldUp = new(Sweep(300, 620, 0.16f, wobble: 0.05f, buzz: 0.4f), soft: true),
        Block = new(Notes(Bell, "E6 B6", 0.05f) + Sweep(700, 1500, 0.12f) * 0.6f
            + Hiss(5000, 3000, 0.02f, focus: 3).Scatter(5, 0.2f) * 0.3f),
        Smash = new(Sweep(240, 60, 0.25f, buzz: 0.3f) + Hiss(2400, 900, 0.035f, focus: 2).Scatter(8, over: 0.25f) * 0.8f);
}
