namespace Frolicade.Engine;

/// <summary>A display (sRGB) colour, written as 0xRRGGBB.</summary>
public readonly record struct Rgb(Vector3 Value)
{
    public static implicit operator Rgb(int hex) => new(V(hex >> 16 & 255, hex >> 8 & 255, hex & 255) / 255);

    public Rgb To(Rgb other, float t) => new(Vector3.Lerp(Value, other.Value, Math.Clamp(t, 0, 1)));

    /// <summary>Lighter and a little warmer.</summary>
    public Rgb Tint(float t) => To(0xFFFCF0, t);

    /// <summary>Darker, richer and towards violet: never mix with black.</summary>
    public Rgb Shade(float t) => To(new(Value * Value * V(0.42f, 0.3f, 0.5f) + V(0.07f, 0.03f, 0.16f)), t);

    public Rgba WithAlpha(float alpha) => new(this, alpha);

    public static Rgb Ramp(float t, params ReadOnlySpan<Rgb> stops)
    {
        float x = Math.Clamp(t, 0, 0.9999f) * (stops.Length - 1);
        return stops[(int)x].To(stops[(int)x + 1], x % 1);
    }
}

/// <summary>A colour that may be see-through.</summary>
public readonly record struct Rgba(Rgb Rgb, float Alpha = 1)
{
    public static implicit operator Rgba(Rgb colour) => new(colour);
    public static implicit operator Rgba(int hex) => new((Rgb)hex);
}
