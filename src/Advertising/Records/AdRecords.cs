namespace Quorvane;

public enum AdFormat { NONE = -1, BANNER, INTERSTITIAL, REWARDED, REWARDED_INTERSTITIAL, APP_OPEN, Count }

/// <summary>The ramp that a new player climbs as they play: no ads at first, then the best paid ones, then all.</summary>
public enum AdPhase { NO_ADS = -1, HIGH_CPM, MEDIUM_CPM, NORMAL_CPM }

public enum BannerType { NONE, NORMAL, COLLAPSIBLE }

/// <summary>What an adapter reports with every ad event.</summary>
/// <param name="type">The adapter's name.</param>
public sealed record AdCallbackInfo(string type = "", string? adUnitId = null, string? error = null)
{
    public string Display() => $"\t\n{type}"
        + (string.IsNullOrWhiteSpace(adUnitId) ? "" : $"\t\nAd Unit ID: {adUnitId}")
        + (string.IsNullOrEmpty(error) ? "" : $"\t\nError: {error}");
}

public sealed record AdReward(string label, double amount);

/// <summary>One paid impression.</summary>
public sealed record AdRevenueData(string platform, string currency, double revenue)
{
    public string? precision { get; init; }
    public string? networkName { get; init; }
    public string? type { get; init; }
    public string? unitId { get; init; }
    public string? unitName { get; init; }
    public string? impressionId { get; init; }
    public string? placementName { get; init; }
}
