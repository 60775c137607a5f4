using SkiaSharp;

namespace Frolicade.Engine;

/// <summary>A picture of fixed pixels, one to a canvas unit, that can be drawn into, shown and read back without a window.</summary>
public sealed class RenderTexture(int width, int height) : Picture(V(width, height)), IDisposable
{
    SKBitmap? pixels;

    // Kept from one drawing to the next, since some are drawn into every frame.
    SKCanvas? canvas;
    Painter? painter;

    /// <summary>
    /// Premultiplied, top row first, in the processor's own order of channels, which strokes are drawn into
    /// at twice the speed of any other; transparent until drawn into.
    /// </summary>
    public SKBitmap Pixels => pixels ??= Blank();

    /// <summary>Paints over what is there, around (0, 0) at the centre.</summary>
    public void Draw(Action<Painter> paint)
    {
        canvas ??= new SKCanvas(Pixels);
        painter ??= new Painter(canvas, null, Pixels);
        canvas.Save();
        canvas.Translate(Size.X / 2, Size.Y / 2);
        try
        {
            paint(painter);
        }
        finally
        {
            canvas.Restore();
            painter.DropPaths();
            Version++;
        }
    }

    public byte[] EncodePng()
    {
        using var png = Pixels.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        painter?.Dispose();
        canvas?.Dispose();
        pixels?.Dispose();
        (painter, canvas, pixels) = (null, null, null);
    }

    protected internal override void Paint(Painter painter)
    {
        using var image = SKImage.FromPixels(Pixels.PeekPixels());
        painter.Canvas.DrawImage(image, -Size.X / 2, -Size.Y / 2, new SKSamplingOptions(SKFilterMode.Linear));
    }

    SKBitmap Blank()
    {
        var blank = new SKBitmap((int)Size.X, (int)Size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        blank.Erase(SKColors.Transparent);
        return blank;
    }
}
