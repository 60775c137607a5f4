/*
 * Each load reported through OnLoaded starts a timer on the ad manager, which later frees the ad
 * and requests another. The network calls themselves are plain forwards to the adapter.
 */
namespace Quorvane;

/// <summary>The ad that greets a return to the app. A loaded one goes stale, and is replaced after some hours.</summary>
public sealed class AdFormatAppOpen : AdFormatBase
{
    const float APP_OPEN_ADD_MAX_HOURS_LOADED = 4;

    public AdFormatAppOpen(AdsManager manager) : base(manager, AdFormat.APP_OPEN) => OnLoaded.Add(UpdateLoadTime);

    public bool autoRefresh { get; set; } = true;

    protected override bool HasFormat(AdsNetwork network) => network.HasAppOpenFormat();

    protected override bool IsLoaded(AdsNetwork network) => network.IsAppOpenAdLoaded();

    protected override void Show(AdsNetwork network) => network.SystemShowAppOpenAd();

    protected override void Create(AdsNetwork network) => network.SystemCreateAppOpenAd();

    protected override void Destroy(AdsNetwork network) => network.SystemDestroyAppOpenAd();

    void UpdateLoadTime()
    {
        // The switch is read only here, so turning it off does not stop a timer already running.
        if (autoRefresh) Manager.Run(RefreshLoadedAd());
    }

    IEnumerable<Wait> RefreshLoadedAd()
    {
        if (adsNetwork?.IsAppOpenAdLoaded() != true) yield break;
        yield return Wait.RealSeconds(APP_OPEN_ADD_MAX_HOURS_LOADED * 3600);
        // The format may have been removed during the four hours.
        if (!isUsingFormat) yield break;
        // Free comes first, because UpdateRequest loads nothing while the network still holds an
        // ad.
        Free();
        UpdateRequest();
    }
}
