namespace Frolicade.Playtest;

/// <summary>The game logged an exception, or what was waited for did not come.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>The shipped game on a hand-stepped clock, with services in memory, played through its real input.</summary>
public sealed class Playthrough : IDisposable
{
    const long Finger = 1;

    readonly WidgetList widgets = new();

    public Playthrough(
        int seed = 1, MemoryServices? memory = null, float fps = 60, string launchLink = "", string firstScene = GameApp.BootScene)
    {
        (Memory, Fps) = (memory ?? new(), fps);
        App = GameApp.Create(Memory.Services, seed, launchLink, firstScene);
    }

    public App App { get; }
    public MemoryServices Memory { get; }
    public float Fps { get; set; }

    /// <summary>Called where a window would draw.</summary>
    public Action<App>? Draw { get; set; }

    /// <summary>Called before every frame, for whoever plays along.</summary>
    public Action? BeforeFrame { get; set; }

    public string SceneName => App.Scenes.Name;
    public FRD_GameManager Party => FRD_GameManager.Instance;
    public bool IsFading => Party._transitionAnimation.Node.Active;

    /// <summary>The ranking on the result screen; empty until a minigame has reported one.</summary>
    public IReadOnlyList<int> Ranking => Registry<VictoryController>.InstanceOrNull?.Ranking ?? [];

    /// <summary>How many handlers all the hub's signals have together.</summary>
    public int HubSubscribers => typeof(EventManager).GetProperties().Select(property => property.GetValue(EventManager.Instance))
        .Sum(signal => signal?.GetType().GetProperty(nameof(Signal.Count))?.GetValue(signal) as int? ?? 0);

    public void Frame()
    {
        App.MakeCurrent();
        BeforeFrame?.Invoke();
        App.Frame(1 / Fps, Draw);
        if (App.Faults > 0) throw new PlayException(string.Join('\n', Memory.Errors));
    }

    /// <summary>Plays that much real time.</summary>
    public void Run(float seconds)
    {
        for (int left = (int)Round(seconds * Fps); left > 0; left--) Frame();
    }

    /// <summary>Plays until a condition holds, and returns the real time that took.</summary>
    public float RunUntil(Func<bool> condition, float within = 600)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames > within * Fps) throw new PlayException($"Still waiting in {SceneName} after {within} s.");
            Frame();
        }
        return frames / Fps;
    }

    /// <summary>Plays until a scene is up and the fade has left it.</summary>
    public void RunUntilScene(string name, float within = 600) => RunUntil(() => SceneName == name && !IsFading, within);

    /// <summary>The component that the running minigame has put on a seat's monster.</summary>
    public T Player<T>(JoystickPos seat) where T : MinigamePlayer =>
        App.Scenes.Root.AllBelow<T>().Single(player => player.Data.joyPos == seat);

    /// <summary>The widgets that a press on their centre would reach, front-most first.</summary>
    public List<Widget> Controls()
    {
        widgets.Gather(App.Scenes.World);
        return
        [
            .. widgets.BackToFront.Select(placed => placed.Widget).Reverse()
                .Where(widget => widget.Find<PointerTarget>() is not null && App.Input.WidgetAt(widget.CanvasPosition) == widget),
        ];
    }

    /// <summary>Waits for a control of that name to come within reach.</summary>
    public Widget Control(string name)
    {
        Widget? found = null;
        RunUntil(() => (found = Controls().Find(widget => widget.Name == name)) is not null, within: 10);
        return found!;
    }

    public void Tap(string name)
    {
        Tap(Control(name).CanvasPosition);
        Frame();
    }

    /// <summary>A whole tap, which the next frame hears.</summary>
    public void Tap(Vector2 point)
    {
        App.Input.ReportPointerDown(Finger, point);
        App.Input.ReportPointerUp(Finger);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        App.Input.ReportPointerDown(Finger, from);
        for (int i = 1; i <= frames; i++)
        {
            Frame();
            App.Input.ReportPointerMove(Finger, Vector2.Lerp(from, to, (float)i / frames));
        }
        App.Input.ReportPointerUp(Finger);
        Frame();
    }

    /// <summary>Holds the keys of a seat that come nearest to a direction in the arena; zero lets go.</summary>
    public void Steer(JoystickPos seat, Vector3 direction)
    {
        const float sineOfHalfAnOctant = 0.383f;
        var (keys, heading) = (seat.Input.Keys, FlatDirection(direction));
        App.Input.ReportKey(keys.Right, heading.X > sineOfHalfAnOctant);
        App.Input.ReportKey(keys.Left, heading.X < -sineOfHalfAnOctant);
        App.Input.ReportKey(keys.Up, heading.Z > sineOfHalfAnOctant);
        App.Input.ReportKey(keys.Down, heading.Z < -sineOfHalfAnOctant);
    }

    public void HoldAct(JoystickPos seat, bool isDown) => App.Input.ReportKey(seat.Input.Keys.Act, isDown);

    /// <summary>A whole press of a seat's act key, which the next frame hears.</summary>
    public void Act(JoystickPos seat)
    {
        HoldAct(seat, true);
        HoldAct(seat, false);
    }

    public void Back()
    {
        App.Input.ReportBack();
        Frame();
    }

    public void Dispose() => App.Dispose();
}
