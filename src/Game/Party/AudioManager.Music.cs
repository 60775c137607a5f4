/*
 * Plays music on a single looping source, so a change of clip is a fade-out followed by a start
 * and never a cross-fade. BeginMusicFade notes the next clip and the volume to fade from;
 * FadeMusic, run each frame while changingMusic_ is set, lowers the volume and hands over to
 * StartMusic, which clears the flag.
 */
namespace Frolicade;

public sealed partial class AudioManager
{
    readonly AudioSource musicSource_ = new() { Loop = true };
    AudioClip? nextMusicClip_;
    bool changingMusic_;
    float startTime_, currentMusicVolume_ = 1, nextMusicVolume_ = 1, currentMusicMaxVolume_;

    /// <summary>Fades out what is playing and then starts the clip. A clip that is playing already runs on unbroken.</summary>
    public void PlayMusic(AudioClip? clip, float playVolume = 1)
    {
        if (!IsMusicPlaying()) StartMusic(clip, playVolume);
        else if (clip != musicSource_.Clip || changingMusic_) BeginMusicFade(clip, playVolume);
    }

    public void StopMusic(bool withFade)
    {
        // Passing the current volume on keeps it in currentMusicVolume_, which SetVolume restores
        // when sound is switched on.
        if (withFade) BeginMusicFade(null, currentMusicVolume_);
        else StartMusic(null, currentMusicVolume_);
    }

    public bool IsMusicPlaying() => musicSource_.IsPlaying;

    public float GetMusicVolume() => musicSource_.Volume;

    public void SetMusicVolume(float newVolume)
    {
        // While sound is off the request is dropped, so a fade cannot make muted music audible.
        if (volume_) musicSource_.Volume = newVolume;
    }

    public void ChangeMusicVolume(float volume)
    {
        if (IsMusicPlaying()) SetMusicVolume(volume);
    }

    /// <param name="clip">Null for silence.</param>
    void StartMusic(AudioClip? clip, float volume)
    {
        (changingMusic_, currentMusicVolume_) = (false, volume);
        Play(musicSource_, clip, volume);
    }

    /// <summary>
    /// A call during a fade replaces the next clip and starts a new 0.3 seconds from the volume
    /// reached so far.
    /// </summary>
    void BeginMusicFade(AudioClip? next, float volume)
    {
        (nextMusicClip_, nextMusicVolume_) = (next, volume);
        (changingMusic_, startTime_, currentMusicMaxVolume_) = (true, Time.Now, musicSource_.Volume);
        if (next is not null) App.Current.Audio.Prepare(next);
    }

    void FadeMusic()
    {
        // From a volume of 0.8, 0.15 seconds give a progress of 0.5 and a volume of 0.4. Progress
        // also runs while muted, so the next clip still gets its turn.
        float progress = (Time.Now - startTime_) / fadeTimeInSeconds_;
        SetMusicVolume(currentMusicMaxVolume_ * (1 - progress));
        if (progress >= 1) StartMusic(nextMusicClip_, nextMusicVolume_);
    }
}
