/*
 * Models ornaments in the coordinates of a standing monster, whose back is towards -z, so a
 * finished mesh needs no further placing. Those that depend on the body ask the Breed for its skin
 * colour or for its surface, through OnSkin and Sculpt. Shapes are placed first and then warped,
 * because a warp works from each point's position.
 */
namespace Frolicade;

/// <summary>Tails, wings, capes and markings, modelled in place on a standing monster.</summary>
static class Trimmings
{
    public static Mesh Bobtail(Breed _) => new Mesh().Ball(0.28f, Cream).At(0, 0.65f, -0.9f).Ink();

    /// <summary>
    /// The radius is 0.05 at both ends and 0.38 at its thickest; the power of 1.2 moves that place
    /// from the middle to t = 0.56, nearer the tip.
    /// </summary>
    public static Mesh Brush(Breed breed)
    {
        Vector3[] path = [V(0, 0.6f, -0.6f), V(-0.9f, 0.7f, -0.85f), V(-1.3f, 1.35f, -0.7f), V(-1.3f, 2.1f, -0.6f)];
        var fur = Paint.Fade(breed.Skin.Shade(0.2f), breed.Skin, breed.Skin, Cream, Cream);
        return new Mesh().Tube(t => 0.05f + 0.33f * Sin(PI * Pow(t, 1.2f)), fur, path, 14, 16).Glow(0.6f).Ink().Sway(0.18f);
    }

    public static Mesh DragonTail(Breed breed) => new Mesh()
        .Horn(0.3f, 0.07f, Paint.Soft(breed.Skin), V(0, 0.6f, -0.5f), V(0.8f, 0.35f, -0.9f), V(1.35f, 0.65f, -0.7f))
        .Ink().Sway(p => 0.15f * p.X * p.X);

    /// <summary>
    /// Each wing is moved outwards before it is turned, so it swings about its root: one at 8
    /// degrees, the next at 38. Mirror comes last and supplies the other side.
    /// </summary>
    public static Mesh BeeWings(Breed _) => new Mesh()
        .Ball(V(0.5f, 0.25f, 0.06f), (0xA5DEFF, 0xFFFFFF), 18).At(0.85f, 0, 0).Turn(0, 0, 8).Repeat(2, _ => Rotation(0, 0, 30))
        .At(0.15f, 1.35f, -0.5f).Glow(0.5f).Ink().Sway(p => 0.1f * p.X).Mirror();

    public static Mesh BatWings(Breed _) => new Mesh()
        .Extrude(Outlines.BatWing, 0.08f, 0.04f, (0xA366F0, 0x4A3A80)).Turn(0, 12, 18).At(0.62f, 1.35f, -0.35f)
        .Ink().Sway(p => 0.14f * p.X).Mirror();

    /// <summary>
    /// The warp flattens the round lathe to 0.35 of its depth and pushes it behind the body: the
    /// hem's radius of 1.36 becomes z from -1.03 to -0.07.
    /// </summary>
    public static Mesh Cape(Rgb colour) => new Mesh()
        .Lathe(Paint.Soft(colour), 36, V(0, 0.3f), V(1.3f, 0.22f), V(1.36f, 0.3f), V(1.1f, 0.9f), V(0.85f, 1.5f), V(0, 1.6f))
        .Warp(p => V(p.X, p.Y + 0.05f * Cos(p.X * 9), p.Z * 0.35f - 0.55f)).Ink().Sway(p => 0.1f * (1 - p.Y));

    public static Mesh Mask(Breed breed) => new Mesh()
        .Patch(Outlines.Oval(0.5f, 0.44f, 40), 0x3E2A70, 8).Turn(0, 0, 14).At(0.36f, 1.63f, 0.016f).Warp(breed.OnSkin).Mirror()
        .Leaf(0.7f, 0.15f, 20, 0x503A8C).Turn(0, 0, 62).Repeat(2, _ => Rotation(0, 0, 42)).At(-0.8f, 1.72f, -0.1f).Ink();

    public static Mesh Starfield(Breed breed)
    {
        const int Stars = 11;
        var field = new Mesh();
        for (int i = 0; i < Stars; i++)
        {
            // Steps of 2.4 radians, close to the golden angle, scatter the stars without visible
            // columns. Star 5 gets 0.62 * -0.54 * 0.95 = -0.32 across, 0.64 up and size 0.12.
            float across = 0.62f * Sin(i * 2.4f) * Mix(0.7f, 1.2f, i / (Stars - 1f));
            field.Patch(Outlines.Sparkle, 0xFFF6C8, 1).Scale(0.06f + i % 3 * 0.03f).At(across, 0.46f + i * 0.036f, 0.015f);
        }
        // All() is needed because the loop leaves only the last star selected.
        return field.All().Warp(breed.OnSkin).Glow();
    }

    /// <summary>A pineapple's knobs, in staggered rows that leave the face bare.</summary>
    public static Mesh Rind(Breed breed)
    {
        const int Rows = 8, PerRow = 12;
        var knob = new Mesh().Lathe((0xEE8A14, 0xFFDC58), 4, V(0.25f, -0.04f), V(0.12f, 0.07f), V(0, 0.12f)).Ink(0.8f);
        var rind = new Mesh();
        for (int i = 0; i < Rows * PerRow; i++)
        {
            int row = i / PerRow;
            // The tangent at radius 1 makes the rows even in angle, 0.29 radians apart, from about
            // -60 to 56 degrees. Half a knob of shift per row staggers them.
            var outward = Unit(Mesh.Around((i + row * 0.5f) / PerRow, 1, Tan((row - 3.6f) * 0.29f)));
            if (outward is { Z: >= 0.42f, Y: >= -0.45f and <= 0.75f }) continue;

            float yaw = YawOf(outward), size = 1 - 0.35f * outward.Y * outward.Y;
            // A knob is modelled pointing up, so it is tipped by its direction's angle from the
            // vertical: 0 at the crown, 90 degrees at the middle.
            rind.Add(knob).Transform(Place(breed.Sculpt(outward), yaw, size, pitch: Acos(outward.Y) / Degree));
        }
        return rind;
    }
}
