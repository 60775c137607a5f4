namespace TrafficGame;

public sealed partial class TG_GameManager
{
    /// <summary>By corner: the two lanes that enter beside its sign, then the two that reach it from the far sides.</summary>
    static readonly SpawnDir[][] LanesByCorner =
    [
        [SpawnDir.TopLeft, SpawnDir.LeftTop, SpawnDir.BottomLeft, SpawnDir.RightTop],
        [SpawnDir.TopRight, SpawnDir.RightTop, SpawnDir.BottomRight, SpawnDir.LeftTop],
        [SpawnDir.BottomRight, SpawnDir.RightBottom, SpawnDir.TopRight, SpawnDir.LeftBottom],
        [SpawnDir.BottomLeft, SpawnDir.LeftBottom, SpawnDir.TopLeft, SpawnDir.RightBottom],
    ];

    /// <summary>A lane: the side of the screen where it enters, then the half of that side.</summary>
    public enum SpawnDir { TopLeft, LeftTop, TopRight, RightTop, BottomRight, RightBottom, BottomLeft, LeftBottom }

    /// <summary>A corner of the crossing.</summary>
    public enum WaringSpawnPoint { TopLeft, TopRight, BottomRight, BottomLeft }

    public enum Side { Top, Bottom, Left, Right }

    public static Side EntryOf(SpawnDir lane) => lane switch
    {
        SpawnDir.TopLeft or SpawnDir.TopRight => Side.Top,
        SpawnDir.BottomLeft or SpawnDir.BottomRight => Side.Bottom,
        SpawnDir.LeftTop or SpawnDir.LeftBottom => Side.Left,
        _ => Side.Right,
    };

    /// <summary>The two corners that a lane does not pass.</summary>
    public static (WaringSpawnPoint, WaringSpawnPoint) CornersClearOf(SpawnDir lane) => lane switch
    {
        SpawnDir.TopLeft or SpawnDir.BottomLeft => (WaringSpawnPoint.TopRight, WaringSpawnPoint.BottomRight),
        SpawnDir.LeftTop or SpawnDir.RightTop => (WaringSpawnPoint.BottomRight, WaringSpawnPoint.BottomLeft),
        SpawnDir.TopRight or SpawnDir.BottomRight => (WaringSpawnPoint.TopLeft, WaringSpawnPoint.BottomLeft),
        _ => (WaringSpawnPoint.TopLeft, WaringSpawnPoint.TopRight),
    };
}
