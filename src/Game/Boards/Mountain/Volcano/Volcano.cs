/*
 * Holds the plan of the volcano: its lands, the route over them and the card that offers the
 * board. Places are given as a bearing and a radius round the crater, which Round and Arc turn
 * into points. The scenery and the lava read the same lands and constants, so a change here moves
 * them too. Static fields are set in the order they are written, so Ash must precede the lands,
 * the lands the Route, and the Route the Card.
 */
namespace BoardGame;

/// <summary>The volcano: a spiral from islets in the lava, once round the cone and along the rim, to a pillar in the crater.</summary>
static class Volcano
{
    public const float CraterRadius = 10, SeaLevel = -1.6f;

    /// <summary>
    /// Each ring must stay on its land: 26.5 lies between the rim's 17.4 and the shoulder's 30.5,
    /// and 13.8 between the crater's 10 and the rim's 17.4.
    /// </summary>
    const float IsletRing = 45, ShoulderRing = 26.5f, RimRing = 13.8f, ShoulderHeight = 5.5f, RimHeight = 12;

    public static readonly Terrain Ash = Terrain.LavaRock with { Side = 0x8A4E8E, Dark = 0x6E52A0, Light = 0xA47CC4 };

    public static readonly Land
        Shoulder = Rock(V(0, ShoulderHeight, 0), 30.5f, 30.5f),
        Rim = Rock(V(0, RimHeight, 0), 17.4f, 17.4f),
        Pillar = Rock(V(0, RimHeight, 0), 6, 6);

    public static readonly Land[] Islets =
    [
        Rock(V(-26.5f, 0, -34), 16, 13), Rock(Round(-6, IsletRing, 0), 3.8f, 4.2f), Rock(V(19, 0, -38.4f), 16.5f, 11.5f),
        Rock(V(39, 0, -15), 8.5f, 11), Rock(V(-44, 0, -3), 9, 12.5f),

        // Nobody lands on these.
        Rock(V(-40, 1, 34), 9, 8), Rock(V(-10, 1, 50), 12, 7), Rock(V(30, 0, 44), 9, 8), Rock(V(52, 1, 16), 7, 8),
    ];

    /// <summary>
    /// Bearings grow along the whole route and run on past 360 on the rim: 388 is bearing 28 again,
    /// which is where the last step leaves for the pillar.
    /// </summary>
    public static readonly Route Route = new(
        [.. Islets, Shoulder, Rim],
        new(Way.Open, ". . . .", Arc(-96, -76, IsletRing + 1, 0)),
        new(Way.Bridge, ". +2 . -1 . R", Arc(-52, -20, IsletRing, 0)),
        new(Way.Jump, ".", Round(-6, IsletRing, 0)),
        new(Way.Jump, ". B3 . M . T", Arc(8, 40, IsletRing, 0)),
        new(Way.Bridge, ". -2 .", Arc(58, 71, IsletRing - 1, 0)),
        new(Way.Stairs, ". M . J . +3 .", Arc(77, 142, ShoulderRing, ShoulderHeight)) { SwitchesDolly = true },
        new(Way.Jump, ". R -3 . J T . B2 .", Arc(166, 253, ShoulderRing, ShoulderHeight)),
        new(Way.Stairs, ". +2 . B4 . -5 .", Arc(268, 388, RimRing, RimHeight)) { SwitchesDolly = true },
        new(Way.Open, ".", Round(28, 3.4f, RimHeight)))
    {
        YawAt = place => YawOf(-place),
    };

    public static readonly BoardCard Card =
        new MountainPlan(Maps.MountainVolcano, "BoardScene3", Route, VolcanoMusic.Theme, VolcanoScenery.Lay)
        {
            Overview = View.Looking(V(0, 8, -12), distance: 96, pitch: 14, yaw: 6),
            JailTree = new(() => AppleTree.TreeShape(Paint.Fade(0xD8502E, 0xFFA42A, 0xFFE468))),
        }.Card(crowns: 7);

    /// <summary>A place by its bearing from the crater: 0 degrees is -z and 90 is +x.</summary>
    public static Vector3 Round(float bearing, float radius, float height) => Mesh.Around(0.75f + bearing / 360, radius, height);

    /// <summary>
    /// Dividing by 6 puts the seven points on both ends as well as between: 268 to 388 gives 268,
    /// 288 and so on up to 388.
    /// </summary>
    static Vector3[] Arc(float from, float to, float radius, float height) => Many(7, i => Round(Mix(from, to, i / 6f), radius, height));

    /// <summary>
    /// The seed comes from place and size, so a land gets the same rock each time: the first islet
    /// has (int)(-26.5 + 16), which is -10.
    /// </summary>
    static Land Rock(Vector3 top, float radiusX, float radiusZ) =>
        new(top, radiusX, radiusZ, Seed: (int)(top.X + radiusX)) { Terrain = Ash };
}
