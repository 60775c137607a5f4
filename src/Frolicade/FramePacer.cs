using System.Diagnostics;

namespace Frolicade.Desktop;

/// <summary>
/// Frames fall due one screen period apart, and the loop sleeps until a little before the next is due. Where the screen
/// has a beat of its own, waiting for it takes up the rest; where it has none, frames still come no faster than it.
/// </summary>
public sealed class FramePacer(long start)
{
    const double EarlyShareOfFrame = 0.03;

    long due = start;

    /// <summary>How long to sleep, in <see cref="Stopwatch"/> ticks, once a frame has been presented.</summary>
    public long WaitAfter(long presented, float rate)
    {
        double period = Stopwatch.Frequency / rate;
        due = Math.Max(due + (long)period, presented); // A late frame is not made up for with a burst.
        return Math.Max(0, due - presented - (long)(period * EarlyShareOfFrame));
    }
}
