namespace Frolicade.Engine;

/// <summary>Watches the main loop from outside it, and reports each stall once.</summary>
public interface IWatchdog
{
    /// <summary>Names the listeners for stalls and for the watchdog's own remarks. Both may be called on any thread.</summary>
    void Create(Action<string> stalled, Action<string> remarked);

    /// <summary>Begins to watch, or goes on after <see cref="Stop"/>.</summary>
    void Start();

    void Stop();

    /// <summary>The main loop's sign of life.</summary>
    void Beat();

    /// <summary>Stalls the caller until that has been reported, to try the whole chain.</summary>
    void ForceANR();
}
