/*
 * Saves and shares pictures from the painting studio against in-memory services, which record the
 * saved files, the opened links and the analytics events. Open launches the game with a given
 * memory and goes to the page; handing on an earlier Store makes the launch a return to the same
 * game. The crowns paid for a share, and the time of the last such payment, are read from the
 * preferences.
 */
using Quorvane;
using SkiaSharp;

namespace Frolicade.Tests;

public sealed class SharingTests
{
    const string BonusKey = PaintMiniGameScript.PP_LASTTIMESHAREBONUS;

    static PaintMiniGameScript Script => PaintMiniGameScript.Instance;
    static int Crowns => Preferences.Current.GetInt(FRD_GameManager.PP_NumberOfCrowns);

    [Fact]
    public void The_saved_picture_has_the_paint_the_ink_and_the_watermark_and_the_page_keeps_only_the_paint()
    {
        using var game = Open(new(settings: """{ "sharing": { "email": "art@example.org" } }"""));
        // A short red stroke, placed so that it covers the pixel checked in the saved picture.
        game.Press("Colour 0").Paint(V(-400, 62), V(-380, 62));
        byte[] page = Script.RTexture.Pixels.Bytes;
        game.Press("Share").Press("Save").Press("Close bonus");

        var (path, contents) = Assert.Single(game.Memory.Pictures.Saved);
        using var png = SKBitmap.Decode(contents);
        Assert.EndsWith("DuruzOveru.png", path);
        Assert.Equal((Painter.ToSkia(Palette.Red), Painter.ToSkia(Palette.Ink)), (png.GetPixel(50, 380), png.GetPixel(440, 410)));
        // Searches x from 700 to 849 in one row for ink, since the exact pixels of the lettering
        // do not matter.
        Assert.Contains(Enumerable.Range(700, 150), x => png.GetPixel(x, 726) == Painter.ToSkia(Palette.Ink));
        // Ink and watermark go into the saved picture only; the page must come out byte for byte
        // as it was.
        Assert.Equal(page, Script.RTexture.Pixels.Bytes);
        Assert.True(Reads(path));

        game.Press("Mail").Press("Close sheet");
        Assert.Equal(["mailto:art@example.org?subject=My%20Character%20Idea&body=Look%20at%20my%20monster%21"], game.Memory.OpenedLinks);

        using var later = Open(new(game.Memory.Store)).Press("Album");
        Assert.True(Reads(path));
        // The crowns of the one share outlast the relaunch.
        Assert.Equal(3, Crowns);
    }

    /// <summary>
    /// The test's clock stands at noon UTC. The third time is 23 hours back, too recent to pay; the
    /// fourth has the same local hour but an offset of two hours, which makes it 25 hours back. A
    /// missing or unreadable time counts as no earlier bonus.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("not a date", true)]
    [InlineData("2025-05-31T13:00:00+00:00", false)]
    [InlineData("2025-05-31T13:00:00+02:00", true)]
    public void A_share_pays_three_crowns_unless_one_did_within_a_day(string? lastBonus, bool pays)
    {
        var memory = new MemoryServices();
        if (lastBonus is not null) memory.Services.Preferences.SetString(BonusKey, lastBonus);
        using var game = Open(memory);
        Assert.Equal((pays, pays), (Script.shareTip.Active, Script.bonusActive.Active));

        game.Press("Share").Press("Save").Run(0.1f);
        Assert.Equal((pays, false), (Script.bonusPanel.Active, Script.bonusActive.Active));
        if (pays) game.Press("Close bonus");
        // Shares a second time at once, which must not pay again: the total stays at 3, not 6.
        game.Press("Close sheet").Press("Share").Press("Save").Run(0.1f);

        // The stored time moves only with a payment, so a share that pays nothing does not put off
        // the next bonus.
        Assert.Equal((pays ? 3 : 0, pays ? "2025-06-01T12:00:00+00:00" : lastBonus), (Crowns, Preferences.Current.GetString(BonusKey)));
        // Both shares are reported, paid or not.
        Assert.Equal(["pictures", "pictures"], Shares(game).Select(share => share["character_share"]));
    }

    [Fact]
    public void A_failed_or_cancelled_save_says_so_and_pays_nothing()
    {
        // A full picture store makes the save fail.
        using var game = Open(new() { Pictures = { IsFull = true } });
        game.Press("Share").Press("Save").Run(0.1f);
        Assert.True(Says("paint_save_failed"));
        game.Press("Cancel");
        Assert.True(Says("paint_cancelled"));
        game.Press("Album");
        Assert.True(Says("paint_nothing_saved"));
        // No time was stored, so the bonus is still on offer for a share that succeeds.
        Assert.Equal((0, false, true), (Crowns, Preferences.Current.HasKey(BonusKey), Script.bonusActive.Active));
        Assert.Empty(Shares(game));
    }

    static Playthrough Open(MemoryServices memory) => Play.Launch(memory: memory).Press("Paint").Press("Start painting");

    static bool Reads(string text) => Scene.All<Label>().Any(label => label.IsRunning && label.Text == text);

    /// <summary>
    /// Looks the text up by its code, so the tests do not depend on the wording.
    /// </summary>
    static bool Says(string textCode) => Reads(Localization.Instance.GetText(textCode));

    static IEnumerable<RecordedEvent> Shares(Playthrough game) => game.Memory.Analytics.Events.Where(sent => sent.Name == "share");
}
