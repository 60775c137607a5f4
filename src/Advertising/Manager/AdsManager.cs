using Quorvane.Utils;
using PlatformLog = Frolicade.Engine.Log;

namespace Quorvane;

/// <summary>
/// The game's one door to advertising. It owns the five formats, gives each the network of the device's region, and
/// decides what may show. It starts only when told to, since its start reads the remote configuration and the consent.
/// </summary>
public sealed partial class AdsManager : SingletonInitializableSystem<AdsManager>
{
    readonly AdFormatBase[] adFormats;
    readonly List<AdsNetwork> m_adsNetworks = [];
    AdsNetwork?[] m_regionAdsNetworks = [];
    [ReadOnly] InitMode m_initMode = InitMode.NONE;
    AdsConfiguration m_adsConfig = new();
    Node? m_debuggerObject;

    public AdsManager()
    {
        _initializeOnStart = false;
        (banner, interstitial, rewarded, rewardedInterstitial, appOpen) = (new(this), new(this), new(this), new(this), new(this));
        adFormats = [banner, interstitial, rewarded, rewardedInterstitial, appOpen];
    }

    /// <summary><see cref="REMOVE_ADS"/> keeps only the rewarding formats; <see cref="ADS_OFF"/> starts no service at all.</summary>
    public enum InitMode { NONE = -1, NORMAL, REMOVE_ADS, ADS_OFF }

    /// <summary>The network of each format, in the order of <see cref="AdFormat"/>; null where the format is not used.</summary>
    [NamedArray(typeof(AdFormat)), NonResizable]
    public required AdsNetwork?[] m_worldWideAdsNetworks { private get; init; }

    /// <inheritdoc cref="m_worldWideAdsNetworks"/>
    [NamedArray(typeof(AdFormat)), NonResizable]
    public required AdsNetwork?[] m_russiaAdsNetworks { private get; init; }

    /// <summary>The formats that load when their service is ready, and again after each close.</summary>
    public AdFormat[] m_autoRequestAdFormats { get; init; } =
        [AdFormat.INTERSTITIAL, AdFormat.REWARDED, AdFormat.REWARDED_INTERSTITIAL, AdFormat.APP_OPEN];

    /// <summary>The template of the on-screen console.</summary>
    public required Func<Node> AdsManagerDebugger { private get; init; }

    // Switches for trying ads out.
    [CountryCode] public LocationInfo.Region m_debugRegion { get; init; } = LocationInfo.Region.NONE;
    public bool m_enableDebugger { get; init; }
    public bool m_avoidNoAdsPhaseForTest { get; init; }
    public bool m_testAds { private get; init; }

    public bool TestAds => m_testAds;
    public AdFormatBanner banner { get; }
    public AdFormatInterstitial interstitial { get; }
    public AdFormatRewarded rewarded { get; }
    public AdFormatRewardedInterstitial rewardedInterstitial { get; }
    public AdFormatAppOpen appOpen { get; }
    public AdsConfiguration AdsConfig => m_adsConfig;
    public bool isDebuggerActive => m_debuggerObject is { Active: true };

    /// <summary>Every line of the ad system, with the format that it is about.</summary>
    public Signal<string, AdFormat> OnLogSent { get; } = new();

    IEnumerable<AdFormatBase> AutoRequestedFormats => adFormats.Where(format => m_autoRequestAdFormats.Contains(format.format));

    public AdFormatBase GetAdFormatBase(AdFormat format) => adFormats[(int)format];

    public void SetInitMode(InitMode initMode) => m_initMode = initMode;

    public void SetAdsConfiguration(AdsConfiguration config) => m_adsConfig = config;

    public void ShowDebugger() => (m_debuggerObject ??= Node.Attach(AdsManagerDebugger())).Show();

    public void HideDebugger() => m_debuggerObject?.Hide();

    public void Log(string text, AdFormat context = AdFormat.NONE)
    {
        PlatformLog.Info(text);
        OnLogSent.Raise(text, context);
    }

    protected override void OnWake()
    {
        base.OnWake();
        m_regionAdsNetworks = FindRegion() == LocationInfo.Region.RUSSIA ? m_russiaAdsNetworks : m_worldWideAdsNetworks;
        foreach (var network in Node.Components.OfType<AdsNetwork>())
        {
            if (network.IsSDKActive()) m_adsNetworks.Add(network);
            else PlatformLog.Error($"AdsNetwork {network.NetworkName} SDK is not active. Are you missing a symbol definition?");
        }
        SetAdNetworks(m_regionAdsNetworks);
        App.Current.Lifecycle.Paused.Add(OnApplicationPause); // Heard also while the manager is disabled.
    }

    protected override void OnStart()
    {
        if (m_enableDebugger) ShowDebugger();
        Enabled = false; // Until the ad system starts.
    }

    protected override void OnDestroy() => App.Current.Lifecycle.Paused.Remove(OnApplicationPause);

    protected override void Initialize()
    {
        Log($"Initialization mode: {m_initMode}");
        if (m_initMode == InitMode.ADS_OFF)
        {
            SwitchAllOff();
            InitializationPass();
            return;
        }
        if (m_initMode == InitMode.REMOVE_ADS) RemoveAdsInitialize();
        InitializeAdsSystem();
    }

    LocationInfo.Region FindRegion()
    {
        var found = LocationInfo.Get().region;
        if (m_debugRegion == LocationInfo.Region.NONE) return found;
        PlatformLog.Info($"FORCED REGION: {m_debugRegion}");
        return m_debugRegion;
    }

    void SetAdNetworks(AdsNetwork?[] adsNetworks)
    {
        foreach (var (format, network) in adFormats.Zip(adsNetworks)) format.adsNetwork = network;
    }

    void InitializeAdsSystem()
    {
        foreach (var format in AutoRequestedFormats)
        {
            format.adsNetwork?.CallOnceWhenInitialized(format.UpdateRequest);
            format.OnClosed.Add(format.UpdateRequest); // Also for a removed format, which may be restored.
        }
        AdFormatBase[] spacedApart = [interstitial, rewarded, rewardedInterstitial];
        foreach (var format in spacedApart) format.OnClosed.Add(UpdateFullScreenAdShownTime);

        if (TestAds) SetTestAdIds();
        Log($"Device memory: {AdsConfiguration.DeviceMemoryGB} GB");
        if (m_avoidNoAdsPhaseForTest) AdsConfig.SetAvoidNoAdsPhase();
        InitPhases();
        InitializeSDKs();
        Enabled = true;
        Run(PassWhenAllServicesAreReady());
    }

    void SetTestAdIds() => m_adsNetworks.ForEach(network => network.SetTestIds());

    void InitializeSDKs() => m_adsNetworks.ForEach(network => network.InitializeSDK());

    IEnumerable<Wait> PassWhenAllServicesAreReady()
    {
        while (!m_adsNetworks.TrueForAll(network => network.IsSDKInitialized())) yield return Wait.RealSeconds(1);
        InitializationPass();
    }
}
