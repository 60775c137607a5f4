/*
 * Checks the timing of audio sources and the sound that the mixer makes of them. Two clocks are
 * driven separately: running the app advances the sources, while Hear makes the mixer fill a
 * buffer and advances the sound. FlatClip has one constant level, so each heard sample shows
 * directly the gain that was applied.
 */
namespace Frolicade.Tests;

public sealed class MixerTests : IDisposable
{
    const float Level = 0.5f;

    readonly TestApp app = TestApp.With(_ => { });

    Mixer Mixer => app.App.Audio;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void A_source_plays_for_its_length_in_real_time_and_makes_no_samples_without_a_device(float pitch, float seconds)
    {
        var clip = new FlatClip(seconds: 1);
        var source = Play(clip);
        (source.Pitch, Time.Scale) = (pitch, 0);

        // Time.Scale is 0, so the source must end by real time: 1 second at pitch 2 takes 0.5.
        Assert.Equal(seconds, app.RunUntil(() => !source.IsPlaying), 0.02f);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void A_pause_holds_both_the_source_and_its_sound()
    {
        var source = PlayAloud(seconds: 0.2f);
        Hear(0.1f);
        Mixer.Paused = true;
        app.Run(1);
        Assert.True(source.IsPlaying);
        Assert.Equal(0, Hear(1)[^1]);

        Mixer.Paused = false;
        // Half of the 0.2 seconds was heard before the pause; 0.09 give or take 0.01 leaves room
        // for the fade.
        Assert.Equal(0.09f, SecondsAudible(Hear(1)), 0.01f);
    }

    [Fact]
    public void Pitch_shortens_what_is_heard_and_a_loop_goes_on()
    {
        PlayAloud(seconds: 0.2f).Pitch = 2;
        Assert.Equal(0.1f, SecondsAudible(Hear(1)), 0.001f);

        var loop = PlayAloud(seconds: 0.2f);
        loop.Loop = true;
        app.Run(1);
        Assert.True(loop.IsPlaying);
        // Exactly one second means that no sample is silent, not even where the loop joins.
        Assert.Equal(1, SecondsAudible(Hear(1)));
    }

    [Fact]
    public void Changes_of_volume_and_stops_do_not_click()
    {
        var source = PlayAloud(seconds: 1);
        List<float> heard = [.. Hear(0.1f)];
        source.Volume = 0.4f;
        heard.AddRange(Hear(0.1f));
        Assert.Equal(0.4f * Level, heard[^1], 0.001f);

        source.Node.Destroy();
        heard.AddRange(Hear(0.1f));
        Assert.Equal(0, heard[^1]);
        // An abrupt change would step by 0.3 or 0.2; steps of at most 0.005 prove that both are
        // ramped.
        Assert.InRange(heard.Zip(heard.Skip(1), (before, after) => Abs(after - before)).Max(), 0, 0.005f);
    }

    [Fact]
    public void The_limiter_holds_a_pile_of_sounds_down_and_then_lets_go()
    {
        PlayAloud(seconds: 2);
        // Ten sounds at 0.5 would add up to 5, so the limiter must act; after 0.1 seconds only the
        // long one remains, and its level must return.
        for (int i = 0; i < 9; i++) PlayAloud(seconds: 0.1f);

        var heard = Hear(1.5f);
        Assert.Equal(Mixer.Ceiling, heard.Max(), 0.001f);
        Assert.Equal(Level, heard[^1], 0.01f);
    }

    static float SecondsAudible(float[] heard) => (float)heard.Count(sample => sample > 0) / AudioClip.SampleRate;

    AudioSource Play(AudioClip clip)
    {
        var source = app.Root.Child("Speaker").Add(new AudioSource { Clip = clip });
        source.Play();
        return source;
    }

    AudioSource PlayAloud(float seconds)
    {
        var clip = new FlatClip(seconds);
        // Reading Samples synthesises the clip up front, which playing without a device does not
        // do.
        _ = clip.Samples;
        Mixer.Connect();
        return Play(clip);
    }

    float[] Hear(float seconds)
    {
        var frames = new Vector2[(int)(seconds * AudioClip.SampleRate)];
        Mixer.Fill(frames);
        return [.. frames.Select(frame => frame.X)];
    }

    sealed class FlatClip(float seconds) : AudioClip(seconds)
    {
        /// <summary>
        /// Two values per frame, for interleaved stereo, each half of the largest short.
        /// </summary>
        protected override short[] Synthesise() => Many(2 * (int)(Length * SampleRate), _ => (short)(Level * short.MaxValue));
    }
}
