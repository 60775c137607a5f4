/*
 * Holds the snow board's data: the lake, the shelves of ice, the route over them and the card that
 * offers the board. Route is built from Ice and Card from Route, so the fields must keep this
 * order. GlacierScenery, whose Lay the card receives, reads Lake and the route's lands to decide
 * which shelves are floes and where plants may stand.
 */
namespace BoardGame;

/// <summary>The snow mountain: round a frozen lake, back across it from floe to floe, and up the glacier to a palace of ice.</summary>
static class Glacier
{
    public static readonly Land Lake = new(V(4, 0, 14), 24, 15, 4) { Terrain = Terrain.Snow };

    /// <summary>
    /// The first three lie within the lake and the next five climb the valley, one for each stretch
    /// after the first and in the same order. The walls go in the same list so that GlacierScenery
    /// shapes them too.
    /// </summary>
    static readonly Land[] Ice =
    [
        Shelf(V(18.5f, 1, 10.5f), 6.2f, 4), Shelf(V(3, 1, 16), 6.8f, 4.4f), Shelf(V(-9, 1, 22), 3.7f, 3.6f),
        Shelf(V(-1, 2.5f, 38), 14, 8.5f), Shelf(V(1.5f, 6, 56), 14.5f, 9), Shelf(V(-1, 8.5f, 77), 14, 8),
        Shelf(V(0, 11.5f, 95), 14.5f, 8.5f), Shelf(V(-5, 15, 114), 14, 11),

        // Nobody climbs these: they are the walls of the valley.
        Shelf(V(-24, 5, 49), 9, 8), Shelf(V(27, 4, 47), 9, 8), Shelf(V(-26, 10, 72), 10, 10), Shelf(V(27, 9, 69), 10, 10),
        Shelf(V(-27, 13, 98), 10, 10), Shelf(V(27, 13, 96), 10, 12),
    ];

    /// <summary>
    /// A stretch on the ice has the height of its shelf in its points, 8.5 for the bridge, so both
    /// must change together.
    /// </summary>
    public static readonly Route Route = new(
        Ice,
        new(Way.Open, ". . . . R . J . +2 . . T . -2 . +3 . -1 .",
            V(-53, 0, 9), V(-43, 0, 7.4f), V(-34, 0, 3), V(-24, 0, -2), V(-12, 0, -5.6f), V(0, 0, -6.4f), V(12, 0, -5.6f), V(24, 0, -3),
            V(31, 0, 4)),
        new(Way.Jump, ". B2", V(21, 1, 10), V(16, 1, 10.8f)),
        new(Way.Jump, ". M", V(6, 1, 15.4f), V(1, 1, 16.2f)),
        new(Way.Jump, "+2", V(-9, 1, 22)) { SwitchesDolly = true },
        new(Way.Jump, ". . M . B3", V(-10, 2.5f, 33.6f), V(-5, 2.5f, 33.4f), V(0, 2.5f, 33.6f), V(5, 2.5f, 34.2f), V(9, 2.5f, 37.4f)),
        new(Way.Stairs, ". J T . -3", V(10, 6, 52), V(5, 6, 51.6f), V(0, 6, 52.4f), V(-5, 6, 53.6f), V(-8.6f, 6, 57.4f)),
        new(Way.Bridge, ". R B5 .", V(-8.6f, 8.5f, 73.4f), V(-3.6f, 8.5f, 73), V(1.4f, 8.5f, 73.4f), V(5.6f, 8.5f, 76.4f))
        {
            SwitchesDolly = true,
        },
        new(Way.Stairs, ". -4 . . B3",
            V(8.6f, 11.5f, 91), V(3.6f, 11.5f, 90.6f), V(-1.4f, 11.5f, 91), V(-6.2f, 11.5f, 92), V(-10, 11.5f, 95)),
        new(Way.Stairs, ".", V(-6, 15, 107)));

    public static readonly BoardCard Card =
        new MountainPlan(Maps.MountainSnow, "BoardScene2", Route, GlacierMusic.Theme, GlacierScenery.Lay)
        {
            Overview = View.Looking(V(-7, 10, 24), distance: 100, pitch: 14, yaw: -10),
            JailTree = new(() => AppleTree.TreeShape(Paint.Fade(0x0F6E68, 0x1E9A80, 0xDDEAFF, White, White))),
        }.Card(crowns: 4);

    /// <summary>
    /// The seed is the whole part of z, which differs for all these shelves, while x repeats, as
    /// with the walls at 27.
    /// </summary>
    static Land Shelf(Vector3 top, float radiusX, float radiusZ) =>
        new(top, radiusX, radiusZ, Seed: (int)top.Z) { Terrain = Terrain.Snow };
}
