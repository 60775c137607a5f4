/*
 * AdvertisingSystems.Create reads this section once and hands its values on to the ad manager, the
 * two network adapters and the consent manager, so a later change to a setting reaches none of
 * them.
 */
namespace Quorvane;

/// <summary>The "ads" section of services.json.</summary>
public sealed record AdvertisingSettings
{
    public AdsManager.InitMode StartMode { get; init; } = AdsManager.InitMode.NORMAL;
    public AdmobAdsNetwork.AdmobIds UnitIds { get; init; } = new();
    public string MediationAppKey { get; init; } = "";
    public BannerPosition BannerPosition { get; init; }
    public bool ChildDirected { get; init; }

    // Switches for trying ads out.
    public bool Console { get; init; }
    public bool TestAds { get; init; }
    public bool SkipNoAdsPhase { get; init; }
    public LocationInfo.Region ForcedRegion { get; init; } = LocationInfo.Region.NONE;
}
