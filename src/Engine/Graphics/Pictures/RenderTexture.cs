using SkiaSharp;

namespace Frolicade.Engine;

/// <summary>A picture of fixed pixels, one to a canvas unit, that can be drawn into, shown and read back without a window.</summary>
public sealed class RenderTexture(int width, int height) : Picture(V(width, height)), IDisposable
{
    SKBitmap? pixels;

    /// <summary>Premultiplied, top row first; transparent until drawn into.</summary>
    public SKBitmap Pixels => pixels ??= Blank();

    /// <summary>Paints over what is there, around (0, 0) at the centre.</summary>
    public void Draw(Action<Painter> paint)
    {
        using var canvas = new SKCanvas(Pixels);
        canvas.Translate(Size.X / 2, Size.Y / 2);
        using var painter = new Painter(canvas, null);
        paint(painter);
        Version++;
    }

    public byte[] EncodePng()
    {
        using var png = Pixels.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        pixels?.Dispose();
        pixels = null;
    }

    protected internal override void Paint(Painter painter)
    {
        using var image = SKImage.FromPixels(Pixels.PeekPixels());
        painter.Canvas.DrawImage(image, -Size.X / 2, -Size.Y / 2, new SKSamplingOptions(SKFilterMode.Linear));
    }

    SKBitmap Blank()
    {
        var blank = new SKBitmap((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        blank.Erase(SKColors.Transparent);
        return blank;
    }
}
