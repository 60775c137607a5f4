/*
 * Builds the cottage, the rose arch and the swan, each as one chain of calls on a new mesh. Parts
 * are made on one side and then mirrored or repeated, and All widens the calls after it from the
 * latest part to everything so far. What is added after that point, such as the cottage's windows
 * from Masonry, keeps its own finish, so moving a part across All changes its look.
 */
namespace BoardGame;

/// <summary>What stands on the green and swims in the moat. Each piece shows its front to -z.</summary>
static class Village
{
    /// <summary>Half-timbered, about 5 wide and 6 tall.</summary>
    public static Mesh Cottage(Rgb roof) => new Mesh()
        .Extrude(Outlines.Rounded(0.1f, V(-2, 0), V(2, 0), V(2.1f, 2.8f), V(0, 5.1f), V(-2.1f, 2.8f)), 3.6f, 0.04f, (0xF4CFA8, 0xFFF6DF))
        .Box(V(3.9f, 0.55f, 4.5f), 0.2f, Paint.Soft(roof)).Turn(0, 0, -47).At(1.25f, 4.05f, 0).Mirror()
        .Box(V(4.3f, 0.26f, 0.2f), 0.06f, Wood).At(0, 2.7f, -1.85f)
        .Box(V(0.28f, 2.7f, 0.28f), 0.06f, Wood).At(1.95f, 1.35f, -1.8f).Mirror()
        .Box(V(0.8f, 2, 0.8f), 0.1f, Paint.Soft(Masonry.Dungeon)).At(1.3f, 4.9f, 0.6f)
        .Extrude(Furniture.Arch(0.6f, 1.4f), 0.3f, 0.04f, Paint.Soft(roof.Shade(0.2f))).At(-0.8f, 0, -1.8f)
        .All().Glow(0.25f)
        .Add(Masonry.Window(), V(0.9f, 0.9f, -1.8f), scale: 0.65f).Add(Masonry.Window(), V(0, 3, -1.8f), scale: 0.55f);

    /// <summary>An arch of roses with a heart at its top.</summary>
    public static Mesh Bower() => new Mesh()
        .Ball(0.5f, Paint.Soft(0x35B860), 9).At(2.1f, 0, 0).Repeat(11, i => Rotation(0, 0, 18 * i)).At(0, 2.2f, 0).Sway(0.05f)
        .Ball(0.26f, Paint.Soft(Pink), 8).At(2.1f, 0, -0.42f).Repeat(8, i => Rotation(0, 0, 180 / 7f * i)).At(0, 2.2f, 0).Glow(0.5f)
        .Drum(0.22f, 2.2f, 0.05f, Cream, 8).At(2.1f, 0, 0).Mirror()
        .Extrude(Outlines.Heart, 0.4f, 0.14f, Paint.Soft(Red)).Scale(0.7f).At(0, 4.7f, -0.5f).Gloss().Glow(0.4f);

    /// <summary>
    /// Swims towards +x, so it is the side that shows to -z. The one eye sits on that side, and
    /// comes after All to stay out of the body's glow and outline.
    /// </summary>
    public static Mesh Swan() => new Mesh()
        .Ball(V(1.1f, 0.6f, 0.7f), White).At(0, 0.25f, 0)
        .Leaf(1.6f, 0.45f, 10, White).Turn(0, 0, 68).At(0.4f, 0.45f, -0.5f).Repeat(2, _ => Place(V(0, 0, 1)))
        .Horn(0.26f, 0.17f, White, V(0.7f, 0.4f, 0), V(1, 1, 0), V(0.7f, 1.6f, 0), V(0.95f, 2, 0))
        .Ball(0.28f, White, 10).At(1.05f, 2, 0)
        .Horn(0.14f, 0.04f, Orange, V(1.25f, 1.97f, 0), V(1.65f, 1.82f, 0))
        .All().Glow(0.5f).Ink(0.6f)
        .Ball(0.06f, Ink, 6).At(1.12f, 2.08f, -0.25f);
}
