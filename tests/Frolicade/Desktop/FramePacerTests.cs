/*
 * Runs FramePacer against a simulated clock, counted in Stopwatch ticks, so that hundreds of
 * frames take no real time. Presented plays the game loop with a given cost per frame and a given
 * screen, and returns the moments of presentation, from which the tests judge rate and gaps.
 */
using System.Diagnostics;
using Frolicade.Desktop;

namespace Frolicade.Tests;

public sealed class FramePacerTests
{
    const float ScreenHz = 60;
    static readonly double Beat = Stopwatch.Frequency / (double)ScreenHz;
    static readonly long Millisecond = Stopwatch.Frequency / 1000;

    [Fact]
    public void Where_the_screen_has_no_beat_frames_come_no_faster_than_it()
    {
        long[] shown = Presented(frames: 600, cost: _ => Millisecond, present: now => now);
        Assert.InRange(RateOver(shown), ScreenHz - 1, ScreenHz + 0.01);
    }

    [Fact]
    public void Where_the_screen_keeps_a_beat_no_beat_is_missed()
    {
        // A frame is shown at the next beat. With 8 ms of work and 0.2 ms of oversleep in a beat
        // of 16.67 ms, a wait above about 8.47 ms would miss one.
        long[] shown = Presented(frames: 600, cost: _ => 8 * Millisecond, present: now => (long)(Math.Ceiling(now / Beat) * Beat));
        Assert.All(shown.Zip(shown[1..]), pair => Assert.InRange(pair.Second - pair.First, 0.5 * Beat, 1.5 * Beat));
    }

    [Fact]
    public void A_late_frame_is_followed_by_one_at_once_and_not_by_a_burst()
    {
        long[] shown = Presented(frames: 60, cost: frame => frame == 20 ? 200 * Millisecond : Millisecond, present: now => now);
        // Frame 20 comes about twelve beats late. Just one shorter gap may follow, so the lost
        // frames are not made up.
        Assert.Single(shown[20..].Zip(shown[21..]), pair => pair.Second - pair.First < 0.9 * Beat);
    }

    /// <summary>When each frame was presented, with every sleep running over by a fifth of a millisecond.</summary>
    static long[] Presented(int frames, Func<int, long> cost, Func<long, long> present)
    {
        var pacer = new FramePacer(0);
        long now = 0;
        return Many(frames, frame =>
        {
            long shown = now = present(now + cost(frame));
            long wait = pacer.WaitAfter(now, ScreenHz);
            // Zero or less means that the frame is already due, so there is no sleep and no
            // overrun.
            if (wait > 0) now += wait + Millisecond / 5;
            return shown;
        });
    }

    static double RateOver(long[] shown) => (shown.Length - 1) / ((shown[^1] - shown[0]) / (double)Stopwatch.Frequency);
}
