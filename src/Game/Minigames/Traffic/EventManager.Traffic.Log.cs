using TrafficGame;

// The hub's own handlers on the traffic game's notifications, which write a line each when the hub is asked to.
public sealed partial class EventManager
{
    partial void TraceTraffic()
    {
        NotifyCarSpawn.Add(BaseNotifyCarSpawn);
        NotifyCarLeftScreen.Add(BaseNotifyCarLeft);
    }

    void BaseNotifyCarSpawn(TG_GameManager.SpawnDir lane) => Trace("CarSpawn");
    void BaseNotifyCarLeft() => Trace("CarLeft");
}
