/*
 * Adds decaying sine partials to a wave, then lays a short burst of filtered noise over its start
 * and eases both in together.
 */
namespace Frolicade.Engine.Synthesis;

/// <summary>A bar, tine or string that is hit: a knock, then partials of which the high ones die first.</summary>
sealed class Struck(float ring, float knock, (float Ratio, float Gain, float Seconds)[] partials) : Instrument(ring)
{
    const float Attack = 0.002f, KnockSeconds = 0.03f, KnockHz = 2000;

    private protected override void Sound(float[] wave, float hz, Rng rng)
    {
        foreach (var (ratio, gain, seconds) in partials)
        {
            if (hz * ratio < Wave.HighestHz) AddPartial(wave, hz * ratio, gain, seconds);
        }

        float noise = 0, smoothing = Wave.Smoothing(KnockHz);
        // Runs after the partials because the ease scales them along with the noise; it spans 2
        // ms, well inside this 30 ms loop.
        for (int i = 0; i < Math.Min(wave.Length, Wave.Frames(KnockSeconds)); i++)
        {
            noise = Mix(noise, rng.Range(-2, 2), smoothing);
            float time = i * Wave.Tick;
            wave[i] = (wave[i] + noise * knock * Pow(1 - time / KnockSeconds, 4)) * Ease(0, Attack, time);
        }
    }

    static void AddPartial(float[] wave, float hz, float gain, float seconds)
    {
        Complex phasor = gain, turn = Complex.FromPolarCoordinates(Wave.Decay(seconds), Tau * hz * Wave.Tick);
        // Decay loses 60 dB in the given seconds, so 1.5 times as long ends the partial about 90
        // dB down.
        int audible = Math.Min(wave.Length, Wave.Frames(1.5f * seconds));
        for (int i = 0; i < audible; i++, phasor *= turn) wave[i] += (float)phasor.Imaginary;
    }
}
