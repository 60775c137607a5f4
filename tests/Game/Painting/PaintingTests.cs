/*
 * Drives the painting studio by its buttons and by strokes given in canvas coordinates, then
 * compares pixels of the page. Strokes live as Trail components until they are baked into the
 * page, so the tests watch both the picture and the number of live trails. Two tests launch the
 * game by link instead, to check which addresses lead to the studio.
 */
using SkiaSharp;

namespace Frolicade.Tests;

public sealed class PaintingTests : IDisposable
{
    /// <summary>
    /// The names serve as button names too, so a brush added to the enum is tested as well.
    /// </summary>
    static readonly string[] Brushes = Enum.GetNames<PaintMiniGameScript.BrushType>();
    static readonly Vector2 Left = V(-400, -200), Right = V(400, -200);

    /// <summary>
    /// xUnit creates the class anew for each test case, so each begins with a freshly opened
    /// studio, its tutorial still showing.
    /// </summary>
    readonly Playthrough game = Play.Launch().Press("Paint");

    static PaintMiniGameScript Script => PaintMiniGameScript.Instance;
    static byte[] Pixels => Script.RTexture.Pixels.Bytes;
    static int LiveStrokes => Scene.All<Trail>().Count();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_link_opens_the_studio_with_the_menus_tune_and_the_back_key_leaves_it()
    {
        using var linked = new Playthrough(launchLink: "frolicade://app/create_character");
        linked.RunUntilScene(FRD_GameManager.PaintScene, within: 5);
        Assert.True(AudioManager.Instance.IsMusicPlaying());
        linked.Back();
        linked.RunUntilScene(FRD_GameManager.MainMenuScene, within: 5);
    }

    /// <summary>
    /// Case is ignored throughout and a query is allowed. A longer last segment, a further segment,
    /// another host, a user name or a missing double slash each keep the studio shut.
    /// </summary>
    [Theory]
    [InlineData("FROLICADE://APP/create_character", true)]
    [InlineData("Frolicade://App/create_character?from=mail", true)]
    [InlineData("frolicade://app/create_characterXYZ", false)]
    [InlineData("frolicade://app/create_character/more", false)]
    [InlineData("frolicade://app/CREATE_CHARACTER", true)]
    [InlineData("FROLICADE://APP/CREATE_CHARACTER", true)]
    [InlineData("frolicade://apps/create_character", false)]
    [InlineData("frolicade://someone@app/create_character", false)]
    [InlineData("frolicade:app/create_character", false)]
    public void Only_the_painting_address_opens_the_studio_whatever_its_case(string link, bool opens)
    {
        using var linked = new Playthrough(launchLink: link);
        // Waits until the link has been taken in, then leaves time for a change of scene;
        // otherwise a refused link might pass only because nothing had happened yet.
        linked.RunUntil(() => FRD_GameManager.InstanceOrNull?.deeplinkURL == link, within: 5);
        linked.Run(3);
        Assert.Equal(opens ? FRD_GameManager.PaintScene : FRD_GameManager.MainMenuScene, linked.App.Scenes.Name);
    }

    [Fact]
    public void Nothing_is_painted_through_the_tutorial_or_the_magic_menu_nor_on_the_clamp()
    {
        game.Run(0.5f);
        byte[] blank = Pixels;
        // The first stroke falls while the tutorial is up, the second on the clamp once painting
        // is allowed.
        game.Paint(V(-400, 400), V(400, 400)).Press("Start painting").Paint(V(0, 436));
        game.Press("Particulas").Paint(V(0, 430), V(400, 430)).Press("Close");
        Assert.Equal(blank, Pixels);
        // The same page does take paint elsewhere, so the strokes above were refused and not
        // merely invisible.
        game.Paint(Left);
        Assert.NotEqual(blank, Pixels);
    }

    [Fact]
    public void A_stroke_made_within_one_frame_has_no_gaps_reaches_the_edge_and_cuts_no_corner()
    {
        game.Press("Start painting").Press("Size 0").Press("Colour 7");
        // The stroke runs off the page to x 900 and comes back at (420, 0), with the smallest size
        // to keep its line narrow.
        game.Paint(Left, V(400, -200), V(400, 300), V(900, 300), V(900, 0), V(420, 0));
        var blue = Painter.ToSkia(Script.coloresSelector[7]);
        for (int x = -400; x <= 400; x++) Assert.True(IsNear(blue, At(x, -200)), $"({x}, -200)");
        for (int y = -200; y <= 300; y++) Assert.True(IsNear(blue, At(400, y)), $"(400, {y})");
        Assert.True(IsNear(blue, At(439, 300)));
        // Halfway between (400, 300) and (420, 0): paint would lie here if the points off the page
        // were dropped and the ends joined straight.
        Assert.False(IsNear(blue, At(410, 150)));
    }

    [Fact]
    public void Every_brush_leaves_a_mark_of_its_own_and_baking_changes_no_pixel_in_any_frame()
    {
        game.Press("Start painting");
        HashSet<string> pictures = [];
        foreach (string brush in Brushes)
        {
            // The reset clears the last brush's marks, so that each picture shows one brush alone.
            game.Press("Reset").Press(brush);
            if (brush == "Particulas") game.Press("Hearts");
            game.Drag(Left, V(300, 200), frames: 20); // Across the bake that follows the reset.
            byte[] live = Pixels;
            // The trails must still be live for the picture to be one from before the bake; Add
            // returns false when an earlier brush left the very same picture.
            Assert.True(LiveStrokes > 0 && pictures.Add(Convert.ToBase64String(live)), brush);

            // Compares every frame drawn while the press on a colour bakes the strokes, so even a
            // single frame with paint missing or doubled fails.
            game.Draw = _ => Assert.True(live.SequenceEqual(Pixels), brush);
            game.Press("Colour 3").Run(0.1f);
            // Must be taken off before the next round, whose reset changes the page.
            game.Draw = null;
            Assert.Equal(0, LiveStrokes);
        }
    }

    [Fact]
    public void Strokes_stay_live_until_a_release_more_than_five_seconds_after_the_last_bake()
    {
        game.Press("Start painting").Run(0.5f);
        game.Paint(Left).Paint(Right).Run(3);
        game.Paint(Left, Right).Run(3);
        // Nearly six seconds have passed since the first stroke, but the last release came after
        // about three, and time alone bakes nothing.
        Assert.Equal(3, LiveStrokes);
        game.Paint(Right);
        // This release comes late enough, and bakes the waiting strokes along with its own.
        Assert.Equal(0, LiveStrokes);
    }

    [Fact]
    public void Sizes_scale_the_pencil_the_eraser_brings_the_paper_back_and_a_reset_the_whole_page()
    {
        game.Press("Start painting").Run(0.5f);
        // The point lies 15 below the line from Left to Right: outside the pencil's first size,
        // inside size 3.
        var (blank, paper) = (Pixels, At(-380, -215));
        game.Paint(Left, Right);
        Assert.Equal(paper, At(-380, -215));
        game.Press("Size 3").Paint(Left, Right);
        Assert.NotEqual(paper, At(-380, -215));
        game.Press("Goma").Paint(Left, V(-300, -200));
        Assert.Equal(paper, At(-380, -215));
        game.Press("Colour 1").Press("Reset").Run(0.5f);
        Assert.Equal(blank, Pixels);
    }

    [Fact]
    public void A_second_finger_neither_paints_nor_drags_the_stroke_to_itself()
    {
        game.Press("Start painting");
        var paper = At(0, -300);
        game.App.Input.ReportPointerDown(1, V(-400, -300));
        game.App.Input.ReportPointerDown(2, V(400, -300));
        game.Frame();
        Assert.Equal(paper, At(400, -300));
        game.App.Input.ReportPointerUp(1);
        game.Frame();
        // The midpoint between the fingers: the stroke would cross it if it jumped to the second
        // finger when the first was lifted.
        Assert.Equal(paper, At(0, -300));
    }

    /// <summary>Paint laid over itself where soft edges of dabs meet may come out a step off in a channel.</summary>
    static bool IsNear(SKColor expected, SKColor actual) =>
        Math.Abs(expected.Red - actual.Red) <= 1 && Math.Abs(expected.Green - actual.Green) <= 1
        && Math.Abs(expected.Blue - actual.Blue) <= 1 && expected.Alpha == actual.Alpha;

    static SKColor At(int x, int y)
    {
        // The widget counts from its centre with y upwards, the bitmap from its top left with y
        // downwards. Hence the flip and the half size: the widget's centre gives Size / 2, and a
        // point 10 above it a row 10 less.
        var pixel = Script.TouchableCol.Widget.FromCanvas(V(x, y)) * V(1, -1) + Script.RTexture.Size / 2;
        return Script.RTexture.Pixels.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
