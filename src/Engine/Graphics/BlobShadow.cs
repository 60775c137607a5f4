namespace Frolicade.Engine;

/// <summary>A round shadow on the ground below its node, for the setting at which moving things cast none of their own.</summary>
public sealed class BlobShadow(float radius) : Component
{
    const float ProbeHeight = 0.6f, FadeHeight = 14;

    public float Radius { get; set; } = radius;

    /// <summary>The height of the ground, where it is known. Otherwise the nearest collider below is the ground.</summary>
    public float? GroundHeight { get; set; }

    /// <summary>With no collider below, the node is taken to stand on the ground; false for what can be in mid-air.</summary>
    public bool StandsOnScenery { get; set; } = true;

    /// <summary>The spot (xyz) and its radius (w), which shrinks with height.</summary>
    internal Vector4? Spot(in Matrix4x4 drawn)
    {
        var at = drawn.Translation;
        float? ground = GroundHeight;
        if (ground is null && Node.IsLive && Physics.GroundBelow(at + V(0, ProbeHeight, 0), out float found)) ground = found;
        if (ground is null && !StandsOnScenery) return null;

        float height = ground ?? at.Y, size = Radius * drawn.X.AsVector3().Length() * Clamp01(1 - (at.Y - height) / FadeHeight);
        return new(at with { Y = height }, size);
    }
}
