/*
 * Connects the ad manager to the mobile-ads service and holds what the formats share: unit ids,
 * request building, event forwarding and paid reports. SetIds or SetTestIds chooses the ids,
 * InitializeSDK configures and starts the service, and the create methods then load ads with those
 * ids. The service may answer on any thread, so its callbacks are wrapped by OnMainLoop before
 * they touch the manager or this object's state.
 */
namespace Quorvane;

/// <summary>The adapter for the mobile-ads service: all five formats and the consent flow.</summary>
public sealed partial class AdmobAdsNetwork(IMobileAds service, IUserMessaging messaging) : AdsNetwork
{
    static readonly AdmobIds m_testAdroidIDs = new()
    {
        banner = new("test-banner", "test-banner", "test-banner"),
        interstitial = new("test-interstitial", "test-interstitial", "test-interstitial"),
        rewarded = "test-rewarded",
        rewardedInterstitial = "test-rewarded-interstitial",
        appOpenAd = "test-app-open",
    };

    /// <summary>
    /// Holds empty ids until SetIds or SetTestIds runs, which must therefore come before an ad is
    /// created.
    /// </summary>
    AdmobIds m_ids_current = new();

    public override string NetworkName => "ADMOB";
    public AdmobIds m_ids_android { get; init; } = new();

    static ConsentManager Consent => ConsentManager.Instance;

    public override bool IsSDKActive() => true;

    public override void SetIds() => m_ids_current = m_ids_android;

    public override void SetTestIds() => m_ids_current = m_testAdroidIDs;

    public override void InitializeSDK()
    {
        Manager.Log($"[{NetworkName}] Initializing...");
        bool isForChildren = Consent.tagForChildDirectedTreatment;
        // The under-age flag is stated only for users under GDPR: there a child-directed game
        // sends true and another sends false. Elsewhere it is null, for unspecified. The
        // configuration is set before Initialize so that it is in force from the start.
        service.SetRequestConfiguration(new(isForChildren, Consent.isUserUnderGDPR ? isForChildren : null, MaxAdContentRating: "G"));
        service.Initialize(OnMainLoop(() =>
        {
            Manager.Log($"[{NetworkName}] Initialization SUCCESS. Version {service.Version}");
            OnSDKInitializedEvent();
        }));
    }

    protected override void DestroyAllAdFormats()
    {
        // The cast gives the banner view and the full-screen ads one element type. Formats that
        // were never created are null and are passed over.
        foreach (var ad in (IServedAd?[])[m_bannerAd, m_interstitialAd, m_rewardedAd, m_rewardedInterstitialAd, m_appOpenAd]) ad?.Destroy();
    }

    /// <summary>
    /// Child-directed requests ask for non-personalised ads. A collapsible banner also names the
    /// edge it is anchored to, which must match m_bannerPosition.
    /// </summary>
    AdRequest RequestBuilder(bool collapsibleBanner)
    {
        var request = new AdRequest();
        if (Consent.tagForChildDirectedTreatment) request.Extras["npa"] = "1";
        if (collapsibleBanner) request.Extras["collapsible"] = m_bannerPosition == BannerPosition.Top ? "top" : "bottom";
        return request;
    }

    /// <summary>
    /// A phase other than high or medium falls to the normal id.
    /// </summary>
    static string SelectAdIdFromCurrentPhase(PhasesAdIds ids) => Manager.CurrentAdPhase switch
    {
        AdPhase.HIGH_CPM => ids.high,
        AdPhase.MEDIUM_CPM => ids.medium,
        _ => ids.normal,
    };

    /// <summary>Hands the events that all formats share to a format, for as long as the ad is still its business.</summary>
    void Forward(IServedAd ad, AdFormatBase format, AdCallbackInfo info, Func<bool>? isCurrent = null)
    {
        void Pass(Signal happened, Action<AdCallbackInfo> handler) => happened.Add(OnMainLoop(() =>
        {
            // Asked when the posted work runs, not when the event is raised, so a banner destroyed
            // in between is caught. Without a check the result is null, which differs from false,
            // and the event passes.
            if (isCurrent?.Invoke() != false) handler(info);
        }));

        Pass(ad.Events.Loaded, format.OnLoadedEvent);
        Pass(ad.Events.Opened, format.OnShowEvent);
        Pass(ad.Events.Impression, format.OnImpressionEvent);
        Pass(ad.Events.Clicked, format.OnClickEvent);
        Pass(ad.Events.Closed, format.OnClosedEvent);
        // Not subject to isCurrent: an impression already paid for is reported even if its banner
        // has since been destroyed.
        ad.Events.Paid.Add(OnMainLoop<AdValue>(value => ReportPaid(format.format, ad.Response, value)));
    }

    /// <summary>
    /// Micros become whole units of the currency: 2,500 of them are 0.0025. The float divisor keeps
    /// the fraction, which a whole-number division would drop.
    /// </summary>
    void ReportPaid(AdFormat format, AdResponse response, AdValue value) =>
        Manager.AdOnPaidEvent(Info(response.Id), new("Admob", value.Currency, value.Micros / 1_000_000f)
        {
            networkName = response.AdapterClassName,
            type = $"{format}",
            unitId = response.Id,
        });

    // Each of these makes a callback that any thread may call; its work is done at the start of the next frame.
    static Action OnMainLoop(Action handle)
    {
        // Read while the callback is being made, so the thread that later calls it only posts to
        // an app already in hand. The overloads below do the same.
        var app = App.Current;
        return () => app.Post(handle);
    }

    static Action<T> OnMainLoop<T>(Action<T> handle)
    {
        var app = App.Current;
        return value => app.Post(() => handle(value));
    }

    static Action<T1, T2> OnMainLoop<T1, T2>(Action<T1, T2> handle)
    {
        var app = App.Current;
        return (first, second) => app.Post(() => handle(first, second));
    }

    /// <summary>One unit id for each ad phase.</summary>
    public sealed record PhasesAdIds(string high = "", string medium = "", string normal = "");

    public sealed record AdmobIds
    {
        public PhasesAdIds banner { get; init; } = new();
        public PhasesAdIds interstitial { get; init; } = new();
        public string rewarded { get; init; } = "";
        public string rewardedInterstitial { get; init; } = "";
        public string appOpenAd { get; init; } = "";
    }
}
