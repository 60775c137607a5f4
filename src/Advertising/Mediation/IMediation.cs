namespace Quorvane;

/// <summary>A service that finds banners, interstitials and rewarded videos among networks. Its events come on the main loop.</summary>
public interface IMediation
{
    string PluginVersion { get; }
    string EngineVersion { get; }
    Signal InitializationCompleted { get; }
    Signal<ImpressionData> ImpressionDataReady { get; }
    IMediatedBanner Banner { get; }
    IMediatedFullScreen Interstitial { get; }
    IMediatedFullScreen RewardedVideo { get; }

    void SetMetaData(string key, string value);

    /// <summary>Has the service write a report on its set-up to the platform log.</summary>
    void ValidateIntegration();

    void Init(string appKey);

    void OnApplicationPause(bool isPaused);
}

public interface IMediatedBanner
{
    MediationEvents Events { get; }

    void Load(AdSize size, BannerPosition position);

    void Display();

    void Hide();

    void Destroy();
}

public interface IMediatedFullScreen
{
    MediationEvents Events { get; }
    bool IsReady { get; }

    void Load();

    void Show();
}

/// <summary>What can happen to one format's ads. A lone string is the name of the ad unit, or in a failure the error.</summary>
public sealed class MediationEvents
{
    public Signal<string> Loaded { get; } = new();
    public Signal<string> LoadFailed { get; } = new();
    public Signal<string> Opened { get; } = new();
    public Signal<string> ShowSucceeded { get; } = new();

    /// <summary>The error, then the ad unit.</summary>
    public Signal<string, string> ShowFailed { get; } = new();

    public Signal<string> Clicked { get; } = new();
    public Signal<string> LeftApplication { get; } = new();
    public Signal<string> Closed { get; } = new();
    public Signal<AdReward, string> Rewarded { get; } = new();
}

/// <param name="Revenue">In US dollars, when it is known.</param>
public sealed record ImpressionData(
    double? Revenue, string Precision, string AdNetwork, string AdFormat,
    string InstanceId, string InstanceName, string AuctionId, string Placement);
