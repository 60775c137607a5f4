using Quorvane.Monetization;
using static Quorvane.AdFormat;
using static Quorvane.InitializableSystemInitializationPassCallbacks;

namespace Quorvane;

/// <summary>Puts the advertising systems together over the services that stand behind them.</summary>
public static class AdvertisingSystems
{
    const float RemoteConfigPatience = 10;

    static readonly AdFormat[] FullScreen = [INTERSTITIAL, REWARDED, REWARDED_INTERSTITIAL, APP_OPEN];

    /// <summary>The node that carries advertising for the whole run. The foundation's systems must be awake before it is built.</summary>
    /// <param name="console">The template of the on-screen console.</param>
    public static Node Create(IMobileAds mobileAds, IUserMessaging messaging, IMediation mediation, Func<Node> console)
    {
        var settings = Services.Current.Settings.Section<AdvertisingSettings>("ads");
        var position = settings.BannerPosition;
        var direct = new AdmobAdsNetwork(mobileAds, messaging) { m_ids_android = settings.UnitIds, m_bannerPosition = position };
        var mediated = new LevelPlayAdsNetwork(mediation) { m_appKey_android = settings.MediationAppKey, m_bannerPosition = position };
        var consent = new ConsentManager(direct) { m_tagForChildDirectedTreatment = settings.ChildDirected };

        var systems = new Node("AdvertisingSystems")
            .With(new PersistentObject(), direct, mediated, Manager(settings, direct, mediated, console), consent)
            .With(new PauseWhenFullscreenAdOpen(FullScreen) { platforms = [BuildTargets.Running] })
            .With(new OnPaidAdFirebaseEventSender(), new OnPaidAdSingularEventSender());
        StartUpOrder(systems, consent);
        systems.Add(new SystemControlQRV()).OnANRDetected.Add(systems.Add(new OnANREventSender()).OnANRDetected);
        return systems;
    }

    static AdsManager Manager(AdvertisingSettings settings, AdsNetwork direct, AdsNetwork mediated, Func<Node> console)
    {
        var manager = new AdsManager
        {
            m_worldWideAdsNetworks = [direct, direct, direct, direct, direct],
            m_russiaAdsNetworks = [mediated, mediated, mediated, null, null],
            m_debugRegion = settings.ForcedRegion,
            m_enableDebugger = settings.Console,
            m_avoidNoAdsPhaseForTest = settings.SkipNoAdsPhase,
            m_testAds = settings.TestAds,
            AdsManagerDebugger = console,
        };
        manager.SetInitMode(settings.StartMode);

        // A full-screen ad announces a pause of the app, but one drawn in the window causes none. Left standing, the
        // announcement would swallow the ad of a later, real return.
        foreach (var format in FullScreen) manager.GetAdFormatBase(format).OnClosed.Add(manager.UnsetAppPausedInternally);
        return manager;
    }

    /// <summary>Remote configuration and consent first, then the configuration setters, then the two managers.</summary>
    static void StartUpOrder(Node systems, ConsentManager consent)
    {
        Action start = systems.Add(new SetSingularLimitDataSharing()).SetFromConsent;

        // With no remote configuration set up at all, its values are not missing, and there is nothing to complain of.
        if (Services.Current.Settings.Has(LocalRemoteConfig.Section))
        {
            systems.Add(new RemoteCollapsableBannerConfigurationSetter());
            start += systems.Add(new RemoteAdsConfigurationSetter()).SetAdsConfigurationFromRemote;
        }
        start += systems.Get<AdsManager>().StartInitialization;
        start += systems.Add(new CollapsibleBannerManager()).StartInitialization;
        systems.Add(new InitializableSystemInitializationPassCallbacks(
            new Config([FirebaseManager.Instance, consent], [RemoteConfigPatience, UntilPass], start)));
    }
}
