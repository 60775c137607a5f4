/*
 * Builds the scenery for the raft minigame, for its stage and its poster alike. Lay adds the
 * light, the water, four large fixed models, a drifting buoy and the particles of the waterfall
 * and the butterflies. Shore and Bluff give the land its outline: the beach, the hedge and the
 * flowers are all measured from Shore, so changing it moves them together. Props set by hand at
 * fixed coordinates, such as the palms and the hut, do not follow.
 */
namespace Balsas;

/// <summary>The water, its beach, a waterfall, and the jungle that closes round them.</summary>
static class Lagoon
{
    const float Ground = 0.95f, FallHeight = 4.2f;

    static readonly Land Shore = new(V(0, Ground, 0.9f), 22.5f, 14.8f, Seed: 3) { IsLakeside = true };
    static readonly Land Bluff = new(V(0, FallHeight, 18.4f), 6.5f, 4, Seed: 5);
    /// <summary>
    /// Where the fall meets the lagoon. The ropes of water, the spray and the drops are placed from
    /// here, but the two boulders beside it in Shallows have coordinates of their own.
    /// </summary>
    static readonly Vector3 Plunge = V(0, 0, 12.7f);

    static readonly Model
        Beach = new(() => Shore.Beach(2.4f).Add(Shallows()).Add(Bluff.Cliff(FallHeight + 0.5f))),
        FarJungle = new(() => Jungle(0.5f, 1)),
        NearJungle = new(() => Jungle(0, 0.5f)),
        Camp = new(() => Castaways().Add(Shore.Flowers(90, at => !Shore.Covers(at, -3))).Add(Waterfall())),
        Buoy = new(Toys.Lifebuoy),
        Butterfly = new(() => new Mesh()
            .Ball(V(0.5f, 0.06f, 0.7f), White, 8).Turn(0, 25, 25).At(0.45f, 0.2f, 0).Mirror().Glow(0.8f));

    public static void Lay(Node stage)
    {
        stage.Add(new Atmosphere { InkWidth = 0.07f, ShadowRadius = 38 });
        // The water is given the beach model as well, which is also laid as scenery below, so a
        // change to that mesh reaches both.
        stage.Child("Water").At(0, WaterStage.Level).Add(new Water(30, Beach));
        foreach (var model in (Model[])[Beach, FarJungle, NearJungle, Camp]) stage.Scenery(model);
        stage.Prop(Buoy).At(-16.4f, 0.1f, 5.4f).With(new Motion { Bob = V(0.3f, 0.06f, 0.2f), Rock = V(4, 20, 4), Period = 4.5f });

        stage.Child("Spray").At(Plunge + V(0, 0.1f, -0.5f)).Add(new Particles(Specks.Puff)
        {
            Rate = 34, IsUnderWay = true, Area = V(1.7f, 0, 0.3f), Spread = 70, Speed = (1, 2.5f),
            Life = (0.5f, 0.9f), Size = (0.45f, 0.85f),
        });
        // Drops start at a height of 3.9 and live for 0.5 to 0.6 seconds. With gravity 14 they
        // fall roughly 2.6 to 4.1 units in that time, so they vanish on the way down or about at
        // the water. A taller bluff would need longer lives.
        stage.Child("Torrent").At(Plunge + V(0, FallHeight - 0.3f, 0.45f)).Add(new Particles(Specks.Drop)
        {
            Rate = 36, IsUnderWay = true, Area = V(1.5f, 0, 0), Heading = V(0, -1, -0.5f), Spread = 4, Speed = (2, 3), Gravity = 14,
            Life = (0.5f, 0.6f), Size = (0.1f, 0.22f),
        });
        foreach (int side in BothSides)
        {
            stage.Child("Butterflies").At(side * 21, 3, 3).Add(new Particles(Butterfly)
            {
                Rate = 0.9f, IsUnderWay = true, Area = V(3, 0.5f, 11), Spread = 85, Speed = (0.6f, 1.2f), Life = (4, 5),
                Size = (0.45f, 0.6f), Spin = 160, Colours = [Gold, Pink, White, Orange],
            });
        }
    }

    /// <summary>A dark hedge between two points of the shore. It frames the picture, and gives the sticks a quiet background.</summary>
    static Mesh Jungle(float fromTurns, float toTurns)
    {
        const int Clumps = 44;
        Mesh[] bushes = [Nature.Bush(0x1C9C62), Nature.Bush(0x2FB25A), Nature.Bush(0x148A66)];
        Mesh[] ferns = [Nature.Fern(0x22A85E), Nature.Fern(0xFF6F9A), Nature.Fern(0x1FB88A)];
        var jungle = new Mesh();
        // The two halves meet without a gap or a double: from 0 to 0.5 come clumps 0 to 21, from
        // 0.5 to 1 clumps 22 to 43.
        for (int i = (int)(fromTurns * Clumps); i < toTurns * Clumps; i++)
        {
            // Zero on the near half, far rises to 1 at 0.75 turns and pushes the front rows away
            // from the water there. Clump 33 puts its first bush at -3.4 - 1.6 - 1 = -6, while
            // clump 10, on the near side, keeps it at -3.4.
            float turns = (float)i / Clumps, far = Max(0, -Sin(turns * Tau));
            jungle.Add(bushes[i % 3], Shore.Edge(turns, 1, -3.4f - far * 1.6f - i % 2), i * 70, 1.9f + 0.35f * Sin(i * 2.4f))
                .Add(ferns[i % 3], Shore.Edge(turns + 0.01f, 1, -1.2f - far), i * 50, 0.75f + i % 4 * 0.1f)
                .Add(bushes[(i + 1) % 3], Shore.Edge(turns, 1, -8.5f), i * 40, 3);
            // This passes over clumps 3 to 19, which saves the deep rows where the view does not
            // reach them.
            if (turns is > 0.05f and < 0.45f) continue;

            // The camera sees much farther on the far side and to the left and right.
            jungle.Add(ferns[i % 2 * 2], Shore.Edge(turns + 0.012f, 1, -6, 1.4f), i * 25, 2.3f)
                .Add(bushes[2], Shore.Edge(turns, 1, -14), i * 40, 3.8f);
            if (far > 0.2f && i % 2 == 0) jungle.Add(bushes[0], Shore.Edge(turns + 0.01f, 1, -23), i * 40, 6.5f);
        }
        return jungle;
    }

    static Mesh Shallows() => new Mesh()
        .Plant(Nature.Boulders(1), 0, (-17.4f, -4.6f, 20, 1.1f), (17.6f, 6.4f, 160, 1.1f), (-5.6f, -11.4f, 0, 0.8f),
            (18.2f, -4.6f, 40, 0.7f), (-3.2f, 12.6f, 180, 1), (3.2f, 12.7f, 0, 0.9f))
        .Add(Toys.Jetty(6), V(-11, 0.15f, 15), -14);

    /// <summary>
    /// The flowers repeat the X and Z of three lily pads, so a pad and its flower have to be moved
    /// together.
    /// </summary>
    static Mesh Castaways() => new Mesh()
        .Plant(Nature.Palm(), 0.7f, (-21.8f, -2.2f, 0, 0.9f), (22, -2.2f, 185, 0.9f), (-16, 13.4f, 170, 0.75f), (16.4f, 13.2f, 0, 0.75f))
        .Plant(Nature.LilyPad(), 0, (5, -10.6f, 0, 0.9f), (6.4f, -10.4f, 90, 0.6f), (-16, -0.8f, 50, 1), (-17.4f, 0.2f, 180, 0.7f),
            (16.2f, 2, 0, 1), (17.5f, 0.9f, 120, 0.7f), (8, 10.8f, 60, 0.9f))
        .Plant(Nature.Flower(Pink), -0.3f, (5, -10.6f, 0, 1.3f), (-16, -0.8f, 0, 1.4f), (16.2f, 2, 0, 1.4f))
        .Plant(Toys.Barrel(), 0.6f, (-8, 14.6f, 0, 0.85f), (13.4f, 14, 0, 0.75f))
        .Plant(Starfish(), 0.62f, (-20.6f, 4, 10, 0.5f), (7.4f, 14, 40, 0.45f), (0.6f, -13, 0, 0.45f))
        .Plant(Nature.Bush(0x2FB25A), FallHeight, (0, 21.4f, 0, 1.9f), (4.4f, 17, 60, 1.4f), (-3.4f, 20, 0, 1.8f), (3.6f, 20.4f, 0, 1.7f))
        .Plant(Nature.Fern(0xFF6F9A), FallHeight, (-2, 15.2f, 0, 0.6f), (2.6f, 15.5f, 30, 0.9f))
        .Add(Toys.Hut(), V(10.4f, 0.8f, 15.4f), 14, 0.85f).Add(Toys.Chest(), V(-3.9f, FallHeight, 16.6f), -14, 0.7f)
        .Add(Toys.Parasol(Red), V(20.6f, 0.4f, 8), 200, 0.75f).Add(Toys.Parasol(Purple), V(-20.6f, 0.4f, 7.4f), 0, 0.75f);

    /// <summary>Ropes of water side by side, which run over the bluff and down into the lagoon.</summary>
    static Mesh Waterfall()
    {
        const float Bed = FallHeight - 0.1f;
        Vector3[] course = [V(0, Bed, 9), V(0, Bed, 3.4f), V(0, Bed - 0.2f, 1.4f), V(0, 2.2f, 0.5f), V(0, -0.3f, 0.2f)];
        var fall = new Mesh();
        // The ropes fan out as they fall: neighbours are 0.27 apart at the top, where Z is 9, and
        // 0.71 apart at the foot, where it is 0.2. Warp has to come before the move to Plunge,
        // since it reads Z along the course itself. For -1 the remainder is -1, not 0, so the two
        // shades still alternate on the left.
        for (int i = -2; i <= 2; i++)
            fall.Tube(_ => 0.5f, Paint.Fade(White, 0x8FF0F0, i % 2 == 0 ? 0x21C0E8 : 0x5ADCF0), course, 8, 20)
                .Warp(p => p + V(i * (0.72f - 0.05f * p.Z) + 0.5f * Sin(p.Z * 0.7f - 0.3f), 0, 0.15f * Cos(i * 2.2f))).At(Plunge);
        return fall.All().Gloss().Glow(0.7f).Sway(_ => 0.06f);
    }

    static Mesh Starfish() => new Mesh().Extrude(Outlines.Star, 0.4f, 0.12f, Paint.Soft(0xFF7A66)).Turn(90);

    /// <summary>
    /// Adds one prop at many spots, all at the same height, to the mesh it is called on. It changes
    /// that mesh and returns it only so that calls can be chained.
    /// </summary>
    static Mesh Plant(this Mesh ground, Mesh prop, float height, params (float X, float Z, float Yaw, float Size)[] spots)
    {
        foreach (var (x, z, yaw, size) in spots) ground.Add(prop, V(x, height, z), yaw, size);
        return ground;
    }
}
