using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Frolicade.Desktop;

/// <summary>Paints each picture once for the size it is shown at, and keeps it as a texture.</summary>
sealed class PictureStore(GL gl, IStudio studio) : IDisposable
{
    const int ScenesKept = 2, MostBeforeTrimming = 400, LongestSidePixels = 4096;

    readonly Cache<(Picture, float), PaintedPicture> painted = new();
    float pixelsPerUnit;
    int trimAt = MostBeforeTrimming;

    public int Count => painted.Count;

    public void BeginFrame(float density)
    {
        if (density != pixelsPerUnit) painted.Age(0);
        pixelsPerUnit = density;

        // A read-out that counts through many numbers would otherwise fill the memory with them.
        if (Count < trimAt) return;
        painted.Age(1);
        trimAt = Count + MostBeforeTrimming;
    }

    public void BeginScene() => painted.Age(ScenesKept);

    public PaintedPicture Get(Picture picture, Vector2 shownSize)
    {
        if (picture is RenderTexture pixels) return Upload(pixels);
        float zoom = Max(shownSize.X / picture.Size.X, shownSize.Y / picture.Size.Y);
        if (painted.TryGet((picture, Round(zoom, 2)), out var known) && known.Version == picture.Version) return known;

        // A narrow picture stretched across the window would otherwise outgrow what a texture can hold.
        float density = Min(zoom * pixelsPerUnit, LongestSidePixels / Max(picture.Size.X, picture.Size.Y));
        using var bitmap = picture.Rasterise(density, studio);
        return painted.Put((picture, Round(zoom, 2)), new(gl, bitmap, PaintedPicture.UsedArea(bitmap), density, picture.Version));
    }

    public void Dispose() => painted.Dispose();

    /// <summary>Pixels that may change in every frame go up as they are, whole, and always into the same texture.</summary>
    PaintedPicture Upload(RenderTexture source)
    {
        if (!painted.TryGet((source, 1), out var known))
            return painted.Put((source, 1), new(gl, source.Pixels, source.Pixels.Info.Rect, pixelsPerUnit: 1, source.Version));
        if (known.Version != source.Version)
            known.Texture.Refill(source.Pixels.Width, source.Pixels.Height, source.Pixels.GetPixelSpan(), PaintedPicture.ColourOrder(source.Pixels));
        known.Version = source.Version;
        return known;
    }
}

/// <summary>A picture's pixels, cut down to the part that is not clear: blending empty margins is dear without a GPU.</summary>
sealed class PaintedPicture : IDisposable
{
    public PaintedPicture(GL gl, SKBitmap bitmap, SKRectI used, float pixelsPerUnit, int version)
    {
        var pixels = bitmap.GetPixelSpan()[((used.Top * bitmap.Width + used.Left) * sizeof(uint))..];
        Texture = new(gl, used.Width, used.Height, InternalFormat.Rgba8, pixels, bitmap.Width, ColourOrder(bitmap));
        Min = V(used.Left - bitmap.Width / 2, bitmap.Height / 2 - used.Bottom) / pixelsPerUnit;
        Max = V(used.Right - bitmap.Width / 2, bitmap.Height / 2 - used.Top) / pixelsPerUnit;
        Version = version;
    }

    public GpuTexture Texture { get; }
    public int Version { get; set; }

    /// <summary>The texture's bottom left corner in the picture's own units, with y up.</summary>
    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public void Dispose() => Texture.Dispose();

    public static PixelFormat ColourOrder(SKBitmap bitmap) => bitmap.ColorType switch
    {
        SKColorType.Rgba8888 => PixelFormat.Rgba,
        SKColorType.Bgra8888 => PixelFormat.Bgra,
        var other => throw new NotSupportedException($"Pixels of {other} cannot go up as they are."),
    };

    // One clear pixel stays all round, so that a turned or scaled picture keeps soft edges.
    public static SKRectI UsedArea(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var used = new SKRectI(bitmap.Width, bitmap.Height, 0, 0);
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var left)) continue;
            used = new(
                Math.Min(used.Left, left - 1), Math.Min(used.Top, y - 1), Math.Max(used.Right, row.LastIndexOfAnyExcept(0u) + 2), y + 2);
        }
        return used.Right == 0 ? new(0, 0, 1, 1) : SKRectI.Intersect(used, bitmap.Info.Rect);
    }
}
