namespace Quorvane;

/// <summary>The game's side of the watchdog: it gives a sign of life each frame, and counts the stalls of all launches.</summary>
public sealed class SystemControlQRV : Singleton<SystemControlQRV>
{
    public const string PP_ANR_AMOUNT = "AnrAmount";

    int m_anrCount;

    /// <summary>Raised with the new count, once that is saved.</summary>
    public Signal<int> OnANRDetected { get; } = new();

    static IWatchdog m_SystemControlQRV => Services.Current.Watchdog;

    public bool HadANR() => m_anrCount > 0;

    /// <summary>Starts the watchdog from a button, which is then spent.</summary>
    public void InitSystemControlQRV(Button button)
    {
        button.Widget.Interactable = false;
        m_SystemControlQRV.Start();
    }

    /// <inheritdoc cref="IWatchdog.ForceANR"/>
    public void CreateANR() => m_SystemControlQRV.ForceANR();

    protected override void OnWake()
    {
        base.OnWake();
        m_anrCount = Preferences.Current.GetInt(PP_ANR_AMOUNT);
        var app = App.Current;
        m_SystemControlQRV.Create(info => app.Post(() => ANRDetected(info)), text => app.Post(() => DebugFromJava(text)));
        m_SystemControlQRV.Start();
        Listen(app.Lifecycle.Paused, RestWhileMinimised);
    }

    protected override void OnFrame() => m_SystemControlQRV.Beat();

    protected override void OnDestroy() => m_SystemControlQRV.Stop();

    static void RestWhileMinimised(bool isMinimised)
    {
        if (isMinimised) m_SystemControlQRV.Stop();
        else m_SystemControlQRV.Start();
    }

    void ANRDetected(string info)
    {
        Log.Warning($"[ANR tracker]: {info}");
        Preferences.Current.SetInt(PP_ANR_AMOUNT, ++m_anrCount);
        Preferences.Current.Save();
        OnANRDetected.Raise(m_anrCount);
    }

    static void DebugFromJava(string text) => Log.Warning($"[FROM JAVA]: {text}");
}
