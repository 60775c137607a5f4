/*
 * Builds wooden things, from a raft to a thatched hut, out of repeated boxes, drums and lathed
 * shapes. LashedLog supplies the raft's logs and Hoard the gold in the chest. Where pieces should
 * look uneven, the loops take sines or remainders of the index, so the same arguments give the
 * same mesh. In Repeat the count includes the piece itself, so a count of 2 adds one copy.
 */
namespace Frolicade;

public static partial class Toys
{
    /// <summary>Five logs, about 4.2 square with their tops at 0.6, lashed in a colour.</summary>
    public static Mesh Raft(Rgb colour)
    {
        var raft = new Mesh();
        // The logs have a radius of 0.45 but lie 0.84 apart, so they overlap slightly and leave no
        // gaps. The cosine makes the middle one longest, at a half length of 2.28, and the two
        // sides alike.
        for (int i = -2; i <= 2; i++)
            raft.Add(LashedLog(2.1f + 0.18f * Cos(i * 2.2f), i % 2 == 0 ? 0.9f : 0.55f, colour)).At(i * 0.84f, 0.15f, 0);
        return raft;
    }

    /// <summary>Open, and heaped with gold.</summary>
    public static Mesh Chest()
    {
        // The lid is modelled about its own centre, with its lining underneath, so that it can be
        // turned open in place and then moved up behind the box.
        var lid = new Mesh()
            .Box(V(2.6f, 0.8f, 1.7f), 0.36f, (0x7A2F3A, 0xC8693A))
            .Box(V(2.74f, 0.24f, 1.84f), 0.08f, Brass).At(0, -0.32f, 0)
            .Box(V(2.3f, 0.1f, 1.4f), 0.04f, new(p => Rgb.Ramp(p.Z, 0x6A1A48, 0xE0385A))).At(0, -0.42f, 0).Glow(0.8f);
        // Ink comes after All but before the hoard, so box and lid are outlined and the gold is
        // not.
        return new Mesh()
            .Box(V(2.6f, 1.3f, 1.7f), 0.14f, (0x8A3F2A, 0xC8693A)).At(0, 0.65f, 0)
            .Box(V(0.32f, 1.4f, 1.82f), 0.08f, Brass).At(0.9f, 0.68f, 0).Mirror()
            .Box(V(2.74f, 0.24f, 1.84f), 0.08f, Brass).At(0, 1.25f, 0)
            .Box(V(0.5f, 0.6f, 0.2f), 0.09f, Brass).At(0, 1.02f, -0.92f)
            .Add(lid).Turn(112).At(0, 2.2f, 1.4f)
            .All().Ink()
            .Add(Hoard());
    }

    /// <summary>
    /// The profile climbs the outside, crosses the rim and drops to 1.22, which sinks the top by
    /// 0.08. The hoops sit at 0.3 and 1.
    /// </summary>
    public static Mesh Barrel() => new Mesh()
        .Lathe(Timber, 12,
            V(0, 0), V(0.5f, 0), V(0.64f, 0.4f), V(0.64f, 0.9f), V(0.52f, 1.3f), V(0.44f, 1.3f), V(0.44f, 1.22f), V(0, 1.22f))
        .Torus(0.61f, 0.06f, 0x5A5478, 12).At(0, 0.3f, 0).Repeat(2, _ => Place(V(0, 0.7f, 0)));

    /// <summary>
    /// Needs at least two posts, as they are spread from one end of the path to the other by
    /// dividing by posts - 1. The rails follow the same path at 0.42 and 0.84, below the tops of
    /// the posts.
    /// </summary>
    public static Mesh Fence(int posts, params Vector3[] path)
    {
        const float RailGap = 0.42f;
        var fence = new Mesh();
        for (int i = 0; i < posts; i++)
            fence.Drum(0.17f, 1.15f, 0.1f, (0xE0B88A, 0xFFFBEE), 8).Turn(0, 0, 5 * Sin(i * 4)).At(Spline(path, i / (posts - 1f)));
        return fence.Tube(_ => 0.08f, Cream, path, 5, posts * 2).At(0, RailGap, 0).Repeat(2, _ => Place(V(0, RailGap, 0)));
    }

    /// <summary>Runs from the origin towards -z, with its deck at height 1.</summary>
    public static Mesh Jetty(int planks)
    {
        const float Pitch = 0.8f;
        var jetty = new Mesh();
        for (int i = 0; i < planks; i++)
        {
            // Planks 0.72 deep at a pitch of 0.8 leave gaps of 0.08. The remainder is taken first,
            // so the mix with Wood cycles through 0.25, 0.45 and 0.65.
            jetty.Box(V(3, 0.2f, 0.72f), 0.07f, PaleWood.To(Wood, 0.25f + i % 3 * 0.2f)).Turn(0, 3 * Sin(i * 5)).At(0, 0.9f, -i * Pitch);
            // Counted from the far end, so that the last plank has its pair of posts whatever the
            // length: with 8 planks they stand at 7, 4 and 1.
            if ((planks - 1 - i) % 3 == 0) jetty.Drum(0.24f, 2, 0.1f, Timber, 10).At(1.4f, -0.4f, -i * Pitch).Mirror();
        }
        return jetty;
    }

    /// <summary>Pale steps up from one point to another, with a handrail on each side.</summary>
    public static Mesh Stairs(Vector3 from, Vector3 to, float width = 2.2f)
    {
        const float Riser = 0.42f, RailHeight = 1.1f;
        // The stairs are built climbing along +z from the origin, with only the height and the
        // level distance of the real climb. The final Transform turns and moves them into place.
        var climb = V(0, to.Y - from.Y, Vector3.Distance(from, to with { Y = from.Y }));
        // A rise of 2 gives 4.76, so 5 steps of 0.4 each. The minimum of 1 keeps the division
        // below from meeting zero on level ground.
        int steps = Math.Max(1, (int)Round(climb.Y / Riser));
        Vector3 step = climb / steps, side = V(width / 2, 0, 0), rail = side + V(0, RailHeight, 0);
        // Treads are 0.1 deeper than a step, so neighbours overlap. The posts stand at the foot,
        // halfway and at the top.
        return new Mesh()
            .Box(V(width - 0.1f, Riser, step.Z + 0.1f), 0.08f, (0x8F86C8, 0xFFFBEE)).At(0, step.Y - 0.1f, step.Z / 2)
            .Repeat(steps, i => Place(step * i))
            .Capsule(side, side + climb, 0.2f, 0x8A4A38).Mirror()
            .Capsule(rail, rail + climb, 0.08f, Red).Mirror()
            .Drum(0.15f, RailHeight + 0.25f, 0.1f, (0x8A4A38, 0xB87848), 8).At(side).Repeat(3, i => Place(climb * i / 2)).Mirror()
            .All().Transform(Place(from, yaw: YawOf(to - from)));
    }

    /// <summary>Round and thatched, about 5 wide and 4.5 tall.</summary>
    public static Mesh Hut()
    {
        var hut = new Mesh()
            .Drum(0.24f, 2.2f, 0.05f, Timber, 6).At(0, 0, 1.6f).Ring(22)
            .Ball(V(0.62f, 1.45f, 0.3f), 0x4A2540).At(0, 0, -1.68f);
        for (int tier = 0; tier < 3; tier++)
        {
            // Higher tiers have fewer leaves, 20, 15 and 10, and start nearer the middle. The last
            // starts at -0.05, just past the axis, which closes the roof.
            hut.Leaf(1.7f, 0.42f, 12, (0xFFD968, 0xE0963A), 0.25f, 6).Sway(0.04f)
                .Turn(118).At(0, 2.85f + tier * 0.62f, 1.15f - tier * 0.6f).Ring(20 - tier * 5).Glow(0.2f);
        }
        return hut.Ball(0.34f, Red).At(0, 4.2f, 0);
    }

    /// <summary>
    /// The log is lathed upright, laid down and shifted by half its length, so that it is centred
    /// on the origin. The ropes sit at z = -1.5 and 1.5, so halfLength must be greater than that.
    /// </summary>
    static Mesh LashedLog(float halfLength, float paleness, Rgb rope) => new Mesh()
        .Lathe(Wood, 14, V(0, 0), V(0.45f, 0), V(0.45f, halfLength * 2 - 0.1f), V(0.36f, halfLength * 2), V(0, halfLength * 2))
        .Turn(-90).At(0, 0, halfLength).Ink(0.8f)
        .Painted(Paint.Fade(0x5A2E30, 0x5A2E30, 0x8A4A30, Wood.Shade(0.1f), Wood.To(PaleWood, paleness)))
        .Lathe(0xFFE2AE, 12, V(0.33f, 0.03f), V(0, 0.05f)).Turn(-90).At(0, 0, 0.02f - halfLength)
        .Lathe(rope, 14, V(0.42f, -0.15f), V(0.57f, 0), V(0.42f, 0.15f)).Turn(90).At(0, 0, -1.5f).Repeat(2, _ => Place(V(0, 0, 3)));

    // The pieces lie in a sunflower's spiral, which covers the heap evenly without looking arranged.
    static Mesh Hoard()
    {
        // A float, so that i / Pieces below is a fraction.
        const float Pieces = 18;
        var hoard = new Mesh().Ball(V(1.15f, 0.5f, 0.72f), 0xF09A10).At(0, 1.35f, 0).Glow(0.6f);
        for (int i = 0; i < Pieces; i++)
        {
            // The square root gives equal areas equal numbers of pieces. Yaw and position advance
            // by the same angle, so the pieces tilt outwards, from 12 degrees at the centre to
            // 37.5 at the edge, while sinking from 1.9 to about 1.53. The factor 0.62 squeezes the
            // heap into the chest's depth.
            hoard.Drum(0.24f, 0.08f, 0.03f, (0xE8860C, 0xFFEE70), 10).Glow(0.5f).Turn(12 + i * 1.5f, i * GoldenTurn * 360)
                .At(Mesh.Around(0.25f - i * GoldenTurn, Sqrt(i / Pieces), 1.9f - i * 0.022f) * V(1, 1, 0.62f));
        }
        return hoard;
    }
}
