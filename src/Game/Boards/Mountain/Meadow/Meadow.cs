/*
 * Holds the layout of the first mountain: its lands, the track across them and the card that
 * offers the board. The route is built from the lands, and the card from the route together with
 * the music and scenery. MeadowScenery, MeadowPlanting and Farm read the lands and route back for
 * their ground heights, so a change here moves much of what they place, though not the coordinates
 * they write out.
 */
namespace BoardGame;

/// <summary>The first mountain: green terraces above the clouds, split by a stream that the track leaps and bridges.</summary>
static class Meadow
{
    /// <summary>
    /// Heights matter to the track: the points of a stretch carry the height of the land they
    /// cross, such as 4 on Grove and Pasture.
    /// </summary>
    public static readonly Land
        Foot = new(V(-1, 0, 1), 33, 11, 1),
        Brook = new(V(0, 0, 16), 6, 9, 11),
        Grove = new(V(16.4f, 4, 17), 14, 9, 2),
        Pasture = new(V(-16.4f, 4, 17), 14, 9, 3),
        Gorge = new(V(0, 4, 31.5f), 6, 8, 12),
        WestLedge = new(V(-15, 8, 32), 12.6f, 8.6f, 4),
        EastLedge = new(V(15, 8, 32), 12.6f, 8.6f, 5),
        Fair = new(V(0.5f, 12, 46.5f), 22, 9, 6),
        Heights = new(V(0, 16, 60), 17, 8.5f, 7),
        Peak = new(V(6, 19, 73), 8.5f, 7, 8),
        WestCrag = new(V(-39, 3, 33), 7.5f, 6, 9),
        EastCrag = new(V(39, 1, 31), 7.5f, 6, 10),
        FarWestCrag = new(V(-31, 10, 59), 7, 5.5f, 13),
        FarEastCrag = new(V(31, 9, 57), 7, 5.5f, 14);

    /// <summary>
    /// Must stay below the lands and above Card, since static fields are set in order. A land left
    /// out of this list gets no terrace or planting.
    /// </summary>
    public static readonly Route Route = new(
        [Foot, Brook, Grove, Pasture, Gorge, WestLedge, EastLedge, Fair, Heights, Peak, WestCrag, EastCrag, FarWestCrag, FarEastCrag],
        new(Way.Open, ". . . +2 . R . -2 J . .",
            V(-26, 0, -1), V(-17, 0, -4.6f), V(-8, 0, -1.8f), V(1, 0, -4.6f), V(11, 0, -4), V(21.5f, 0, -1)),
        new(Way.Stairs, ". T M .", V(21.5f, 4, 13), V(16.5f, 4, 14.2f), V(11.3f, 4, 13.4f), V(6, 4, 14.5f)),
        new(Way.Jump, ". +3 . B3 .", V(-5.8f, 4, 14.5f), V(-10.3f, 4, 12.8f), V(-15.3f, 4, 12.4f), V(-20, 4, 13), V(-24, 4, 15.8f)),
        new(Way.Stairs, ". M R .", V(-20.8f, 8, 29.6f), V(-15.8f, 8, 28.2f), V(-10.6f, 8, 28.8f), V(-6, 8, 30.5f))
        { SwitchesDolly = true },
        new(Way.Bridge, ". J . -4", V(6, 8, 30.5f), V(10.4f, 8, 28.6f), V(15.4f, 8, 27.8f), V(20, 8, 30)),
        new(Way.Stairs, ". T . -4 . +2 B5",
            V(15.8f, 12, 44), V(9, 12, 42.4f), V(2, 12, 43.6f), V(-5, 12, 42.3f), V(-12.6f, 12, 43.4f))
        { SwitchesDolly = true },
        new(Way.Stairs, ". -4 . R -3 B6",
            V(-11.8f, 16, 57.6f), V(-5.6f, 16, 55.8f), V(-0.5f, 16, 56.6f), V(4.4f, 16, 56), V(11.4f, 16, 58.2f)),
        new(Way.Stairs, ".", V(6, 19, 70.4f)));

    public static readonly BoardCard Card = new MountainPlan(Maps.MountainBase, "BoardScene0", Route, MeadowMusic.Theme, MeadowScenery.Lay)
    {
        Overview = View.Looking(V(0, 7, 25), distance: 112, pitch: 22),
    }.Card(crowns: 0);
}
