/*
 * Builds each drum as a recipe of layered sweeps, for a pitched body, and hisses, for noise.
 * Ingredients are levelled before their factors apply, so the factors set the balance. Performance
 * renders a drum at its first stroke.
 */
using static Frolicade.Engine.Synthesis.Sound;

namespace Frolicade.Engine.Synthesis;

/// <summary>The kit, balanced against itself. Each drum is a sound like any other, so effects may use them too.</summary>
public static class Drum
{
    /// <summary>
    /// The clap is two short bursts at 0 and 0.011 seconds, then a longer one at 0.022, so all
    /// three are evenly spaced.
    /// </summary>
    public static readonly Sound
        Kick = Sweep(170, 55, 0.07f) * 0.8f + Sweep(70, 45, 0.25f) * 0.7f + Hiss(2500, 900, 0.02f) * 0.15f,
        Snare = Sweep(230, 170, 0.11f) * 0.35f + Hiss(3500, 2500, 0.19f) * 0.5f,
        Clap = Hiss(1300, 1300, 0.02f).Repeat(2, every: 0.011f) * 0.2f + Hiss(1400, 1700, 0.15f).After(0.022f) * 0.45f,
        Hat = Hiss(9000, 9500, 0.05f, focus: 2) * 0.14f,
        OpenHat = Hiss(8500, 9000, 0.22f, focus: 2) * 0.16f,
        Shaker = Hiss(6000, 7500, 0.06f, Envelope.Swell, focus: 2) * 0.11f,
        Tom = Sweep(150, 85, 0.3f) * 0.8f + Hiss(900, 400, 0.04f) * 0.15f,
        Bongo = Sweep(400, 330, 0.12f) * 0.45f + Hiss(2000, 1500, 0.02f) * 0.1f,
        Block = Sweep(1050, 1000, 0.06f) * 0.3f + Sweep(2500, 2450, 0.025f) * 0.1f,
        Crash = Hiss(7000, 5000, 1.3f, focus: 1.5f) * 0.25f + Hiss(3400, 3200, 0.8f, focus: 6) * 0.08f;
}
