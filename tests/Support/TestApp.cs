namespace Frolicade.Tests;

/// <summary>An app over services in memory, stepped by hand. An exception that a component lets escape fails the test.</summary>
public sealed class TestApp : IDisposable
{
    /// <summary>Starts an app and loads the first of its scenes, which is then awake but has not started.</summary>
    public TestApp(IReadOnlyDictionary<string, Func<Node>> scenes, MemoryServices? memory = null)
    {
        Memory = memory ?? new();
        App = new(Memory.Services, scenes, seed: 1);
        App.Scenes.Load(scenes.Keys.First());
        Frame(0);
    }

    public App App { get; }
    public MemoryServices Memory { get; }
    public Node Root => App.Scenes.Root;

    /// <summary>An app whose one scene, "Test", is what the builder puts under the root.</summary>
    public static TestApp With(Action<Node> build, MemoryServices? memory = null) =>
        new(new Dictionary<string, Func<Node>> { ["Test"] = () => Built(build) }, memory);

    public void Frame(float seconds = 1 / 60f)
    {
        App.Frame(seconds);
        if (App.Faults > 0) Assert.Fail(string.Join('\n', Memory.Errors));
    }

    /// <summary>Plays that much real time.</summary>
    public void Run(float seconds, float fps = 60)
    {
        for (int left = (int)Round(seconds * fps); left > 0; left--) Frame(1 / fps);
    }

    /// <summary>Plays until the condition holds, and returns the real time that took.</summary>
    public float RunUntil(Func<bool> condition, float within = 30, float fps = 60)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames > within * fps) Assert.Fail($"Still waiting after {within} s.");
            Frame(1 / fps);
        }
        return frames / fps;
    }

    public void Dispose() => App.Dispose();

    static Node Built(Action<Node> build)
    {
        var root = new Node();
        build(root);
        return root;
    }
}
