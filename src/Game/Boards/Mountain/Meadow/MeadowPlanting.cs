/*
 * Makes the planting for one land at a time, in the board's own coordinates, so the meshes need no
 * moving afterwards. On scatters flowers and tufts, then adds the listed plants that stand on that
 * land, its fences and, on Fair alone, the fairground. The lists do not name a land for plants;
 * Bears works it out from the position. Scattered plants keep off the track and the water through
 * IsFree, while listed ones go exactly where they are written.
 */
using static BoardGame.Meadow;

namespace BoardGame;

/// <summary>What grows and stands still on the first mountain: a farm below, an orchard, a fair, and pines towards the top.</summary>
static class MeadowPlanting
{
    /// <summary>
    /// Places are x, z and size. Each prop is a function because On builds it again for each land's
    /// mesh.
    /// </summary>
    static readonly (Func<Mesh> Prop, (float X, float Z, float Size)[] Places)[] Stock =
    [
        (() => Nature.Pine(0x7FDC62),
        [
            (-31, 3.5f, 1.3f), (29, 4.5f, 1.3f), (26.5f, 7, 1), (-28, 19.5f, 1.3f), (-26.5f, 22.5f, 1.1f), (-25, 34.5f, 1.4f),
            (-22, 37, 1.15f), (-6.5f, 35.6f, 1.1f), (-9, 36.4f, 1.3f), (25, 34, 1.35f), (22.5f, 37, 1.1f), (-19, 48, 1.4f),
            (-16.5f, 51, 1.2f), (20, 48.5f, 1.3f), (-13.5f, 62.5f, 1.3f), (-10, 64.5f, 1.6f), (-6.5f, 63.6f, 1.15f),
            (-3.2f, 65.5f, 1.4f), (13.4f, 62.5f, 1.25f), (12, 65, 1), (-34, 60, 1.6f), (-30, 61, 2), (-27, 58.5f, 1.3f),
            (43.5f, 33, 1.5f), (-44, 35, 1.3f), (0.5f, 77, 0.9f), (11.8f, 77.4f, 1),
        ]),
        (() => Nature.Tree(0x52C846),
        [
            (-15, 5.4f, 1.1f), (16.5f, 5.4f, 1), (-6.8f, 21, 1.05f), (27, 19.5f, 1.1f), (-17, 35.6f, 1.05f), (6.4f, 35.8f, 0.95f),
            (35, 33.5f, 1.1f),
        ]),
        (() => Nature.Tree(0xFF9CC8),
        [
            (-8, 5.6f, 1), (7.4f, 20.4f, 1.05f), (13, 21, 1.15f), (18.4f, 20, 1), (23, 21.6f, 1.1f), (-13, 34.8f, 0.95f), (17.4f, 51, 1),
        ]),
        (() => Nature.Bush(0x3DBB55),
        [
            (-31, -2.4f, 1), (-12, 4.2f, 1), (-18, 6.4f, 1.2f), (7.6f, 6.4f, 1.2f), (14.4f, 3.6f, 0.9f), (28, -1, 1.1f),
            (26.6f, -4, 0.8f), (-7, -7.6f, 0.8f), (-4.8f, -8.4f, 0.6f), (27.5f, 15, 1), (4.8f, 19, 0.9f), (-18.6f, 21.6f, 1.1f),
            (-4.6f, 18.6f, 0.8f), (-25, 30.5f, 0.9f), (13.6f, 35.6f, 1), (24.6f, 30.6f, 0.8f), (-17, 44.6f, 1), (20.4f, 45, 0.9f),
            (0.4f, 62, 1), (-15.4f, 60.6f, 0.8f), (-35, 30, 1), (42, 27.6f, 1), (35.5f, 55, 0.9f), (-31, 55.6f, 1.1f),
        ]),
        (() => Nature.Boulders(2),
        [
            (-5.6f, 7, 0.9f), (4.6f, 7.8f, 0.8f), (19, -7, 0.6f), (-19.4f, 33.6f, 0.7f), (2.6f, 63.4f, 0.8f), (15, 60, 0.6f),
            (0, 72, 0.6f),
        ]),
        (() => Nature.Toadstool(Orange),
        [
            (-10.4f, 2.8f, 1.3f), (-9.4f, 2.2f, 0.8f), (25.4f, 2.6f, 1.3f), (15.8f, 18.6f, 1.2f), (10.2f, 18.8f, 1),
            (-10.6f, 33.6f, 1.3f), (-11.4f, 32.8f, 0.8f), (-8, 61, 1.4f), (-4.6f, 61.4f, 1), (-16.6f, 47, 1.2f),
        ]),
    ];

    /// <summary>The lands with a fence, and the turns of their edges that it runs between.</summary>
    static readonly (Land Land, float From, float To)[] Fences =
    [
        (Foot, 0.53f, 0.62f), (Foot, 0.78f, 0.85f), (Foot, 0.9f, 0.97f), (Grove, 0.88f, 1), (Pasture, 0.68f, 0.84f),
        (EastLedge, 0.7f, 0.86f), (Fair, 0.54f, 0.64f), (Heights, 0.8f, 0.93f), (WestCrag, 0.72f, 0.92f), (EastCrag, 0.58f, 0.78f),
    ];

    public static Mesh On(Land land)
    {
        var planting = land.Strew([Daisy(White), Daisy(Pink), Nature.Tuft(), Daisy(Gold), Nature.Tuft()], Clumps(land), IsFree);
        // A place that no land bears is dropped without a word, so check a new entry against the
        // outlines in Meadow.
        foreach (var (prop, places) in Stock)
            planting.Add(Meadow.Route.Planted(prop(), [.. places.Where(place => Bears(land, place.X, place.Z))]));
        // A land may have several entries, as Foot does, and gets a separate run of fence for
        // each.
        foreach (var (_, from, to) in Fences.Where(fence => fence.Land == land))
        {
            // Six points from one end of the span to the other follow the curve, 0.45 inside the
            // rim. The fence's count grows with length: a run of 10 gives 2 + 5 = 7.
            var line = new SplinePath(Many(6, i => land.Edge(Mix(from, to, i / 5f), 1, -0.45f)));
            planting.Add(Toys.Fence(2 + (int)(line.Length / 1.7f), line.Spaced(6)));
        }
        return land == Fair ? planting.Add(Fairground()) : planting;
    }

    /// <summary>
    /// Grows with the land's area, so the density stays about even: Foot, 33 by 11, gives 225, and
    /// Peak, 8.5 by 7, gives 36.
    /// </summary>
    static int Clumps(Land land) => (int)(land.RadiusX * land.RadiusZ * 0.62f);

    /// <summary>
    /// Outlines can overlap in plan, so covering the point is not enough: the ground there must be
    /// at this land's own height. That keeps a plant off a lower land hidden under a terrace. The
    /// comparison is exact, so Ground must return the height unrounded.
    /// </summary>
    static bool Bears(Land land, float x, float z) => land.Covers(V(x, 0, z)) && Meadow.Route.Ground(x, z).Y == land.Centre.Y;

    static bool IsFree(Vector3 point) => Meadow.Route.IsClear(point, 3.1f) && !IsWet(point);

    /// <summary>
    /// Two boxes drawn by hand round the water laid in MeadowScenery: a wide one for the pool,
    /// whose half width is 5.5, and a narrow one for the stream behind it. Move the water and these
    /// must move too.
    /// </summary>
    static bool IsWet(Vector3 point) => Abs(point.X) < 6.2f && point.Z is > 0.6f and < 13 || Abs(point.X) < 3 && point.Z is > 13 and < 41;

    /// <summary>A flat flower, turned to the camera: there are hundreds, so it is as cheap as a flower can be.</summary>
    static Mesh Daisy(Rgb petals) => new Mesh()
        .Patch(Many(15, i => OnCircle(i / 15f) * (i % 3 == 0 ? 0.2f : 0.5f)), petals, 1)
        .Patch(Many(5, i => OnCircle(i / 5f) * 0.17f), petals == Gold ? Orange : Gold, 1).At(0, 0, 0.03f)
        .All().Turn(-125).At(0, 0.4f, 0).Glow(0.5f).Sway(_ => 0.07f);

    static Mesh Fairground()
    {
        // Only the height follows Fair; x and z are written out, so moving the land sideways would
        // leave the tents behind.
        float y = Fair.Centre.Y;
        var fair = new Mesh().Add(Toys.Tent(Red), V(-4, y, 49), -8, 0.85f).Add(Toys.Tent(Teal), V(10.5f, y, 49.4f), 10, 0.8f)
            .Add(Toys.Parasol(Purple), V(3, y, 48.6f)).Add(Toys.Barrel(), V(4.4f, y, 48), 0, 0.9f)
            .Add(Toys.Pole(4.2f), V(-0.8f, y, 50.2f)).Add(Toys.Pole(4.2f), V(7.4f, y, 50.2f))
            .Add(Toys.Bunting(V(-0.8f, y + 4.1f, 50.2f), V(7.4f, y + 4.1f, 50.2f), 9, 0.7f));
        // Sway acts on the balloon just added, so the tents and poles stay still. The balloons
        // stand at x = 13.8, 14.6 and 15.4, the middle one 0.7 higher.
        for (int i = 0; i < 3; i++)
            fair.Add(Toys.Balloon(Party[i], 3), V(13.8f + i * 0.8f, y + 3 + i % 2 * 0.7f, 48 + i % 2 * 0.5f), 0, 0.75f).Sway(0.15f);
        return fair;
    }
}
