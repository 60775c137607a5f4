namespace Quorvane;

/// <summary>One ad format's way from request to close. Loads go through the manager's queue and are retried for ever.</summary>
public abstract partial class AdFormatBase(AdsManager manager, AdFormat format)
{
    const float FirstRetryDelay = 2;

    Routine? retry;
    float retryDelay = FirstRetryDelay;
    int retryAttemps;

    public AdFormat format { get; } = format;

    /// <summary>Null when the format is not used: its region has no network for it, or it was removed.</summary>
    public AdsNetwork? adsNetwork { get; internal set; }

    public bool isUsingFormat => adsNetwork is not null;

    /// <summary>A load is queued or under way.</summary>
    public bool requested { get; private set; }

    public bool loaded { get; private set; }
    public bool showing { get; protected set; }

    /// <summary>The network has been asked, and has not answered.</summary>
    internal bool IsLoading { get; private set; }

    protected AdsManager Manager { get; } = manager;

    public bool HasFormat() => adsNetwork is { } network && HasFormat(network);

    /// <summary>Shows the loaded ad; true also when it is showing already.</summary>
    public bool Show()
    {
        if (adsNetwork is not { } network || !network.IsSDKInitialized()) return false;
        if (showing) LogAd($"{format} already being shown. Show ad cancelled");
        else if (!IsLoaded(network)) LogAd($"{format} not loaded. Show ad cancelled");
        else
        {
            showing = true;
            Show(network);
            return true;
        }
        return showing;
    }

    /// <summary>Asks for a load, unless there is nothing to do.</summary>
    public void UpdateRequest()
    {
        if (adsNetwork is not { } network || showing || requested) return;
        if (IsLoaded(network))
        {
            LogAd($"{format} is already loaded. UpdateRequest cancelled");
            // A network may hold an ad from before the format was removed. Unless that is taken over, none would ever show again.
            if (!loaded) TakeLoadedAd();
            return;
        }
        Log.Info($"[AdFormatBase.UpdateRequest] Requested {format}");
        bool isQueued = Manager.TryEnqueueRequest(QueueCreate);
        requested = true;
        if (!isQueued) QueueCreate();
    }

    /// <summary>Destroys the ad and gives up any request or retry, so that no other format waits for it.</summary>
    public void Free()
    {
        EndRequest();
        retry?.Stop();
        (showing, loaded) = (false, false);
        if (adsNetwork is { } network) Destroy(network);
        Manager.AdvanceRequestQueue();
    }

    protected abstract bool HasFormat(AdsNetwork network);

    protected abstract bool IsLoaded(AdsNetwork network);

    protected abstract void Show(AdsNetwork network);

    /// <summary>Starts a load.</summary>
    protected abstract void Create(AdsNetwork network);

    protected abstract void Destroy(AdsNetwork network);

    void QueueCreate()
    {
        IsLoading = true;
        Create(adsNetwork!);
    }

    void EndRequest()
    {
        (requested, IsLoading) = (false, false);
        Manager.WithdrawRequest(QueueCreate);
    }

    void TakeLoadedAd()
    {
        loaded = true;
        OnLoaded.Raise();
    }

    void IncreaseAdLoadRetryDelay(int increaseAmount) => retryDelay = Backoff.GetRetryDelay(retryAttemps += increaseAmount);

    void ResetAdLoadRetryDelay() => (retryDelay, retryAttemps) = (FirstRetryDelay, 1);

    IEnumerable<Wait> DelayedRequest()
    {
        yield return Wait.RealSeconds(retryDelay);
        UpdateRequest();
    }

    void LogAd(string line) => Manager.Log(line, format);
}
