/*
 * Models the ground that ends the fall, and makes the things that appear on it or above it. Build
 * lays the meadow and the fair under a floor node, while Target, Puddle and Warning each hand out
 * or place one piece on request. The models are static and shared by all these calls, so what
 * differs between uses, such as a puddle's colour, is set on the node or looked up by colour.
 * Ground and Fair are laid out at half size and doubled by PropScale as their last step.
 */
namespace FallGame;

/// <summary>The floor of the gorge: a fair in a meadow, with a target under each monster.</summary>
static class Pasture
{
    const float PropScale = 2;

    static readonly Land Lawn = new(V(0, 0, 8), 8.5f, 13, Seed: 4);

    /// <summary>
    /// Positions here are halved: the large pond at z 30 ends up at 60. The small pond reaches
    /// about 3 to either side of x -2.6 (7.6 * 1.3 * 0.3), so the nearer flowers are kept 3.4 away
    /// from that line.
    /// </summary>
    static readonly Model Ground = new(() => Lawn.Turf().Scale(4)
        .Add(Pond(), V(-3, 0, 30))
        .Add(Pond(), V(-2.6f, 0, -6.4f), yaw: 90, scale: 0.3f)
        .Add(Nature.LilyPad(), V(-3.4f, 0, -6), scale: 0.7f)
        .Add(Nature.LilyPad(), V(-1.5f, 0, -5.4f), 120, 0.5f)
        .Drum(1, 0.03f, 0.01f, 0xFFE2A0, 64).Warp(p => p * V(12, 1, 2.7f + 2 * Abs(p.X) + 0.2f * Sin(p.X * 17)))
        .Add(new Land(V(0, 0, 12), 14, 8, 2).Flowers(22))
        .Add(new Land(V(0, 0, -6), 11, 3.6f, 5).Flowers(30, at => Abs(at.X + 2.6f) > 3.4f))
        .Add(Nature.Peak(1), V(-18, 0, 72), scale: 12)
        .Add(Nature.Peak(2), V(2, 0, 80), scale: 15)
        .Add(Nature.Peak(3), V(21, 0, 73), scale: 11)
        .All().Scale(PropScale));

    static readonly Model Fair = new(BuildFair);

    /// <summary>
    /// Each smaller disc is 0.01 taller than the one around it, so that it shows on top instead of
    /// sharing its surface.
    /// </summary>
    static readonly Model Bullseye = new(() => new Mesh()
        .Drum(1.6f, 0.06f, 0.02f, Red, 40).Drum(1.22f, 0.07f, 0.02f, Cream, 40)
        .Drum(0.84f, 0.08f, 0.02f, Red, 32).Drum(0.42f, 0.09f, 0.02f, Cream, 24).All().Glow(0.4f));

    /// <summary>
    /// The warp pushes the rim in and out in seven lobes, and grows with the distance from the
    /// middle, which stays put. It is white because Puddle brings the colour.
    /// </summary>
    static readonly Model Goo = new(() => new Mesh()
        .Ball(V(1.15f, 0.36f, 1.15f), White, 42).Warp(p => p * (1 + 0.2f * Sin(Atan2(p.Z, p.X) * 7) * V(p.X, p.Z).Length()))
        .Ball(V(0.2f, 0.22f, 0.2f), White, 10).At(0, 0, 1.7f).Ring(5).All().Gloss().Ink(0.6f));

    static readonly Model Eyes = new(() => new Mesh()
        .Ball(0.3f, White, 16).At(0.32f, 0.4f, -0.2f).Mirror().Glow(0.6f).Ink(0.7f)
        .Ball(0.13f, Ink, 10).At(0.26f, 0.53f, -0.38f).Mirror().Gloss());

    /// <summary>
    /// One model is kept for each colour. The 17 flags stand 3.5 apart, from x -28 to 28 on a line
    /// that reaches 32, and the negative scale makes them point down.
    /// </summary>
    static readonly Memo<Rgb, Model> Warnings = new(colour => new(() => new Mesh()
        .Capsule(V(-32, 0, 0), V(32, 0, 0), 0.14f, Cream)
        .Extrude(Outlines.Triangle, 0.2f, 0.04f, Paint.Soft(colour)).Sway(p => 0.3f * p.Y).Scale(1.5f, -1.7f, 1).At(-28, -1.3f, 0)
        .Repeat(17, i => Place(V(3.5f * i, 0, 0))).Glow(0.7f)));

    public static void Build(Node floor)
    {
        floor.Backdrop(Ground);
        floor.Scenery(Fair);
    }

    /// <summary>A hidden marker on the ground. What splashes on it takes on its size.</summary>
    public static Node Target(Node stage) => stage.Backdrop(Bullseye, "Target").At(0, FreeFall.GroundHeight).Scaled(2.3f).Hidden();

    /// <summary>What is left of a monster: a puddle of its colour, blinking up at the sky.</summary>
    public static Node Puddle(Rgb colour)
    {
        var puddle = new Node("Puddle").With(new Visual(Goo, Shadow.None) { Material = new(colour) });
        // The motion is on the eyes alone, so they look about while the goo lies still.
        puddle.Backdrop(Eyes).With(new Motion { Rock = V(0, 18, 8), Period = 1.3f });
        puddle.Attach(MonsterEffects.DizzyStars()).At(0, 0.9f).Scaled(0.6f);
        return puddle.SpringsOpen();
    }

    /// <summary>A line of flags across the gorge, which says that the ground is near.</summary>
    public static void Warning(Node storey, Rgb colour) => storey.Backdrop(Warnings[colour]).At(0, -36, 12);

    static Mesh Pond() => new Mesh()
        .Drum(7.6f, 0.06f, 0.03f, 0xFFE9AE, 48)
        .Lathe((0x8FF5DB, 0x21B4EE), 48, V(6.8f, 0.08f), V(5.6f, 0.12f), V(0, 0.13f)).Glow(0.5f)
        .All().Warp(p => p * V(1 + 0.1f * Sin(p.Z * 0.7f), 1, 1.3f + 0.12f * Sin(p.X)));

    static Mesh BuildFair()
    {
        var fair = new Mesh()
            .Add(Toys.Tent(Red), V(-7.5f, 0, 10.5f), -15)
            .Add(Toys.Tent(Purple), V(8, 0, 14), 20, 1.1f)
            .Add(Toys.Parasol(Blue), V(2.5f, 0, 8), scale: 0.8f)
            .Add(Toys.Fence(17, V(-12, 0, 3), V(-5, 0, 4.4f), V(5, 0, 4.4f), V(12, 0, 3)));
        // A fixed seed plants the same wood in every run.
        var rng = new Rng(7);
        for (int i = 0; i < 12; i++)
        {
            // Even trees go left and odd ones right, in pairs of rows that run back from z 20 to
            // 64 and leave the middle open.
            var at = V((i % 2 * 2 - 1) * rng.Range(9.5f, 13), 0, 20 + i * 4);
            fair.Add(Nature.Pine(Green), at, rng.Range(0, 360), rng.Range(1, 1.5f));
        }
        return fair
            .Add(Nature.Tree(Pink), V(-1.5f, 0, 15))
            .Add(Nature.Tree(Green), V(11.5f, 0, 7)).Mirror()
            .Add(Nature.Bush(Green), V(10, 0, -3.5f), scale: 1.2f).Mirror()
            .Add(Nature.Boulders(3), V(1, 0, -6.6f), scale: 0.6f)
            .Add(Nature.Bush(Teal), V(4.6f, 0, -7.4f))
            .Add(Nature.Toadstool(Red), V(3, 0, -4.8f))
            .Add(Nature.Toadstool(Purple), V(-6.6f, 0, -4.6f))
            .All().Scale(PropScale);
    }
}
