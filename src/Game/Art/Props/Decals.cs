namespace Frolicade;

/// <summary>Flat markings that lie on the ground, at the cost of a few triangles each.</summary>
public static class Decals
{
    extension(Mesh mesh)
    {
        /// <summary>Seen from above, with its top towards +z. The whole outline must be in sight of its own middle.</summary>
        public Mesh Decal(Vector2[] outline, Paint paint) => mesh.Patch([.. outline.Reverse()], paint, 1).Turn(90);

        public Mesh Stripe(float width, float depth, Paint paint, float radius = 0.15f) => mesh.Decal(
            Outlines.Rounded(radius, V(width, -depth) / 2, V(width, depth) / 2, V(-width, depth) / 2, V(-width, -depth) / 2), paint);
    }
}
