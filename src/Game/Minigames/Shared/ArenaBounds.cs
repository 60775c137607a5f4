namespace Frolicade;

/// <summary>Where a monster's origin may be in a game played with the sticks, read from its scene once play has begun.</summary>
/// <param name="Walls">Inside the walls, or over the floor where there are none.</param>
/// <param name="Brink">Where a monster that leaves the floor falls as the rules mean it to; null where none may.</param>
public sealed record ArenaBounds(Func<Vector3, bool> Walls, Func<Vector3, bool>? Brink = null)
{
    /// <summary>What rolls on a floor at height zero.</summary>
    public Func<Node?> Ball { get; init; } = () => null;

    /// <summary>The walls stand a monster's reach beyond the area that its origin keeps to.</summary>
    public static ArenaBounds Walled(WalkArea area) =>
        new(at => Vector3.Distance(at, area.ClosestPoint(at)) <= Enclosure.MonsterReach);

    /// <summary>No walls: a monster may step off any of these floors, so long as it then drops.</summary>
    public static ArenaBounds Floors(IEnumerable<Collider> floors)
    {
        var decks = floors.Select(floor => floor.Bounds).ToList();
        return new(at => decks.Exists(deck => at.X >= deck.Min.X && at.X <= deck.Max.X && at.Z >= deck.Min.Z && at.Z <= deck.Max.Z),
            Brink: _ => true);
    }
}
