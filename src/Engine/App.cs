using System.Collections.Concurrent;

namespace Frolicade.Engine;

/// <summary>
/// One run of the game and the owner of all its state. Every static that rules use resolves through the calling
/// thread's app, so runs can go side by side on different threads, and none of them needs a window.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic] static App? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly Dictionary<Type, object> shared = [];

    /// <param name="scenes">A builder for each scene name; it returns the root of the whole scene.</param>
    public App(Services services, IReadOnlyDictionary<string, Func<Node>> scenes, int seed)
    {
        Services = services;
        RulesRandom = new(seed);
        SceneryRandom = new(~seed);
        Scenes = new(scenes);
        current = this;
    }

    public static App Current => current ?? throw new InvalidOperationException("No app runs on this thread.");

    public Services Services { get; }
    public SceneDirector Scenes { get; }
    public Clock Clock { get; } = new();
    public Lifecycle Lifecycle { get; } = new();
    public Screen Screen { get; } = new();
    public Input Input { get; } = new();
    public CameraDirector Cameras { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public Mixer Audio { get; } = new();
    public Rng RulesRandom { get; }
    public Rng SceneryRandom { get; }

    /// <summary>How many exceptions components have let escape so far.</summary>
    public int Faults { get; private set; }

    public bool WantsToQuit { get; private set; }

    internal Scheduler Scheduler { get; } = new();

    /// <summary>The app's one instance of a class, for state that would otherwise be static.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var state)) shared[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Runs an action at the start of the next frame. The one member that any thread may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Quit() => WantsToQuit = true;

    /// <summary>The window was minimised or restored. No frame is played in between, and nothing is heard.</summary>
    public void SetPaused(bool isPaused)
    {
        Audio.IsAway = isPaused;
        Guard(() => Lifecycle.Paused.Raise(isPaused));
    }

    public void SetFocused(bool isFocused)
    {
        if (!isFocused) Input.ReportFocusLost();
        Guard(() => Lifecycle.Focused.Raise(isFocused));
    }

    /// <summary>Makes this the calling thread's app.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Plays one frame that lasted the given real time.</summary>
    public void Frame(float seconds, Action<App>? draw = null)
    {
        MakeCurrent();
        Clock.BeginFrame(seconds);
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--) Guard(action);
        Input.BeginFrame();
        Scheduler.StartNewComponents();

        while (Clock.BeginStep())
        {
            Scheduler.Call(Hook.Step);
            Physics.Step();
            Scheduler.Resume(Phase.Step);
            Scheduler.Call(Hook.LateStep);
        }

        Scheduler.Call(Hook.Frame);
        Scheduler.Resume(Phase.Frame);
        Scheduler.Call(Hook.Animate);
        Scheduler.Call(Hook.LateFrame);
        Cameras.Update();
        draw?.Invoke(this);
        Scheduler.Resume(Phase.EndOfFrame);
        Scheduler.BuryDestroyed();
        Scenes.FinishPendingLoad();
    }

    public void Dispose()
    {
        MakeCurrent();
        Scenes.UnloadEverything();
        Services.Preferences.Save();
        Physics.Dispose();
    }

    /// <summary>Runs an action whose failure must not end the frame.</summary>
    internal void Guard(Action action, Node? where = null) => Guard(static call => call(), action, where);

    internal void Guard<T>(Action<T> action, T argument, Node? where)
    {
        try
        {
            action(argument);
        }
        catch (Exception fault)
        {
            Report(fault, where);
        }
    }

    internal void Report(Exception fault, Node? where)
    {
        Faults++;
        Log.Error($"Exception in {where?.Path ?? "a callback"}: {fault}");
    }
}
