namespace Frolicade.Engine;

/// <summary>The keys that the game knows, by their physical position, named as on an English keyboard.</summary>
public enum Key { W, A, S, D, Space, T, F, G, H, Y, I, J, K, L, O, Up, Left, Down, Right, Enter, Escape }

/// <summary>The keys of one seat.</summary>
public readonly record struct KeySet(Key Up, Key Left, Key Down, Key Right, Key Act)
{
    /// <summary>In seat order: bottom left, top right, bottom right, top left.</summary>
    public static IReadOnlyList<KeySet> BySeat { get; } =
    [
        new(Key.W, Key.A, Key.S, Key.D, Key.Space),
        new(Key.I, Key.J, Key.K, Key.L, Key.O),
        new(Key.Up, Key.Left, Key.Down, Key.Right, Key.Enter),
        new(Key.T, Key.F, Key.G, Key.H, Key.Y),
    ];
}
