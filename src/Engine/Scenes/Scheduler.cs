namespace Frolicade.Engine;

enum Hook { Start, Step, LateStep, Frame, Animate, LateFrame }

/// <summary>
/// Runs hooks and routines in the order they came, and delayed calls in the order they fall due. All three may add to the
/// lists as they run.
/// </summary>
sealed class Scheduler
{
    readonly List<Component> awake = [], unstarted = [], removed = [];
    readonly List<Node> destroyed = [];
    readonly List<Routine> routines = [];
    readonly List<DelayedCall> delayedCalls = [];
    readonly List<int> dueNow = [];
    readonly Comparison<int> byDue;

    public Scheduler() => byDue = (a, b) => delayedCalls[a].Due.CompareTo(delayedCalls[b].Due) is var order and not 0 ? order : a - b;

    public void Enlist(Component component) => awake.Add(component);

    public void NoteEnabled(Component component)
    {
        if (!component.HasStarted) unstarted.Add(component);
    }

    public void Bury(Node node) => destroyed.Add(node);

    public void Bury(Component component) => removed.Add(component);

    public void StartNewComponents()
    {
        for (int i = 0; i < unstarted.Count; i++)
        {
            if (unstarted[i] is not { IsRunning: true, HasStarted: false } component) continue;
            component.HasStarted = true;
            Call(component, Hook.Start);
        }
        unstarted.Clear();
    }

    public void Call(Hook hook)
    {
        for (int i = 0; i < awake.Count; i++)
        {
            if (awake[i] is { IsRunning: true, HasStarted: true } component) Call(component, hook);
        }
    }

    public void Begin(Routine routine)
    {
        routines.Add(routine);
        routine.Advance(App.Current.Clock);
    }

    public void Resume(Phase phase)
    {
        var clock = App.Current.Clock;
        if (phase == Phase.Frame) MakeDueCalls(clock);
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].ResumeIfDue(phase, clock);
    }

    public void Delay(Component owner, float seconds, Action call) =>
        delayedCalls.Add(new(owner, call, App.Current.Clock.Now + seconds - Routine.Tolerance));

    /// <param name="call">Null for all of the owner's calls.</param>
    public void Cancel(Component owner, Action? call)
    {
        for (int i = 0; i < delayedCalls.Count; i++)
        {
            if (delayedCalls[i].Owner == owner && (call is null || delayedCalls[i].Call == call)) delayedCalls[i] = default;
        }
    }

    public void BuryDestroyed()
    {
        bool anyDied = destroyed.Count + removed.Count > 0;
        for (int i = 0; i < destroyed.Count; i++) destroyed[i].FinishDestruction();
        destroyed.Clear();
        for (int i = 0; i < removed.Count; i++)
        {
            removed[i].FinishDestruction();
            removed[i].Node.Remove(removed[i]);
        }
        removed.Clear();
        if (anyDied) awake.RemoveAll(static component => component.IsDestroyed);

        for (int i = routines.Count - 1; i >= 0; i--)
        {
            if (routines[i] is not { IsRunning: false } routine) continue;
            routines.RemoveAt(i);
            routine.Release();
        }
    }

    // Two calls that fall due in one frame are made in the order of their times, not of their asking: otherwise, when two
    // players react at nearly the same moment, the one who was asked first would always be the quicker.
    void MakeDueCalls(Clock clock)
    {
        dueNow.Clear();
        for (int i = 0, count = delayedCalls.Count; i < count; i++)
        {
            if (delayedCalls[i] is { Owner.IsDestroyed: false } delayed && clock.Now >= delayed.Due) dueNow.Add(i);
        }
        if (dueNow.Count > 1) dueNow.Sort(byDue);
        foreach (int i in dueNow)
        {
            // An earlier call may have cancelled this one.
            var (owner, call, _) = delayedCalls[i];
            if (owner is null || owner.IsDestroyed) continue;
            delayedCalls[i] = default;
            App.Current.Guard(call, owner.Node);
        }
        delayedCalls.RemoveAll(static delayed => delayed.Owner?.IsDestroyed != false);
    }

    static void Call(Component component, Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Start: component.OnStart(); break;
                case Hook.Step: component.OnStep(); break;
                case Hook.LateStep: component.OnLateStep(); break;
                case Hook.Frame: component.OnFrame(); break;
                case Hook.Animate: component.OnAnimate(); break;
                case Hook.LateFrame: component.OnLateFrame(); break;
            }
        }
        catch (Exception fault)
        {
            App.Current.Report(fault, component.Node);
        }
    }

    readonly record struct DelayedCall(Component? Owner, Action Call, double Due);
}
