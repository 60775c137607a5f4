/*
 * Builds the tree over a jail tile and the apple that drops from it. Build puts an Animator on one
 * node; on "active" it plays the Drop clip, in which FruitAt and RollAt work out the apple's place
 * and turn from the clip's time alone. When the apple meets the head, the clip calls HitTrigger on
 * the BR_CellTreeAnim that Build returned. The shared timing and height constants keep the fall,
 * the stars and the hit together.
 */
namespace BoardGame;

/// <summary>The look of a jail: a tree leans over the tile, shivers, and lets an apple fall on whoever stands there.</summary>
public static class AppleTree
{
    /// <summary>Where the fruit hangs, above the tile.</summary>
    public const float BoughHeight = 6.6f;

    const float HeadHeight = 3.3f, FallsAt = 0.65f, HitsAt = 1, RegrowsAt = 2.4f;

    public static readonly Model Tree = new(() => TreeShape(Paint.Fade(0x1E9048, 0x45BE44, 0xA8E65A)));

    static readonly Model Apple = new(AppleShape);

    public static BR_CellTreeAnim Build(Node stage, BoardTile jail, MountainPlan plan)
    {
        // The half turn puts the tree's +z side, where TreeShape stands its trunk, opposite to the
        // way that rotacionY faces.
        var node = stage.Child("Jail tree").At(jail.Node.Position).Turned(0, jail.rotacionY + 180);
        var (crown, fruit) = (node.Scenery(plan.JailTree).At(0, -TileArt.Top), node.Prop(Apple).At(0, BoughHeight));
        var tree = node.Add(new BR_CellTreeAnim());
        // The apple's scale stays 0 from 2.35 to 2.45, which hides its jump back to the bough at
        // RegrowsAt (2.4). Move one and the other must follow.
        node.Add(new Animator().Once("active", new Clip("Drop", 2.9f)
            .Pose(time => fruit.At(FruitAt(time)).Turned(0, 0, RollAt(time)))
            .Pose(time => crown.Turned(0, 0, 1.6f * Sin(time * 30) * Ease(HitsAt, 0.3f, time)))
            .Scale(fruit, (0, 1), (2.1f, 1), (2.35f, 0), (2.45f, 0), (2.9f, 1))
            .Event(0, () => MountainSounds.Rustle.Play())
            .Event(HitsAt, () => Effects.Stars().PlayAt(fruit.Position, 1.3f))
            .Event(HitsAt, tree.HitTrigger)));
        return tree;
    }

    static Mesh AppleShape() => new Mesh()
        .Lathe(Paint.Soft(Red), 16,
            V(0, -0.45f), V(0.26f, -0.55f), V(0.55f, -0.2f), V(0.62f, 0.2f), V(0.42f, 0.52f), V(0.18f, 0.52f), V(0, 0.38f))
        .Gloss().Glow(0.25f).Ink()
        .Capsule(V(0, 0.4f, 0), V(-0.06f, 0.75f, 0), 0.05f, 0x7A4638, 6)
        .Leaf(0.5f, 0.16f, 20, Green, sides: 6).Turn(0, 0, -55).At(0, 0.6f, 0).Glow(0.3f);

    /// <summary>It falls, bounces off the head and rolls aside; then a new one grows.</summary>
    static Vector3 FruitAt(float time)
    {
        // Squaring the fraction makes the drop gather speed: at 0.825 it is 0.5, so the apple has
        // come down a quarter of the way, to 5.775.
        float falling = Clamp01((time - FallsAt) / (HitsAt - FallsAt)), flying = time - HitsAt;
        if (time < HitsAt) return V(0, Mix(BoughHeight, HeadHeight, falling * falling), 0);
        if (time >= RegrowsAt) return V(0, BoughHeight, 0);
        // The bounce peaks at about 4.2 a quarter of a second after the hit; Max then stops the
        // apple at 0.2, where it goes on sideways.
        return V(3 * flying, Max(0.2f, HeadHeight + 7 * flying - 14 * flying * flying), -1.2f * flying);
    }

    static float RollAt(float time) => time < HitsAt ? 16 * Sin(time * 30) : time < RegrowsAt ? (HitsAt - time) * 400 : 0;

    public static Mesh TreeShape(Paint foliage)
    {
        (float Radius, Vector3 At)[] boughs =
            [(2, V(0, 8, 2.8f)), (1.4f, V(0, 8.2f, 0.7f)), (1.55f, V(-2, 7.2f, 2.4f)), (1.55f, V(2, 7.3f, 2.6f)),
                (1.5f, V(0.3f, 7, 4.2f))];
        var tree = new Mesh();
        foreach (var (radius, at) in boughs) tree.Ball(radius, Green, 18).At(at);
        // All covers just the boughs made so far, so the foliage's paint and sway must come before
        // the Horns, which keep their own browns.
        tree.All().Painted(foliage).Glow(0.15f).Sway(_ => 0.08f)
            .Horn(0.7f, 0.35f, (0x7A4638, 0xB87848), V(0, 0, 4), V(0.2f, 2.4f, 4.1f), V(-0.1f, 4.8f, 3.6f), V(0, 7, 2.8f))
            .Horn(0.3f, 0.12f, 0xA86A42, V(0, 4.6f, 3.6f), V(0, 6.4f, 2), V(0, 7.3f, 0.2f));
        foreach (var at in (Vector3[])[V(-2.3f, 6.9f, 0.95f), V(2.4f, 7.4f, 1.1f), V(-1.1f, 8.9f, 0.6f), V(1.2f, 9.2f, 1.4f)])
            tree.Add(AppleShape(), at, scale: 0.6f);
        return tree;
    }
}
