/*
 * Takes ad formats out of use and puts them back. Removal frees a format and clears its network,
 * which makes Load cancel; RestoreAds hands the region's networks out again and reloads the
 * auto-requested formats. At start, Initialize calls RemoveAdsInitialize or SwitchAllOff according
 * to the mode, and after the latter RestoreAds refuses.
 */
namespace Quorvane;

public sealed partial class AdsManager
{
    /// <summary>The ads that the player does not ask for.</summary>
    static readonly AdFormat[] Unasked = [AdFormat.BANNER, AdFormat.INTERSTITIAL, AdFormat.APP_OPEN];

    bool is_ad_removed, isAllOff;

    public Signal OnAdsRemoved { get; } = new();

    public bool IsAdRemoved() => is_ad_removed;

    public void RemoveAds() => RemoveAdFormats(Unasked);

    public void RemoveAllAdFormats() => RemoveAdFormats([.. adFormats.Select(format => format.format)]);

    public void RemoveAdFormats(AdFormat[] adFormatsToRemove)
    {
        // One flag stands for every removal, so a later call, even with other formats, changes
        // nothing until RestoreAds clears it.
        if (is_ad_removed)
        {
            Log("[AdsManager.RemoveAds] Ads already removed.");
            return;
        }
        Log("Non on demand Ads disabled");
        ramp?.Stop();
        TakeNetworksFrom(adFormatsToRemove.Select(GetAdFormatBase));
        OnAdsRemoved.Raise();
    }

    public void RestoreAds()
    {
        if (isAllOff)
        {
            Log("[AdsManager.RestoreAds] Ads were started switched off and cannot be restored.");
            return;
        }
        is_ad_removed = false;
        SetAdNetworks(m_regionAdsNetworks);
        // Counting goes on from the seconds held in memory when the removal stopped it.
        RestartRamp();
        foreach (var format in AutoRequestedFormats.Where(format => format.isUsingFormat)) Load(format.format);
    }

    /// <summary>
    /// Has to run before InitializeAdsSystem, which then finds no network on these formats and
    /// queues no first request for them. The ramp needs no stopping, as InitPhases has yet to start
    /// it.
    /// </summary>
    void RemoveAdsInitialize()
    {
        TakeNetworksFrom(Unasked.Select(GetAdFormatBase));
        OnAdsRemoved.Raise();
    }

    void SwitchAllOff()
    {
        (is_ad_removed, isAllOff, m_currentAdPhase) = (true, true, AdPhase.NO_ADS);
        SetAllFormatsAdNetwork(null);
    }

    void SetAllFormatsAdNetwork(AdsNetwork? adNetwork)
    {
        foreach (var format in adFormats.Where(format => format.isUsingFormat)) format.adsNetwork = adNetwork;
    }

    void TakeNetworksFrom(IEnumerable<AdFormatBase> formats)
    {
        is_ad_removed = true;
        foreach (var format in formats)
        {
            format.Free();
            format.adsNetwork = null;
        }
    }
}
