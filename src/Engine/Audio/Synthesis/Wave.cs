namespace Frolicade.Engine.Synthesis;

/// <summary>Helpers for mono waves at <see cref="AudioClip.SampleRate"/>.</summary>
static class Wave
{
    /// <summary>The seconds between two samples.</summary>
    public const float Tick = 1f / AudioClip.SampleRate;

    /// <summary>Partials above this would fold back as noise.</summary>
    public const float HighestHz = 0.45f * AudioClip.SampleRate;

    public static int Frames(float seconds) => (int)Round(seconds * AudioClip.SampleRate);

    public static float FromDecibels(float decibels) => Pow(10, decibels / 20);

    /// <summary>The factor for each sample that lets a wave die away by 60 dB in the given time.</summary>
    public static float Decay(float seconds) => Exp(-6.9f * Tick / seconds);

    /// <summary>The share by which a one-pole low-pass filter follows its input.</summary>
    public static float Smoothing(float cutoffHz) => Damp(Tau * cutoffHz, Tick);

    /// <summary>The root mean square of the loudest stretch of the given length.</summary>
    public static float Loudest(ReadOnlySpan<float> wave, int window)
    {
        double sum = 0, most = 1e-12;
        for (int i = 0; i < wave.Length; i++)
        {
            sum += wave[i] * wave[i] - (i < window ? 0 : wave[i - window] * wave[i - window]);
            most = Math.Max(most, sum);
        }
        return (float)Math.Sqrt(most / window);
    }

    /// <summary>Scales a wave so that its loudest stretch has level 1, which makes gains mean the same for every sound.</summary>
    public static float[] Levelled(float[] wave, float seconds)
    {
        float gain = 1 / Loudest(wave, Frames(seconds));
        foreach (ref float sample in wave.AsSpan()) sample *= gain;
        return wave;
    }
}
