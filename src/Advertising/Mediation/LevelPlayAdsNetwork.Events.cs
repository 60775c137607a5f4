namespace Quorvane;

public sealed partial class LevelPlayAdsNetwork
{
    Action? unsubscribe;

    protected override void UnsubscribeAllEvents()
    {
        base.UnsubscribeAllEvents();
        unsubscribe?.Invoke();
        unsubscribe = null;
    }

    void SubscribeAllEvents()
    {
        var (banner, interstitial, rewarded) = (service.Banner.Events, service.Interstitial.Events, service.RewardedVideo.Events);
        On(service.InitializationCompleted, OnSDKInitializedEvent);
        On(service.ImpressionDataReady, AdOnPaidEvent);

        On(banner.Loaded, BannerOnAdLoadedEvent);
        On(banner.LoadFailed, BannerOnAdLoadFailedEvent);
        Forward(banner.Clicked, Manager.banner.OnClickEvent);
        Forward(banner.Opened, Manager.banner.OnShowEvent);
        Forward(banner.Closed, Manager.banner.OnClosedEvent);
        Forward(banner.LeftApplication, Manager.banner.OnClickEvent);

        ForwardFullScreen(interstitial, Manager.interstitial, PauseCause.Interstitial);
        On(interstitial.LoadFailed, error => Manager.interstitial.OnLoadFailedEvent(Info(error: error)));
        Forward(interstitial.ShowSucceeded, Manager.interstitial.OnImpressionEvent);

        ForwardFullScreen(rewarded, Manager.rewarded, PauseCause.Rewarded);
        On(rewarded.LoadFailed, _ => Manager.rewarded.OnLoadFailedEvent(Info()));
        On(rewarded.Rewarded, (reward, unit) => Manager.rewarded.OnRewardEarnedEvent(Info(unit), reward));
    }

    void ForwardFullScreen(MediationEvents events, AdFormatBase format, PauseCause cause)
    {
        On(events.Opened, _ => PauseApplication(cause));
        On(events.Closed, _ => UnpauseApplication(cause));
        On(events.ShowFailed, (error, unit) => format.OnShowFailedEvent(Info(unit, error)));
        Forward(events.Loaded, format.OnLoadedEvent);
        Forward(events.Opened, format.OnShowEvent);
        Forward(events.Clicked, format.OnClickEvent);
        Forward(events.Closed, format.OnClosedEvent);
    }

    // The answer for a banner that has been destroyed since is nobody's business any more.
    void BannerOnAdLoadedEvent(string unit)
    {
        m_isBannerLoaded = hasBanner;
        if (hasBanner) Manager.banner.OnLoadedEvent(Info(unit));
    }

    void BannerOnAdLoadFailedEvent(string error)
    {
        m_isBannerLoaded = false;
        if (hasBanner) Manager.banner.OnLoadFailedEvent(Info(error: error));
    }

    void AdOnPaidEvent(ImpressionData report) => Manager.AdOnPaidEvent(Info(report.InstanceId), Revenue(report));

    static AdRevenueData Revenue(ImpressionData report) => new("IronSource", "USD", report.Revenue ?? 0)
    {
        precision = report.Precision,
        networkName = report.AdNetwork,
        unitId = report.InstanceId,
        unitName = report.InstanceName,
        impressionId = report.AuctionId,
        placementName = report.Placement,
        type = report.AdFormat,
    };

    void Forward(Signal<string> happened, Action<AdCallbackInfo> handler) => On(happened, unit => handler(Info(unit)));

    void On<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate
    {
        signal.Add(handler);
        unsubscribe += () => signal.Remove(handler);
    }
}
