using SkiaSharp;

namespace Frolicade.Engine;

/// <summary>
/// The recipe for something flat that an <see cref="Image"/> can show. It is painted when first seen, at the pixel
/// density it is seen at, and then kept by identity: hold it in a static field or a <see cref="Memo{TKey, TValue}"/>.
/// </summary>
/// <param name="size">In canvas units.</param>
public abstract class Picture(Vector2 size)
{
    public Vector2 Size { get; } = size;

    /// <summary>How far the painting may spill over each edge, as outlines and shadows do.</summary>
    public float Margin { get; init; }

    /// <summary>Goes up when the picture has to be painted again.</summary>
    public int Version { get; protected set; }

    /// <summary>The photograph that painting will ask for, where it is known, so that it can be prepared.</summary>
    public virtual Photo? NeededPhoto => null;

    /// <summary>Paints the picture and its margin into new premultiplied pixels, centred.</summary>
    public SKBitmap Rasterise(float pixelsPerUnit, IStudio? studio)
    {
        var half = (Size / 2 + new Vector2(Margin)) * pixelsPerUnit;
        var (halfWidth, halfHeight) = (Math.Max(1, (int)Ceiling(half.X)), Math.Max(1, (int)Ceiling(half.Y)));
        var bitmap = new SKBitmap(halfWidth * 2, halfHeight * 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(halfWidth, halfHeight);
        canvas.Scale(pixelsPerUnit);
        using var painter = new Painter(canvas, studio);
        Paint(painter);
        return bitmap;
    }

    protected internal abstract void Paint(Painter painter);
}

/// <summary>A picture painted by code, around (0, 0).</summary>
public sealed class Sprite : Picture
{
    const float RoomForShadows = 36;

    readonly Action<Painter> paint;

    public Sprite(float width, float height, Action<Painter> paint) : base(V(width, height))
    {
        this.paint = paint;
        Margin = RoomForShadows;
    }

    /// <summary>A photograph that the painting includes. Naming it here lets it be prepared before it is needed.</summary>
    public Photo? Uses { get; init; }

    public override Photo? NeededPhoto => Uses;

    protected internal override void Paint(Painter painter) => paint(painter);
}

/// <summary>
/// A photograph of models. The subject is staged but never comes alive. With an <see cref="Atmosphere"/> in it the
/// photograph has that sky and light; without, it is a cut-out in studio light.
/// </summary>
public sealed class Photo(float width, float height, View view, Func<Node> subject) : Picture(V(width, height))
{
    public View View { get; } = view;

    /// <summary>The width of outlines in a cut-out.</summary>
    public float InkWidth { get; init; } = 0.08f;

    public override Photo? NeededPhoto => this;

    public Node Stage() => subject();

    protected internal override void Paint(Painter painter) => painter.Picture(this, 0, 0, Size.X);
}

/// <summary>Takes photographs, which needs a renderer.</summary>
public interface IStudio
{
    /// <summary>An image at least this many pixels wide, which the studio goes on owning.</summary>
    SKImage Shoot(Photo photo, int width);
}
