/*
 * Holds the western board's data: its ground colours, the mesas, the route over them and the card
 * that offers the board. The fields build on one another from top to bottom, since static fields
 * are set in the order they are written: terrain, then Mesas, then Route, then Card. The card gets
 * CanyonScenery.Lay as a delegate, and that class reads Route and Desert back from here.
 */
namespace BoardGame;

/// <summary>The western mountain: down the main street of a town, then from mesa to mesa over rope bridges.</summary>
static class Canyon
{
    public static readonly Terrain
        Desert = new(0xD9804A, 0xEDA45C, 0xF0A468, 0xFFD08E, 0xE2663E),
        Prairie = new(0x7E8E34, 0xAEB240, 0xC4C04A, 0xF2DE72, 0xE2663E);

    /// <summary>
    /// They stand in the order in which the route climbs them, one for each stretch after the
    /// first.
    /// </summary>
    static readonly Land[] Mesas =
    [
        Mesa(V(16.5f, 3, 4), 11, 9), Mesa(V(42, 5, 13), 9, 7), Mesa(V(39.5f, 7, 38), 11.5f, 8.5f), Mesa(V(20.5f, 7, 35.5f), 3.9f, 4.2f),
        Mesa(V(-2, 7, 39), 15.5f, 10.5f), Mesa(V(-34, 9, 41.5f), 10.5f, 8), Mesa(V(-30, 12, 66), 12, 8), Mesa(V(0, 14, 70.6f), 11, 7.5f),
        Mesa(V(26, 14, 70.6f), 10.8f, 7), Mesa(V(28, 17, 89), 8, 7.5f),
    ];

    /// <summary>
    /// The points carry the height of the mesa they cross, such as 14 on the two mesas at z 70.6,
    /// so a mesa that moves in Mesas needs its points moved here. After the first stretch there is
    /// one point for each mark in the string.
    /// </summary>
    public static readonly Route Route = new(
        Mesas,
        new(Way.Open, ". . . +2 . . -2 J . R -1 .",
            V(-56, 0, -1.6f), V(-46, 0, -2), V(-35, 0, -3), V(-23, 0, -1.8f), V(-12, 0, -3), V(-1.5f, 0, -2)),
        new(Way.Stairs, ". M . +2", V(9.6f, 3, 0.4f), V(14.5f, 3, -0.8f), V(19.5f, 3, -0.4f), V(23.6f, 3, 2.4f)),
        new(Way.Bridge, ". T .", V(37.4f, 5, 10), V(42.4f, 5, 10.4f), V(46, 5, 14.4f)),
        new(Way.Bridge, ". -2 J R", V(46, 7, 34), V(41.4f, 7, 34.6f), V(36.4f, 7, 34), V(31.6f, 7, 35.4f)) { SwitchesDolly = true },
        new(Way.Jump, "+2", V(20.5f, 7, 35)),
        new(Way.Jump, ". M . B3 .", V(9.5f, 7, 35), V(4.6f, 7, 33.4f), V(-0.6f, 7, 33), V(-5.8f, 7, 33), V(-11, 7, 34.6f)),
        new(Way.Bridge, ". T . -3", V(-26.8f, 9, 38.8f), V(-31.6f, 9, 37.6f), V(-36.6f, 9, 38.2f), V(-41, 9, 41)),
        new(Way.Bridge, ". R B4 .", V(-37, 12, 62.4f), V(-32, 12, 62.6f), V(-27, 12, 62), V(-22, 12, 63.6f)) { SwitchesDolly = true },
        new(Way.Bridge, ". -4 . .", V(-7, 14, 68), V(-2, 14, 67.2f), V(3, 14, 67.6f), V(7.6f, 14, 69)),
        new(Way.Jump, ". B5 . -2", V(18.6f, 14, 69), V(23.4f, 14, 67.6f), V(28.4f, 14, 68), V(32, 14, 71.4f)),
        new(Way.Stairs, ".", V(28.6f, 17, 86)));

    public static readonly BoardCard Card =
        new MountainPlan(Maps.MountainWestern, "BoardScene1", Route, CanyonMusic.Theme, CanyonScenery.Lay)
        {
            Overview = View.Looking(V(-6, 9, 24), distance: 108, pitch: 14, yaw: 8),
            JailTree = new(() => AppleTree.TreeShape(Paint.Fade(0x7C8A2A, 0xC2BE38, 0xFFE468))),
        }.Card(crowns: 2);

    /// <summary>
    /// The seed is the whole part of x, 16 for the first mesa, so the rock is the same on each run
    /// but changes shape if the mesa moves to another whole x.
    /// </summary>
    static Land Mesa(Vector3 top, float radiusX, float radiusZ) => new(top, radiusX, radiusZ, Seed: (int)top.X) { Terrain = Prairie };
}
