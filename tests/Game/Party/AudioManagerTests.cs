/*
 * Checks the audio manager's three kinds of sound, namely one-shots, manual sources and music, and
 * how they behave over scene changes, fades and muting. Launch builds a small app with two scenes
 * and keeps the manager outside both, so it outlives a scene load. The tests then advance time and
 * read the sources' state directly.
 */
namespace Frolicade.Tests;

public sealed class AudioManagerTests : IDisposable
{
    static readonly AudioClip Menu = MenuMusic.Theme, Podium = PodiumMusic.Theme, LongEffect = Sfx.Cheer;

    /// <summary>
    /// Not readonly, because the test of the switch replaces it by a second launch; Dispose then
    /// closes that one.
    /// </summary>
    TestApp app = Launch();

    static AudioManager Audio => AudioManager.Instance;

    /// <summary>What the music source, the first on the manager's node, is playing.</summary>
    static AudioClip? Music => Audio.Node.Components.OfType<AudioSource>().First() is { IsPlaying: true } music ? music.Clip : null;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_one_shot_is_destroyed_when_it_ends_or_is_stopped()
    {
        // Three ways to end: by running out, by being stopped, and at once for want of a clip.
        AudioSource ending = Audio.PlaySound(Sfx.Pop), stopped = Audio.PlaySound(LongEffect), missing = Audio.PlaySound(null);
        Assert.True(Audio.StopSound(stopped));
        app.Frame();
        Assert.Equal((false, true, true), (ending.IsDestroyed, stopped.IsDestroyed, missing.IsDestroyed));

        app.Run(Sfx.Pop.Length + 0.05f);
        Assert.True(ending.IsDestroyed);
        // A source that has already ended is reported as not stopped.
        Assert.False(Audio.StopSound(ending));
    }

    [Fact]
    public void A_new_scene_ends_the_loops_and_the_scene_dependent_sounds_of_the_last()
    {
        AudioSource dependent = Audio.PlaySound(LongEffect, true), lasting = Audio.PlaySound(LongEffect, false), oldLoop = StartLoop();
        Audio.PlayMusic(Menu);
        Scene.Load("Humming");
        // Halfway through a fade of about 0.3 seconds, which is why the volume below is near one
        // half.
        app.Run(0.15f);
        Assert.InRange(dependent.Volume, 0.4f, 0.7f);
        Assert.False(oldLoop.IsPlaying);

        app.Run(0.25f);
        Assert.True(dependent.IsDestroyed);
        Assert.True(lasting.IsPlaying);
        // The new scene starts its loop as it wakes, so the clearing of the old loops must not
        // catch it.
        Assert.True(Scene.All<Hummer>().Single().Hum!.IsPlaying);
        Assert.Same(Menu, Music);
    }

    [Fact]
    public void A_manual_source_is_reused_as_new_once_it_has_stopped()
    {
        var first = StartLoop();
        // The first source is still looping, so the second sound must be given another.
        Assert.NotSame(first, Audio.PlayManualSound(LongEffect, null, 1));
        first.Stop();
        Assert.Same(first, Audio.PlayManualSound(Sfx.Pop, null, 1));
        // StartLoop had set Loop; left on, it would make the short sound repeat for ever.
        Assert.False(first.Loop);

        Assert.True(Audio.DeleteManualAudioSource(first));
        // A deleted source cannot be played on again, and the request yields null.
        Assert.Null(Audio.PlayManualSound(Sfx.Pop, first, 1));
    }

    [Fact]
    public void Music_fades_out_in_game_time_before_the_next_begins()
    {
        Audio.PlayMusic(Menu);
        // Asks for the tune already playing, which must not change its volume: the 0.5 measured
        // below is half of 1, not of 0.2.
        Audio.PlayMusic(Menu, 0.2f);
        Audio.PlayMusic(Podium, 0.8f);
        app.Run(0.15f);
        // The fade stands still with game time, so a whole second at scale 0 leaves the volume at
        // its halfway value.
        Time.Scale = 0;
        app.Run(1);
        Assert.Equal(0.5f, Audio.GetMusicVolume(), 0.01f);

        Time.Scale = 1;
        // 0.15 and 0.2 seconds make 0.35, just past the fade of 0.3, so the next tune has begun at
        // its own volume.
        app.Run(0.2f);
        Assert.Equal((Podium, 0.8f), (Music, Audio.GetMusicVolume()));

        Audio.StopMusic(withFade: true);
        Assert.Equal(0.3f, app.RunUntil(() => !Audio.IsMusicPlaying()), 0.02f);
    }

    [Fact]
    public void The_last_request_wins_over_a_running_fade()
    {
        Audio.PlayMusic(Menu);
        Audio.PlayMusic(Podium);
        Audio.PlayMusic(Menu);
        // Longer than any fade here, so a start still pending from the Podium request would have
        // shown itself.
        app.Run(1);
        Assert.Same(Menu, Music);

        Audio.PlayMusic(Podium);
        // An immediate stop must also cancel the tune waiting for the fade to end.
        Audio.StopMusic(withFade: false);
        app.Run(1);
        Assert.Null(Music);
    }

    [Fact]
    public void The_switch_mutes_without_stopping_and_holds_at_the_next_launch()
    {
        Audio.ToggleVolume();
        app.Dispose();
        // The same memory carries the saved switch into the new launch.
        app = Launch(app.Memory);

        var sound = Audio.PlaySound(LongEffect, 0.5f, true);
        Audio.PlayMusic(Menu, 0.7f);
        // The sound runs on at volume 0, so switching back on needs no restart.
        Assert.Equal((true, 0f, 0f), (sound.IsPlaying, sound.Volume, Audio.GetMusicVolume()));

        Audio.ToggleVolume();
        Assert.Equal((1f, 0.7f), (sound.Volume, Audio.GetMusicVolume()));
    }

    static TestApp Launch(MemoryServices? memory = null)
    {
        var scenes = new Dictionary<string, Func<Node>> { ["Quiet"] = () => new(), ["Humming"] = () => new Node().With(new Hummer()) };
        var launched = new TestApp(scenes, memory);
        // Persisted outside the scenes, or Scene.Load would take the manager away with the old
        // one.
        launched.App.Scenes.Persist(new Node("Audio").With(new AudioManager()));
        return launched;
    }

    static AudioSource StartLoop()
    {
        var source = Audio.PlayManualSound(Sfx.Whoosh, null, 1)!;
        source.Loop = true;
        return source;
    }

    sealed class Hummer : Component
    {
        public AudioSource? Hum { get; private set; }

        /// <summary>
        /// Starts the loop while the scene is being set up, the earliest moment at which it could
        /// be mistaken for one of the last scene's.
        /// </summary>
        protected override void OnWake() => Hum = StartLoop();
    }
}
