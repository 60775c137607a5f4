using static TrafficGame.TG_GameManager;

namespace TrafficGame;

/// <summary>The plan of the crossing: a square in which every lane covers one half, so that its middle is never safe.</summary>
public static class Junction
{
    public const float Half = 6.8f, LaneWidth = 5.6f;

    /// <summary>From the entry of a lane to the middle: as long as lets a car still reach the far edge, to give the most time.</summary>
    public const float Approach = carTravelDistance - Half - 0.5f;

    /// <summary>By <see cref="WaringSpawnPoint"/>. Lanes are numbered in pairs that enter beside the same corner.</summary>
    public static readonly Vector3[] Corners = [V(-1, 0, 1), V(1, 0, 1), V(1, 0, -1), V(-1, 0, -1)];

    /// <summary>The way that a car from a side faces, in degrees clockwise from +z.</summary>
    public static float BearingFrom(Side side) => side switch { Side.Top => 180, Side.Bottom => 0, Side.Left => 90, _ => 270 };

    public static Vector3 HeadingOf(SpawnDir lane) => Vector3.Transform(Vector3.UnitZ, Euler(0, BearingFrom(EntryOf(lane)), 0));

    /// <summary>Where a lane passes the middle of the square.</summary>
    public static Vector3 MiddleOf(SpawnDir lane) => (Corners[(int)lane / 2] + HeadingOf(lane)) * Half / 2;
}
