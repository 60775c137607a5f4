namespace Frolicade;

/// <summary>The manager of a game that is played with the sticks.</summary>
public abstract class ArenaManager<TSelf, TPlayer> : MinigameManager<TSelf, TPlayer>
    where TSelf : ArenaManager<TSelf, TPlayer>
    where TPlayer : ArenaPlayer, new()
{
    /// <summary>By seat. They start hidden, and only those of people are shown.</summary>
    public required IReadOnlyList<JoystickController> joystickControllers;

    /// <summary>Every game played with the sticks says where its monsters may be, or why nothing bounds them.</summary>
    public abstract override ArenaBounds? Bounds { get; }

    protected override void Seat(TPlayer player) => player.Initialize(joystickControllers[(int)player.Seat]);
}
