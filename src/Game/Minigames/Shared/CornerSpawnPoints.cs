namespace Frolicade;

/// <summary>
/// A spawn point for each seat, in the corners of the field. Three players leave a corner empty, and no two of them then
/// stand alike towards it: one has both neighbours, one misses its near neighbour, one its far one. No other places fit
/// every field, so each match draws which of the three used corners each of them stands in.
/// </summary>
public sealed class CornerSpawnPoints(IReadOnlyList<Node> spawns) : IReadOnlyList<Node>
{
    const int UnevenCount = 3;

    public Node this[int seat] => spawns[seat];

    public int Count => spawns.Count;

    public IEnumerator<Node> GetEnumerator() => spawns.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Deals the used corners out to the seats in a drawn order when three play; otherwise each keeps its own.</summary>
    public void Deal(IEnumerable<JoystickPos> seats, Rng dice)
    {
        var used = seats.Select(seat => spawns[(int)seat]).ToList();
        if (used.Count != UnevenCount) return;

        var places = used.Select(spawn => (spawn.LocalPosition, spawn.LocalRotation)).ToList();
        EnumUtil.Shuffle(places, dice);
        foreach (var (spawn, place) in used.Zip(places)) (spawn.LocalPosition, spawn.LocalRotation) = place;
    }
}
