namespace Frolicade.Desktop;

/// <summary>
/// A thread that reports once when the main loop has been silent for too long. It counts its own silent looks and reads
/// no clock, so a machine that slept, and this thread with it, has not stalled.
/// </summary>
public sealed class ThreadWatchdog(TimeSpan longestSilence) : IWatchdog
{
    const int LooksPerStall = 20;

    Action<string>? stalled, remarked;
    CancellationTokenSource? watch;
    int silentLooks;

    TimeSpan BetweenLooks => longestSilence / LooksPerStall;

    public void Create(Action<string> stalled, Action<string> remarked) => (this.stalled, this.remarked) = (stalled, remarked);

    public void Start()
    {
        if (watch is not null) return;
        Beat();
        var stopped = (watch = new()).Token;
        new Thread(() => Watch(stopped)) { Name = "Watchdog", IsBackground = true }.Start();
    }

    public void Stop()
    {
        watch?.Cancel();
        watch = null;
    }

    public void Beat() => Volatile.Write(ref silentLooks, 0);

    public void ForceANR()
    {
        remarked?.Invoke("Stalling the main loop on purpose.");
        // One look past the report, so that the report has been delivered.
        while (watch is not null && Volatile.Read(ref silentLooks) <= LooksPerStall + 1) Thread.Sleep(BetweenLooks);
    }

    void Watch(CancellationToken stopped)
    {
        while (!stopped.WaitHandle.WaitOne(BetweenLooks))
        {
            // The first look may come just after a beat, so it proves no silence.
            if (Interlocked.Increment(ref silentLooks) != LooksPerStall + 1) continue;
            stalled?.Invoke($"The main loop has been silent for {longestSilence.TotalSeconds} s.");
        }
    }
}
