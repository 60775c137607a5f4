namespace Frolicade.Engine;

/// <summary>Colours a part by position in its bounding box (0..1 on each axis). A pair of colours runs bottom to top.</summary>
public readonly record struct Paint(Func<Vector3, Rgb> At)
{
    public static implicit operator Paint(int hex) => (Rgb)hex;
    public static implicit operator Paint(Rgb colour) => new(_ => colour);
    public static implicit operator Paint((int Bottom, int Top) pair) => Fade(pair.Bottom, pair.Top);

    public static Paint Fade(params Rgb[] stops) => new(p => Rgb.Ramp(p.Y, stops));

    /// <summary>The house gradient: a rich foot and a sunlit top.</summary>
    public static Paint Soft(Rgb colour) => Fade(colour.Shade(0.22f), colour, colour.Tint(0.18f));
}
