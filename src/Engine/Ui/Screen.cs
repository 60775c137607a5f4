namespace Frolicade.Engine;

/// <summary>
/// The window and the canvas that the interface is laid out on. The canvas has its origin at the centre with y up, and
/// is <see cref="DesignSize"/> grown along one axis to the window's shape.
/// </summary>
public sealed class Screen
{
    public static readonly Vector2 DesignSize = new(1920, 1080);

    /// <summary>The window in pixels. Set by the host.</summary>
    public Vector2 PixelSize { get; set; } = DesignSize;

    /// <summary>Shares of the window's height that the game keeps clear at the top and the bottom, as for a banner.</summary>
    public (float Top, float Bottom) Reserve { get; set; }

    /// <summary>The size of the game's part of the window.</summary>
    public Vector2 GamePixels => Vector2.Max(Vector2.One, PixelSize * V(1, 1 - Reserve.Top - Reserve.Bottom));

    public float PixelsPerUnit => Min(GamePixels.X / DesignSize.X, GamePixels.Y / DesignSize.Y);
    public Vector2 CanvasSize => GamePixels / PixelsPerUnit;
    public float Aspect => GamePixels.X / GamePixels.Y;

    /// <summary>The canvas's origin in pixels from the window's top left corner.</summary>
    Vector2 Origin => V(PixelSize.X / 2, PixelSize.Y * Reserve.Top + GamePixels.Y / 2);

    public Vector2 PixelToCanvas(Vector2 pixel) => (pixel - Origin) * V(1, -1) / PixelsPerUnit;

    public Vector2 CanvasToPixel(Vector2 point) => Origin + point * V(1, -1) * PixelsPerUnit;

    /// <summary>Where a point of the world is seen.</summary>
    public Vector2 WorldToCanvas(Vector3 point)
    {
        var clip = Vector4.Transform(point, App.Current.Cameras.View.FittedTo(Aspect).ToClip(Aspect));
        return V(clip.X, clip.Y) / Max(clip.W, 1e-3f) * CanvasSize / 2;
    }
}
