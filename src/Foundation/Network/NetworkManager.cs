/*
 * Keeps the last reading of the device's reachability and raises a signal when a new reading
 * differs. OnStart takes the first reading, then starts the polling routine if the interval is
 * positive. CheckNetworkReachability can also be called directly between polls.
 */
namespace Quorvane;

/// <summary>Tells when the device gains or loses its network.</summary>
/// <param name="checkSecondsFrequency">Game time between two polls; 0 for one reading at the start only.</param>
public sealed class NetworkManager(float checkSecondsFrequency = 0) : Singleton<NetworkManager>
{
    NetworkReachability _lastNetworkReachability;

    public NetworkReachability lastNetworkReachability => _lastNetworkReachability;
    public Signal OnNetworkConnected { get; } = new();
    public Signal OnNetworkDisconnected { get; } = new();

    public bool IsNetworkReachable() => lastNetworkReachability != NetworkReachability.NotReachable;

    public void CheckNetworkReachability()
    {
        var now = Services.Current.Device.Reachability;
        // Compares the exact value, so a move from one reachable value to another raises
        // OnNetworkConnected again.
        if (now == lastNetworkReachability) return;
        // Stored before the signal is chosen, because IsNetworkReachable reads this field.
        _lastNetworkReachability = now;
        (IsNetworkReachable() ? OnNetworkConnected : OnNetworkDisconnected).Raise();
        Log.Info($"[NetworkManager.CheckNetworkReachability] Changed to: {now}");
    }

    protected override void OnStart()
    {
        // A start without a network is only recorded; OnNetworkDisconnected needs a later change.
        _lastNetworkReachability = Services.Current.Device.Reachability;
        if (IsNetworkReachable())
        {
            Log.Info("[NetworkManager.Start] Network is reachable.");
            OnNetworkConnected.Raise();
        }
        if (checkSecondsFrequency > 0) Run(CheckNetworkReachabilityCoroutine());
    }

    IEnumerable<Wait> CheckNetworkReachabilityCoroutine()
    {
        var checkAwaiter = Wait.Seconds(checkSecondsFrequency);
        while (true)
        {
            CheckNetworkReachability();
            yield return checkAwaiter;
        }
    }
}
