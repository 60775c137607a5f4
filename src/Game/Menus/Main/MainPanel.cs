/*
 * Assembles the main menu's first panel: the island behind, the logo, the crown counter, the
 * corner buttons and a row of four modes. Each button is bound to a method of the
 * MainMenuController passed in, which does the actual work. Build also hands the crown label to
 * that controller, so it has to run before the controller's OnStart writes the number. When the
 * row is complete, a component is added that may swap the buttons' places.
 */
namespace Frolicade;

/// <summary>The first screen: the island, the title and a button for each way to play.</summary>
static class MainPanel
{
    const float ModeWidth = 380, ModeHeight = 170, ModeSpacing = 430, IconSize = 224;

    static readonly Photo
        Die = Icon(() => Toys.Die().All().Scale(0.95f), -24, 32, 10),
        Bolt = Icon(LightningBolt, 0, 24, -8),
        Gamepad = Icon(Toys.Gamepad, 14, 14, 10),
        Paints = Icon(Toys.PaintPalette, 10, -10, 0);

    static readonly Sprite Hub = new(22, 22, p => p.Fill(p.Disc(0, 0, 11), Ink));
    /// <summary>
    /// One face is painted for each colour and then reused, so PaintFace must depend on nothing but
    /// the colour.
    /// </summary>
    static readonly Memo<Rgb, Sprite> Faces = new(colour => new(ModeWidth, ModeHeight, p => PaintFace(p, colour)));

    public static Node Build(Node stage, MainMenuController menu)
    {
        var panel = stage.Child("Main panel");
        Island.Build(panel);
        var title = panel.Box("Title").At(0, 372).SpringsOpen(0.15f);
        title.Picture(Title.Logo).With(new Motion { Bob = V(0, 6, 0), Period = 3.6f });
        menu.numberOfCrownsText = CrownCounter.Build(panel);

        var gear = panel.IconButton("Settings", Outlines.Gear, Purple, menu.OpenSettings).Anchored(Anchors.TopRight, -90, -82);
        gear.Picture(Hub).At(0, 2);
        panel.IconButton("Rate the game", Outlines.Star, Gold, menu.OpenRate, 88).Anchored(Anchors.TopRight, -214, -82);
        PromotionCorner.Build(panel);

        var row = panel.Box("Modes").Anchored(Anchors.Bottom, 0, 135);
        Mode(row, "Party", Pink, Die, menu.OpenPartyMode);
        Mode(row, "Rush", Orange, Bolt, menu.OpenMiniRushMode);
        Mode(row, "Minigames", Blue, Gamepad, menu.OpenGamesMenu);
        Mode(row, "Paint", Green, Paints, menu.OpenPaintGame);

        // The minigame list stores slot numbers under the default prefix.
        row.Add(new FRD_GameButtonOrder([.. row.Children.Cast<Widget>()]) { PP_ShuffledMenu = "ShuffledButtons" });
        return panel;
    }

    static void Mode(Widget row, string name, Rgb colour, Photo icon, Action clicked)
    {
        // The count is read before the new button joins the row, so the order of the calls sets
        // the places. Places 0 to 3 land at -645, -215, 215 and 645; the 1.5 centres exactly four
        // buttons and must change with their number. The springs' values rise from 0.3 to 0.48, so
        // the buttons open one after another.
        int place = row.Children.Count;
        // The name doubles as a text key: "Party" gives "mode_party" for the heading and
        // "mode_party_about" for the line below, so a new name needs both texts.
        string code = $"mode_{name.ToLowerInvariant()}";
        var button = row.Box("Mode").At((place - 1.5f) * ModeSpacing, 0).SpringsOpen(0.3f + place * 0.06f)
            .Picture(Faces[colour]).Clickable(name, clicked);
        button.Picture(icon).At(0, 96).With(new Motion { Bob = V(0, 5, 0), Rock = V(0, 0, 4), Period = 2.8f });
        button.Heading(code, 50, ModeWidth - 44).At(0, -14);
        button.Sentence($"{code}_about", 24, ModeWidth - 60, 28, colour.Shade(1)).At(0, -61);
    }

    static void PaintFace(Painter p, Rgb colour)
    {
        p.Slab(0, 0, ModeWidth, ModeHeight, 48, colour, lip: 18, gloss: 0.18f);
        foreach (var (x, y, size) in ((int, int, int)[])[(-140, -48, 20), (-108, -32, 10), (122, -54, 13), (146, -34, 18)])
            p.Fill(p.Shape(Outlines.Sparkle, x, y, size), White, alpha: 0.8f);
        p.Fill(p.Box(0, -28, 130, 22), colour.Shade(0.6f), alpha: 0.6f, blur: 7);
    }

    static Mesh LightningBolt() =>
        new Mesh().Extrude(Outlines.Bolt, 0.45f, 0.12f, (0xFFC010, 0xFFF060)).Scale(1.45f, 1.15f, 1.3f).Gloss(0.4f).Glow(0.3f).Ink();

    /// <summary>
    /// The view spans about 4.2 units at the model's distance (2 × 14 × tan 8.5°), so a larger mesh
    /// would be cut off at the photo's edge. The recipe must therefore bring its mesh to that size
    /// itself.
    /// </summary>
    static Photo Icon(Func<Mesh> recipe, float pitch, float yaw, float roll)
    {
        var model = new Model(recipe);
        var view = View.Looking(default, distance: 14, pitch: 0, fieldOfView: 17);
        return new(IconSize, IconSize, view, () => new Node().Turned(pitch, yaw, roll).With(new Visual(model)));
    }
}
