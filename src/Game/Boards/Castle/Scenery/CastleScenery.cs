/*
 * Lays out everything around the castle and then the castle itself. Lay sets the atmosphere, adds
 * the water, places the ground models, calls Fortress.Lay, and finishes with Moat for the near
 * water and Distance for the far islands, hills, clouds and dragon. The meshes come from functions
 * handed to static Model fields, and the repeated ones, such as swans and lilies, share one Model
 * among many nodes. Planting is computed from indices and sines, and IsOff keeps flowers clear of
 * the paths.
 */
using static BoardGame.Castle;

namespace BoardGame;

/// <summary>A spring evening on the castle's lake: the light, the water, the islands and what grows on them.</summary>
static class CastleScenery
{
    /// <summary>The flowers of the green come in stretches, so that only those near the camera are drawn.</summary>
    const int Verges = 5, VergeStart = -35, VergeLength = 20;

    static readonly Terrain Meadow = Terrain.Grass with { Dark = 0x5CC456, Light = 0xB4E45E, Stone = 0xC4A8E8 };
    static readonly Rgb Blossom = 0xFF9AC8, Lilac = 0xC49AFF, Lime = 0x7AD84A;

    static readonly Land
        Green = new(V(8, Ground, -7.5f), 42, 12, 1) { Terrain = Meadow },
        Bailey = new(V(41, Ground - 0.04f, 9), 22, 15, 2) { Terrain = Meadow },
        WestCrag = new(V(-52, WallTop - 1, 50), 27, 16, 3) { Terrain = Meadow },
        EastCrag = new(V(50, WallTop - 1, 49), 27, 16, 4) { Terrain = Meadow },
        RoofLawn = new(V(0, Roof + 0.02f, 49.5f), 31, 12, 6) { Terrain = Meadow },
        Islet = new(V(0, 1.2f, 0), 10, 6, 5) { Terrain = Meadow };

    /// <summary>
    /// Has a field of its own because it is used twice: as the first of the Grounds, and by the
    /// water in Lay.
    /// </summary>
    static readonly Model Shore = new(() => Green.Cliff(2));

    /// <summary>
    /// Flowers on the roof lawn keep off the garden path and stay in front of z 52. The second
    /// trail branches from the lawn's fifth point to x 0, the line of the gatehouse door.
    /// </summary>
    static readonly Model[] Grounds =
    [
        Shore, new(() => Bailey.Cliff(2)), new(() => Crag(WestCrag)), new(() => Crag(EastCrag)), new(Hamlet), new(Tourney),
        .. Many(Verges, i => new Model(() => Verge(VergeStart + i * VergeLength))),
        new(() => RoofLawn.Turf(0.05f).Add(RoofLawn.Flowers(70, at => IsOff(Garden, at) && at.Z < 52))),
        new(() => Decals.Trail(Lawn.Points, 2.5f, (0xD0A070, 0xFFE8C0))
            .Add(Decals.Trail([Lawn.Points[4], V(0, Ground, 2.6f)], 1.9f, (0xD0A070, 0xFFE8C0))).At(0, -0.02f, 0)),
    ];

    /// <summary>
    /// The lilies are three pads in a zigzag, each turned 110 degrees further and 0.15 smaller: the
    /// third lies at x 2.6, z 0, turned 220, at scale 0.7.
    /// </summary>
    static readonly Model
        Island = new(() => Wood(Islet.Beach(1.6f), Islet, 7)), Swan = new(Village.Swan),
        Hill = new(() => Nature.Peak(3, (0x6A28F0, 0xB050FF)).All().Glow(0.5f)),
        Lilies = new(() => Nature.LilyPad().Repeat(3, i => Place(V(1.3f * i, 0, i % 2 * 1.2f), 110 * i, 1 - 0.15f * i))
            .Add(Nature.Flower(Pink), V(0, -0.2f, 0), scale: 1.2f));

    public static void Lay(Node stage)
    {
        stage.Add(new Atmosphere
        {
            ToSun = V(-0.6f, 0.66f, -0.6f), Sunlight = 0xFFFAEE, Shade = 0xF2E6FF, SkyTop = 0x8A6CF0, Haze = 0xFFC4C8, Horizon = 0.76f,
            Fog = (130, 520), InkWidth = 0.06f, ShadowCentre = V(-4, 10, 24), ShadowRadius = 74,
        });
        // The lake is centred on the green in x and lies at height 0, so models that start below 0
        // reach under its surface.
        stage.Child("Lake").At(Green.Centre.X, 0).Add(new Water(900, Shore) { Shallow = 0x9FEFF0, Middle = 0x58BCF4, Deep = 0x5A8CF0 });
        foreach (var model in Grounds) stage.Scenery(model);
        Fortress.Lay(stage);
        Moat(stage);
        Distance(stage);
    }

    static void Moat(Node stage)
    {
        foreach (var (x, z, yaw) in ((float, float, float)[])[(13, 12, 10), (-22, 6.4f, 190), (-46, 5, -10), (-50, 3.4f, 0)])
            stage.Prop(Swan).At(x, 0, z).Turned(0, yaw).With(new Motion { Bob = V(1.2f, 0.05f, 0), Rock = V(0, 8, 2), Period = 9 });
        // The turn comes from x, so that the clumps differ: the one at -12 is turned by -48
        // degrees, the one at 9 by 36.
        foreach (var (x, z) in ((float, float)[])[(-12, 6.4f), (9, 7.6f), (12, 16.5f), (-33, 5), (-40, 6.6f), (-58, 5.4f), (-65, 3)])
            stage.Backdrop(Lilies).At(x, 0, z).Turned(0, x * 4);
    }

    static void Distance(Node stage)
    {
        (float X, float Z, float Size)[] islands =
        [
            (-62, -14, 1.2f), (76, -8, 1.3f), (-94, 16, 1.5f), (84, 24, 1.4f),
            (-52, 104, 2.2f), (56, 108, 2.3f), (-106, 74, 2.2f), (108, 72, 2.2f),
        ];
        (float X, float Z, float Size)[] hills = [(-170, 170, 44), (-105, 200, 52), (-40, 230, 44), (70, 220, 50), (150, 180, 46)];
        foreach (var (x, z, size) in islands) stage.Backdrop(Island).At(x, 0, z).Scaled(size);
        // Hills are flattened to 0.62 of their width and sunk by 3, so one of size 50 is scaled 31
        // high. Turning each by its x shows another side of the same model.
        foreach (var (x, z, size) in hills) stage.Backdrop(Hill).At(x, -3, z).Turned(0, x).Scaled(V(size, size * 0.62f, size));
        stage.CloudBank(V(0, 44, 170), V(190, 9, 20), count: 9, size: 5, tint: 0xFFE4EC);
        // The claws are 1.6 below the dragon's origin, so at this scale they hang about 3.4 below
        // it, well above the roof.
        stage.Attach(Dragon.Create()).At(-21, Roof + 17, 48).Turned(0, -20).Scaled(2.1f).With(new Motion { Bob = V(2, 1, 0), Period = 7 });
    }

    /// <summary>
    /// Measures in all three axes, so a point at another height than the course counts as further
    /// off than it looks from above.
    /// </summary>
    static bool IsOff(Course course, Vector3 at) => Vector3.Distance(course.Spline.ClosestPoint(at), at) > 3.2f;

    static Mesh Crag(Land land) => Wood(land.Cliff(WallTop - 1), land, 18);

    /// <summary>Trees in a sunflower's spiral, but none where the palace stands.</summary>
    static Mesh Wood(Mesh ground, Land land, int trees)
    {
        // Pine stands in every second place, so the cycle is blossom, pine, lilac, pine.
        Mesh[] kinds = [Nature.Tree(Blossom), Nature.Pine(Lime), Nature.Tree(Lilac), Nature.Pine(Lime)];
        for (int i = 0; i < trees; i++)
        {
            // The square root spreads the trees evenly over the area instead of crowding the
            // middle. With 18 trees the factor runs from 0.14 for the first to 0.84 for the last,
            // so it stays under 0.85 of the way to the edge.
            var at = land.Edge(i * GoldenTurn, 0.85f * Sqrt((i + 0.5f) / trees));
            // On a crag a tree must stand at least 37 from the middle in x and 5 behind the palace
            // front. The islet is exempt, since it is modelled around x 0 and would lose its
            // trees.
            bool isBuiltOn = land != Islet && (Abs(at.X) < 37 || at.Z < PalaceFront + 5);
            // A skipped tree still uses up its index, so a crag gets at most the number asked for
            // and the others keep their places. Scales run from 1.45 to 1.95 on a crag and from
            // 0.85 to 1.35 on the islet, before Distance scales the whole island.
            if (!isBuiltOn) ground.Add(kinds[i % kinds.Length], at, i * 50, (land == Islet ? 1.1f : 1.7f) + 0.25f * Sin(i * 3));
        }
        return ground;
    }

    /// <summary>
    /// The two flags stand 3.4 to either side of x 0, leaving the way to the gate open between
    /// them.
    /// </summary>
    static Mesh Hamlet() => new Mesh()
        .Add(Village.Cottage(Red), V(-26.5f, Ground, -1.5f), -18).Add(Village.Cottage(Masonry.Slate), V(-29.5f, Ground, -7.5f), -30, 0.9f)
        .Add(Nature.Tree(Blossom), V(-20.5f, Ground, 1.6f), 0, 1.1f).Add(Nature.Bush(Lime), V(-13, Ground, 1.4f))
        .Add(Nature.Tree(Lilac), V(-8.5f, Ground, 2.6f), 40, 0.9f).Add(Nature.Bush(Blossom), V(-15.4f, Ground, 2), 0, 0.8f)
        .Add(Toys.Flag(Masonry.Rose), V(3.4f, Ground, 3.4f)).Add(Toys.Flag(Masonry.Rose), V(-3.4f, Ground, 3.4f))
        .Add(Village.Bower(), V(9.8f, Ground, 0.6f)).Add(Nature.Tree(Blossom), V(17, Ground, 2), 70, 1.1f)
        .Add(Nature.Bush(Lime), V(14, Ground, 2.4f))
        .Add(Toys.Fence(7, V(-12, Ground, -11), V(-6, Ground, -9.4f), V(0, Ground, -8.4f)));

    static Mesh Tourney() => new Mesh()
        .Add(Toys.Tent(Red), V(35, Ground, -2), 15, 0.8f).Add(Toys.Tent(Blue), V(53, Ground, 11), 25)
        .Add(Toys.Tent(Purple), V(47, Ground, -1), 20, 0.9f)
        .Add(Nature.Tree(Lilac), V(22.4f, Ground, 15), 0, 1.2f).Add(Nature.Tree(Blossom), V(58, Ground, 15), 0, 1.3f)
        .Add(Nature.Bush(Lime), V(21.6f, Ground, 8)).Add(Nature.Bush(Blossom), V(38.6f, Ground, 18.4f))
        .Add(Nature.Bush(Lime), V(41, Ground, 3))
        .Add(Toys.Barrel(), V(38.4f, Ground, -1)).Add(Toys.Fence(6, V(29, Ground, -6), V(34, Ground, -7.5f), V(40, Ground, -6.5f)));

    /// <summary>Only low things grow on the near side of the path.</summary>
    static Mesh Verge(float west)
    {
        // The west end counts and the east end does not, so a plant at x -15 belongs to the second
        // verge alone.
        bool IsHere(Vector3 at) => at.X >= west && at.X < west + VergeLength;
        bool IsFree(Vector3 at) => IsHere(at) && IsOff(Lawn, at) && at.Z < WallFront - 1;

        var verge = Green.Flowers(120, IsFree).Add(Bailey.Flowers(70, IsFree));
        for (int i = 0; i < 9; i++)
        {
            // Nine bushes run from x -25 to 34.2 in a wavy row, with z between -13.8 and -11.4.
            // The last verge, from 45 to 65, gets none.
            var at = V(-25 + i * 7.4f, Ground, -12.6f + 1.2f * Sin(i * 2));
            if (!IsHere(at)) continue;
            // The toadstool goes with its bush and is not tested itself: the bush at 4.6 is in the
            // verge that ends at 5, and its toadstool at 6.6 is too.
            verge.Add(Nature.Bush(i % 3 == 1 ? Blossom : Lime), at, i * 40, 1.1f)
                .Add(Nature.Toadstool(i % 2 == 0 ? Red : Purple), at + V(2, 0, 0.6f));
        }
        return verge;
    }
}
