namespace Frolicade.Engine;

/// <summary>
/// A state machine over clips. It begins at its entry clip whenever it is enabled, and takes at most one transition a
/// frame, the first declared that holds, so every state lasts at least a frame.
/// </summary>
public sealed class Animator(Clip entry) : Component
{
    readonly List<Transition> transitions = [];
    readonly HashSet<string> triggers = [];
    readonly Dictionary<string, float> values = [];
    readonly Clip entry = entry;
    int nextEvent, visits;
    bool hasFinished;

    /// <summary>An animator that does nothing until a transition holds.</summary>
    public Animator() : this(new Clip("Rest")) { }

    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, for what must move while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    public Clip State { get; private set; } = entry;
    public float StateTime { get; private set; }

    /// <summary>Goes to a clip on a trigger, from one state or from any; a clip may restart itself.</summary>
    public Animator On(string trigger, Clip to, Clip? from = null) => Add(new(from, to) { Trigger = trigger });

    /// <summary>Goes to a clip while a boolean has a value.</summary>
    public Animator When(string flag, bool value, Clip to, Clip? from = null) => When(() => GetBool(flag) == value, to, from);

    public Animator When(Func<bool> condition, Clip to, Clip? from = null) => Add(new(from, to) { Condition = condition });

    /// <summary>Goes on to another clip when one has played to its end.</summary>
    public Animator Then(Clip from, Clip to) => Add(new(from, to) { Condition = () => hasFinished });

    /// <summary>Plays a clip on a trigger and then returns to the entry clip.</summary>
    public Animator Once(string trigger, Clip clip) => On(trigger, clip).Then(clip, entry);

    /// <summary>A trigger stays set until a transition uses it or the animator is disabled.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetBool(string name, bool value) => values[name] = value ? 1 : 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => values[name] = value;

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    public bool IsIn(string stateName) => State.Name == stateName;

    /// <summary>Jumps to the first frame of a clip.</summary>
    public void Play(Clip clip)
    {
        (State, StateTime, nextEvent, hasFinished) = (clip, 0, 0, false);
        visits++;
        clip.Sample(0);
    }

    protected override void OnEnable() => Play(entry);

    protected override void OnDisable() => triggers.Clear();

    internal override void OnAnimate()
    {
        foreach (var transition in transitions)
        {
            if (!Takes(transition)) continue;
            Play(transition.To);
            break;
        }
        if (!hasFinished || State.Loops) Advance(Speed * (UsesRealTime ? Time.RealDelta : Time.Delta));
    }

    bool Takes(Transition transition)
    {
        if (transition.From is not null && transition.From != State) return false;
        if (transition.Trigger is not null) return triggers.Remove(transition.Trigger);
        return (transition.From is not null || transition.To != State) && transition.Condition!();
    }

    void Advance(float seconds)
    {
        float time = StateTime + seconds;
        while (State.Loops && State.Length > 0 && time >= State.Length)
        {
            if (!PlayTo(State.Length)) return;
            (time, nextEvent, hasFinished) = (time - State.Length, 0, true);
        }
        if (PlayTo(Min(time, State.Length))) hasFinished |= time >= State.Length;
    }

    /// <summary>Each event sees the pose of its own moment. False if one of them stopped or restarted the animator.</summary>
    bool PlayTo(float time)
    {
        for (int visit = visits; nextEvent < State.Events.Count && State.Events[nextEvent].Time <= time;)
        {
            (StateTime, var call) = State.Events[nextEvent++];
            State.Sample(StateTime);
            App.Current.Guard(call, Node);
            if (!IsRunning || visit != visits) return false;
        }
        State.Sample(StateTime = time);
        return true;
    }

    Animator Add(Transition transition)
    {
        transitions.Add(transition);
        return this;
    }

    sealed record Transition(Clip? From, Clip To)
    {
        public string? Trigger { get; init; }
        public Func<bool>? Condition { get; init; }
    }
}
