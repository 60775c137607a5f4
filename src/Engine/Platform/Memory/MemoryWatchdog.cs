namespace Frolicade.Engine;

/// <summary>A hand-stepped loop cannot stall, so this one reports only when it is forced to.</summary>
public sealed class MemoryWatchdog : IWatchdog
{
    Action<string>? stalled;
    bool isWatching;

    public void Create(Action<string> stalled, Action<string> remarked) => this.stalled = stalled;

    public void Start() => isWatching = true;

    public void Stop() => isWatching = false;

    public void Beat() { }

    public void ForceANR()
    {
        if (isWatching) stalled?.Invoke("A forced stall.");
    }
}
