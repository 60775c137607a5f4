namespace Frolicade.Engine.Synthesis;

/// <summary>A string: the kink of the pluck runs to and fro, and grows duller and weaker on every trip.</summary>
sealed class Plucked(float ring, float sustain, float brightnessHz) : Instrument(ring)
{
    const float Attack = 0.002f, PluckedAt = 0.19f;
    const int MostHarmonics = 24;

    private protected override void Sound(float[] wave, float hz, Rng rng)
    {
        // A trip is the line, one sample in the dulling filter, and a fraction in the all-pass filter that tunes it.
        float period = AudioClip.SampleRate / hz;
        var line = Pluck((int)(period - 1.5f), hz, rng);
        float fraction = period - 1 - line.Length, tuning = (1 - fraction) / (1 + fraction);
        float loss = Pow(Wave.Decay(sustain), period), dulling = Min(0.25f, 40 / hz);
        float last = 0, beforeLast = 0, lastDulled = 0, tuned = 0;

        for (int i = 0; i < wave.Length; i++)
        {
            ref float slot = ref line[i % line.Length];
            wave[i] = slot * Ease(0, Attack, i * Wave.Tick);
            float dulled = loss * (last + dulling * (slot + beforeLast - 2 * last));
            tuned = tuning * (dulled - tuned) + lastDulled;
            (beforeLast, last, lastDulled, slot) = (last, slot, dulled, tuned);
        }
    }

    float[] Pluck(int length, float hz, Rng rng)
    {
        var line = new float[length];
        for (int harmonic = 1; harmonic <= MostHarmonics && harmonic * hz < Wave.HighestHz; harmonic++)
        {
            float gain = Sin(PI * harmonic * PluckedAt) / harmonic / V(1, harmonic * hz / brightnessHz).Length(), phase = rng.Value();
            for (int i = 0; i < length; i++) line[i] += gain * Sin(Tau * (phase + (float)harmonic * i / length));
        }
        return line;
    }
}
