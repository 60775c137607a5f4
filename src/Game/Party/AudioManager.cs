namespace Frolicade;

/// <summary>Plays every effect and the music, and owns the sound switch. It outlives the scenes, and fades in game time.</summary>
public sealed partial class AudioManager : Component
{
    public const string PP_audioOnOff = "PP_audioOnOff";

    const float fadeTimeInSeconds_ = 0.3f;

    readonly List<OneShot> fxSources_ = [];
    readonly List<AudioSource> fxSourcesManual_ = [];

    /// <summary>For each manual source, the root of the scene that last played on it.</summary>
    readonly Dictionary<AudioSource, Node> manualScenes = [];

    bool volume_ = true;

    public static AudioManager Instance => Registry<AudioManager>.Instance;

    /// <param name="sceneDependant">Fades the sound out when another scene loads.</param>
    /// <returns>A source that is destroyed as soon as it stops.</returns>
    public AudioSource PlaySound(AudioClip? clip, float playVolume, bool sceneDependant)
    {
        var source = Node.Add(new AudioSource());
        fxSources_.Add(new(source, sceneDependant));
        return Play(source, clip, playVolume);
    }

    /// <inheritdoc cref="PlaySound(AudioClip?, float, bool)"/>
    public AudioSource PlaySound(AudioClip? clip, bool sceneDependant = true) => PlaySound(clip, 1, sceneDependant);

    public bool StopSound(AudioSource? AS)
    {
        var found = fxSources_.Find(sound => sound.Source == AS);
        found?.Source.Stop();
        return found is not null;
    }

    /// <summary>Plays on a source that the caller controls. Once that has stopped, it may be handed to another caller.</summary>
    /// <param name="AS">A source from an earlier call, or null for any free one.</param>
    /// <returns>Null only if the given source is not a manual one.</returns>
    public AudioSource? PlayManualSound(AudioClip? clip, AudioSource? AS, float playVolume)
    {
        if (AS is not null && !fxSourcesManual_.Contains(AS)) return null;
        var source = AS ?? FreeManualSource();
        manualScenes[source] = Scene.Root;
        return Play(source, clip, playVolume);
    }

    public bool IsManualSoundPlaying(AudioSource? AS) => AS is { IsPlaying: true } && fxSourcesManual_.Contains(AS);

    public bool DeleteManualAudioSource(AudioSource? AS)
    {
        if (AS is null || !fxSourcesManual_.Remove(AS)) return false;
        manualScenes.Remove(AS);
        AS.Remove();
        return true;
    }

    public bool GetVolume() => volume_;

    public void ToggleVolume() => SetVolume(!volume_);

    /// <summary>Sets the sound switch. It only mutes: nothing is paused or stopped.</summary>
    public void SetVolume(bool opt)
    {
        volume_ = opt;
        foreach (var sound in fxSources_) sound.Source.Volume = Switched(1);
        foreach (var source in fxSourcesManual_) source.Volume = Switched(1);
        musicSource_.Volume = Switched(currentMusicVolume_);
        Preferences.Current.SetInt(PP_audioOnOff, opt ? 1 : 0);
        Preferences.Current.Save();
    }

    protected override void OnWake()
    {
        if (Registry<AudioManager>.InstanceOrNull is not null) return;
        Registry<AudioManager>.InstanceOrNull = this;
        volume_ = Preferences.Current.GetInt(PP_audioOnOff, 1) != 0;
        Node.Add(musicSource_);
        Listen(App.Current.Scenes.Loaded, EndSoundsOfLastScene);
    }

    protected override void OnFrame()
    {
        for (int i = fxSources_.Count - 1; i >= 0; i--)
        {
            var (source, isFading) = (fxSources_[i].Source, fxSources_[i].IsFading);
            if (!source.IsPlaying || isFading && source.Volume <= 0)
            {
                source.Remove();
                fxSources_.RemoveAt(i);
            }
            else if (isFading)
            {
                source.Volume -= Time.Delta / fadeTimeInSeconds_;
            }
        }
        if (changingMusic_) FadeMusic();
    }

    float Switched(float volume) => volume_ ? volume : 0;

    AudioSource Play(AudioSource source, AudioClip? clip, float volume)
    {
        (source.Clip, source.Volume) = (clip, Switched(volume));
        source.Play();
        return source;
    }

    AudioSource FreeManualSource()
    {
        var source = fxSourcesManual_.Find(static source => !source.IsPlaying);
        if (source is null) fxSourcesManual_.Add(source = Node.Add(new AudioSource()));
        (source.Loop, source.Pitch) = (false, 1);
        return source;
    }

    void EndSoundsOfLastScene()
    {
        foreach (var sound in fxSources_) sound.IsFading |= sound.IsSceneDependant || sound.Source.Loop;

        // The new scene is awake by now, and may have started a loop of its own.
        foreach (var (source, scene) in manualScenes)
        {
            if (!scene.IsDestroyed) continue;
            if (source.Loop) source.Stop();
            manualScenes.Remove(source);
        }
    }

    sealed record OneShot(AudioSource Source, bool IsSceneDependant)
    {
        public bool IsFading { get; set; }
    }
}
