/*
 * Checks which contact events reach the probes on nodes, how often and in what order. Triggers
 * report entering and leaving, solids a touch and then a stay for each further step. The tests
 * mostly count events over a fixed number of steps, so a lost event shows up as readily as a
 * doubled one.
 */
using static Frolicade.Tests.Sandbox;

namespace Frolicade.Tests;

public sealed class ContactTests
{
    [Fact]
    public void Both_sides_of_a_trigger_hear_once_on_the_colliders_node_and_on_its_owner()
    {
        using var app = Empty();
        var heard = new List<string>();
        var ghost = app.Root.Child("Ghost").Tagged("Player").At(-5, 0).With(new Body { UseGravity = false, Velocity = V(5, 0, 0) });
        var hand = ghost.Child("Hand").With(new SphereCollider(1));
        var gate = app.Box(default, new(2), "Gate", isTrigger: true);
        app.Box(default, new(2), "Scenery", isTrigger: true).Get<Collider>().IgnoredTag = "Player";
        foreach (var node in (Node[])[ghost, hand, gate])
        {
            var probe = node.Add(new Probe());
            probe.Entered = other => heard.Add($"{node.Name}+{other.Tag}");
            probe.Left = other => heard.Add($"{node.Name}-{other.Tag}");
        }
        gate.Add(new Probe { Enabled = false, Entered = _ => heard.Add("disabled") });
        app.Steps(100);
        // The collider's own node hears before its owner, and both before the other side. The hand
        // has no tag, yet the gate sees the owner's. The scenery in the same place ignores that
        // tag and stays out of the list.
        Assert.Equal("Hand+Gate Ghost+Gate Gate+Player Hand-Gate Ghost-Gate Gate-Player", string.Join(' ', heard));
    }

    [Theory]
    [InlineData("nothing", 3)]
    [InlineData("hide", 1)]
    [InlineData("destroy", 1)]
    public void A_walker_that_is_taken_away_as_it_drowns_falls_silent_at_once(string reaction, int splashes)
    {
        using var app = Empty();
        var walker = app.Walker(default);
        var water = app.Box(V(0, -1, 0), V(20, 10, 20), isTrigger: true);
        int entries = 0, exits = 0;
        walker.Node.Add(new Probe()).Entered = _ =>
        {
            if (reaction == "hide") walker.Node.Hide();
            if (reaction == "destroy") walker.Node.Destroy();
        };
        // The walker enters with three colliders, each counted by itself. Left alone, it falls
        // nearly 20 units in two seconds, right through the water, and all three leave. Taken away
        // at the first entry, it causes neither the other two entries nor any exit.
        water.Add(new Probe { Entered = other => entries += other.Owner == walker.Node ? 1 : 0, Left = _ => exits++ });
        app.Steps(100);
        Assert.Equal((splashes, reaction == "nothing" ? 3 : 0), (entries, exits));
    }

    [Fact]
    public void Running_in_circles_is_one_contact_with_the_floor()
    {
        using var app = Empty();
        app.Floor();
        var probe = app.Walker(V(0, 0.02f, 0)).Walks(() => V(Sin(Time.Now), 0, Cos(Time.Now)));
        int touches = 0;
        probe.Touched = _ => touches++;
        app.Steps(10);
        // The first touch falls within the ten steps of settling. From here on each step has to
        // bring one stay, so a contact that flickers would lose a stay and add a touch.
        probe.Stays = 0;
        app.Steps(300);
        Assert.Equal((1, 300), (touches, probe.Stays));
    }

    [Fact]
    public void A_swept_car_and_a_swept_bar_never_miss()
    {
        using var app = Empty();
        int hits = 0;
        // At speed 500 a car moves 10 units a step and stops at -5 and then at 5, on either side
        // of the trigger, so only the sweep between them can hit.
        app.Box(V(6, 0, 0), new(2), isTrigger: true).Add(new Probe { Entered = _ => hits++ });
        // The second moves twenty thousand times its own length in a step.
        foreach (float speed in (float[])[500, 1e6f])
            app.Box(V(6, 0, -45), Vector3.One).Add(new Body { UseGravity = false, SweepsTriggers = true, Velocity = V(0, 0, speed) });
        app.Steps(20);
        Assert.Equal(2, hits);

        var pivot = app.Root.Child("Pivot").Turned(0, 90).With(new Body { IsKinematic = true, SweepsTriggers = true });
        pivot.Child("Bar").At(4, 0).Add(new BoxCollider(V(8, 0.6f, 0.6f)));
        // The bar points at the trigger at multiples of 360 degrees and passes 50 of them on its
        // way from 90 to 18031. With the two cars that makes 52. Steps of 77 degrees can leap over
        // the trigger but stay below half a turn, so the shorter way round is the true one.
        for (int degrees = 90; degrees < 90 + 50 * 360; degrees += 77)
        {
            pivot.Turned(0, degrees % 360);
            app.Steps(1);
        }
        Assert.Equal(52, hits);
    }

    [Fact]
    public void A_handler_that_throws_is_reported_and_the_other_side_still_hears()
    {
        using var app = Empty();
        bool hasHeard = false;
        app.Box(default, new(2), "Trap", isTrigger: true).Add(new Probe { Entered = _ => throw new InvalidOperationException() });
        app.Box(default, new(2)).With(new Body(), new Probe { Entered = _ => hasHeard = true });
        app.App.Frame(Time.Step);
        Assert.True(hasHeard);
        // Exactly one error is expected, and it names the node by its path from the scene.
        Assert.Contains("Test/Trap", Assert.Single(app.Memory.Errors));
    }
}
