/*
 * Drives the mediation service on behalf of the ad manager. SetIds picks the app key,
 * InitializeSDK then passes on the child-directed setting, subscribes to the signals and starts
 * the service, and the System methods forward create, show and hide requests for each format.
 * Readiness of full-screen ads is asked of the service, but that of the banner is tracked here in
 * flags that the event handlers update. Ads and the window's lifecycle share one set of pause
 * causes, which decides when the game is suspended and resumed.
 */
namespace Quorvane;

/// <summary>The adapter for the mediation service: banners, interstitials and rewarded videos.</summary>
public sealed partial class LevelPlayAdsNetwork(IMediation service) : AdsNetwork
{
    /// <summary>
    /// A key needs more than 8 characters before its last 4 are logged: one of 9 shows 4 of them,
    /// one of 8 shows only the stars.
    /// </summary>
    const int LoggedKeyLetters = 4, SmallScreenDP = 720;

    /// <summary>
    /// The causes that now hold the game paused. As a set it counts a repeated cause once.
    /// </summary>
    readonly HashSet<PauseCause> pauses = [];
    string m_appKey = "";
    /// <summary>
    /// hasBanner is true from create to destroy, whether or not an ad has arrived. m_isBannerLoaded
    /// can be true only within that span.
    /// </summary>
    bool m_isBannerLoaded, hasBanner;

    enum PauseCause { Window, Interstitial, Rewarded }

    public override string NetworkName => "LEVELPLAY";
    public string m_appKey_android { private get; init; } = "";
    public BannerPosition m_bannerPosition { get; init; }
    public AdSize m_bannerSize { get; init; } = AdSize.Adaptive;

    /// <summary>Enough of a long key to tell which it is, since the log is also shown on screen.</summary>
    string MaskedKey => "****" + (m_appKey.Length > 2 * LoggedKeyLetters ? m_appKey[^LoggedKeyLetters..] : "");

    public override bool IsSDKActive() => true;

    /// <summary>
    /// Has to run before InitializeSDK, since m_appKey is empty until then.
    /// </summary>
    public override void SetIds() => m_appKey = m_appKey_android;

    public override void SetTestIds() => SetIds();

    public override void InitializeSDK()
    {
        Manager.Log($"[{NetworkName}] Initializing... [AppKey: {MaskedKey}]");
        // Set ahead of Init so that the service starts with the child-directed setting already
        // known.
        service.SetMetaData("is_child_directed", ConsentManager.Instance.tagForChildDirectedTreatment ? "true" : "false");
        SubscribeAllEvents();
        service.ValidateIntegration();
        service.Init(m_appKey);
    }

    public override bool HasBannerFormat() => true;
    public override bool IsBannerAdLoaded() => m_isBannerLoaded;
    public override void SystemShowBanner() => service.Banner.Display();
    public override void SystemHideBanner() => service.Banner.Hide();

    public override void SystemCreateBanner()
    {
        // Set before Load, so that an answer raised during the call is not taken for one to a
        // destroyed banner.
        hasBanner = true;
        service.Banner.Load(m_bannerSize, m_bannerPosition);
    }

    public override void SystemDestroyBanner()
    {
        (hasBanner, m_isBannerLoaded) = (false, false);
        // The flags are already down here, so a load event raised while destroying finds no
        // banner.
        service.Banner.Destroy();
    }

    /// <summary>
    /// A fixed size gives its own height. An adaptive one is reckoned at 90 on tall screens and 50
    /// on others: a density of 2.75 rounds to 3, the limit is 3 * 720 = 2160 pixels, so a screen
    /// 2400 high gives 90 and one 2160 high gives 50.
    /// </summary>
    public override int GetDP() => m_bannerSize != AdSize.Adaptive ? m_bannerSize.Height
        : App.Current.Screen.PixelSize.Y > Round(Density.PixelsPerDp) * SmallScreenDP ? AdSize.Large.Height
        : AdSize.Banner.Height;

    // The service owns its full-screen ads, so there is nothing to destroy.
    public override bool HasInterstitialFormat() => true;
    public override bool IsInterstitialAdLoaded() => service.Interstitial.IsReady;
    public override void SystemCreateInterstitial() => service.Interstitial.Load();
    public override void SystemShowInterstitial() => service.Interstitial.Show();
    public override void SystemDestroyInterstitial() { }

    public override bool HasRewardedFormat() => true;
    public override bool IsRewardedAdLoaded() => service.RewardedVideo.IsReady;
    public override void SystemCreateRewarded() => service.RewardedVideo.Load();
    public override void SystemShowRewarded() => service.RewardedVideo.Show();
    public override void SystemDestroyRewarded() { }

    protected override void DestroyAllAdFormats()
    {
        SystemDestroyBanner();
        SystemDestroyInterstitial();
        SystemDestroyRewarded();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Listen(App.Current.Lifecycle.Paused, isPaused =>
        {
            if (isPaused) PauseApplication(PauseCause.Window);
            else UnpauseApplication(PauseCause.Window);
        });
    }

    protected override void OnSDKInitializedEvent()
    {
        Manager.Log($"[{NetworkName}] Initialization SUCCESS. Plugin version: {service.PluginVersion}. "
            + $"Engine version: {service.EngineVersion}");
        base.OnSDKInitializedEvent();
    }

    // Pauses overlap, as when the window is minimised under an ad. Only the first freezes the game, and only the last thaws it.
    void PauseApplication(PauseCause cause)
    {
        // Say an interstitial opens: one cause, the game freezes. The window is minimised: two
        // causes, nothing happens. The window returns: one is left, still frozen. The ad closes:
        // none is left, and the game resumes.
        if (!pauses.Add(cause) || pauses.Count > 1) return;
        PauseManager.Suspend();
        service.OnApplicationPause(true);
    }

    void UnpauseApplication(PauseCause cause)
    {
        // Removing a cause that is not held ends here, so a close without an open cannot resume
        // the game.
        if (!pauses.Remove(cause) || pauses.Count > 0) return;
        PauseManager.Resume();
        service.OnApplicationPause(false);
    }
}
