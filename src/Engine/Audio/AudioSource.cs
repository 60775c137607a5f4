namespace Frolicade.Engine;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows the app's real-time clock and never the device, so a run
/// goes the same way with or without one.
/// </summary>
public sealed class AudioSource : Component
{
    Voice? voice;
    double secondsPlayed, lastSeen;
    float length;

    /// <summary>What the next <see cref="Play"/> plays; none is silence.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set { field = Clamp01(value); SteerVoice(); } } = 1;

    /// <summary>The speed of play: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set { field = Max(value, 0); SteerVoice(); } } = 1;

    public bool Loop { get; set { field = value; SteerVoice(); } }
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning) return;
        (IsPlaying, length, secondsPlayed, lastSeen) = (true, Clip.Length, 0, App.Current.Clock.RealNow);
        voice = App.Current.Audio.Start(Clip, Volume, Pitch, Loop);
    }

    public void Stop()
    {
        voice?.Release();
        (voice, IsPlaying) = (null, false);
    }

    protected internal override void OnFrame()
    {
        if (!IsPlaying) return;
        var app = App.Current;
        if (!app.Audio.Paused) secondsPlayed += (app.Clock.RealNow - lastSeen) * Pitch;
        lastSeen = app.Clock.RealNow;

        // The device runs a little behind the clock, so the voice is left to finish by itself.
        if (Loop) secondsPlayed %= length;
        else if (secondsPlayed >= length) (voice, IsPlaying) = (null, false);
    }

    protected override void OnDisable() => Stop();

    void SteerVoice() => voice?.Steer(Volume, Pitch, Loop);
}
