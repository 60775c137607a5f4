namespace Quorvane;

public sealed class AdFormatBanner : AdFormatBase
{
    public AdFormatBanner(AdsManager manager) : base(manager, AdFormat.BANNER)
    {
        OnLoaded.Add(OnLoadedCallback);
        // A banner may be shown while it still loads. If that load fails nothing is showing, and the retry must be free to run.
        OnLoadFailed.Add(() => showing = false);
    }

    /// <summary>The game wants the banner on screen.</summary>
    public bool visible { get; private set; }

    /// <summary>Gets the banner on screen: waits for the service, loads, or brings a hidden one back, as needed.</summary>
    public new void Show()
    {
        // The phase is only known once the manager has started, which may be after this show was put off.
        if (adsNetwork is not { } network || Manager.CurrentAdPhase == AdPhase.NO_ADS) return;
        if (!network.IsSDKInitialized())
        {
            network.CallOnceWhenInitialized(Show);
            return;
        }
        bool wasVisible = visible;
        visible = true;
        if (!base.Show()) UpdateRequest();
        else if (!wasVisible) network.SystemShowBanner();
    }

    public void Hide()
    {
        if (adsNetwork is { } network) Hide(network);
    }

    public void Hide(AdsNetwork network)
    {
        StopWanting(network);
        network.SystemHideBanner();
    }

    protected override bool HasFormat(AdsNetwork network) => network.HasBannerFormat();

    protected override bool IsLoaded(AdsNetwork network) => network.IsBannerAdLoaded();

    protected override void Show(AdsNetwork network) => network.SystemShowBanner();

    protected override void Create(AdsNetwork network) => network.SystemCreateBanner();

    protected override void Destroy(AdsNetwork network)
    {
        StopWanting(network);
        network.SystemDestroyBanner();
    }

    void OnLoadedCallback()
    {
        if (visible) Show();
        else Hide();
    }

    void StopWanting(AdsNetwork network)
    {
        visible = false;
        network.OnSDKInitialized.Remove(Show);
    }
}
