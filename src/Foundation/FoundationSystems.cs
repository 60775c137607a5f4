namespace Quorvane;

public static class FoundationSystems
{
    /// <summary>The node that carries the foundation's services for the whole run.</summary>
    /// <param name="texts">Gives the text of the localisation table.</param>
    public static Node Create(Func<string?> texts) => new Node("FoundationSystems").With(
        new PersistentObject(),
        new Localization(texts),
        new FirebaseManager(),
        new SingularManager(),
        new EventManager(),
        new OnLowMemoryEventSender());
}
