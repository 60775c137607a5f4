namespace Quorvane;

public enum BannerPosition { Bottom, Top }

/// <summary>In density-independent pixels.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    /// <summary>As wide as the screen, and as high as the service sees fit.</summary>
    public static readonly AdSize Adaptive = default;

    public static readonly AdSize Banner = new(320, 50), Large = new(320, 90), Leaderboard = new(728, 90);
}

/// <param name="UnderAgeOfConsent">Null for unspecified.</param>
public sealed record RequestConfiguration(bool ChildDirected, bool? UnderAgeOfConsent, string MaxAdContentRating);

public sealed class AdRequest
{
    public Dictionary<string, string> Extras { get; } = [];
}

public readonly record struct AdResponse(string Id, string AdapterClassName);

/// <param name="Micros">Millionths of the currency's unit.</param>
public readonly record struct AdValue(long Micros, string Currency);

/// <summary>What can happen to one ad. Failures carry their message.</summary>
public sealed class ServedAdEvents
{
    /// <summary>Only a banner view exists before its ad has loaded, so only it raises this and <see cref="LoadFailed"/>.</summary>
    public Signal Loaded { get; } = new();

    public Signal<string> LoadFailed { get; } = new();

    /// <summary>Something now covers the screen: the ad itself, or what a click on a banner brought up.</summary>
    public Signal Opened { get; } = new();

    public Signal<string> ShowFailed { get; } = new();
    public Signal Closed { get; } = new();
    public Signal Impression { get; } = new();
    public Signal Clicked { get; } = new();
    public Signal<AdValue> Paid { get; } = new();
}
