namespace Frolicade;

/// <summary>How one of the fifteen monsters looks. Each must be recognisable from its silhouette alone.</summary>
public sealed partial record Breed(MonsterColor Colour, Rgb Skin, Rgb? Belly, Rgb Iris)
{
    const float Bottom = 0.24f, Depth = 0.85f;

    /// <summary>From the middle of the body to its side.</summary>
    public float Width { get; init; } = 0.98f;

    /// <summary>The height of the scalp.</summary>
    public float Top { get; init; } = 2.3f;

    /// <summary>Positive for a pear, negative for broad shoulders.</summary>
    public float Taper { get; init; } = 0.09f;

    /// <summary>2 is an egg; 4 is nearly a box.</summary>
    public float Squareness { get; init; } = 2.35f;

    public bool IsCyclops { get; init; }
    public bool IsMetal { get; init; }

    /// <summary>Shut eyes are drawn in a light line, where a dark one would be lost.</summary>
    public bool IsDark { get; init; }

    /// <summary>Its headgear comes off for the crown, where ears and horns just poke through.</summary>
    public bool WearsHat { get; init; }

    public Paint? Coat { get; init; }
    public Rgb? Limbs { get; init; }
    public Rgb Blush { get; init; } = 0xFF7F9E;

    /// <summary>Modelled around the top of the head, which it swings about.</summary>
    public required Func<Breed, Mesh> Headgear { get; init; }

    public Func<Breed, Mesh>? Markings { get; init; }

    /// <summary>A tail, wings or a cape.</summary>
    public Func<Breed, Mesh>? Back { get; init; }

    Vector3 Centre => V(0, (Top + Bottom) / 2, 0);

    public static Breed Of(MonsterColor colour) => All[(int)colour];

    /// <summary>Moves a point of the unit sphere onto the body.</summary>
    public Vector3 Sculpt(Vector3 p)
    {
        p /= Pow(Power(p.X) + Power(p.Y) + Power(p.Z), 1 / Squareness);
        return Centre + p * Radii(p.Y);
    }

    /// <summary>Wraps a point onto the front of the body; its z becomes height above the skin.</summary>
    public Vector3 OnSkin(Vector3 p)
    {
        float height = (p.Y - Centre.Y) / Radii(0).Y;
        var radii = Radii(height);
        var skin = p with { Z = radii.Z * Pow(Max(0, 1 - Power(p.X / radii.X) - Power(height)), 1 / Squareness) };
        return skin + Unit(skin - Centre) * p.Z;
    }

    Vector3 Radii(float height) => V(Width * (1 - Taper * height), (Top - Bottom) / 2, Depth * (1 - Taper * height));

    float Power(float x) => Pow(Abs(x), Squareness);
}
