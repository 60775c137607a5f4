namespace Frolicade.Engine.Synthesis;

/// <summary>One ear's reverberation: damped echoes side by side, smeared by two all-pass filters.</summary>
/// <param name="spread">Lengthens every echo by some samples, so that the two ears differ.</param>
sealed class Room(int spread)
{
    const float Feedback = 0.76f, Damping = 0.45f, Smear = 0.5f;

    readonly float[][] echoes = Lines([809, 863, 929, 983, 1087, 1171], spread), smears = Lines([163, 401], spread);
    readonly float[] damped = new float[6];
    int time;

    public float Answer(float input)
    {
        float sum = 0;
        for (int i = 0; i < echoes.Length; i++)
        {
            ref float slot = ref echoes[i][time % echoes[i].Length];
            sum += slot;
            damped[i] = Mix(slot, damped[i], Damping);
            slot = input + damped[i] * Feedback + 1e-9f; // Numbers that die away to nearly nothing are very slow.
        }
        foreach (var line in smears)
        {
            ref float slot = ref line[time % line.Length];
            float fed = sum + slot * Smear;
            (sum, slot) = (slot - fed * Smear, fed);
        }
        time++;
        return sum / echoes.Length;
    }

    static float[][] Lines(int[] lengths, int spread) => Many(lengths.Length, i => new float[lengths[i] + spread]);
}
