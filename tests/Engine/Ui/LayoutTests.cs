/*
 * Checks where anchors, world points and turned widgets land, and that text is drawn within its
 * box. The first two tests convert between canvas, pixel and world positions; the last one
 * measures the pixels that a text really inks.
 */
namespace Frolicade.Tests;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(1024, 768, 0)]
    [InlineData(3840, 2160, 0)]
    [InlineData(2520, 1080, 0)]
    [InlineData(1600, 900, 0.1f)]
    public void Anchors_follow_the_window_and_the_whole_composed_picture_stays_in_view(int width, int height, float banner)
    {
        using var app = TestApp.With(root => root.Attach(VirtualCamera.Looking(default, distance: 20, pitch: 0)));
        var screen = app.App.Screen;
        (screen.PixelSize, screen.Reserve) = (V(width, height), (0, banner));
        app.Frame();

        var corner = app.Root.Sheet("Sheet").Box("Corner").Anchored(Anchors.BottomRight);
        // Pixels count downwards and the banner takes its share from the bottom: 1600 by 900 with
        // 0.1 reserved puts the corner at (1600, 810).
        Assert.True(Vector2.Distance(V(width, height * (1 - banner)), screen.CanvasToPixel(corner.CanvasPosition)) < 0.1f);

        // Half the picture's height at the camera's distance of 20, about 5.36; 16/9 of that is
        // half its width.
        float top = 20 * Tan(15 * Degree);
        Assert.True(Vector2.Distance(Screen.DesignSize / 2, screen.WorldToCanvas(V(top * 16 / 9, top, 0))) < 1);
    }

    [Fact]
    public void A_widget_is_hit_where_it_is_drawn_however_its_parents_are_turned_and_scaled()
    {
        using var app = Sandbox.Empty();
        var child = app.Root.Box("Parent").At(100, 0).Turned(0, 0, 90).Scaled(2).Box("Child", 100, 10).At(50, 0);
        // The child's centre lands on (100, 100). Turned and doubled, it is 20 wide and 200 high,
        // so y = 190 is inside and x = 130 is not.
        Assert.True(child.Contains(V(100, 190)));
        Assert.False(child.Contains(V(130, 100)));

        child.CanvasPosition = V(-40, 70);
        Assert.True(Vector2.Distance(V(-40, 70), child.CanvasPosition) < 0.01f);
    }

    [Theory]
    [InlineData("Donaudampfschifffahrtsgesellschaft", true)]
    [InlineData("A sentence that has to be wrapped over <color=#F8464A>several</color> lines\nof its box.", false)]
    public void Text_shrinks_until_it_lies_within_its_box(string text, bool isDisplay)
    {
        const int outline = 8;
        var picture = new TextPicture(text, new(80, isDisplay, null, TextAlign.Centre), V(300, 100));
        using var pixels = picture.Rasterise(1, null);
        var inked = pixels.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0)
            .Select(pixel => V(pixel.Index % pixels.Width, pixel.Index / pixels.Width)).ToArray();
        var size = inked.Aggregate(Vector2.Max) - inked.Aggregate(Vector2.Min);
        // The lower bounds catch text that shrinks further than it needs to.
        Assert.InRange(size.X, 200, 300 + outline);
        Assert.InRange(size.Y, 8, 100 + outline);
    }
}
