/*
 * Fixes the order of the phases within a frame, and what becomes of routines and delayed calls
 * when their owner changes, time is scaled or several fall due together. A routine is an iterator
 * of Wait values: Run takes it to its first yield at once, and the frame loop resumes it when that
 * wait is over.
 */
using static Frolicade.Tests.Sandbox;

namespace Frolicade.Tests;

public sealed class TimingTests
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        using var app = Empty();
        var log = new List<string>();
        var probe = app.Root.Add(new Probe
        {
            Hooked = log.Add, Stepped = () => log.Add("step"), LateStepped = () => log.Add("late"), Framed = () => log.Add("frame"),
        });
        app.Root.Add(new Animator(new Clip("Clip").AtEnd(() => log.Add("event"))));
        // The three routines are started in another order than the one expected, so the log shows
        // the phases and not the order of registration.
        probe.Run(Noting(Wait.EndOfFrame, "end"));
        probe.Run(Noting(Wait.Frame, "routine"));
        probe.Run(Noting(Wait.Step, "stepped"));
        probe.After(0.01f, () => log.Add("delayed"));
        // The frame spans two fixed steps, so "step" and "late" come twice. "stepped" comes once,
        // since its routine waits for a single step.
        app.App.Frame(2 * Time.Step, _ => log.Add("draw"));
        Assert.Equal("wake enable start step stepped late step late frame delayed routine event draw end", string.Join(' ', log));

        IEnumerable<Wait> Noting(Wait wait, string name)
        {
            yield return wait;
            log.Add(name);
        }
    }

    /// <summary>
    /// The action comes before the half second is up. Disabling stops neither; hiding a parent ends
    /// the routine for good, even if shown again, but spares the call; removing or destroying ends
    /// both.
    /// </summary>
    [Theory]
    [InlineData("disable", true, true)]
    [InlineData("hide", false, true)]
    [InlineData("hide and show", false, true)]
    [InlineData("cancel", true, false)]
    [InlineData("remove", false, false)]
    [InlineData("destroy", false, false)]
    public void What_ends_a_routine_and_what_ends_a_delayed_call(string action, bool routineFinishes, bool callIsMade)
    {
        using var app = Empty();
        var probe = app.Root.Child("Parent").Child("Child").Add(new Probe());
        bool hasBegun = false, hasFinished = false, hasTidied = false, wasCalled = false;
        probe.Run(Outer());
        probe.After(0.5f, Call);
        Assert.True(hasBegun);

        probe.Enabled = action != "disable";
        if (action.StartsWith("hide")) probe.Node.Parent!.Hide();
        if (action.EndsWith("show")) probe.Node.Parent!.Show();
        if (action == "cancel") probe.Cancel(Call);
        if (action == "remove") probe.Remove();
        if (action == "destroy") probe.Node.Parent!.Destroy();
        app.Run(1);
        // The last value is true in every case: a routine that is ended from outside must still
        // run its finally block.
        Assert.Equal((routineFinishes, callIsMade, true), (hasFinished, wasCalled, hasTidied));

        void Call() => wasCalled = true;

        IEnumerable<Wait> Outer()
        {
            try
            {
                yield return Wait.For(Inner());
                hasFinished = true;
            }
            finally
            {
                hasTidied = true;
            }
        }

        IEnumerable<Wait> Inner()
        {
            hasBegun = true;
            yield return Wait.Seconds(0.5f);
        }
    }

    [Theory]
    [InlineData(1, 60, 1)]
    [InlineData(2, 60, 0.5f)]
    [InlineData(1, 5, 2)]
    public void Only_game_time_follows_the_scale_and_counts_a_long_frame_as_a_tenth(float scale, float fps, float real)
    {
        using var app = Empty();
        Time.Scale = scale;
        var probe = app.Root.Add(new Probe());
        var inGame = probe.Run([Wait.Seconds(1)]);
        // At 5 frames a second a frame lasts 0.2 seconds but counts as 0.1 of game time, so one
        // game second takes ten frames, or 2 real seconds.
        Assert.Equal(real, app.RunUntil(() => !inGame.IsRunning, fps: fps), 1e-4f);
        var inReality = probe.Run([Wait.RealSeconds(1)]);
        Assert.Equal(1, app.RunUntil(() => !inReality.IsRunning, fps: fps), 1e-4f);
    }

    [Fact]
    public void Calls_that_fall_due_in_one_frame_are_made_in_the_order_of_their_times_and_a_cancelled_one_not_at_all()
    {
        using var app = Empty();
        var probe = app.Root.Add(new Probe());
        var log = new List<string>();
        probe.After(0.03f, () => log.Add("late"));
        probe.After(0.02f, () => log.Add("early"));
        // All four calls fall due in the same frame. This one, at 0.01, must still be able to
        // withdraw the one at 0.025.
        probe.After(0.01f, () => probe.Cancel(Cancelled));
        probe.After(0.025f, Cancelled);
        app.App.Frame(0.05f);
        Assert.Equal("early late", string.Join(' ', log));

        void Cancelled() => log.Add("cancelled");
    }
}
