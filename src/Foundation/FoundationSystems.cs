namespace Quorvane;

public static class FoundationSystems
{
    const float NetworkPollSeconds = 10;

    /// <summary>The node that carries the foundation's services for the whole run.</summary>
    /// <param name="texts">Gives a table of texts by its name.</param>
    public static Node Create(Func<string, string?> texts)
    {
        var (analytics, attribution) = (new FirebaseManager(), new SingularManager());
        var (network, disconnections) = (new NetworkManager(NetworkPollSeconds), new NetworkDisconnectionEventSender());
        network.OnNetworkDisconnected.Add(disconnections.OnConnectionLost);

        return new Node("FoundationSystems")
            .With(new PersistentObject(), new Localization(texts), new Multitouch(true), new NeverSleepPhone())
            .With(analytics, attribution, new EventManager(), new OnLowMemoryEventSender())
            .With(network, disconnections, new NetworkInitializationChecker(analytics, attribution));
    }
}
