/*
 * Builds scenery as meshes made in code, a fresh one on each call. A chain adds a shape, then
 * places, copies and colours it; All widens the calls after it to what has been added so far, so
 * the order within a chain matters. Leaves are coloured through Foliage, and plants that take a
 * ground get a disc from Footing in that ground's colours. Nothing is kept between calls but the
 * two shared colours, and the uneven shapes depend on a seed, not on chance.
 */
namespace Frolicade;

/// <summary>Plants, stones and clouds, standing on the origin. None is outlined, so they sit behind the cast.</summary>
public static class Nature
{
    static readonly Paint Bark = (0x7A4638, 0xB87848);
    static readonly Rgb Sunlit = 0xFFF8B0;

    /// <summary>About 4.5 tall.</summary>
    public static Mesh Tree(Rgb leaves, Terrain? ground = null) => new Mesh()
        .Ball(1.25f, leaves, 20).At(0, 3.2f, 0)
        .Ball(0.92f, leaves, 16).At(0.95f, 2.35f, 0).Ring(5)
        .All().Painted(Foliage(leaves, shade: 0.35f)).Glow(0.15f).Sway(p => 0.04f + 0.1f * p.Y)
        .Lathe(Bark, 8, V(0.5f, 0), V(0.3f, 0.4f), V(0.24f, 1.2f), V(0.34f, 2))
        .Add(Footing(1.3f, ground));

    /// <summary>About 4 tall. On snow it is laden with snow.</summary>
    public static Mesh Pine(Rgb tips, Terrain? ground = null)
    {
        // Pairs of radius and height, from the hollow under the skirt out to its rim (rows 1 and
        // 2) and up to the tip.
        Vector2[] profile = [V(0, 0.1f), V(1.3f, -0.02f), V(1.42f, 0.22f), V(0.62f, 1.1f), V(0, 2)];
        // A whole number of waves round the rim, so that the skirt meets itself where u wraps from
        // 1 to 0.
        int scallops = Mesh.Steps(8, 5);
        // Only the two rim rows wave. With two columns to a wave, the cosine lands on 1 and -1 by
        // turns, which moves the rim 0.08 up and down in a zigzag.
        Vector3 Skirt(float u, int row) =>
            Mesh.Around(u, profile[row].X, profile[row].Y + (row is 1 or 2 ? 0.08f * Cos(u * Tau * scallops) : 0));

        // Terrain is a record, so this compares colours, not references. Snow ignores the tips
        // given, and a null ground takes the green branch.
        var needles = ground == Terrain.Snow ? Paint.Fade(0x137A68, 0xE2F0FF, White, White) : Paint.Fade(0x137A68, 0x22A86A, tips);
        var pine = Footing(1.3f, ground).Drum(0.26f, 1.2f, 0.05f, Bark, 6);
        for (int tier = 0; tier < 3; tier++)
        {
            // The tiers stand at 0.75, 1.77 and 2.79, at scales 1, 0.78 and 0.56, so the top one
            // ends at 2.79 + 2 * 0.56 = 3.91. The yaw keeps their scallops from lining up.
            pine.Skin(scallops * 2, profile.Length - 1, needles, Skirt)
                .Transform(Place(V(0, 0.75f + tier * 1.02f, 0), yaw: tier * 20, scale: 1 - tier * 0.22f));
        }
        return pine.All().Sway(0.12f);
    }

    /// <summary>About 6 tall, leaning towards +x.</summary>
    public static Mesh Palm()
    {
        const int Joints = 7;
        Vector3[] trunk = [V(0, -0.3f, 0), V(0.25f, 1.8f, 0), V(0.8f, 3.6f, 0), V(1.5f, 4.9f, 0)];
        var palm = new Mesh();
        // A float counter, because i / Joints must be a fraction; whole numbers would put all the
        // joints at the foot.
        for (float i = 0; i < Joints; i++)
        {
            // Each joint flares at its top, and the next rises out of it. From first to last the
            // scale falls from 1.15 to 0.88 and the roll reaches -27 degrees, to follow the bend
            // of the spline.
            palm.Lathe((0xA06238, 0xEDB872), 9, V(0.25f, 0), V(0.33f, 0.8f), V(0.26f, 0.92f), V(0, 0.92f))
                .Transform(Place(Spline(trunk, i / Joints), scale: 1.15f - i * 0.045f, roll: -4.5f * i));
        }
        // Ring copies round the y axis, so it must come before the move to the trunk's end. Sway
        // grows with z, along the leaf, so the root holds still while the tip swings.
        return palm
            .Leaf(3.5f, 0.66f, 95, (0x138F58, 0x4FC846), 0.14f, 12).Sway(p => 0.25f * p.Z).Turn(56).Ring(7).At(trunk[^1]).Glow(0.3f)
            .Leaf(2.7f, 0.55f, 90, (0x1FA34E, 0x86E04A), 0.14f, 12).Sway(p => 0.2f * p.Z).Turn(20, 25).Ring(5).At(trunk[^1]).Glow(0.3f)
            .Ball(0.3f, Bark, 8).At(0.36f, -0.2f, 0).Ring(3).At(trunk[^1]);
    }

    /// <summary>
    /// The leaves are painted before the footing is added, which therefore keeps the colours of the
    /// ground.
    /// </summary>
    public static Mesh Bush(Rgb leaves, Terrain? ground = null) => new Mesh()
        .Ball(0.8f, leaves, 12).At(0, 0.45f, 0)
        .Ball(0.56f, leaves, 10).At(0.72f, 0.25f, 0).Ring(3)
        .All().Painted(Foliage(leaves, shade: 0.45f)).Sway(0.06f)
        .Add(Footing(1.4f, ground));

    public static Mesh Fern(Rgb leaves) => new Mesh()
        .Leaf(1.7f, 0.3f, 85, Paint.Fade(leaves.Shade(0.4f), leaves.Tint(0.15f)), 0.2f, 6).Sway(0.12f).Turn(15).Ring(6);

    public static Mesh Tuft(Terrain? ground = null)
    {
        ground ??= Terrain.Grass;
        return new Mesh().Leaf(0.6f, 0.09f, 40, Paint.Fade(ground.Side, ground.Light.Tint(0.1f)), 0.6f, 4).Sway(0.08f).Turn(10).Ring(3);
    }

    /// <summary>
    /// The head is tipped and lifted before the leaves are added, so they stay at the ground. Gold
    /// petals get an orange heart, which would otherwise vanish among them.
    /// </summary>
    public static Mesh Flower(Rgb petals) => new Mesh()
        .Ball(V(0.16f, 0.06f, 0.19f), petals, 6).At(0, 0, 0.23f).Ring(5)
        .Ball(V(0.13f, 0.1f, 0.13f), petals == Gold ? Orange : Gold, 6).At(0, 0.04f, 0)
        .All().Glow(0.4f).Turn(-28).At(0, 0.42f, 0).Sway(_ => 0.07f)
        .Leaf(0.5f, 0.11f, 70, 0x35A845, 0.3f, 4).Sway(0.04f).Turn(20, 70).Ring(2);

    public static Mesh Toadstool(Rgb cap) => new Mesh()
        .Drum(0.2f, 0.55f, 0.05f, Cream, 8)
        .Lathe(Paint.Soft(cap), 12, V(0, 0.45f), V(0.52f, 0.42f), V(0.56f, 0.56f), V(0.38f, 0.8f), V(0, 0.94f)).Gloss();

    public static Mesh Boulders(float seed, Rgb? stone = null)
    {
        // A given tone is spread into a dark and a light one; null falls back to violet-grey.
        Paint paint = stone is { } tone ? Paint.Fade(tone.Shade(0.35f), tone.Tint(0.3f)) : (0x6F6CB8, 0xCFCBF2);
        return new Mesh()
            .Rock(V(1.1f, 1, 1), paint, seed).At(0, 0.3f, 0)
            .Rock(V(0.62f, 0.5f, 0.6f), paint, seed + 1).At(1.1f, 0.12f, -0.5f);
    }

    /// <summary>A cluster about 2.6 tall.</summary>
    public static Mesh Crystals(Rgb colour) => new Mesh()
        .Lathe(Paint.Fade(colour.Shade(0.2f), colour, colour.Tint(0.8f)), 5, V(0.3f, -0.2f), V(0.48f, 1.8f), V(0, 2.6f)).Chiselled(1)
        .Repeat(4, i => Place(Mesh.Around(i / 3f, 0.3f, 0), 90 - i * 120, 0.75f - i * 0.08f, pitch: 28)).Gloss().Glow(0.45f);

    /// <summary>
    /// The circle runs from 0.06 to 0.94 of a turn, and the point at 0.15 cuts the notch into the
    /// gap that is left.
    /// </summary>
    public static Mesh LilyPad() => new Mesh()
        .Extrude([V(0.15f, 0), .. Many(14, i => OnCircle(0.06f + i * 0.0677f) * 0.8f)], 0.08f, 0.04f, (0x3FB84A, 0x8FE24E))
        .Turn(90).At(0, 0.08f, 0).Sway(_ => 0.06f);

    public static Mesh Cloud()
    {
        (float Radius, Vector3 At)[] billows =
        [
            (1.5f, V(-0.3f, 0.6f, 0)), (1.15f, V(1.3f, 0.35f, -0.2f)), (1, V(-1.8f, 0.1f, -0.1f)),
            (0.75f, V(2.5f, 0, 0)), (0.95f, V(0.1f, 0, -1.1f)), (0.6f, V(-2.8f, -0.1f, 0)),
        ];
        var cloud = new Mesh();
        foreach (var (radius, at) in billows) cloud.Ball(radius, White, (int)(10 + 13 * radius)).At(at);
        // Flattens what lies below zero: the largest billow reaches down to 0.6 - 1.5 = -0.9,
        // which becomes -0.495.
        return cloud.All().Warp(p => p.Y < 0 ? p * V(1, 0.55f, 1) : p).Painted(Paint.Fade(0xA8CCFF, 0xE2EEFF, White)).Glow(0.74f);
    }

    /// <summary>A snow-capped mountain of radius 1 and height 1.4, for the distance.</summary>
    public static Mesh Peak(float seed, Paint? rock = null)
    {
        const int Ridges = 11;
        // The noise is read at a point on a cylinder, so it agrees where u wraps round. Max keeps
        // Pow from a negative base, which would give NaN.
        Vector3 Slope(float u, float t) =>
            Mesh.Around(u, Pow(Max(0, 1 - t), 0.85f) * (1 + 0.1f * Noise(Mesh.Around(u, 1.5f, t), seed)), t * 1.4f);
        // Follows the same slope as the rock, 12% further out so as to cover it. Its lower edge
        // zigzags about 0.68, and row 3 reaches the summit at t = 1.
        Vector3 Snow(float u, int row) =>
            Slope(u, row == 0 ? 0.68f + 0.035f * Cos(u * Tau * Ridges) : 0.7f + row * 0.1f) * V(1.12f, 1.01f, 1.12f);

        // The rock ends at 4 / 5.2, or 0.77 of the height, which is hidden because the snow begins
        // lower.
        return new Mesh()
            .Skin(Ridges, 4, rock ?? (0x4F7FE0, 0x8C8CE6), (u, row) => Slope(u, row / 5.2f)).Chiselled()
            .Skin(Ridges * 2, 3, (0xE4EEFF, 0xFFFFFF), Snow).Chiselled(0.8f).Glow(0.1f);
    }

    static Paint Foliage(Rgb leaves, float shade) => Paint.Fade(leaves.Shade(shade), leaves, leaves.To(Sunlit, 0.4f));

    /// <summary>Darker ground under a plant, which seats it.</summary>
    static Mesh Footing(float radius, Terrain? ground)
    {
        // Without a ground, the plant is taken to stand on grass.
        ground ??= Terrain.Grass;
        return new Mesh().Lathe(Paint.Fade(ground.Dark.To(ground.Light, 0.2f), ground.Lip), 12, V(radius, 0.01f), V(0, 0.08f));
    }
}
