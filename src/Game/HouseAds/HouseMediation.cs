/*
 * Puts the interface of a mediation service over a single ad network. Each loaded ad has its own
 * events, and Relay passes them on to the lasting events of the banner, interstitial or rewarded
 * slot, so that listeners need to subscribe only once. Payments from all three slots meet in
 * ImpressionDataReady.
 */
using Quorvane;

namespace Frolicade;

/// <summary>Stands in for a mediation service with one network to choose from, whose events must come on the main loop.</summary>
public sealed class HouseMediation : IMediation
{
    const string Unit = "house";

    readonly IMobileAds network;

    public HouseMediation(IMobileAds network)
    {
        this.network = network;
        Banner = new MediatedBanner(this);
        Interstitial = new MediatedFullScreen(this, AdFormat.INTERSTITIAL);
        RewardedVideo = new MediatedFullScreen(this, AdFormat.REWARDED);
    }

    public string PluginVersion => network.Version;
    public string EngineVersion => Services.Current.Device.AppVersion;
    public Signal InitializationCompleted { get; } = new();
    public Signal<ImpressionData> ImpressionDataReady { get; } = new();
    public IMediatedBanner Banner { get; }
    public IMediatedFullScreen Interstitial { get; }
    public IMediatedFullScreen RewardedVideo { get; }

    public void Init(string appKey) => network.Initialize(InitializationCompleted.Raise);

    public void ValidateIntegration() => Log.Info("[HouseMediation] One network is set up: the house ads.");

    // House ads are the same for everyone, and keep no sessions.
    public void SetMetaData(string key, string value) { }

    public void OnApplicationPause(bool isPaused) { }

    /// <summary>
    /// Call this once for each new ad: a second call on the same ad would report everything twice.
    /// </summary>
    void Relay(IServedAd ad, AdFormat format, MediationEvents to)
    {
        ad.Events.Loaded.Add(() => to.Loaded.Raise(Unit));
        ad.Events.LoadFailed.Add(to.LoadFailed.Raise);
        ad.Events.Opened.Add(() => to.Opened.Raise(Unit));
        // The impression, not the opening, counts as a successful show, so a banner reports one
        // too.
        ad.Events.Impression.Add(() => to.ShowSucceeded.Raise(Unit));
        ad.Events.ShowFailed.Add(error => to.ShowFailed.Raise(error, Unit));
        ad.Events.Clicked.Add(() => to.Clicked.Raise(Unit));
        ad.Events.Closed.Add(() => to.Closed.Raise(Unit));
        // Micros become whole units: 2500 give 0.0025. The response is read when the payment
        // comes, because a banner has none yet when it is relayed.
        ad.Events.Paid.Add(value => ImpressionDataReady.Raise(
            new(value.Micros / 1e6, "exact", ad.Response.AdapterClassName, $"{format}", Unit, Unit, ad.Response.Id, "default")));
    }

    sealed class MediatedBanner(HouseMediation mediation) : IMediatedBanner
    {
        IBannerView? view;

        public MediationEvents Events { get; } = new();

        public void Load(AdSize size, BannerPosition position)
        {
            // The old view goes first, or its strip would stay up with nothing left to hide it. A
            // house banner also drops a load that answers after its destruction.
            Destroy();
            view = mediation.network.CreateBanner(Unit, size, position);
            mediation.Relay(view, AdFormat.BANNER, Events);
            view.Load(new());
        }

        public void Display() => view?.Show();

        public void Hide() => view?.Hide();

        public void Destroy() => view?.Destroy();
    }

    sealed class MediatedFullScreen(HouseMediation mediation, AdFormat format) : IMediatedFullScreen
    {
        IFullScreenAd? ready;

        public MediationEvents Events { get; } = new();
        /// <summary>
        /// False before the first load and again once the ad has been shown.
        /// </summary>
        public bool IsReady => ready is { CanShow: true };

        public void Load() => mediation.network.Load(format, Unit, new(), (ad, error) =>
        {
            if (ad is null)
            {
                Events.LoadFailed.Raise(error ?? "");
                return;
            }
            // The ad arrives already loaded, too late for Relay to hear of it, so Loaded is raised
            // by hand, after the wiring and with IsReady already true.
            mediation.Relay(ready = ad, format, Events);
            Events.Loaded.Raise(Unit);
        });

        /// <summary>
        /// Does nothing before an ad has loaded. The reward comes through this callback, as Relay
        /// carries none.
        /// </summary>
        public void Show() => ready?.Show(reward => Events.Rewarded.Raise(reward, Unit));
    }
}
