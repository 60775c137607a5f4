namespace Quorvane;

/// <summary>A service that sells all five formats. It may call back, and raise its ads' events, on any thread.</summary>
public interface IMobileAds
{
    string Version { get; }

    void SetRequestConfiguration(RequestConfiguration configuration);

    void Initialize(Action done);

    IBannerView CreateBanner(string unitId, AdSize size, BannerPosition position);

    /// <param name="done">Gets the ad, or else the message of an error.</param>
    void Load(AdFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, string?> done);
}

public interface IServedAd
{
    AdResponse Response { get; }
    ServedAdEvents Events { get; }

    void Destroy();
}

public interface IBannerView : IServedAd
{
    bool IsDestroyed { get; }

    void Load(AdRequest request);

    /// <summary>May be called before the ad has arrived, and more than once.</summary>
    void Show();

    void Hide();
}

/// <summary>An ad that shows once. One that has opened goes on to close, even if it is destroyed meanwhile.</summary>
public interface IFullScreenAd : IServedAd
{
    bool CanShow { get; }

    void Show(Action<AdReward>? rewardEarned);
}
