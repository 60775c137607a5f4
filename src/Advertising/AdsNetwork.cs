namespace Quorvane;

/// <summary>
/// The adapter between the ad system and one ad service, on the ad manager's node. It reports every event to the
/// manager's formats, on the main loop. What an adapter does not offer answers false, or logs an error and does nothing.
/// </summary>
public abstract class AdsNetwork : Component
{
    bool m_isSDKInitialized;

    public abstract string NetworkName { get; }

    /// <summary>Raised once. Whoever comes later is never called, so ask <see cref="IsSDKInitialized"/> first.</summary>
    public Signal OnSDKInitialized { get; private set; } = new();

    protected static AdsManager Manager => AdsManager.Instance;

    public abstract bool IsSDKActive();
    public abstract void SetIds();
    public abstract void SetTestIds();
    public abstract void InitializeSDK();

    public virtual bool HasBannerFormat() => false;
    public virtual bool IsBannerAdLoaded() => false;
    public virtual void SystemCreateBanner() => Lacks("CreateBanner");
    public virtual void SystemShowBanner() => Lacks("ShowBanner");
    public virtual void SystemDestroyBanner() => Lacks("DestroyBanner");
    public virtual void SystemHideBanner() => Lacks("HideBanner");

    /// <summary>The banner's height in density-independent pixels.</summary>
    public virtual int GetDP() => 0;

    public virtual bool HasInterstitialFormat() => false;
    public virtual bool IsInterstitialAdLoaded() => false;
    public virtual void SystemCreateInterstitial() => Lacks("CreateInterstitial");
    public virtual void SystemShowInterstitial() => Lacks("ShowInterstitial");
    public virtual void SystemDestroyInterstitial() => Lacks("DestroyInterstitial");

    public virtual bool HasRewardedFormat() => false;
    public virtual bool IsRewardedAdLoaded() => false;
    public virtual void SystemCreateRewarded() => Lacks("CreateRewarded");
    public virtual void SystemShowRewarded() => Lacks("ShowRewarded");
    public virtual void SystemDestroyRewarded() => Lacks("DestroyRewarded");

    public virtual bool HasRewardedInterstitialFormat() => false;
    public virtual bool IsRewardedInterstitialAdLoaded() => false;
    public virtual void SystemCreateRewardedInterstitial() => Lacks("CreateRewardedInterstitial");
    public virtual void SystemShowRewardedInterstitial() => Lacks("ShowRewardedInterstitial");
    public virtual void SystemDestroyRewardedInterstitial() => Lacks("DestroyRewardedInterstitial");

    public virtual bool HasAppOpenFormat() => false;
    public virtual bool IsAppOpenAdLoaded() => false;
    public virtual void SystemCreateAppOpenAd() => Lacks("CreateAppOpenAd");
    public virtual void SystemShowAppOpenAd() => Lacks("ShowAppOpenAd");
    public virtual void SystemDestroyAppOpenAd() => Lacks("DestroyAppOpenAd");

    // A flow that UpdateConsentInfo starts ends in exactly one call of ConsentManager.ConsentProcessEnd.
    public virtual bool HasConsentFlow() => false;
    public virtual void UpdateConsentInfo() => Lacks(nameof(UpdateConsentInfo));
    public virtual void ShowConsentForm() => Lacks(nameof(ShowConsentForm));
    public virtual void ManualConsentFormToInitialize() => Lacks(nameof(ManualConsentFormToInitialize));

    /// <summary>Whether the user's answer to the consent form was yes.</summary>
    public virtual bool HasUserOptedIn() => false;

    public bool IsSDKInitialized() => m_isSDKInitialized;

    /// <summary>Has a handler called when the service is ready: once, however often this is asked.</summary>
    public void CallOnceWhenInitialized(Action handler)
    {
        OnSDKInitialized.Remove(handler);
        OnSDKInitialized.Add(handler);
    }

    /// <summary>The share of the screen's height that the banner covers.</summary>
    public float GetBannerHeight() => Density.ShareOfScreenHeight(GetDP());

    /// <summary>Takes the adapter out of service.</summary>
    public void ShutDown()
    {
        if (!m_isSDKInitialized) return;
        DestroyAllAdFormats();
        UnsubscribeAllEvents();
    }

    protected abstract void DestroyAllAdFormats();

    protected override void OnWake() => SetIds();

    protected virtual void OnSDKInitializedEvent()
    {
        m_isSDKInitialized = true;
        OnSDKInitialized.Raise();
        OnSDKInitialized = new();
    }

    protected virtual void UnsubscribeAllEvents() => OnSDKInitialized = new();

    protected AdCallbackInfo Info(string? adUnitId = null, string? error = null) => new(NetworkName, adUnitId, error);

    void Lacks(string operation) => Log.Error($"{NetworkName} does not implement {operation}");
}
