namespace Frolicade.Engine;

public abstract partial class Component
{
    /// <summary>Goes up whenever all routines are stopped; a routine of an earlier generation is over.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Starts a routine and runs its first step at once. It ends when the node is hidden or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsPresent) App.Current.Scheduler.Begin(routine);
        else routine.Stop();
        return routine;
    }

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Calls back after some game time, even if the node is hidden by then, unless it is destroyed.</summary>
    public void After(float seconds, Action call) => App.Current.Scheduler.Delay(this, seconds, call);

    /// <summary>Drops the pending delayed calls of one method.</summary>
    public void Cancel(Action call) => App.Current.Scheduler.Cancel(this, call);

    public void CancelDelayedCalls() => App.Current.Scheduler.Cancel(this, null);
}
