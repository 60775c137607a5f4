namespace Frolicade.Engine.Synthesis;

/// <summary>A blown or bowed note: its filter opens as it swells, and its vibrato comes in once it has settled.</summary>
/// <param name="vibrato">As a share of the pitch.</param>
/// <param name="chorus">How far out of tune a second player is, as a share of the pitch.</param>
sealed class Held(float[] harmonics, float attack, float release, float vibrato = 0, float breath = 0, float chorus = 0)
    : Instrument(release)
{
    const int CycleLength = 1024;
    const float VibratoHz = 5.4f, SettledLevel = 0.75f, SecondPlayer = 0.5f, BreathHz = 2500;

    private protected override void Sound(float[] wave, float hz, Rng rng)
    {
        var cycle = Cycle(hz);
        float closed = Wave.Smoothing(hz), open = Wave.Smoothing(hz * harmonics.Length), airy = Wave.Smoothing(BreathHz);
        float first = 0, second = 0, air = 0, filtered = 0;

        for (int i = 0; i < wave.Length; i++)
        {
            float time = i * Wave.Tick;
            float step = hz * Wave.Tick * (1 + vibrato * Ease(0.12f, 0.4f, time) * Sin(Tau * VibratoHz * time));
            first = Wrapped(first + step * (1 - chorus / 2));
            second = Wrapped(second + step * (1 + chorus));
            air = Mix(air, rng.Range(-breath, breath), airy);

            float swell = Ease(0, attack, time) * Mix(1, SettledLevel, Ease(attack, attack + 0.3f, time));
            filtered = Mix(filtered, Read(cycle, first) + SecondPlayer * Read(cycle, second) + air, Mix(closed, open, swell * swell));
            wave[i] = filtered * swell;
        }
    }

    float[] Cycle(float hz)
    {
        var cycle = new float[CycleLength + 1];
        for (int harmonic = 1; harmonic <= harmonics.Length && harmonic * hz < Wave.HighestHz; harmonic++)
        {
            for (int i = 0; i < cycle.Length; i++) cycle[i] += harmonics[harmonic - 1] * Sin(Tau * harmonic * i / CycleLength);
        }
        return cycle;
    }

    static float Wrapped(float turns) => turns - Floor(turns);

    static float Read(float[] cycle, float turns)
    {
        int index = (int)(turns * CycleLength);
        return Mix(cycle[index], cycle[index + 1], turns * CycleLength - index);
    }
}
