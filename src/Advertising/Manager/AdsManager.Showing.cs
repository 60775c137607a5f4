using PlatformLog = Frolicade.Engine.Log;

namespace Quorvane;

public sealed partial class AdsManager
{
    const float SmallestTabletInches = 6.5f, LongestTabletShape = 2;

    BannerType m_currentBanner;
    Action? m_rewardedCallback;
    float m_lastTimeFullScreenAdShown;
    int m_appClosedTimes;
    bool m_appJustLaunchedPause = true, m_appPausedInternally;

    /// <summary>One return to the app in this many is greeted by an ad.</summary>
    public int m_appOpenAdFrequency { private get; init; } = 2;

    /// <summary>The kind of banner last asked for, which the adapter reads when it next creates one.</summary>
    public BannerType currentBanner => m_currentBanner;

    public Signal<AdRevenueData> OnPaidEvent { get; } = new();
    public Signal OnRewardEarned { get; } = new();
    public Signal<string, double> OnRewardAmountEarned { get; } = new();

    public static bool IsTablet()
    {
        var inches = App.Current.Screen.PixelSize / Services.Current.Device.Dpi;
        return inches.Length() > SmallestTabletInches && Max(inches.X, inches.Y) / Min(inches.X, inches.Y) < LongestTabletShape;
    }

    public void ShowBanner(bool collapsible)
    {
        if (!banner.isUsingFormat) Log($"Not using {AdFormat.BANNER}. Show cancelled", AdFormat.BANNER);
        if (!banner.isUsingFormat || !AreAdsAllowed) return;
        m_currentBanner = collapsible ? BannerType.COLLAPSIBLE : BannerType.NORMAL;
        banner.Show();
    }

    public void HideBanner()
    {
        if (AreAdsAllowed) banner.Hide();
    }

    public void DestroyBanner()
    {
        m_currentBanner = BannerType.NONE;
        if (AreAdsAllowed) banner.Free();
    }

    public bool IsBannerShowing() => banner.showing;

    /// <inheritdoc cref="AdsNetwork.GetBannerHeight"/>
    public float GetBannerHeight() => banner.adsNetwork?.GetBannerHeight() ?? 0;

    public bool HasFullScreenAdTimePassed() => Time.RealNow - m_lastTimeFullScreenAdShown > AdsConfig.TimeBetweenFullScreenAds;

    public bool WillInterstitialBeShown() => AreAdsAllowed && HasFullScreenAdTimePassed() && interstitial.loaded;

    public void ShowInterstitial()
    {
        if (WillInterstitialBeShown()) interstitial.Show();
    }

    public void ShowInterstitialAd() => ShowInterstitial();

    /// <param name="callback">Runs for every reward, until the next rewarded ad is asked for.</param>
    public void ShowRewarded(Action? callback = null)
    {
        m_rewardedCallback = callback;
        rewarded.Show();
    }

    /// <inheritdoc cref="ShowRewarded"/>
    public void ShowRewardedInterstitial(Action? callback = null)
    {
        m_rewardedCallback = callback;
        if (rewardedInterstitial.loaded) rewardedInterstitial.Show();
    }

    public void ShowAppOpenAd()
    {
        if (!appOpen.isUsingFormat) return;
        if (m_appPausedInternally) Log("App paused internally/intentionally. Show AppOpenAd cancelled", AdFormat.APP_OPEN);
        else if (AreAdsAllowed) appOpen.Show();
    }

    public int GetAppOpenAdFrequency() => m_appOpenAdFrequency;

    /// <summary>Whether the coming pause of the app is the game's own doing.</summary>
    public bool IsAppPausedInternally => m_appPausedInternally;

    /// <summary>Marks the coming pause of the app as the game's own doing, so that no ad greets the return.</summary>
    public void SetAppPausedInternally() => m_appPausedInternally = true;

    public void UnsetAppPausedInternally() => m_appPausedInternally = false;

    public void AdOnPaidEvent(AdCallbackInfo info, AdRevenueData data)
    {
        Log($"[OnPaidEvent]:{info.Display()}");
        OnPaidEvent.Raise(data);
    }

    internal void CallRewardedEarnedEvent(AdReward reward)
    {
        m_rewardedCallback?.Invoke();
        OnRewardEarned.Raise();
        OnRewardAmountEarned.Raise(reward.label, reward.amount);
    }

    void UpdateFullScreenAdShownTime() => m_lastTimeFullScreenAdShown = Time.RealNow;

    void OnApplicationPause(bool isPaused)
    {
        PlatformLog.Info($"[AdsManager.OnApplicationPause] {isPaused}");
        if (isPaused) return;
        if (m_appJustLaunchedPause)
        {
            m_appJustLaunchedPause = false; // This notice comes with the launch, and is no return.
            return;
        }
        if (++m_appClosedTimes % m_appOpenAdFrequency != 0) return;
        ShowAppOpenAd();
        UnsetAppPausedInternally();
    }
}
