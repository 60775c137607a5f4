namespace Frolicade.Engine;

/// <summary>Holds the current scene and the nodes that outlive it, and swaps scenes by name.</summary>
public sealed class SceneDirector(IReadOnlyDictionary<string, Func<Node>> builders)
{
    string? pending;

    /// <summary>The parent of the current scene and of the persistent nodes.</summary>
    public Node World { get; } = Node.SceneRoot("");

    /// <summary>The current scene's top node, at the origin: the parent for things spawned at run time.</summary>
    public Node Root { get; private set; } = new();

    public string Name { get; private set; } = "";
    public IEnumerable<string> Names => builders.Keys;

    /// <summary>Raised when a new scene is awake but has not started yet.</summary>
    public Signal Loaded { get; } = new();

    /// <summary>Replaces the current scene at the end of the frame.</summary>
    public void Load(string name)
    {
        if (builders.ContainsKey(name)) pending = name;
        else Log.Error($"There is no scene named \"{name}\".");
    }

    /// <summary>Keeps a node, and all below it, alive across scene loads.</summary>
    public void Persist(Node node) => node.MoveUnder(World);

    internal void FinishPendingLoad()
    {
        if (pending is { } name) SwitchTo(name);
    }

    internal void UnloadEverything()
    {
        Unload(Root);
        Unload(World);
    }

    void SwitchTo(string name)
    {
        pending = null;
        Unload(Root);

        var app = App.Current;
        app.Clock.BeginScene();
        app.Physics.Reset();
        app.Cameras.Reset();
        Name = name;
        Root = new(name);
        app.Guard(() => Root = builders[name]().Called(name), Root);
        World.Attach(Root);
        app.Guard(Loaded.Raise);
    }

    static void Unload(Node branch)
    {
        branch.Destroy();
        App.Current.Scheduler.BuryDestroyed();
    }
}

/// <summary>The current app's scene.</summary>
public static class Scene
{
    /// <inheritdoc cref="SceneDirector.Root"/>
    public static Node Root => App.Current.Scenes.Root;

    public static string Name => App.Current.Scenes.Name;

    /// <inheritdoc cref="SceneDirector.Load"/>
    public static void Load(string name) => App.Current.Scenes.Load(name);

    /// <summary>Puts a new node into the scene at a world position; it wakes there.</summary>
    public static T Spawn<T>(T node, Vector3 position) where T : Node => Root.Attach(node.At(position));

    /// <summary>Every component of a kind on a live node, persistent ones included. Too slow for every frame.</summary>
    public static IEnumerable<T> All<T>() where T : Component => App.Current.Scenes.World.AllBelow<T>().Where(found => found.Node.IsLive);
}
