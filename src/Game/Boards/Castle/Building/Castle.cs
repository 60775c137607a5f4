using static BoardGame.CS_Tile.TileType;

namespace BoardGame;

/// <summary>
/// The castle's plan. The way leads over the green, or from its drawbridge along the dungeon's quay; both go on to the top of the
/// wall, and that to the roof garden. Every path is long enough for the highest throw to end on it after a crossing.
/// </summary>
public static class Castle
{
    /// <summary>The heights of its three floors, over a lake at 0.</summary>
    public const float Ground = 1.5f, WallTop = 10, Roof = 17;

    /// <summary>How far back the faces of the gatehouse, the outer wall and the inner wall stand.</summary>
    public const float GateFront = 12, WallFront = 20, PalaceFront = 35;

    public static readonly Course
        Lawn = new(Ground,
            new(-19.5f, -3), new(-14.8f, -4.6f), new(-9.8f, -4, Additive, 3), new(-5, -1.8f), new(0, 0, ChangePath) { Leads = (1, 0) },
            new(5, -2), new(9.8f, -4.2f, Lovers), new(15, -4.6f, Negative, 4), new(20, -3.2f, RollAgain), new(24, 0),
            new(26, 4.8f, Teleport), new(27.4f, 9.6f, Negative, 2), new(31.6f, 12.8f, ChangePath) { Leads = (2, 2) },
            new(36.6f, 11.6f, Jail), new(41.6f, 12.4f, EndOfPath) { Leads = (2, 0) }),
        Quay = new(Ground,
            new(-13, 14.4f), new(-17.7f, 13.8f), new(-22.4f, 14.4f, Jail), new(-27.1f, 13.8f), new(-31.8f, 13.4f, Additive, 2),
            new(-36.5f, 14, RollAgain), new(-41.2f, 14.4f), new(-45.9f, 13.8f, Negative, 4), new(-50.6f, 13.4f),
            new(-55.3f, 13.4f, EndOfPath) { Leads = (2, 0) }),
        Rampart = new(WallTop,
            new(46, 26.4f), new(41.3f, 25.4f, Lovers), new(36.6f, 25), new(31.9f, 25.8f, Negative, 3), new(27.2f, 26.6f),
            new(22.5f, 26, JailTeleport) { Leads = (1, 2) }, new(17.8f, 25.2f, Teleport), new(13.1f, 25.6f, Negative, 5),
            new(9, 28, EndOfPath) { Leads = (3, 1) }),
        Garden = new(Roof,
            new(-23, 42.4f), new(-18.4f, 41), new(-13.6f, 40.2f, JailTeleport) { Leads = (1, 2) },
            new(-8.8f, 40.4f, Negative, 3), new(-4, 40.8f), new(0.8f, 40.4f, Negative, 4), new(5.6f, 41, Jail),
            new(8.2f, 45.2f), new(5, 49, Negative, 4), new(0, 50));

    /// <summary>By path id.</summary>
    public static readonly Course[] Courses = [Lawn, Quay, Rampart, Garden];

    public static readonly View Overview = View.Looking(V(0, 15, 26), distance: 150, pitch: 13);

    public static readonly BoardCard Card = new(
        Maps.CastleBase, "CastleScene0", CastleScene.Build, [.. Courses.Select(course => course.Squares.Length)])
    {
        Crowns = 10,
        Poster = Posters.Of(View.Looking(V(0, 17, 26), distance: 112, pitch: 11), CastleScene.StagePoster),
    };
}
