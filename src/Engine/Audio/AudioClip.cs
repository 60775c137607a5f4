namespace Frolicade.Engine;

/// <summary>
/// A sound that knows its length at once, but makes its samples only when somebody is going to hear them, and then keeps
/// them. It never changes, so one clip in a static field serves every app.
/// </summary>
public abstract class AudioClip
{
    /// <summary>Frames a second. Enough for every instrument here, and a tune stays near 4 MB.</summary>
    public const int SampleRate = 32000;

    Lazy<short[]> samples;
    int isOrdered;

    protected AudioClip(float length)
    {
        Length = length;
        samples = new(Synthesise);
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Left and right in turn. Waits for them to be made, unless the clip <see cref="IsReady"/>.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    /// <summary>Has the samples made on another thread.</summary>
    public void Preload()
    {
        if (Interlocked.Exchange(ref isOrdered, 1) == 0) Order();
    }

    /// <summary>The samples once they are made; whoever holds on to them is not troubled by <see cref="Forget"/>.</summary>
    internal short[]? ReadySamples => samples is { IsValueCreated: true } made ? made.Value : null;

    /// <summary>Gives the memory back. The samples are made again when they are next wanted.</summary>
    internal void Forget() => (samples, isOrdered) = (new(Synthesise), 0);

    protected abstract short[] Synthesise();

    void Order() => Task.Run(() => samples.Value);
}
