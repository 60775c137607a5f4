namespace Frolicade.Engine;

/// <summary>A scene's light, sky and haze.</summary>
public sealed class Atmosphere : Component
{
    public Vector3 ToSun { get; init; } = V(-0.5f, 0.8f, -0.55f);

    /// <summary>Multiplies what stands in the sun: amber for dusk, blue for night.</summary>
    public Rgb Sunlight { get; set; } = Palette.White;

    /// <summary>Multiplies what stands in the shade.</summary>
    public Rgb Shade { get; set; } = Palette.White;

    public Rgb SkyTop { get; set; } = 0x3D9BFF;

    /// <summary>The colour of the sky at the horizon, and of everything far away.</summary>
    public Rgb Haze { get; set; } = 0xCDEFFF;

    /// <summary>Screen height, 0..1 from the bottom, at which the sky has faded to haze.</summary>
    public float Horizon { get; init; } = 0.45f;

    /// <summary>Distances from the camera between which things fade into the haze.</summary>
    public (float Start, float End) Fog { get; init; } = (200, 400);

    public float SunRays { get; init; }
    public float InkWidth { get; init; } = 0.055f;

    /// <summary>Shadows fall within <see cref="ShadowRadius"/> of this point; the smaller the radius, the sharper they are.</summary>
    public Vector3 ShadowCentre { get; init; }

    public float ShadowRadius { get; init; } = 30;
}
