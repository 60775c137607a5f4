/*
 * Each handler logs the event, updates the format's state and then raises the matching signal, if
 * it has one. Load results also end the pending request and move the manager's queue on, so that
 * the next format can load. A failed load schedules its own retry.
 */
namespace Quorvane;

// What the adapter reports, always on the main loop. An ad that is open when its format is removed still reports its
// close, which is what lets the game go on.
public abstract partial class AdFormatBase
{
    public Signal OnLoaded { get; } = new();
    public Signal OnLoadFailed { get; } = new();
    public Signal OnShown { get; } = new();
    public Signal OnClosed { get; } = new();
    public Signal OnClicked { get; } = new();
    public Signal OnImpression { get; } = new();

    public void OnLoadedEvent(AdCallbackInfo info)
    {
        // An answer that comes after removal must not mark an ad as loaded.
        if (!isUsingFormat) return;
        LogEvent(nameof(OnLoadedEvent), info);
        ResetAdLoadRetryDelay();
        // Ended before OnLoaded is raised, so a listener that asks for a load is not turned away
        // as already requested.
        EndRequest();
        TakeLoadedAd();
        Manager.AdvanceRequestQueue();
    }

    public void OnLoadFailedEvent(AdCallbackInfo info)
    {
        if (!isUsingFormat) return;
        // Raised before the log line and the retry, which both read the new delay.
        IncreaseAdLoadRetryDelay(1);
        LogEvent(nameof(OnLoadFailedEvent), info, $"\nNext load attempt in {retryDelay} seconds...");
        loaded = false;
        EndRequest();
        // Keeps a single retry waiting per format.
        retry?.Stop();
        retry = Manager.Run(DelayedRequest());
        OnLoadFailed.Raise();
        Manager.AdvanceRequestQueue();
    }

    public void OnShowEvent(AdCallbackInfo info)
    {
        LogEvent(nameof(OnShowEvent), info);
        (showing, loaded) = (true, false);
        // Set before listeners run; the closing of a full-screen ad takes it back.
        Manager.SetAppPausedInternally();
        OnShown.Raise();
    }

    public void OnShowFailedEvent(AdCallbackInfo info)
    {
        LogEvent(nameof(OnShowFailedEvent), info);
        (showing, loaded) = (false, false);
    }

    public void OnImpressionEvent(AdCallbackInfo info)
    {
        LogEvent(nameof(OnImpressionEvent), info);
        OnImpression.Raise();
    }

    public void OnClosedEvent(AdCallbackInfo info)
    {
        LogEvent(nameof(OnClosedEvent), info);
        // Cleared first, since UpdateRequest refuses to load while an ad is showing and a listener
        // may call it.
        showing = false;
        OnClosed.Raise();
    }

    public void OnClickEvent(AdCallbackInfo info)
    {
        LogEvent(nameof(OnClickEvent), info);
        Manager.SetAppPausedInternally(); // The click leads out of the app.
        OnClicked.Raise();
    }

    protected void LogEvent(string handler, AdCallbackInfo info, string more = "") => LogAd($"[{format}.{handler}]{info.Display()}{more}");
}
