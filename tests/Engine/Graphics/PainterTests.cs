using SkiaSharp;

namespace Frolicade.Tests;

public sealed class PainterTests
{
    const int Size = 64;

    static readonly Vector2 Origin = V(Size / 2 + 0.25f, Size / 2);
    static readonly SKColor Paper = Painter.ToSkia(Palette.Teal);

    public static TheoryData<float, float, float, float, float> Dashes => new()
    {
        { -20, 3, 20, 3, 9 }, // Along a row.
        { 5.5f, -25, 5.5f, 18, 6 }, // Down a column.
        { -18, -14, 21, 17.3f, 11.2f }, // Slanting.
        { 1.3f, -2.7f, 1.3f, -2.7f, 13 }, // A dot.
        { -4, 4.2f, -3.6f, 4.4f, 2 }, // Thin and short.
        { -40, -30, 10, 45, 24 }, // Over two edges.
    };

    // Solid dashes in memory are laid by hand: each pixel takes as much paint as the stroke covers of it, in either order of channels.
    [Theory]
    [MemberData(nameof(Dashes))]
    public void Solid_dashes_laid_into_pixels_cover_each_pixel_as_far_as_they_reach(float fromX, float fromY, float toX, float toY, float width)
    {
        var (from, to) = (V(fromX, fromY) + Origin, V(toX, toY) + Origin);
        foreach (var order in new[] { SKColorType.Bgra8888, SKColorType.Rgba8888 })
        {
            var laid = Paint(order, layDirectly: true, p => p.Dash(V(fromX, fromY), V(toX, toY), Palette.Orange, width));
            for (int y = 0; y < Size; y++)
            {
                for (int x = 0; x < Size; x++)
                {
                    float cover = Cover(from, to, width / 2, x, y);
                    var (expected, actual) = (Vector3.Lerp(Channels(Paper), Channels(Painter.ToSkia(Palette.Orange)), cover), Channels(laid.GetPixel(x, y)));
                    Assert.True(Vector3.Distance(expected, actual) < 24, $"{order} ({x}, {y}): {actual}, not {expected}");
                }
            }
        }
    }

    // Anything that the canvas turns, scales, clips or fades is left to the canvas.
    [Fact]
    public void What_the_pixels_cannot_take_directly_is_drawn_as_before()
    {
        Action<Painter>[] paintings =
        [
            p => p.Dash(V(-20, 0), V(20, 5), Palette.Red, 8, alpha: 0.5f),
            p => p.Inside(p.Disc(0, 0, 12), () => p.Dash(V(-20, 0), V(20, 5), Palette.Red, 8)),
            p =>
            {
                p.Canvas.Scale(1.5f);
                p.Dash(V(-20, 0), V(20, 5), Palette.Red, 8);
            },
        ];
        foreach (var paint in paintings)
        {
            Assert.Equal(
                Paint(SKImageInfo.PlatformColorType, layDirectly: false, paint).Bytes,
                Paint(SKImageInfo.PlatformColorType, layDirectly: true, paint).Bytes);
        }
    }

    static Vector3 Channels(SKColor colour) => V(colour.Red, colour.Green, colour.Blue);

    /// <summary>The share of a pixel within a radius of a segment, counted at many points over it.</summary>
    static float Cover(Vector2 from, Vector2 to, float radius, int x, int y)
    {
        const int Across = 16;
        int within = 0;
        for (int i = 0; i < Across * Across; i++)
        {
            var point = V(x + (i % Across + 0.5f) / Across, y + (i / Across + 0.5f) / Across);
            float along = Vector2.DistanceSquared(from, to) > 0 ? Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to)) : 0;
            if (Vector2.Distance(point, Vector2.Lerp(from, to, along)) <= radius) within++;
        }
        return within / (float)(Across * Across);
    }

    static SKBitmap Paint(SKColorType order, bool layDirectly, Action<Painter> paint)
    {
        var bitmap = new SKBitmap(Size, Size, order, SKAlphaType.Premul);
        bitmap.Erase(Paper);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(canvas, null, layDirectly ? bitmap : null);
        canvas.Translate(Origin.X, Origin.Y);
        paint(painter);
        return bitmap;
    }
}
