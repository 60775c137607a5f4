/*
 * Models the scenery of the farm as meshes, each method building a new one from simple shapes and
 * keeping no state. In the chains, a modifier such as At, Mirror or Glow works on the shape before
 * it, and All widens it to everything so far, so the order of calls matters.
 */
namespace FallingPlatforms;

/// <summary>The buildings and the clutter of a fruit farm. Anything with a front shows it to -z.</summary>
static class FarmThings
{
    static readonly Paint Straw = (0xE0A030, 0xFFE680);

    public static Mesh FruitTree(Rgb leaves, Rgb fruit) => Nature.Tree(leaves, Terrain.Autumn)
        .Ball(0.2f, fruit, 10).At(0.3f, 2.7f, -1.72f).Ring(5).Gloss().Sway(_ => 0.08f)
        .Ball(0.2f, fruit, 10).At(-0.4f, 3.9f, -1).Ring(3).Gloss().Sway(_ => 0.12f);

    public static Mesh Barn()
    {
        const float Depth = 5, Front = -Depth / 2;
        // The outline runs from the right foot over the ridge to the left foot. The loop below
        // relies on this order: edges 1 and 2 are the right-hand slopes, and Mirror supplies the
        // left.
        Vector2[] gable = [V(3.3f, 0), V(3.3f, 2.9f), V(2.2f, 4.6f), V(0, 5.5f), V(-2.2f, 4.6f), V(-3.3f, 2.9f), V(-3.3f, 0)];
        var barn = new Mesh().Extrude(gable, Depth, 0.04f, Paint.Soft(0xE8403E));
        for (int i = 1; i <= 2; i++)
        {
            Vector2 along = gable[i + 1] - gable[i], middle = (gable[i] + gable[i + 1]) / 2;
            // The extra 180 degrees keeps the top of the box facing outwards. The lower slope,
            // running (-1.1, 1.7), has an angle of about 123, which alone would turn the top into
            // the barn.
            barn.Box(V(along.Length() + 0.45f, 0.34f, Depth + 0.7f), 0.14f, Paint.Soft(0x3FA8B8))
                .Turn(0, 0, Atan2(along.Y, along.X) / Degree + 180).At(middle.X * 1.04f, middle.Y + 0.1f, 0).Mirror();
        }
        // The frame, the doors and the braces each reach a little further forward than the last,
        // so none is buried in the one behind.
        return barn
            .Box(V(3.2f, 2.8f, 0.16f), 0.06f, Cream).At(0, 1.35f, Front)
            .Box(V(1.25f, 2.35f, 0.2f), 0.05f, 0xB82E44).At(0.73f, 1.35f, Front).Mirror()
            .Capsule(V(0.15f, 0.25f, Front - 0.1f), V(1.3f, 2.45f, Front - 0.1f), 0.09f, Cream, 6).Mirror()
            .Torus(0.58f, 0.12f, Cream, 20).Turn(90).At(0, 3.95f, Front)
            .Ball(V(0.55f, 0.55f, 0.1f), 0xFFE680).At(0, 3.95f, Front).Glow(0.8f);
    }

    /// <summary>
    /// The roof starts 0.1 below the top of the tower to close the joint. The door is a ball
    /// centred on the ground, whose upper half shows as an arch.
    /// </summary>
    public static Mesh Mill() => new Mesh()
        .Lathe((0xE0B8A0, 0xFFFBEE), 20, V(1.9f, 0), V(1.7f, 1.5f), V(1.3f, 4))
        .Lathe(Paint.Soft(0x3FA8B8), 20, V(1.2f, 3.9f), V(1.65f, 3.9f), V(1.3f, 4.8f), V(0, 5.7f))
        .Ball(V(0.55f, 1.2f, 0.3f), Toys.Timber).At(0, 0, -1.7f);

    /// <summary>
    /// One sail is built upright and repeated at quarter turns about the origin. The hub is added
    /// after that, so there is one of it.
    /// </summary>
    public static Mesh Sails() => new Mesh()
        .Capsule(default, V(0, 3, 0), 0.09f, Wood, 6).Box(V(0.85f, 2.1f, 0.08f), 0.03f, Paint.Soft(Cream)).At(0.45f, 1.9f, 0)
        .Box(V(0.9f, 0.3f, 0.12f), 0.03f, Red).At(0.45f, 2.5f, 0)
        .All().Repeat(4, i => Rotation(0, 0, 90 * i)).Glow(0.3f).Ball(0.3f, Red);

    public static Mesh Scarecrow() => new Mesh()
        .Drum(0.1f, 2, 0.03f, Wood, 6)
        .Lathe(Paint.Soft(Purple), 12, V(0, 1), V(0.7f, 1), V(0.45f, 2.2f), V(0, 2.4f))
        .Capsule(V(-1.1f, 2.05f, 0), V(1.1f, 2.05f, 0), 0.24f, Paint.Soft(Purple))
        .Leaf(0.6f, 0.2f, 10, Straw).Turn(0, 0, -100).At(1.2f, 2.05f, 0).Mirror()
        .Ball(0.55f, Paint.Soft(0xFFD8A0)).At(0, 2.8f, 0).Ball(0.09f, Ink, 8).At(0.2f, 2.85f, -0.5f).Mirror()
        .Lathe(Straw, 16, V(0, 0), V(0.9f, 0), V(0.42f, 0.15f), V(0.3f, 0.6f), V(0, 0.68f)).Turn(24).At(0, 3.15f, 0.15f)
        .All().Sway(0.14f);

    public static Mesh Bale() => new Mesh()
        .Box(V(2.3f, 1.2f, 1.4f), 0.3f, Straw).At(0, 0.6f, 0).Box(V(0.12f, 1.26f, 1.46f), 0.05f, 0xC8693A).At(0.55f, 0.6f, 0).Mirror();

    /// <summary>
    /// Fruit lies in two rows of three: i % 3 picks the column and the whole-number i / 3 the row.
    /// Odd ones sit 0.05 higher, which makes the heap uneven.
    /// </summary>
    public static Mesh Crate(Rgb fruit) => new Mesh()
        .Box(V(1.9f, 0.36f, 1.35f), 0.07f, Toys.Timber).At(0, 0.22f, 0).Repeat(2, _ => Place(V(0, 0.42f, 0)))
        .Ball(0.3f, Paint.Soft(fruit), 10).At(-0.56f, 0.92f, -0.28f)
        .Repeat(6, i => Place(V(i % 3 * 0.56f, 0.05f * (i % 2), i / 3 * 0.56f))).Gloss();

    /// <summary>
    /// Seven overlapping balls in a ring form the ribs.
    /// </summary>
    public static Mesh Pumpkin() => new Mesh()
        .Ball(V(0.45f, 0.58f, 0.45f), Paint.Soft(0xFF7E1E), 10).At(0.42f, 0.52f, 0).Ring(7).Gloss(0.5f)
        .Horn(0.14f, 0.08f, 0x4E9E3C, V(0, 0.9f, 0), V(0.05f, 1.25f, 0), V(0.25f, 1.4f, 0));
}
