/*
 * Shows the picture with an offer to save it, and reports the outcome to whoever opened the sheet.
 * Open stores the request and the callback, then Save or Cancel ends the offer: Save writes the
 * file, remembers its path and reports success, while Cancel closes the sheet and reports that
 * nothing was shared. Say switches the card between the offer and the view after saving. A
 * separate album dialog shows the last saved path.
 */
using Quorvane;

namespace Frolicade;

/// <summary>Sharing on a desktop: a sheet that saves the picture to the user's pictures folder and says where it went.</summary>
public sealed class ShareSheet : Component
{
    public const float Width = 1240, Height = 840;

    const string Target = "pictures", PP_LastPaintedPath = "LastPaintedPath";

    readonly Widget veil, card, offer, done, mail, album, cancelled, nothingSaved;
    readonly Label title, path, lastPath;
    readonly Image preview;
    readonly SetText message;
    /// <summary>
    /// Both are null until Open has run, and Say and the buttons rely on them.
    /// </summary>
    ShareRequest request = null!;
    Action<ShareResult, string> report = null!;

    public ShareSheet(Node stage)
    {
        (veil, card) = stage.Dialog("Share sheet", "paint_share", Width, Height, Green);
        var frame = card.Slab(500, 436, Gold, 26).At(-310, 96).Turned(0, 0, 3);
        // The height follows the page's proportions, so the preview is not stretched. Starting
        // from 464f keeps the division in floating point.
        preview = frame.Box("Preview", 464, 464f * ColouringPage.Height / ColouringPage.Width).Add(new Image());
        title = card.Box("Title", 560, 170).At(280, 200).Add(new Label("", 62) { Colour = Pink });
        message = card.Sentence("paint_save_question", 44, 540, 210).At(280, -10).Get<SetText>();
        path = PathLabel(card, -204);

        // The offer and the done row share one place on the card, so Say must never show both.
        offer = card.Box("Offer").Anchored(Anchors.Bottom, 0, 104);
        offer.TextButton("Cancel", "paint_cancel", Orange, Cancel, 440).At(-250, 0);
        offer.TextButton("Save", "paint_save", Green, () => Run(Save()), 440).At(250, 0);
        done = card.Box("Done").Anchored(Anchors.Bottom, 0, 104).With(new GridLayout(2, V(500, 0)));
        // The link is built at the click, from the request of that moment, although the button is
        // made only once.
        mail = done.TextButton("Mail", "paint_mail", Blue, () => Services.Current.Links.Open(request.MailLink), 440);
        done.TextButton("Close sheet", "continue", Green, () => Close(veil), 440);

        (album, var page) = stage.Dialog("Album page", "paint_album", Width, 480, Blue);
        page.Sentence("paint_last_saved", 48, 1100, 70).At(0, 90);
        lastPath = PathLabel(page, 10);
        page.TextButton("Close album", "continue", Green, () => Close(album), 440).Anchored(Anchors.Bottom, 0, 104);

        cancelled = stage.Notice("Cancelled", "paint_cancelled");
        nothingSaved = stage.Notice("Nothing saved", "paint_nothing_saved");
    }

    /// <param name="callback">Hears once whether the picture was shared, and to which target.</param>
    public void Open(ShareRequest shared, Action<ShareResult, string> callback)
    {
        (request, report) = (shared, callback);
        (title.Text, preview.Picture) = (shared.Title, shared.Picture);
        // Reads the request for its recipient, so it has to come after the assignment above. It
        // also clears what an earlier save left on the card.
        Say("paint_save_question", savedAt: null);
        veil.Show();
        PaintSounds.Shutter.Play();
    }

    public void ShowLastSaved()
    {
        // With nothing saved yet the text is empty, and a notice appears instead of the album
        // page.
        lastPath.Text = Preferences.Current.GetString(PP_LastPaintedPath);
        (lastPath.Text == "" ? nothingSaved : album).Replay();
    }

    static Label PathLabel(Widget card, float y) =>
        card.Box("Path", 1140, 70).At(0, y).Add(new Label("", 40) { IsDisplay = false, Colour = Purple.Shade(0.25f) });

    static void Close(Node dialog)
    {
        Sfx.Button.Play();
        dialog.Hide();
    }

    /// <summary>After a failure the offer stands, so that it can be tried again.</summary>
    IEnumerable<Wait> Save()
    {
        // Locks the buttons while the file is written, so a second Save or a Cancel cannot cut in
        // and report twice.
        card.Interactable = false;
        var saving = Services.Current.Pictures.Save(request.FileName, request.Picture.EncodePng());
        yield return Wait.For(saving);

        card.Interactable = true;
        // A null result means that saving failed. The path is then empty, so Say keeps the offer
        // up.
        Say(saving.Result is null ? "paint_save_failed" : "paint_saved", saving.Result);
        (saving.Result is null ? Sfx.Bad : Sfx.Good).Play();
        // Leaving here keeps the path of the last good save and reports nothing yet; the callback
        // still waits for a later Save or Cancel.
        if (saving.Result is null) yield break;
        Preferences.Current.SetString(PP_LastPaintedPath, saving.Result);
        Preferences.Current.Save();
        // Comes last, when the path is already stored. The offer is gone by now, so Cancel can no
        // longer send a second answer.
        report(ShareResult.Shared, Target);
    }

    void Cancel()
    {
        Close(veil);
        cancelled.Replay();
        report(ShareResult.NotShared, "");
    }

    /// <summary>
    /// A path means saved and null means still on offer; that alone decides which row shows. The
    /// mail button needs a recipient as well.
    /// </summary>
    void Say(string textCode, string? savedAt)
    {
        message.SetTextCode(textCode);
        path.Text = savedAt ?? "";
        (offer.Active, done.Active, mail.Active) = (savedAt is null, savedAt is not null, request.Recipient != "");
    }
}
