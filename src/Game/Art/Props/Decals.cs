namespace Frolicade;

/// <summary>Flat markings that lie on the ground.</summary>
public static class Decals
{
    static readonly Rgb FlareYellow = 0xFFE84A;

    /// <summary>Light that fades to nothing at the rim of a round patch; the higher the falloff, the sooner.</summary>
    public static Paint Halo(Vector3 light, float falloff) =>
        new(p => new(light * Pow(Clamp01(1 - 2 * V(p.X - 0.5f, p.Y - 0.5f).Length()), falloff)));

    /// <summary>A glowing ring with spikes round it, like a sun, that draws the eye to a place on the floor.</summary>
    public static Mesh Flare(float radius, float thickness, float ink, (int Count, float Size, float Reach) spikes) => new Mesh()
        .Torus(radius, thickness, FlareYellow, 32).Glow().Ink(ink)
        .Extrude(Outlines.Triangle, 0.1f, 0.04f, FlareYellow).Scale(spikes.Size).Turn(90).At(0, 0.05f, spikes.Reach)
        .Ring(spikes.Count).Glow();

    /// <summary>A flat band along a curve, which may climb; round a single point, a disc.</summary>
    public static Mesh Trail(Vector3[] curve, float width, Paint paint)
    {
        if (curve is [var only]) curve = [only, only + V(0.01f, 0, 0)];
        var line = new SplinePath(curve);
        var level = curve.Select(point => point with { Y = 0 }).ToArray();
        return new Mesh().Tube(t => width + 0.08f * Sin(t * line.Length * 2), paint, level, 12, 2 + (int)line.Length)
            .Warp(p => p with { Y = line.ClosestPoint(p with { Y = curve[0].Y }).Y + p.Y * 0.13f / width + 0.02f });
    }

    extension(Mesh mesh)
    {
        /// <summary>Seen from above, with its top towards +z. The whole outline must be in sight of its own middle.</summary>
        public Mesh Decal(Vector2[] outline, Paint paint) => mesh.Patch([.. outline.Reverse()], paint, 1).Turn(90);

        public Mesh Stripe(float width, float depth, Paint paint, float radius = 0.15f) => mesh.Decal(
            Outlines.Rounded(radius, V(width, -depth) / 2, V(width, depth) / 2, V(-width, depth) / 2, V(-width, -depth) / 2), paint);
    }
}
