/*
 * Measures every clip that GameClips finds, one theory case per name. Tunes are held to a band of
 * average loudness, loops are kept below the quietest tune, and one-shots must rise above the
 * loudest one. The ends are then checked: what repeats must join up, and what plays once must
 * start and stop near silence.
 */
using Frolicade.Engine.Synthesis;

namespace Frolicade.Tests;

public sealed class SoundsTests
{
    const double LoudestTuneDb = -21.5, QuietestTuneDb = LoudestTuneDb - 3;

    /// <summary>A loop may sound for as long as the music does, so it must lie well under every tune, not only the quietest bound.</summary>
    const double LoopUnderTunesDb = 5;

    /// <summary>
    /// Lazy and static, so the tunes are measured once for all the cases that need it.
    /// </summary>
    static readonly Lazy<double> QuietestTune = new(() =>
        GameClips.Find().Where(found => found.Clip is Tune).Min(found => Levels.Of(found.Clip.Samples).RmsDb));

    public static TheoryData<string> Names => [.. GameClips.Find().Select(found => found.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_clip_keeps_its_level_and_ends_or_loops_without_a_click(string name)
    {
        var clip = GameClips.Find().First(found => found.Name == name).Clip;
        var samples = clip.Samples;
        var levels = Levels.Of(samples);
        Assert.True(levels.PeakDb <= -1, $"It peaks at {levels.PeakDb} dB.");

        if (clip is Tune tune)
        {
            Assert.InRange(levels.RmsDb, QuietestTuneDb, LoudestTuneDb);
            Assert.True(tune is { Bars: >= 16, Sections: >= 2 }, $"It has {tune.Bars} bars in {tune.Sections} sections.");
        }
        else if (clip is SoundEffect { IsLoop: true })
        {
            Assert.True(levels.RmsDb <= QuietestTune.Value - LoopUnderTunesDb, $"At {levels.RmsDb} dB it would bury the music.");
        }
        else
        {
            // A one-shot is judged by its loudest moment, since a long quiet tail would pull down
            // its overall average.
            Assert.True(LoudestMomentDb(samples) > LoudestTuneDb, "The music would drown it.");
        }

        if (clip is Tune or SoundEffect { IsLoop: true }) AssertSeamless(samples);
        else Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 30);
    }

    /// <summary>
    /// Samples of two channels alternate, so a chunk holds a fortieth of a second, 25 ms, of both.
    /// </summary>
    static double LoudestMomentDb(ReadOnlySpan<short> samples) =>
        samples.ToArray().Chunk(2 * AudioClip.SampleRate / 40).Max(moment => Levels.Of(moment).RmsDb);

    /// <summary>The step from the last frame to the first is not out of scale with the steps just before it.</summary>
    static void AssertSeamless(ReadOnlySpan<short> samples)
    {
        const int Nearby = 400;
        // The floor of 16 lets a nearly flat ending still have a step of up to 32.
        int steepest = 16;
        // Two samples back is the same channel one frame earlier. The last index read is 401 from
        // the end, so a shorter clip throws.
        for (int i = 1; i < Nearby; i++) steepest = Math.Max(steepest, Math.Abs(samples[^i] - samples[^(i + 2)]));
        // First sample against last for one channel, then for the other. With a steepest step of
        // 100, a jump of 200 passes.
        Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, 2 * steepest);
        Assert.InRange(Math.Abs(samples[1] - samples[^1]), 0, 2 * steepest);
    }
}
