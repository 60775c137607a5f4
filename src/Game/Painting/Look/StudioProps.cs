/*
 * Builds the meshes of the studio's furnishings, which Studio then places. A mesh grows by a chain
 * of calls: At, Turn, Scale, Ink and Mirror work on the part added last until All widens them to
 * the whole, so their order matters. Negative z is the side towards the viewer. Easel divides
 * PaperY by 100 because one of its units covers a hundred of the canvas.
 */
namespace Frolicade;

/// <summary>What stands and hangs in the studio.</summary>
static class StudioProps
{
    static readonly Paint Tinplate = (0x8FA0E0, 0xEEF3FF);

    /// <summary>About the centre of the screen, just behind the paper.</summary>
    public static Mesh Easel() => new Mesh()
        .Box(V(9.5f, 8.3f, 0.4f), 0.18f, Toys.Timber).At(0, PaintScene.PaperY / 100, 0.2f).Ink()
        .Box(V(10, 0.42f, 1), 0.16f, Toys.Timber).At(0, -3.52f, 0.1f).Ink()
        .Box(V(0.6f, 12, 0.4f), 0.14f, Toys.Timber).Turn(0, 0, 14).At(2.6f, 0.2f, 0.7f).Ink().Mirror()
        .Box(V(0.8f, 3, 0.4f), 0.16f, Toys.Timber).At(0, 5, 0.5f).Ink()
        .Box(V(3.6f, 0.5f, 0.5f), 0.16f, Toys.Timber).At(0, 5.9f, 0.4f).Ink();

    public static Mesh Rug()
    {
        var rug = new Mesh();
        Rgb[] rings = [Purple, Cream, Pink, Gold, Purple.Tint(0.3f)];
        // Each ring is 0.07 narrower and 0.01 higher than the one before, so none hides another:
        // the last has radius 0.72 and height 0.08. The scale then stretches the circles into
        // ovals.
        foreach (var (i, colour) in rings.Index()) rug.Drum(1 - i * 0.07f, 0.04f + i * 0.01f, 0.01f, colour, 64).Scale(7.6f, 1, 3.6f);
        return rug;
    }

    /// <summary>
    /// The face of the pane is at z -0.05, so the sun, clouds, hills and bars are set from -0.06
    /// forward to show in front of it. A curtain fold sways by 0.12 * (1 - y), which is 0 at height
    /// 1 and 0.336 at the hem.
    /// </summary>
    public static Mesh Window() => new Mesh()
        .Box(V(3.8f, 4.4f, 0.1f), 0.02f, (0xCDEFFF, 0x3D9BFF)).Glow()
        .Ball(V(0.55f, 0.55f, 0.05f), 0xFFE35A, 20).At(0.8f, 1.2f, -0.06f).Glow()
        .Ball(V(0.6f, 0.3f, 0.05f), White).At(-0.8f, 0.6f, -0.06f).Glow().Repeat(2, _ => Place(V(0.3f, 0.25f, 0)))
        .Ball(V(1.2f, 0.7f, 0.05f), Paint.Soft(Green), 20).At(-0.7f, -1.7f, -0.08f).Glow().Repeat(2, _ => Place(V(1.4f, -0.15f, -0.04f)))
        .Box(V(0.3f, 4.6f, 0.4f), 0.1f, Cream).At(1.95f, 0, -0.1f).Mirror()
        .Box(V(0.14f, 4.4f, 0.3f), 0.05f, Cream).At(0, 0, -0.1f).Box(V(3.8f, 0.14f, 0.3f), 0.05f, Cream).At(0, 0, -0.1f)
        .Box(V(4.8f, 0.36f, 1), 0.14f, Cream).At(0, -2.3f, -0.2f)
        .Capsule(V(-2.6f, 2.4f, -0.4f), V(2.6f, 2.4f, -0.4f), 0.14f, Toys.Brass)
        .Horn(0.3f, 0.16f, Paint.Soft(Pink), V(1.5f, 2.1f, -0.5f), V(1.8f, 0.6f, -0.5f), V(2.05f, -0.6f, -0.5f), V(1.9f, -1.8f, -0.5f))
        .Sway(p => 0.12f * (1 - p.Y)).Repeat(3, i => Place(V(i * 0.3f, 0, 0))).Mirror();

    /// <summary>
    /// All must come before the last Turn, or only the motif would tilt and not its frame.
    /// </summary>
    public static Mesh Framed(Vector2[] motif, Rgb colour, Rgb frame) => new Mesh()
        .Box(V(2.7f, 2.7f, 0.3f), 0.14f, Paint.Soft(frame)).Ink().Box(V(2.1f, 2.1f, 0.36f), 0.04f, Cream)
        .Extrude(motif, 0.2f, 0.06f, Paint.Soft(colour)).Scale(0.72f).At(0, 0, -0.2f)
        .All().Turn(0, 0, 5);

    /// <summary>
    /// A start of 3 takes the colours 3, 4, 5 and 6, wrapped at the end of Party. A negative start
    /// could index before the array.
    /// </summary>
    public static Mesh Shelf(int firstColour)
    {
        var shelf = new Mesh().Box(V(4.2f, 0.26f, 1.3f), 0.1f, Toys.Timber)
            .Box(V(0.24f, 0.7f, 0.9f), 0.1f, Toys.Timber).At(1.5f, -0.4f, 0.2f).Mirror();
        for (int i = 0; i < 4; i++)
        {
            float height = 0.8f + i % 2 * 0.35f, x = i - 1.5f;
            shelf.Drum(0.38f, height, 0.16f, Paint.Soft(Party[(firstColour + i) % Party.Length]), 14).At(x, 0.12f, 0).Gloss().Ink(0.7f)
                .Drum(0.28f, 0.22f, 0.06f, Cream, 14).At(x, 0.12f + height, 0).Ink(0.7f);
        }
        return shelf;
    }

    public static Mesh Tin(Rgb colour)
    {
        var tin = new Mesh().Drum(0.7f, 1.2f, 0.05f, Tinplate).Gloss().Ink()
            .Drum(0.72f, 0.5f, 0.02f, Paint.Soft(colour)).At(0, 0.2f, 0)
            .Torus(0.66f, 0.07f, Tinplate, 20).At(0, 1.2f, 0).Ball(V(0.64f, 0.12f, 0.64f), colour).At(0, 1.2f, 0).Gloss();
        // Each drip is made at the front of the rim and then turned about the tin's axis, to 0,
        // 67, 134, 201 and 268 degrees. The lower ends cycle through 0.98, 0.88 and 0.78.
        for (int i = 0; i < 5; i++)
            tin.Capsule(V(0, 1.18f, -0.68f), V(0, 0.98f - i % 3 * 0.1f, -0.68f), 0.1f, colour).Turn(0, i * 67).Gloss();
        return tin;
    }

    /// <summary>The wavy edge of spilt paint, about two units across.</summary>
    public static Vector2[] Blot(int lobes, float depth, float seed = 0) =>
        Many(56, i => OnCircle(i / 56f) * (1 + depth * (Sin(i / 56f * Tau * lobes + seed) + 0.4f * Sin(i / 56f * Tau * 3))));

    /// <summary>
    /// The blot's edge reaches at most 1 + 0.22 * 1.4 = 1.308, so the drops at 1.4 sit by its rim.
    /// The seed shifts the five lobes against a fixed wave of three, so it alters the shape rather
    /// than just turning it.
    /// </summary>
    public static Mesh Splat(Rgb colour, float seed) => new Mesh()
        .Extrude(Blot(lobes: 5, depth: 0.22f, seed), 0.06f, 0.03f, colour)
        .Turn(90).Gloss().Ball(V(0.18f, 0.04f, 0.18f), colour, 8).At(1.4f, 0, 0).Ring(3);

    public static Mesh Brush(Rgb handle, Rgb paint) => new Mesh()
        .Horn(0.1f, 0.16f, Paint.Soft(handle), V(0, -0.6f, 0), V(0, 1.9f, 0)).Gloss()
        .Drum(0.19f, 0.4f, 0.04f, Tinplate, 10).At(0, 1.8f, 0)
        .Leaf(1.1f, 0.3f, 10, Paint.Fade(Cream, paint, paint), 1).At(0, 2.1f, 0).All().Ink();

    public static Mesh BrushPot()
    {
        var pot = Toys.Striped(Orange, 5, V(0.55f, 0), V(0.8f, 0.7f), V(0.65f, 1.5f));
        // Party[i + 2] reaches index 5, so six colours are needed. The scaled handle ends 0.48
        // below its origin, and the lift of 0.6 keeps that end above the bottom of the pot.
        for (int i = 0; i < 4; i++) pot.Add(Brush(Party[i], Party[i + 2])).Turn(16, i * 90 + 30).Scale(0.8f).At(0, 0.6f, 0);
        return pot;
    }

    public static Mesh Crayon(Rgb colour) => new Mesh()
        .Lathe(colour, 10, V(0, -0.9f), V(0.17f, -0.88f), V(0.18f, 0.55f), V(0.05f, 1), V(0, 1.02f)).Ink()
        .Drum(0.195f, 0.9f, 0.02f, colour.Tint(0.55f), 10).At(0, -0.6f, 0).All().Turn(0, 0, 90);

    /// <summary>
    /// The profile ends on the axis at height 1.3, which closes the pot, and both rings of leaves
    /// are rooted there.
    /// </summary>
    public static Mesh Plant() => new Mesh()
        .Lathe(Paint.Soft(Orange), 16, V(0.6f, 0), V(0.85f, 1.1f), V(1, 1.15f), V(1, 1.5f), V(0.8f, 1.5f), V(0, 1.3f))
        .Leaf(2.6f, 0.45f, 75, (0x1E9E52, 0x7FDC62)).Sway().At(0, 1.3f, 0.1f).Ring(6)
        .Leaf(2.9f, 0.4f, 30, (0x1E9E52, 0x9BE86A)).Sway().At(0, 1.3f, 0).Ring(4);

    /// <summary>Paper stars on threads, hanging from the origin.</summary>
    public static Mesh Mobile()
    {
        var mobile = new Mesh();
        for (int i = 0; i < 2; i++)
        {
            // Each thread runs straight up from its star to height 0, so rocking the mesh swings
            // it from the top. The colour index 1 - i allows for two passes and no more.
            var end = V(i * 0.9f - 0.45f, -4.6f - i, 0);
            mobile.Capsule(end with { Y = 0 }, end, 0.025f, Cream, 4)
                .Extrude(Outlines.Star, 0.3f, 0.1f, Paint.Soft(Party[1 - i])).Scale(0.42f).At(end).Glow(0.4f).Ink();
        }
        return mobile;
    }
}
