namespace Frolicade.Engine;

/// <summary>A behaviour on a node. It wakes when its node is first live, and runs while it is enabled as well.</summary>
public abstract partial class Component
{
    Action? stopListening;
    bool isEnabled = true, isDestroyed, isAwake, isBuried;

    public Node Node { get; internal set; } = null!;
    public bool IsDestroyed => isDestroyed || Node.IsDestroyed;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The component's own switch. It stops the hooks, but not routines or delayed calls.</summary>
    public bool Enabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled == value) return;
            isEnabled = value;
            if (isAwake) RefreshLife();
        }
    }

    internal bool HasStarted { get; set; }

    /// <summary>Removes this component alone; <see cref="Node.Destroy"/> removes the whole node.</summary>
    public void Remove()
    {
        if (IsDestroyed) return;
        isDestroyed = true;
        RefreshLife();
        App.Current.Scheduler.Bury(this);
    }

    /// <summary>Once, when the node is first live.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step or frame, when everything that was created with it is awake.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Before every physics step.</summary>
    protected internal virtual void OnStep() { }

    /// <summary>After every physics step, once its contacts and the routines that waited on it have run.</summary>
    protected internal virtual void OnLateStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, after routines and animators.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which it was destroyed, if it ever woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Two colliders began to overlap, and at least one of them is a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solid colliders began to touch.</summary>
    protected internal virtual void OnContactEnter(Collider other) { }

    protected internal virtual void OnContactStay(Collider other) { }

    internal virtual void OnAnimate() { }

    /// <summary>Handles a signal until this component is next disabled or destroyed.</summary>
    protected void Listen<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate
    {
        signal.Add(handler);
        stopListening += () => signal.Remove(handler);
    }

    /// <summary>Runs a hook whose failure must not end the frame. Given a static lambda it allocates nothing.</summary>
    internal void Call(Action<Component> hook) => App.Current.Guard(hook, this, Node);

    // Any hook may hide or destroy the node, so the state is read afresh after each.
    internal void RefreshLife()
    {
        if (!isAwake && IsPresent)
        {
            isAwake = true;
            App.Current.Scheduler.Enlist(this);
            Call(static self => self.OnWake());
        }
        if (!IsPresent) StopRoutines();
        if (!isAwake || IsRunning == (isEnabled && IsPresent)) return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            App.Current.Scheduler.NoteEnabled(this);
            Call(static self => self.OnEnable());
            return;
        }
        StopListening();
        Call(static self => self.OnDisable());
    }

    internal void FinishDestruction()
    {
        if (!isAwake || isBuried) return;
        isBuried = true;
        StopListening();
        Call(static self => self.OnDestroy());
    }

    bool IsPresent => Node.IsLive && !isDestroyed;

    void StopListening()
    {
        stopListening?.Invoke();
        stopListening = null;
    }
}
