namespace Quorvane;

/// <summary>
/// Stands between the start of the app and its content. Its own start lets go at once; a first screen that would rather
/// wait for an app-open ad calls <see cref="WaitForAppOpenAd"/>.
/// </summary>
/// <param name="m_loadingObject">What covers the screen during that wait.</param>
/// <param name="m_maxTimeInSeconds">The longest wait for an ad to load.</param>
public sealed class AppOpenAdLoading(Node m_loadingObject, float m_maxTimeInSeconds = 2) : Component
{
    const float LoadedAdDelay = 1;

    Routine? m_waitForAppOpenAdCR;

    public Signal m_StopApp { get; } = new();
    public Signal m_InitApp { get; } = new();

    static AdFormatAppOpen? AppOpen => AdsManager.InstanceOrNull?.appOpen;

    public void StopApp() => m_StopApp.Raise();

    public void InitApp() => m_InitApp.Raise();

    public void Show() => m_loadingObject.Show();

    public void Hide()
    {
        AppOpen?.OnClosed.Remove(OnAppOpenAdClosed);
        m_loadingObject.Hide();
        InitApp();
    }

    /// <summary>Holds the app until an ad has been seen, or none has come in time.</summary>
    public void WaitForAppOpenAd()
    {
        StopApp();
        AppOpen?.OnLoaded.Add(OnAppOpenAdLoaded);
        AppOpen?.OnClosed.Add(OnAppOpenAdClosed);
        m_waitForAppOpenAdCR = Run(WaitAndHide(isFake: AppOpen is null, appOpenAdLoaded: AppOpen is { loaded: true }));
    }

    protected override void OnWake() => m_loadingObject.Hide();

    protected override void OnStart()
    {
        StopApp();
        InitApp();
    }

    protected override void OnDestroy()
    {
        AppOpen?.OnLoaded.Remove(OnAppOpenAdLoaded);
        AppOpen?.OnClosed.Remove(OnAppOpenAdClosed);
    }

    IEnumerable<Wait> WaitAndHide(bool isFake, bool appOpenAdLoaded)
    {
        Show();
        if (!isFake && appOpenAdLoaded)
        {
            yield return Wait.Seconds(LoadedAdDelay);
            OnAppOpenAdLoaded();
            yield break;
        }
        yield return Wait.Seconds(m_maxTimeInSeconds);
        AppOpen?.OnLoaded.Remove(OnAppOpenAdLoaded);
        Hide();
    }

    void OnAppOpenAdLoaded()
    {
        m_waitForAppOpenAdCR?.Stop();
        AppOpen?.OnLoaded.Remove(OnAppOpenAdLoaded);
        AdsManager.Instance.ShowAppOpenAd();
        Run(HideIfNoAdOpens());
    }

    void OnAppOpenAdClosed() => Hide();

    // An ad that is refused, or fails to show, never closes.
    IEnumerable<Wait> HideIfNoAdOpens()
    {
        yield return Wait.Until(() => AppOpen is not { showing: true });
        if (m_loadingObject.Active) Hide();
    }
}
