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
        StartGame.Add(BaseStartGame);
        TraceTraffic();
        PlayerStartTurn.Add(BasePlayerStartTurn);
        PlayerThrowingDice.Add(BasePlayerThrowingDice);
        PlayerMoving.Add(BasePlayerMoving);
        PlayerDoingEffect.Add(BasePlayerDoingEffect);
        PlayerPassing.Add(BasePlayerPassing);
        FadeAction.Add(BaseFadeAction);
    }

    partial void TraceTraffic();

    void BaseStartGame() => Trace("StartGame");
    void BasePlayerStartTurn() => Trace("PlayerStart");
    void BasePlayerThrowingDice() => Trace("BasePlayerThrowingDice");
    void BasePlayerMoving() => Trace("BasePlayerMoving");
    void BasePlayerDoingEffect(Node tile) => Trace("BasePlayerDoingEffect");
    void BasePlayerPassing() => Trace("BasePlayerPassing");
    void BaseFadeAction(TransitionAction action) => Trace("BaseFadeAction");

    void Trace(string line)
    {
        if (debug) Log.Info(line);
    }
}
