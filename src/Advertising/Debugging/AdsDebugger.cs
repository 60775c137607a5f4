namespace Quorvane;

/// <summary>Shows the newest lines of the ad log on a label, each with its time and in the colour of its format.</summary>
public sealed class AdsDebugger(Label m_debugTexts) : Component
{
    public const int MostLines = 12;

    /// <summary>By format, from <see cref="AdFormat.NONE"/> on.</summary>
    static readonly string[] textColors =
        ["<color=white>", "<color=#00FFFF>", "<color=#00FF00>", "<color=yellow>", "<color=#FF7F00>", "<color=#FF80FF>", "<color=pink>"];

    readonly Queue<string> lines = [];

    public static string GetTextColorString(AdFormat context) => textColors[(int)context + 1];

    public static string GetTimeString(float timeInSeconds) => TimeSpan.FromSeconds(timeInSeconds).ToString(@"\.hh\:mm\:ss");

    /// <summary>Does nothing: the console has no page about the ads in use.</summary>
    public void EnableUsedAdsInfo() { }

    public void DebugPrint(string text, bool eraseFirst)
    {
        if (eraseFirst) ClearDebug();
        // An entry is flattened, so that the bound on entries bounds the rows on screen too.
        lines.Enqueue(text.Replace("\t", "").Replace("\n", "  "));
        if (lines.Count > MostLines) lines.Dequeue();
        m_debugTexts.Text = string.Join('\n', lines);
    }

    public void ClearDebug()
    {
        lines.Clear();
        m_debugTexts.Text = "";
    }

    protected override void OnEnable() => Listen(AdsManager.Instance.OnLogSent, OnAdsLog);

    protected override void OnStart() => DebugPrint($"Frolicade {Services.Current.Device.AppVersion}", eraseFirst: true);

    void OnAdsLog(string log, AdFormat context) => DebugPrint(
        $"{GetTextColorString(AdFormat.NONE)}[{GetTimeString(Time.RealNow)}] </color>{GetTextColorString(context)}{log}</color>", false);
}
