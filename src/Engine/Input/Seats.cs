namespace Frolicade.Engine;

/// <summary>What one seat's keys and gamepad are doing.</summary>
public sealed class SeatInput(KeySet keys)
{
    public KeySet Keys { get; } = keys;

    /// <summary>Each axis from -1 to 1, with y up.</summary>
    public Vector2 Move { get; internal set; }

    public bool IsActing { get; internal set; }
    public bool HasPad { get; internal set; }
}

/// <summary>Shares the keyboard and the gamepads out among the seats that people sit in.</summary>
public sealed class Seats
{
    readonly SeatInput[] seats = [.. KeySet.BySeat.Select(keys => new SeatInput(keys))];
    readonly HashSet<Key> heldKeys = [];

    // A pad keeps its place in this list while it is unplugged, which is how it gets its seat back.
    readonly List<Pad> pads = [];
    int[] people = [];

    /// <summary>Stands for every seat, as in a button that anyone's act key presses.</summary>
    public SeatInput Anyone { get; } = new(KeySet.BySeat[0]);

    public int Count => seats.Length;

    public SeatInput this[int seat] => seats[seat];

    /// <summary>Says which seats have people. Pads go to them in seat order; a lone person may use every key and pad.</summary>
    public void SeatPeople(IEnumerable<int> humanSeats)
    {
        int[] seated = [.. humanSeats.Order()];
        if (!seated.SequenceEqual(people)) pads.RemoveAll(pad => !pad.IsConnected);
        people = seated;
        Refresh();
    }

    internal void SetKey(Key key, bool isDown) => _ = isDown ? heldKeys.Add(key) : heldKeys.Remove(key);

    internal void SetPad(string identity, bool isConnected, Vector2 move, bool isActing)
    {
        int place = 0;
        while (place < pads.Count && pads[place].Identity != identity) place++;
        if (place == pads.Count && pads.FindIndex(static pad => !pad.IsConnected) is >= 0 and var vacant) place = vacant;
        if (place == pads.Count) pads.Add(default);
        pads[place] = new(identity, isConnected, isConnected ? move : default, isConnected && isActing);
    }

    internal void ReleaseAll()
    {
        heldKeys.Clear();
        for (int i = 0; i < pads.Count; i++) pads[i] = pads[i] with { Move = default, IsActing = false };
    }

    internal void Refresh()
    {
        foreach (var seat in seats) (seat.Move, seat.IsActing, seat.HasPad) = (default, false, false);
        for (int i = 0; i < seats.Length; i++)
        {
            var (up, left, down, right, act) = seats[i].Keys;
            Feed(people is [var lone] ? lone : i, V(Held(right) - Held(left), Held(up) - Held(down)), heldKeys.Contains(act), false);
        }
        for (int i = 0; i < pads.Count; i++)
        {
            int seat = people switch { [] => i, [var lone] => lone, _ => i < people.Length ? people[i] : seats.Length };
            if (seat < seats.Length) Feed(seat, pads[i].Move, pads[i].IsActing, pads[i].IsConnected);
        }
    }

    void Feed(int index, Vector2 move, bool isActing, bool isPad)
    {
        var seat = seats[index];
        seat.Move = Vector2.Clamp(seat.Move + move, -Vector2.One, Vector2.One);
        seat.IsActing |= isActing;
        seat.HasPad |= isPad;
    }

    int Held(Key key) => heldKeys.Contains(key) ? 1 : 0;

    readonly record struct Pad(string Identity, bool IsConnected, Vector2 Move, bool IsActing);
}
