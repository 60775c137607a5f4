/*
 * Loads, shows and destroys the interstitial, rewarded, rewarded interstitial and app-open ads.
 * The System methods pass their format, unit id and field to the shared Load and Show. Load stores
 * the ad, wires its events to the format and only then reports it as loaded; Show adds a reward
 * callback where the format can give one.
 */
namespace Quorvane;

// The four full-screen formats differ only in their unit id, and in where the loaded ad is kept.
public sealed partial class AdmobAdsNetwork
{
    /// <summary>
    /// Null until a first load succeeds. Destroying an ad leaves its reference here, so readiness
    /// is judged by CanShow and not by null alone.
    /// </summary>
    IFullScreenAd? m_interstitialAd, m_rewardedAd, m_rewardedInterstitialAd, m_appOpenAd;

    public override bool HasInterstitialFormat() => true;
    public override bool IsInterstitialAdLoaded() => m_interstitialAd?.CanShow == true;
    public override void SystemShowInterstitial() => Show(m_interstitialAd, Manager.interstitial);
    public override void SystemDestroyInterstitial() => m_interstitialAd?.Destroy();
    /// <summary>
    /// Interstitials choose among three ids by the current ad phase when the load starts; the other
    /// formats here have a single id.
    /// </summary>
    public override void SystemCreateInterstitial() =>
        Load(Manager.interstitial, SelectAdIdFromCurrentPhase(m_ids_current.interstitial), ad => m_interstitialAd = ad);

    public override bool HasRewardedFormat() => true;
    public override bool IsRewardedAdLoaded() => m_rewardedAd?.CanShow == true;
    public override void SystemShowRewarded() => Show(m_rewardedAd, Manager.rewarded);
    public override void SystemDestroyRewarded() => m_rewardedAd?.Destroy();
    public override void SystemCreateRewarded() => Load(Manager.rewarded, m_ids_current.rewarded, ad => m_rewardedAd = ad);

    public override bool HasRewardedInterstitialFormat() => true;
    public override bool IsRewardedInterstitialAdLoaded() => m_rewardedInterstitialAd?.CanShow == true;
    public override void SystemShowRewardedInterstitial() => Show(m_rewardedInterstitialAd, Manager.rewardedInterstitial);
    public override void SystemDestroyRewardedInterstitial() => m_rewardedInterstitialAd?.Destroy();
    public override void SystemCreateRewardedInterstitial() =>
        Load(Manager.rewardedInterstitial, m_ids_current.rewardedInterstitial, ad => m_rewardedInterstitialAd = ad);

    public override bool HasAppOpenFormat() => true;
    public override bool IsAppOpenAdLoaded() => m_appOpenAd?.CanShow == true;
    public override void SystemShowAppOpenAd() => Show(m_appOpenAd, Manager.appOpen);
    public override void SystemDestroyAppOpenAd() => m_appOpenAd?.Destroy();
    public override void SystemCreateAppOpenAd() => Load(Manager.appOpen, m_ids_current.appOpenAd, ad => m_appOpenAd = ad);

    void Load(AdFormatBase format, string unitId, Action<IFullScreenAd> keep) =>
        service.Load(format.format, unitId, RequestBuilder(collapsibleBanner: false), OnMainLoop<IFullScreenAd?, string?>((ad, error) =>
        {
            if (ad is null)
            {
                format.OnLoadFailedEvent(Info(error: error));
                return;
            }
            // Stored before OnLoadedEvent, so that a handler which checks or shows the ad at once
            // finds the new one.
            keep(ad);
            var info = Info(ad.Response.Id);
            Forward(ad, format, info);
            // The error goes into a copy, leaving the info shared by the other handlers without
            // one.
            ad.Events.ShowFailed.Add(OnMainLoop<string>(why => format.OnShowFailedEvent(info with { error = why })));
            // Reported by hand because a full-screen ad exists only once loaded, and so does not
            // raise the Loaded signal that Forward listens to.
            format.OnLoadedEvent(info);
        }));

    /// <summary>
    /// Does nothing without an ad. Formats that are not a RewardingFormat pass null in place of a
    /// reward callback.
    /// </summary>
    void Show(IFullScreenAd? ad, AdFormatBase format) => ad?.Show(format is RewardingFormat rewarding
        ? OnMainLoop<AdReward>(reward => rewarding.OnRewardEarnedEvent(Info(ad.Response.Id), reward))
        : null);
}
