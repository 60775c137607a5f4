/*
 * Builds the bones, nests and bats that dress the volcano. Skull and Ribs are models for
 * VolcanoScenery to place as landmarks, and Bone is a plain mesh that it scatters over the ground.
 * Nest and Bats instead fill a node they are given, adding props that move, so their positions are
 * relative to that node.
 */
namespace BoardGame;

/// <summary>What the dragons left behind.</summary>
static class Boneyard
{
    static readonly Paint Ivory = (0xD8A8A0, 0xFFF6DF);

    public static readonly Model Skull = new(SkullShape), Ribs = new(RibsShape);

    static readonly Model
        Twigs = new(() => new Mesh().Torus(1.5f, 0.4f, (0x6A3A4A, 0xC07848), 20).Rough(0.2f, 3).At(0, 0.3f, 0).Chiselled()),
        Egg = new(() => new Mesh()
            .Ball(V(0.62f, 0.85f, 0.62f), Paint.Soft(Teal), 16).At(0, 0.85f, 0).Gloss().Glow(0.4f).Ink(0.7f)
            .Ball(V(0.17f, 0.17f, 0.06f), Gold, 6).At(0, 0, 0.62f).Repeat(7, i => Rotation(22 * Sin(i * 2.4f), i * 51, 0)).At(0, 0.85f, 0)
            .Glow(0.8f)),
        Bat = new(() => new Mesh()
            .Ball(0.36f, 0x4A2A7A, 8)
            .Leaf(1.2f, 0.42f, 40, (0xB050B0, 0xFFA0D0), 0.15f, 6).Sway(0.5f).Turn(55, 90).Mirror()
            .Leaf(0.35f, 0.12f, 1, 0x4A2A7A, 1, 4).At(0.18f, 0.25f, 0).Mirror()
            .Ball(0.08f, Gold, 6).At(0.14f, 0.08f, 0.32f).Mirror().Glow());

    /// <summary>Eggs that are about to hatch.</summary>
    public static void Nest(Node site)
    {
        site.Scenery(Twigs);
        // The eggs stand a third of a turn apart and differ so that they look alive: sizes are
        // 1.1, 0.98 and 0.86, and periods 0.7, 1.7 and 2.7, which keeps them from rocking in step.
        for (int i = 0; i < 3; i++)
        {
            site.Prop(Egg).At(Mesh.Around(0.25f + i / 3f, 0.68f, 0)).Scaled(1.1f - i * 0.12f)
                .With(new Motion { Rock = V(0, 0, 9), Period = 0.7f + i });
        }
    }

    public static void Bats(Node roost)
    {
        // The second bat flies a longer oval and starts 8 further on, so the two do not fly as a
        // pair.
        for (int i = 0; i < 2; i++)
        {
            Circuit.Oval(4 + i, 2.5f).Carry(roost.Child("Flight"), speed: 4, headStart: i * 8)
                .Prop(Bat).With(new Motion { Bob = V(0, 0.3f, 0), Rock = V(0, 0, 16), Period = 0.5f });
        }
    }

    /// <summary>
    /// One knob becomes four: mirrored to the other end, then repeated half a turn round. All()
    /// must come before the tilt and the lift, so that they move the whole bone and not just the
    /// knobs.
    /// </summary>
    public static Mesh Bone() => new Mesh()
        .Capsule(V(-0.6f, 0, 0), V(0.6f, 0, 0), 0.12f, Ivory, 6)
        .Ball(0.19f, Ivory, 6).At(0.68f, 0, 0.13f).Mirror().Ring(2)
        .All().Turn(0, 0, 12).At(0, 0.25f, 0).Glow(0.3f);

    /// <summary>
    /// The face looks towards -z. Sockets, eyes and nostrils are added after All(), so they don't
    /// take on the faint glow of the ivory; only the gold eyes get a full one.
    /// </summary>
    static Mesh SkullShape() => new Mesh()
        .Ball(V(1.7f, 1.5f, 1.6f), Ivory, 18).At(0, 1.6f, 0.4f)
        .Box(V(2, 0.95f, 2.4f), 0.42f, Ivory).At(0, 1.25f, -1.5f)
        .Box(V(1.8f, 0.35f, 2.6f), 0.16f, Ivory).At(0, 0.15f, -1.2f)
        .Horn(0.45f, 0.05f, Ivory, V(1.1f, 2.4f, 0.6f), V(2.1f, 3, 0.8f), V(2.1f, 4.3f, 0.6f)).Mirror()
        .Lathe(Cream, 6, V(0, -0.55f), V(0.2f, 0.1f)).At(0.72f, 0.85f, -2.35f).Repeat(3, i => Place(V(0.08f, 0, i * 0.6f))).Mirror()
        .All().Glow(0.3f).Ink(0.7f)
        .Ball(V(0.5f, 0.55f, 0.3f), 0x4A2550, 12).Turn(0, -25).At(0.75f, 2.15f, -0.72f).Mirror()
        .Ball(0.2f, Gold, 8).At(0.78f, 2.12f, -0.95f).Mirror().Glow()
        .Ball(V(0.14f, 0.1f, 0.2f), 0x4A2550, 6).At(0.36f, 1.66f, -2.3f).Mirror();

    /// <summary>A backbone about 11 long, along x, that stands on its ribs.</summary>
    static Mesh RibsShape()
    {
        var ribs = new Mesh();
        for (int i = 0; i < 11; i++)
        {
            // The power below 1 moves the top of the arch towards the front: the height is about
            // 1.9 at the first vertebra, 3.3 at the fourth and 0.6 at the last.
            float x = i - 5, height = 0.3f + 3 * Sin(PI * Pow((i + 1) / 11.5f, 0.7f));
            ribs.Ball(V(0.5f, 0.36f, 0.36f), Ivory, 8).At(x, height, 0)
                .Lathe(Ivory, 5, V(0.24f, 0), V(0, 0.8f)).At(x, height + 0.2f, 0);
            // Only the first seven vertebrae bear ribs; the last four are the tail. Each rib ends
            // at height 0, which is what makes the backbone stand on the ground.
            if (i > 6) continue;
            ribs.Horn(0.22f, 0.1f, Ivory, V(0, height, 0), V(height * 0.5f, height * 0.65f, 0), V(height * 0.45f, 0, 0.2f))
                .Mirror().Turn(0, 90).At(x, 0, 0);
        }
        return ribs.All().Glow(0.3f);
    }
}
