/*
 * Checks that animation stays exact when frames are longer than clips, events or states, and that
 * curves and constraints keep their limits. Each test runs an empty app for a chosen time and
 * frame rate, then compares what callbacks or probes recorded.
 */
using static Frolicade.Tests.Sandbox;

namespace Frolicade.Tests;

public sealed class AnimatorTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(240)]
    public void Every_event_fires_once_a_lap_in_order_and_sees_its_own_pose_however_long_the_frame(float fps)
    {
        using var app = Empty();
        var heard = new List<float>();
        float value = 0;
        var lap = new Clip("Lap", 0.03f).Looping().Track(now => value = now, (0, 1), (0.01f, 2), (0.03f, 3));
        lap.AtEnd(Note).Event(0, Note).Event(0.01f, Note);
        // One second at 0.995 covers 33 laps of 0.03 and the start of the next: 33 * 3 + 1 = 100
        // events. The 101st is due at 1.00, which this speed keeps clear of rounding.
        app.Root.Add(new Animator(lap) { Speed = 0.995f });
        app.Run(1, fps);
        // The end of a lap must still see 3, before the next lap's start sets 1.
        Assert.Equal(Many(100, i => i % 3 + 1f), heard);

        void Note() => heard.Add(value);
    }

    [Fact]
    public void A_state_shorter_than_a_frame_is_still_seen_by_rules_that_poll()
    {
        using var app = Empty();
        Clip idle = new("Idle"), hop = new("Hop", 0.01f), land = new("Land", 0.01f);
        var animator = app.Root.Add(new Animator(idle).On("jump", hop).Then(hop, land).Then(land, idle));
        var seen = new List<string>();
        app.Root.Add(new Probe { Framed = () => seen.Add(animator.State.Name) });
        animator.SetTrigger("jump");
        // Five frames of 0.1 give five polls. Hop and Land last a tenth of a frame, yet each is
        // held for one poll.
        app.Run(0.5f, fps: 10);
        Assert.Equal("Idle Hop Land Idle Idle", string.Join(' ', seen));
    }

    [Fact]
    public void An_event_that_hides_the_node_ends_the_clip_and_showing_it_starts_afresh()
    {
        using var app = Empty();
        var node = app.Root.Child("Puff");
        int ends = 0;
        var animator = node.Add(new Animator().Once("go", new Clip("Puff", 0.05f).Event(0.01f, node.Hide).AtEnd(() => ends++)));
        animator.SetTrigger("go");
        // This one frame passes both the event at 0.01 and the end at 0.05, so hiding the node
        // must stop the rest of the clip.
        app.Frame(0.1f);
        node.Show();
        app.Run(1);
        Assert.Equal((0, "Rest"), (ends, animator.State.Name));
    }

    [Fact]
    public void A_curve_never_swings_past_its_keys()
    {
        var curve = new Curve((0, 0), (0.1f, 9), (2, 10), (3, 10), (3.1f, 0));
        // The steep rise into a flat stretch would tempt a smooth curve to overshoot. The range
        // also covers times outside the keys, and the 0.0001 allows for rounding.
        for (float time = -1; time < 4; time += 0.01f) Assert.InRange(curve.Evaluate(time), 0, 10.0001f);
    }

    [Fact]
    public void A_constrained_child_travels_with_its_parent_but_does_not_turn_with_it()
    {
        using var app = Empty();
        var parent = app.Root.Child("Monster").At(5, 0).Turned(0, 70);
        var ray = parent.Child("Launcher").With(new ParentConstraint { Source = app.Root }).Child("Ray").At(1, 0);
        app.Frame();
        // Ray keeps its unit offset along x; if it turned with the parent, it would swing off that
        // axis.
        AssertNear(V(6, 0, 0), ray.Position);
    }
}
