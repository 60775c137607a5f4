/*
 * These components turn conditions of the device into usage events. The low-memory one subscribes
 * itself at start, while the other two offer methods for a caller or signal to invoke. A lost
 * connection is logged through FirebaseManager directly, so it does not reach the attribution
 * service.
 */
namespace Quorvane;

public sealed class NetworkDisconnectionEventSender : Component
{
    public void OnConnectionLost()
    {
        FirebaseManager.Instance.LogEvent("no_internet_connection");
        Log.Info("[NetworkDisconnectionEventSender] Event sent: 'no_internet_connection'");
    }
}

public sealed class OnANREventSender : Component
{
    public void OnANRDetected(int anrCount) => EventManager.Instance.Send("ANR", "count", $"{anrCount}");
}

/// <summary>Reports the first low-memory warning of its life.</summary>
public sealed class OnLowMemoryEventSender : Component
{
    bool m_hasLowMemoryWarning;

    protected override void OnStart() => Listen(App.Current.Lifecycle.LowMemory, OnLowMemory);

    void OnLowMemory()
    {
        if (m_hasLowMemoryWarning) return;
        m_hasLowMemoryWarning = true;
        var device = Services.Current.Device;
        // Whole gigabytes: 5600 / 1024.0 is about 5.47 and gives 5. Exact halves go to the even
        // number, so 2560 gives 2.
        double gigabytes = Math.Round(device.MemoryMegabytes / 1024.0, MidpointRounding.ToEven);
        EventManager.Instance.Send("low_memory", [new("memory", $"{gigabytes}"), new("model", device.Model), new("action", "none")]);
    }
}
