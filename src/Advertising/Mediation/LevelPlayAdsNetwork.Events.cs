/*
 * Turns the mediation service's signals into calls on the ad manager's formats. InitializeSDK
 * calls SubscribeAllEvents, which ties signals to handlers through On; On also stores how to undo
 * each tie, and UnsubscribeAllEvents runs what was stored. A handler wraps the unit name or error
 * in an Info and passes it to the banner, interstitial or rewarded format. Full-screen opens and
 * closes also go through the pause methods, and banner load answers depend on the hasBanner flag
 * that the create and destroy methods set.
 */
namespace Quorvane;

public sealed partial class LevelPlayAdsNetwork
{
    /// <summary>
    /// The removals gathered by On, chained into one delegate. Null means that nothing is
    /// subscribed.
    /// </summary>
    Action? unsubscribe;

    /// <summary>
    /// Clearing the chain after running it makes a second call harmless, and lets a later
    /// SubscribeAllEvents start from an empty chain.
    /// </summary>
    protected override void UnsubscribeAllEvents()
    {
        base.UnsubscribeAllEvents();
        unsubscribe?.Invoke();
        unsubscribe = null;
    }

    /// <summary>
    /// Must run before service.Init, or an initialization that completes during that call would go
    /// unheard.
    /// </summary>
    void SubscribeAllEvents()
    {
        var (banner, interstitial, rewarded) = (service.Banner.Events, service.Interstitial.Events, service.RewardedVideo.Events);
        On(service.InitializationCompleted, OnSDKInitializedEvent);
        On(service.ImpressionDataReady, AdOnPaidEvent);

        On(banner.Loaded, BannerOnAdLoadedEvent);
        On(banner.LoadFailed, BannerOnAdLoadFailedEvent);
        On(banner.Clicked, BannerOnAdClickedEvent);
        On(banner.Opened, BannerOnAdScreenPresentedEvent);
        On(banner.Closed, BannerOnAdScreenDismissedEvent);
        On(banner.LeftApplication, BannerOnAdLeftApplicationEvent);

        On(interstitial.Loaded, InterstitialOnLoadedEvent);
        On(interstitial.LoadFailed, InterstitialOnLoadFailed);
        On(interstitial.Opened, InterstitialOnShowEvent);
        On(interstitial.Clicked, InterstitialOnClickedEvent);
        // An interstitial counts as an impression when its show succeeds, separately from Opened,
        // which pauses the game.
        On(interstitial.ShowSucceeded, InterstitialOnImpressionRecordedEvent);
        On(interstitial.ShowFailed, InterstitialOnFailedToShowEvent);
        On(interstitial.Closed, InterstitialOnClosedEvent);

        On(rewarded.Opened, RewardedOnShowEvent);
        On(rewarded.Closed, RewardedOnClosedEvent);
        On(rewarded.Loaded, RewardedOnLoadedEvent);
        On(rewarded.LoadFailed, RewardedOnFailedToLoadEvent);
        On(rewarded.ShowFailed, RewardedOnFailedToShowEvent);
        On(rewarded.Rewarded, RewardedOnEarnedReward);
        On(rewarded.Clicked, RewardedOnClickedEvent);
    }

    // The answer for a banner that has been destroyed since is nobody's business any more.
    void BannerOnAdLoadedEvent(string unit)
    {
        // Taking the value of hasBanner keeps IsBannerAdLoaded false when a load finishes after
        // SystemDestroyBanner.
        m_isBannerLoaded = hasBanner;
        if (hasBanner) Manager.banner.OnLoadedEvent(Info(unit));
    }

    void BannerOnAdLoadFailedEvent(string error)
    {
        // Cleared even if the banner is gone, while the format hears of the failure only if the
        // banner still exists.
        m_isBannerLoaded = false;
        if (hasBanner) Manager.banner.OnLoadFailedEvent(Info(error: error));
    }

    void BannerOnAdClickedEvent(string unit) => Manager.banner.OnClickEvent(Info(unit));
    void BannerOnAdScreenPresentedEvent(string unit) => Manager.banner.OnShowEvent(Info(unit));
    void BannerOnAdScreenDismissedEvent(string unit) => Manager.banner.OnClosedEvent(Info(unit));
    void BannerOnAdLeftApplicationEvent(string unit) => Manager.banner.OnClickEvent(Info(unit));

    void InterstitialOnLoadedEvent(string unit) => Manager.interstitial.OnLoadedEvent(Info(unit));
    void InterstitialOnLoadFailed(string error) => Manager.interstitial.OnLoadFailedEvent(Info(error: error));
    void InterstitialOnShowEvent(string unit) => Opened(Manager.interstitial, PauseCause.Interstitial, unit);
    void InterstitialOnClickedEvent(string unit) => Manager.interstitial.OnClickEvent(Info(unit));
    void InterstitialOnImpressionRecordedEvent(string unit) => Manager.interstitial.OnImpressionEvent(Info(unit));
    /// <summary>
    /// The signal gives the error first and Info takes the unit first, so the two swap places here.
    /// Both are strings, and the compiler would not notice a mix-up.
    /// </summary>
    void InterstitialOnFailedToShowEvent(string error, string unit) => Manager.interstitial.OnShowFailedEvent(Info(unit, error));
    void InterstitialOnClosedEvent(string unit) => Closed(Manager.interstitial, PauseCause.Interstitial, unit);

    void RewardedOnShowEvent(string unit) => Opened(Manager.rewarded, PauseCause.Rewarded, unit);
    void RewardedOnClosedEvent(string unit) => Closed(Manager.rewarded, PauseCause.Rewarded, unit);
    void RewardedOnLoadedEvent(string unit) => Manager.rewarded.OnLoadedEvent(Info(unit));
    void RewardedOnFailedToLoadEvent(string _) => Manager.rewarded.OnLoadFailedEvent(Info());
    void RewardedOnFailedToShowEvent(string error, string unit) => Manager.rewarded.OnShowFailedEvent(Info(unit, error));
    void RewardedOnEarnedReward(AdReward reward, string unit) => Manager.rewarded.OnRewardEarnedEvent(Info(unit), reward);
    void RewardedOnClickedEvent(string unit) => Manager.rewarded.OnClickEvent(Info(unit));

    /// <summary>
    /// The pause comes first, so the game is already suspended when the format's show handlers run.
    /// </summary>
    void Opened(AdFormatBase format, PauseCause cause, string unit)
    {
        PauseApplication(cause);
        format.OnShowEvent(Info(unit));
    }

    /// <summary>
    /// The cause is withdrawn before the format hears of the close. The game is running again by
    /// then unless another cause, such as a minimised window, still holds it.
    /// </summary>
    void Closed(AdFormatBase format, PauseCause cause, string unit)
    {
        UnpauseApplication(cause);
        format.OnClosedEvent(Info(unit));
    }

    void AdOnPaidEvent(ImpressionData report) => Manager.AdOnPaidEvent(Info(report.InstanceId), Revenue(report));

    /// <summary>
    /// The currency is fixed because the service reports in US dollars. An impression of unknown
    /// revenue is still reported, with a revenue of 0.
    /// </summary>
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

    /// <summary>
    /// The closure holds the very signal and handler that were added, so a new line in
    /// SubscribeAllEvents needs no matching line for removal.
    /// </summary>
    void On<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate
    {
        signal.Add(handler);
        unsubscribe += () => signal.Remove(handler);
    }
}
