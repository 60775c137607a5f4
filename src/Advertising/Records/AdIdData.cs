namespace Quorvane;

/// <summary>All the ids of a title, as one record to store or hand over. The adapters keep the ones they use in their settings.</summary>
public sealed record AdIdData
{
    public AdIdPlatformData android { get; init; }
    public AdIdPlatformData ios { get; init; }
}

/// <summary>An id that the title does not have is null.</summary>
public readonly record struct AdIdPlatformData(
    string? admob_appID,
    string? admob_bannerID, string? admob_bannerMediumID, string? admob_bannerHighID,
    string? admob_interstitialID, string? admob_interstitialMediumID, string? admob_interstitialHighID,
    string? admob_rewardedID, string? admob_appOpenAdID, string? admob_rewardedInterstitialID, string? admob_nativeID,
    string? levelplay_appID,
    string? max_appID, string? max_bannerID, string? max_interstitialID, string? max_rewardedID, string? max_appOpenAdID,
    string? playgap_appID);
