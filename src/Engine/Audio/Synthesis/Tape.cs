using System.Runtime.InteropServices;

namespace Frolicade.Engine.Synthesis;

/// <summary>A stereo recording in the making. On a looping tape, whatever runs over the end sounds at the beginning.</summary>
sealed class Tape(float seconds, bool loops)
{
    const float RoomMemory = 1.5f, FadeOut = 0.06f;

    /// <summary>Peaks above the knee are rounded off to stay under -2 dBFS. Rounding a still higher one would be heard.</summary>
    const float Knee = 0.5f, Ceiling = 0.79f, HighestPeak = 1.5f;

    /// <summary>The room hears nothing below this, or the bass would turn to mud.</summary>
    const float RoomLowestHz = 300;

    readonly Vector2[] frames = new Vector2[Wave.Frames(seconds)];

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(float[] wave, float at, float gain = 1, float pan = 0)
    {
        var gains = OnCircle((pan + 1) / 8) * gain;
        int index = Wave.Frames(at);
        foreach (float sample in wave)
        {
            if (index >= frames.Length && !loops) return;
            if (index >= frames.Length) index %= frames.Length;
            frames[index++] += gains * sample;
        }
    }

    public void AddRoom(float amount)
    {
        Room left = new(spread: 0), right = new(spread: 19);
        float lows = 0, smoothing = Wave.Smoothing(RoomLowestHz);

        // A loop begins in a room that still rings with its end.
        for (int i = loops ? -Wave.Frames(RoomMemory) : 0; i < frames.Length; i++)
        {
            ref var frame = ref frames[i < 0 ? (i % frames.Length + frames.Length) % frames.Length : i];
            float middle = (frame.X + frame.Y) / 2;
            lows = Mix(lows, middle, smoothing);
            var answer = V(left.Answer(middle - lows), right.Answer(middle - lows));
            if (i >= 0) frame += answer * amount;
        }
    }

    /// <summary>The finished samples, with the loudest stretch of the given length at a level, if the peaks allow it.</summary>
    public short[] Master(float decibels, float overSeconds)
    {
        if (!loops) FadeEnd();
        var wave = MemoryMarshal.Cast<Vector2, float>(frames.AsSpan());
        float peak = 1e-6f;
        foreach (float sample in wave) peak = Max(peak, Abs(sample));
        float level = Wave.Loudest(wave, Math.Min(2 * Wave.Frames(overSeconds), wave.Length));
        float gain = Min(Wave.FromDecibels(decibels) / level, HighestPeak / peak);

        var samples = new short[wave.Length];
        for (int i = 0; i < wave.Length; i++) samples[i] = (short)Round(Rounded(wave[i] * gain) * short.MaxValue);
        return samples;
    }

    static float Rounded(float sample) =>
        Abs(sample) <= Knee ? sample : CopySign(Mix(Knee, Ceiling, Tanh((Abs(sample) - Knee) / (Ceiling - Knee))), sample);

    void FadeEnd()
    {
        int count = Math.Min(Wave.Frames(FadeOut), frames.Length);
        for (int i = 0; i < count; i++) frames[^(i + 1)] *= Ease(0, count, i);
    }
}
