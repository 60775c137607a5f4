namespace Frolicade.Engine;

/// <summary>What a routine yields to say when it wants to go on. Every wait lasts until a later frame or step at least.</summary>
public readonly record struct Wait
{
    public static Wait Frame => default;

    /// <summary>Until just after the next physics step.</summary>
    public static Wait Step => new() { Phase = Phase.Step };

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Phase = Phase.EndOfFrame };

    internal Phase Phase { get; private init; }
    internal float GameDelay { get; private init; }
    internal float RealDelay { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Inner { get; private init; }

    public static Wait Seconds(float seconds) => new() { GameDelay = seconds };

    public static Wait RealSeconds(float seconds) => new() { RealDelay = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine in place; if that never waits, neither does this.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new() { Inner = routine };

    /// <summary>Until a task has ended, on whichever thread; the routine goes on in the main loop.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}

enum Phase { Frame, Step, EndOfFrame }

/// <summary>A running routine.</summary>
public sealed class Routine
{
    /// <summary>Keeps a wait of whole frames from running a frame over through rounding.</summary>
    internal const double Tolerance = 1e-5;

    readonly Stack<IEnumerator<Wait>> nesting = new(1);
    readonly Component owner;
    readonly int generation;
    Wait wait;
    double gameDue, realDue;
    int waitingSince;
    bool isOver;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        generation = owner.RoutineGeneration;
        nesting.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !isOver && generation == owner.RoutineGeneration;

    public void Stop() => isOver = true;

    internal void ResumeIfDue(Phase phase, Clock clock)
    {
        if (!IsRunning || wait.Phase != phase || Tick(clock) == waitingSince && phase != Phase.EndOfFrame) return;
        if (phase != Phase.Frame || clock.Now >= gameDue && clock.RealNow >= realDue) Advance(clock);
    }

    internal void Advance(Clock clock)
    {
        try
        {
            if (wait.Condition?.Invoke() != false) RunToNextWait(clock);
        }
        catch (Exception fault)
        {
            Stop();
            App.Current.Report(fault, owner.Node);
        }
    }

    /// <summary>Lets the finally blocks of a routine that was stopped midway run.</summary>
    internal void Release()
    {
        while (nesting.TryPop(out var steps)) App.Current.Guard(steps.Dispose, owner.Node);
    }

    void RunToNextWait(Clock clock)
    {
        while (IsRunning)
        {
            if (!nesting.Peek().MoveNext())
            {
                nesting.Pop();
                isOver |= nesting.Count == 0;
            }
            else if ((wait = nesting.Peek().Current).Inner is { } inner)
            {
                nesting.Push(inner.GetEnumerator());
            }
            else
            {
                gameDue = clock.Now + wait.GameDelay - Tolerance;
                realDue = clock.RealNow + wait.RealDelay - Tolerance;
                waitingSince = Tick(clock);
                return;
            }
        }
    }

    int Tick(Clock clock) => wait.Phase == Phase.Step ? clock.StepCount : clock.FrameCount;
}
