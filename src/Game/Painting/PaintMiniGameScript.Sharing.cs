/*
 * SaveAndShare starts Capture, which shows the watermark, waits for the frame to be drawn, copies
 * it into texSave and opens the share sheet. The sheet answers through CallBackFirebase, where a
 * successful share is logged as an event and, if the last bonus is over a day old, earns crowns.
 * The moment of that bonus is kept in the preferences.
 */
using System.Globalization;
using Quorvane;

namespace Frolicade;

// Sharing the picture, and the crowns that this earns once a day.
public sealed partial class PaintMiniGameScript
{
    public const string PP_LASTTIMESHAREBONUS = "LastTimeBonus";
    public const int BonusCrowns = 3;

    /// <summary>
    /// The "#" stands in for a missing entry and cannot be parsed as a moment, so LastBonus becomes
    /// null.
    /// </summary>
    const string MomentFormat = "yyyy-MM-ddTHH:mm:sszzz", NoMoment = "#";

    static readonly TimeSpan BonusInterval = TimeSpan.FromDays(1);

    public required AudioClip bonusClip;
    public Node shareTip = null!, bonusActive = null!, bonusPanel = null!;
    public ShareSheet shareSheet = null!;

    static Preferences Store => Preferences.Current;
    static DateTimeOffset Now => Services.Current.WallClock.Now.ToUniversalTime();

    /// <summary>What cannot be read counts as no bonus yet.</summary>
    static DateTimeOffset? LastBonus => DateTimeOffset.TryParseExact(
        Store.GetString(PP_LASTTIMESHAREBONUS, NoMoment), MomentFormat, CultureInfo.InvariantCulture, default, out var at) ? at : null;

    /// <summary>
    /// Counts elapsed time and not calendar days: a bonus at 18:00 can be followed by the next just
    /// after 18:00 the day after.
    /// </summary>
    static bool IsBonusAvailable => LastBonus is not { } last || Now - last > BonusInterval;

    public void SaveAndShare() => Run(Capture());

    public void ButtonOpenLastPaintedPath() => shareSheet.ShowLastSaved();

    public void ClosePanel() => bonusPanel.Hide();

    IEnumerable<Wait> Capture()
    {
        barritas.Layer = DrawingCamera.SeenLayer;
        MarcaDeAgua.Show();
        yield return Wait.EndOfFrame;

        camera.ReadInto(texSave);
        // Counts as a bake, so that a finger lifted during the next frame does not call Clean,
        // which would stop this routine before it shares.
        lastCleanTime = Time.Now;
        yield return Wait.Frame;

        // Has to come before Clean, which stops all routines, this one included, and whose bake
        // hides the watermark again. The bake writes to tex, so the shared texSave keeps its
        // picture.
        Share();
        Clean();
    }

    void Share()
    {
        string words = Localization.Instance.GetText("sharing");
        string recipient = Services.Current.Settings.Section<SharingSettings>("sharing").Email;
        var request = new ShareRequest(texSave, "DuruzOveru.png", recipient, Subject: "My Character Idea", Text: words, Title: words);
        shareSheet.Open(request, CallBackFirebase);
    }

    void CallBackFirebase(ShareResult result, string shareTarget)
    {
        if (result != ShareResult.Shared) return;
        Quorvane.EventManager.Instance.Send("share", "character_share", shareTarget);
        if (!IsBonusAvailable) return;
        Store.SetString(PP_LASTTIMESHAREBONUS, Now.ToString(MomentFormat, CultureInfo.InvariantCulture));
        ShowBonus();
    }

    void ShowBonus()
    {
        bonusClip.Play();
        bonusPanel.Show();
        bonusActive.Hide();
        FRD_GameManager.AddCrowns(BonusCrowns);
    }

    void ShowChanceToWin()
    {
        if (LastBonus is { } last) Log.Info($"{last} -- {Now}");
        shareTip.Active = bonusActive.Active = IsBonusAvailable;
    }
}
