namespace Frolicade;

/// <summary>What rules tell colliders apart by. A tag that only one game knows is named in that game's folder.</summary>
public static class Tags
{
    public const string Player = "Player", Floor = "Floor", Wall = "Wall", DeadZone = "DeadZone", JumpZone = "JumpZone";
}
