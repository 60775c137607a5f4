using TrafficGame;

public sealed partial class EventManager
{
    /// <summary>A sign has gone up for the next car, which will take this lane.</summary>
    public Signal<TG_GameManager.SpawnDir> NotifyCarSpawn { get; } = new();

    public Signal NotifyCarLeftScreen { get; } = new();
}
