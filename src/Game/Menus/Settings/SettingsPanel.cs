/*
 * Builds the settings dialog from the addresses in the "links" section: two rows of controls for
 * sound and language, then a grid with a button for each address that is set. The addresses are
 * filtered first, because their number decides the height of the card. The clicks go to a
 * SettingsController on the veil, which closes the panel by way of the card's animator.
 */
using Quorvane;

namespace Frolicade;

/// <summary>Sound and language, and below them a grid of buttons that grows with the links that are set.</summary>
static class SettingsPanel
{
    const int Columns = 3;
    const float Width = 1160, RowWidth = 1020, SwitchesHeight = 420, ButtonRow = 116, ControlX = 230, ControlWidth = 500;
    const float ButtonWidth = 324, ButtonHeight = 84;

    static readonly Rgb RowColour = 0xFFE6B0;

    public static Node Build(Node stage)
    {
        var addresses = Services.Current.Settings.Section<LinkAddresses>("links");
        // An address of nothing but spaces counts as not set and gets no button.
        var links = Links(addresses).Where(link => !string.IsNullOrWhiteSpace(link.Address)).ToList();

        // Besides the links there is the rate button, and room for one on privacy options.
        int rows = (links.Count + 2 + Columns - 1) / Columns;
        // The rows are rounded up by whole-number division. No links give 4 / 3 = 1 row; all eight
        // give 12 / 3 = 4 rows, and a height of 420 + 464 + 30 = 914.
        var (veil, card) = stage.Dialog("Settings panel", "settings_title", Width, SwitchesHeight + rows * ButtonRow + 30);
        var settings = veil.Add(new SettingsController(addresses, card.Get<Animator>()));
        // CloseSettings only triggers this clip. The veil is hidden when it ends, so that the card
        // can be seen to shrink.
        card.Get<Animator>().On("close", new Clip("Close", 0.2f).Scale(card, (0, 1), (0.06f, 1.04f), (0.2f, 0)).AtEnd(settings.Disable));
        card.CloseButton(settings.CloseSettings);
        SoundRow(Row(card, "settings_sound", -160), settings);
        LanguageRow(Row(card, "settings_language", -318), settings);

        // The offset is that of the grid's middle, so it moves down by half a row for each row:
        // 530 below the top edge with two rows, 646 with four.
        var grid = card.Box("Buttons").Anchored(Anchors.Top, 0, -SwitchesHeight - rows * ButtonRow / 2 + 6)
            .With(new GridLayout(Columns, V(348, ButtonRow)));
        GridButton(grid, "Rate", Gold, settings.RateApp).Icon(Outlines.Star, 56, Gold).Anchored(Anchors.TopLeft, 6, 0).Turned(0, 0, 14);
        foreach (var (name, _, colour, open) in links) GridButton(grid, name, colour, () => open(settings));
        // The click given here only plays the sound.
        grid.TextButton("Privacy options", "consent_options", Teal, FRD_GameManager.Instance.PlayButtonSound, ButtonWidth, ButtonHeight)
            .Add(new ModifyConsentButton());
        return veil;
    }

    /// <summary>
    /// The order here is the order in the grid. Each action is given the controller later, because
    /// the links are counted before there is a card or a controller. The name also makes the key of
    /// the button's text.
    /// </summary>
    static (string Name, string Address, Rgb Colour, Action<SettingsController> Open)[] Links(LinkAddresses addresses) =>
    [
        ("MoreGames", addresses.URL_MORE_Android, Green, settings => settings.MoreGames()),
        ("Carrowind", addresses.URL_QRV, Orange, settings => settings.OpenCarrowind()),
        ("Youtube", addresses.URL_YOUTUBE, Red, settings => settings.YoutubeLink()),
        ("Instagram", addresses.URL_INSTAGRAM, Pink, settings => settings.OpenInstagram()),
        ("Tiktok", addresses.URL_TIKTOK, Teal, settings => settings.OpenTiktok()),
        ("Twitter", addresses.URL_TWITTER, Blue, settings => settings.OpenTwitter()),
        ("Facebook", addresses.URL_FACEBOOK, Blue, settings => settings.OpenFacebook()),
        ("Privacy", addresses.Privacy, Purple, settings => settings.OpenPrivacy()),
    ];

    static Widget GridButton(Widget grid, string name, Rgb colour, Action clicked) =>
        grid.TextButton(name, $"settings_{name.ToLowerInvariant()}", colour, clicked, ButtonWidth, ButtonHeight);

    /// <summary>Returns the place for the row's control.</summary>
    static Widget Row(Widget card, string textCode, float y)
    {
        var row = card.Slab(RowWidth, 126, RowColour, 40).Anchored(Anchors.Top, 0, y);
        row.Sentence(textCode, 54, 400, 70).At(-270, 0);
        // The label ends at -70 and a control 500 wide starts at 230 - 250 = -20, so the two stay
        // clear of each other.
        return row.Box("Control").At(ControlX, 4);
    }

    /// <summary>
    /// Two whole switches lie in the same place, and the controller shows the one that fits the
    /// sound. Both call the same toggle.
    /// </summary>
    static void SoundRow(Widget control, SettingsController settings)
    {
        Widget Switch(string name, string textCode, Rgb colour, int side)
        {
            var track = control.Slab(300, 80, colour, 40).Clickable(name, settings.AudioOnOFF);
            track.Heading(textCode, 42, 170).At(-side * 42, 1);
            var knob = track.Slab(88, 84, Cream, 42);
            // The knob starts where the other switch's knob rests, from -110 to 110 for on and
            // back for off, so the pair looks like a single switch that slides.
            knob.Add(new Animator(new Clip("Slide", 0.14f).Move(knob, (0, V(-side * 110, 3, 0)), (0.14f, V(side * 110, 3, 0)))));
            return track;
        }

        // ShowSwitch uses both fields, so they must be set before the controller is enabled.
        settings.audioOnButton = Switch("Sound on", "settings_on", Green, side: 1);
        settings.audioOffButton = Switch("Sound off", "settings_off", Red, side: -1);
    }

    static void LanguageRow(Widget control, SettingsController settings)
    {
        const float arrow = 84;
        control.IconButton("Previous language", Symbols.PointLeft, Blue, settings.PrevLang, arrow).At((arrow - ControlWidth) / 2, 0);
        control.IconButton("Next language", Symbols.PointRight, Blue, settings.NextLang, arrow).At((ControlWidth - arrow) / 2, 0);
        // The heading gets what the arrows leave, 500 - 168 - 36 = 296, with 18 free on either
        // side.
        control.Heading("language_name", 46, ControlWidth - 2 * arrow - 36).At(0, -2);
    }
}
