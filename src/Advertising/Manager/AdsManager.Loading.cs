using PlatformLog = Frolicade.Engine.Log;

namespace Quorvane;

public sealed partial class AdsManager
{
    readonly List<Action> ad_request_queue = [];

    /// <summary>Lets only one ad load at a time.</summary>
    public bool m_queueRequests { private get; init; } = true;

    public bool queueRequests => m_queueRequests;

    public void LoadBanner() => Load(AdFormat.BANNER);

    public void LoadInterstitial() => Load(AdFormat.INTERSTITIAL);

    public void LoadRewarded() => Load(AdFormat.REWARDED);

    public void LoadRewardedInterstitial() => Load(AdFormat.REWARDED_INTERSTITIAL);

    public void LoadAppOpen() => Load(AdFormat.APP_OPEN);

    /// <summary>Requests an ad now, or as soon as its service is ready.</summary>
    public void Load(AdFormat adFormat)
    {
        var format = GetAdFormatBase(adFormat);
        if (format.adsNetwork is not { } network) Log($"Not using {adFormat}. Load cancelled", adFormat);
        else if (network.IsSDKInitialized()) format.UpdateRequest();
        else network.CallOnceWhenInitialized(format.UpdateRequest);
    }

    public bool IsAnyFormatRequested() => adFormats.Any(format => format.requested);

    /// <summary>False when the request need not wait, and so was not queued.</summary>
    internal bool TryEnqueueRequest(Action requestCallback)
    {
        if (!queueRequests) return false;
        bool mustWait = IsAnyFormatRequested();
        PlatformLog.Info($"[AdsManager.TryEnqueueRequest] {(mustWait ? "TRUE" : "FALSE")}");
        if (mustWait) ad_request_queue.Add(requestCallback);
        return mustWait;
    }

    internal void WithdrawRequest(Action requestCallback) => ad_request_queue.Remove(requestCallback);

    /// <summary>Runs the oldest request, unless a load is still under way: a late answer to a freed format ends no load.</summary>
    internal void AdvanceRequestQueue()
    {
        if (ad_request_queue is not [var oldest, ..] || adFormats.Any(format => format.IsLoading)) return;
        ad_request_queue.RemoveAt(0);
        oldest();
    }
}
