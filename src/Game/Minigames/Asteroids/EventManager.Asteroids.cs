using Asteroids;

public sealed partial class EventManager
{
    /// <summary>An asteroid has been thrown at a ship.</summary>
    public Signal<AG_PlayerController, AG_Asteroid> shootAtPlayer { get; } = new();

    /// <summary>A ship has run out of fuel.</summary>
    public Signal<AG_PlayerController> playerDeath { get; } = new();
}
