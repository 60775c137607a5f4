using Frolicade.Engine.Synthesis;

namespace Frolicade.Engine;

/// <summary>Sums what an app's sources play, for a device to fetch. Until one connects, nothing is mixed or synthesised.</summary>
public sealed class Mixer
{
    /// <summary>The limiter's bound, -1.5 dBFS: a device's resampling may overshoot it a little.</summary>
    public const float Ceiling = 0.84f;

    /// <summary>The share of its way back that the limiter goes in a frame.</summary>
    const float Recovery = 1 / (0.15f * AudioClip.SampleRate);

    /// <summary>All of the game's tunes together would take a hundred megabytes.</summary>
    const int TunesKept = 6;

    readonly List<Voice> voices = [];
    readonly List<Tune> latestTunes = [];
    readonly Lock gate = new();
    float limiterGain = 1;
    bool isConnected;

    /// <summary>Holds every sound where it is.</summary>
    public bool Paused { get; set; }

    /// <summary>Holds every sound while the window is minimised, whatever the game does with <see cref="Paused"/>.</summary>
    internal bool IsAway { get; set; }

    /// <summary>Promises that <see cref="Fill"/> will be called from now on.</summary>
    public void Connect() => isConnected = true;

    /// <summary>Starts making a clip that will be played soon, if anybody is there to hear it.</summary>
    public void Prepare(AudioClip clip)
    {
        if (isConnected) clip.Preload();
    }

    /// <summary>Writes the next frames, left in X and right in Y, at the clips' sample rate. For the device's thread.</summary>
    public void Fill(Span<Vector2> frames)
    {
        SoundEffect.PreloadDeclared();
        frames.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(frames, Paused || IsAway)) voices.RemoveAt(i);
            }
        }
        Limit(frames);
    }

    internal Voice? Start(AudioClip clip, float volume, float pitch, bool loops)
    {
        if (!isConnected) return null;
        clip.Preload();
        if (clip is Tune tune) Remember(tune);
        var voice = new Voice(clip, volume, pitch, loops);
        lock (gate) voices.Add(voice);
        return voice;
    }

    void Remember(Tune tune)
    {
        latestTunes.Remove(tune);
        latestTunes.Add(tune);
        if (latestTunes.Count <= TunesKept) return;
        latestTunes[0].Forget();
        latestTunes.RemoveAt(0);
    }

    void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            float peak = Max(Abs(frame.X), Abs(frame.Y));
            limiterGain = Min(Mix(limiterGain, 1, Recovery), Ceiling / Max(peak, Ceiling));
            frame *= limiterGain;
        }
    }
}
