/// <summary>
/// The game's hub: signals between components that hold no reference to each other. It lives for the whole run, so
/// subscribe with Listen. A minigame adds its own signals in a partial file in its folder.
/// </summary>
public sealed partial class EventManager : Component
{
    /// <summary>Writes a log line for each of the main signals.</summary>
    public bool debug;

    public static EventManager Instance => Registry<EventManager>.Instance;

    public Signal StartGame { get; } = new();
    public Signal StopGame { get; } = new();

    /// <summary>The fade covers the screen.</summary>
    public Signal<TransitionAction> FadeAction { get; } = new();

    // The five phases of a turn on a board.
    public Signal PlayerStartTurn { get; } = new();
    public Signal PlayerThrowingDice { get; } = new();
    public Signal PlayerMoving { get; } = new();
    public Signal<Node> PlayerDoingEffect { get; } = new();
    public Signal PlayerPassing { get; } = new();

    /// <summary>The castle's overlay is fully dark.</summary>
    public Signal CastleFadeTrigger { get; } = new();

    protected override void OnWake()
    {
        if (Registry<EventManager>.InstanceOrNull is not null) return;
        Registry<EventManager>.InstanceOrNull = this;
        StartGame.Add(() => Trace("StartGame"));
        TraceTraffic();
        PlayerStartTurn.Add(() => Trace("PlayerStart"));
        PlayerThrowingDice.Add(() => Trace("BasePlayerThrowingDice"));
        PlayerMoving.Add(() => Trace("BasePlayerMoving"));
        PlayerDoingEffect.Add(_ => Trace("BasePlayerDoingEffect"));
        PlayerPassing.Add(() => Trace("BasePlayerPassing"));
        FadeAction.Add(_ => Trace("BaseFadeAction"));
    }

    partial void TraceTraffic();

    void Trace(string line)
    {
        if (debug) Log.Info(line);
    }
}
