namespace Frolicade.Engine;

/// <summary>One playing of a clip inside the mixer: steered from the main thread, read on the device's.</summary>
sealed class Voice(AudioClip clip, float volume, float pitch, bool loops)
{
    /// <summary>The most that the gain moves in a frame: 8 ms from full to nothing, since a jump would click.</summary>
    const float Glide = 1 / (0.008f * AudioClip.SampleRate);

    short[]? samples;
    double position;
    float gain;
    bool isReleased;

    public void Steer(float newVolume, float newPitch, bool newLoops) => (volume, pitch, loops) = (newVolume, newPitch, newLoops);

    public void Release() => isReleased = true;

    /// <summary>Adds the next stretch of the clip to a mix; false when there is no more.</summary>
    public bool AddTo(Span<Vector2> mix, bool isPaused)
    {
        samples ??= clip.ReadySamples;
        if (samples is null) return !isReleased;

        int frames = samples.Length / 2;
        bool isHalting = isReleased || isPaused;
        float goal = isHalting ? 0 : volume;
        if (position == 0) gain = goal; // A clip brings its own attack.

        foreach (ref var frame in mix)
        {
            if (isHalting && gain == 0) return !isReleased;
            if (position >= frames && !loops) return false;
            if (position >= frames) position %= frames;

            int index = (int)position, next = index + 1 < frames ? index + 1 : loops ? 0 : index;
            gain += Math.Clamp(goal - gain, -Glide, Glide);
            frame += Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, next), (float)(position - index)) * gain;
            position += pitch;
        }
        return true;
    }

    static Vector2 FrameAt(ReadOnlySpan<short> samples, int index) => V(samples[2 * index], samples[2 * index + 1]) / short.MaxValue;
}
