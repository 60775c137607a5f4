namespace Quorvane;

/// <summary>The place where a first screen could hold the app for an app-open ad. It lets go at once: nobody waits for an ad.</summary>
public sealed class AppOpenAdLoading(Node m_loadingObject) : Component
{
    public Signal m_StopApp { get; } = new();
    public Signal m_InitApp { get; } = new();

    public void StopApp() => m_StopApp.Raise();

    public void InitApp() => m_InitApp.Raise();

    public void Show() => m_loadingObject.Show();

    public void Hide()
    {
        m_loadingObject.Hide();
        InitApp();
    }

    protected override void OnWake() => m_loadingObject.Hide();

    protected override void OnStart()
    {
        StopApp();
        InitApp();
    }
}
