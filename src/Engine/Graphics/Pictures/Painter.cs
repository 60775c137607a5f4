using System.Runtime.InteropServices;
using SkiaSharp;
using static Frolicade.Engine.Palette;

namespace Frolicade.Engine;

/// <summary>
/// Paints pictures in the house style, in canvas units. As on paper, and unlike among widgets, y runs down.
/// The paths it hands out live until the painting is done.
/// </summary>
/// <param name="pixels">What the canvas draws into, if it is memory of its own, so that some paint can be laid there directly.</param>
public sealed partial class Painter(SKCanvas canvas, IStudio? studio, SKBitmap? pixels = null) : IDisposable
{
    const int MostGlazes = 256;

    readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    readonly List<SKPath> paths = [];
    readonly Dictionary<SKColor, SKShader> glazes = [];

    // Asked once, since a dash that asks the native side too often costs more than laying it.
    readonly SKImageInfo layout = pixels?.Info ?? SKImageInfo.Empty;

    public SKCanvas Canvas { get; } = canvas;

    public static SKColor ToSkia(Rgb colour, float alpha = 1) =>
        (SKColor)new SKColorF(colour.Value.X, colour.Value.Y, colour.Value.Z, alpha);

    /// <summary>A rounded box around (x, y); without a radius, a pill.</summary>
    public SKPath Box(float x, float y, float width, float height, float radius = float.MaxValue)
    {
        using var path = new SKPathBuilder();
        radius = Min(radius, Min(width, height) / 2);
        path.AddRoundRect(SKRect.Create(x - width / 2, y - height / 2, width, height), radius, radius);
        return Keep(path.Detach());
    }

    public SKPath Disc(float x, float y, float radius) => Box(x, y, radius * 2, radius * 2);

    /// <summary>One of the <see cref="Outlines"/>, or any polygon with y up, scaled by size and turned anticlockwise.</summary>
    public SKPath Shape(Vector2[] outline, float x, float y, float size, float turn = 0)
    {
        using var path = new SKPathBuilder();
        var place = Matrix3x2.CreateRotation(turn * Degree) * Matrix3x2.CreateScale(size, -size) * Matrix3x2.CreateTranslation(x, y);
        path.AddPoly([.. outline.Select(p => Vector2.Transform(p, place)).Select(p => new SKPoint(p.X, p.Y))]);
        return Keep(path.Detach());
    }

    /// <summary>An open line through points, for <see cref="Stroke"/>.</summary>
    public SKPath Line(params Vector2[] points)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. points.Select(p => new SKPoint(p.X, p.Y))], close: false);
        return Keep(path.Detach());
    }

    public SKPath Combine(SKPath first, SKPath second, SKPathOp how = SKPathOp.Union) => Keep(first.Op(second, how));

    /// <summary>Fills a path top to bottom, optionally fattened by grow, moved down by drop, faded and blurred.</summary>
    public void Fill(SKPath path, Rgb top, Rgb? bottom = null, float grow = 0, float drop = 0, float alpha = 1, float blur = 0)
    {
        using var gradient = bottom is { } foot
            ? SKShader.CreateLinearGradient(
                new(0, path.Bounds.Top), new(0, path.Bounds.Bottom), [ToSkia(top), ToSkia(foot)], SKShaderTileMode.Clamp)
            : null;
        using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        (paint.Color, paint.Shader, paint.MaskFilter) = (ToSkia(top, alpha), gradient, soften);
        (paint.StrokeWidth, paint.Style) = (grow * 2, grow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill);
        Canvas.Translate(0, drop);
        Canvas.DrawPath(path, paint);
        Canvas.Translate(0, -drop);
    }

    public void Stroke(SKPath path, Rgb colour, float width, float alpha = 1) => Canvas.DrawPath(path, Pen(colour, width, alpha));

    /// <summary>A straight stroke with round ends, and so a dot where the ends meet. It needs no path, and allocates nothing.</summary>
    public void Dash(Vector2 from, Vector2 to, Rgb colour, float width, float alpha = 1)
    {
        var ink = ToSkia(colour, alpha);
        if (ink.Alpha == 255 && width >= 1 && PixelOffset() is { } offset && Packed(ink) is { } packed)
        {
            var rows = MemoryMarshal.Cast<byte, uint>(pixels!.GetPixelSpan());
            SolidDash.Lay(rows, layout.Width, from + offset, to + offset, width / 2, packed);
        }
        else Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Pen(colour, width, alpha));
    }

    /// <summary>Paints only within a path.</summary>
    public void Inside(SKPath mask, Action draw)
    {
        Canvas.Save();
        Canvas.ClipPath(mask, antialias: true);
        draw();
        Canvas.Restore();
    }

    /// <summary>The look of every raised thing: soft shadow, ink outline, dark lip, bright edge, graded face and a gloss band.</summary>
    public void Slab(float x, float y, float width, float height, float radius, Rgb colour, float lip = 10, float gloss = 0.25f)
    {
        SKPath whole = Box(x, y + lip / 2, width, height + lip, radius), face = Box(x, y, width, height, radius);
        Fill(Box(x, y + lip / 2, width + 10, height + lip + 10, radius + 5), Ink, drop: 8, alpha: 0.35f, blur: 7);
        Fill(whole, Ink, grow: 5);
        Fill(whole, colour.Shade(0.42f));
        Fill(face, colour.Tint(0.6f), colour.Tint(0.15f));
        Fill(Box(x, y + 1, width - 8, height - 8, radius - 4), colour.Tint(0.16f), colour.Shade(0.08f));
        if (gloss <= 0) return;
        Inside(Box(x, y, width - 18, height - 16, radius - 8), () =>
            Fill(Box(x, y - height / 2, width + 20, height * 0.94f, radius), White, alpha: gloss));
    }

    /// <summary>Outlined, with a thick underside. Shared by lettering and icons so that they match.</summary>
    public void Sticker(SKPath path, float size, Rgb top, Rgb bottom, float fatten = 0)
    {
        float outline = fatten + 1.5f + size * 0.08f;
        Fill(path, Ink, grow: outline, drop: size * 0.07f);
        Fill(path, Ink, grow: outline);
        Fill(path, top, bottom, fatten);
    }

    public void Icon(Vector2[] outline, float x, float y, float size, Rgb colour, float turn = 0) =>
        Sticker(Shape(outline, x, y, size, turn), size * 1.6f, colour.Tint(0.55f), colour);

    /// <summary>Paints another picture around (x, y), at a width.</summary>
    public void Picture(Picture picture, float x, float y, float width)
    {
        Canvas.Save();
        Canvas.Translate(x, y);
        Canvas.Scale(width / picture.Size.X);
        if (picture is Photo photo) Develop(photo);
        else picture.Paint(this);
        Canvas.Restore();
    }

    public void Dispose()
    {
        paint.Dispose();
        DropPaths();
        DropGlazes();
    }

    /// <summary>Ends a painting: the paths handed out are no more.</summary>
    internal void DropPaths()
    {
        foreach (var path in paths) path.Dispose();
        paths.Clear();
    }

    void Develop(Photo photo)
    {
        var image = (studio ?? throw new InvalidOperationException("Only the renderer can paint a photograph."))
            .Shoot(photo, (int)Ceiling(photo.Size.X * Abs(Canvas.TotalMatrix.MapVector(1, 0).Length)));
        var frame = SKRect.Create(-photo.Size.X / 2, -photo.Size.Y / 2, photo.Size.X, photo.Size.Y);
        Canvas.DrawImage(image, frame, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>Where the canvas's origin lies among the pixels, if it is only moved and paints them all.</summary>
    Vector2? PixelOffset()
    {
        if (pixels is null || !Canvas.IsClipRect || Canvas.DeviceClipBounds != layout.Rect) return null;
        var matrix = Canvas.TotalMatrix;
        bool isMoveOnly = matrix is { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 };
        return isMoveOnly ? V(matrix.TransX, matrix.TransY) : null;
    }

    /// <summary>A solid colour as the pixels hold it, where their order of channels is a common one.</summary>
    uint? Packed(SKColor ink) => layout.ColorType switch
    {
        SKColorType.Bgra8888 => (uint)ink,
        SKColorType.Rgba8888 => (uint)new SKColor(ink.Blue, ink.Green, ink.Red, ink.Alpha),
        _ => null,
    };

    SKPaint Pen(Rgb colour, float width, float alpha)
    {
        var ink = ToSkia(colour, alpha);
        (paint.Color, paint.Shader, paint.MaskFilter) = (ink, ink.Alpha < 255 ? Glaze(ink) : null, null);
        (paint.StrokeWidth, paint.Style) = (width, SKPaintStyle.Stroke);
        return paint;
    }

    /// <summary>
    /// Translucent paint, laid many times over itself, must build up alike whatever the order of channels. The quick way
    /// that opaque paint is laid in the processor's own order rounds every layer down, and a wash would come out pale;
    /// a shader of the same colour takes it the careful way.
    /// </summary>
    SKShader Glaze(SKColor ink)
    {
        if (glazes.TryGetValue(ink, out var known)) return known;
        if (glazes.Count >= MostGlazes) DropGlazes();
        return glazes[ink] = SKShader.CreateColor(ink.WithAlpha(255));
    }

    void DropGlazes()
    {
        foreach (var shader in glazes.Values) shader.Dispose();
        glazes.Clear();
    }

    SKPath Keep(SKPath path)
    {
        paths.Add(path);
        return path;
    }
}
