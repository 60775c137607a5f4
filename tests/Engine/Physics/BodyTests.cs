/*
 * Runs rigid bodies through fixed steps in an otherwise empty app and checks where they end up. A
 * step lasts 0.02 seconds, so 50 of them make a second, and it changes the velocity before the
 * position. Nodes and bodies drive each other: a step moves the node, and placing a node or its
 * parent moves the body. Scrum builds the crowded scene that the tests for repeatability and for
 * allocations share.
 */
using static Frolicade.Tests.Sandbox;

namespace Frolicade.Tests;

public sealed class BodyTests
{
    [Fact]
    public void A_force_acts_in_the_next_step_only_and_a_body_without_a_collider_still_falls()
    {
        using var app = Empty();
        var body = app.Root.Child("Stone").Add(new Body { Mass = 2, UseGravity = false, AngularDrag = 0 });
        // A force of 100 on a mass of 2 for 0.02 seconds gives a speed of 1. The torque gives 80 *
        // 0.02 = 1.6, which makes 2 radians a second at an inertia of 0.8.
        body.AddForce(V(100, 0, 0));
        body.AddTorque(V(0, 80, 0));
        app.Steps(1);
        AssertNear(V(1, 0, 0), body.Velocity);

        body.UseGravity = true;
        app.Steps(50);
        AssertNear(V(1, -9.81f, 0), body.Velocity);
        // With the first step, 51 steps make 1.02 seconds, hence 1.02 along X and a turn of 2.04
        // radians. The fall took 50 steps: 9.81 * 0.02 * 0.02 * (1 + 2 + ... + 50) = 5.00.
        AssertNear(V(1.02f, -5, 0), body.Node.Position, 0.01f);
        AssertNear(V(Sin(2.04f), 0, Cos(2.04f)), body.Node.Forward, 0.01f);
        // Normalising a zero vector yields NaN, which would spread to the position if the setter
        // let it in.
        Assert.Throws<ArgumentException>(() => body.Velocity = Vector3.Normalize(Vector3.Zero));
    }

    [Theory]
    [InlineData(Axes.All, false, false, false)]
    [InlineData(Axes.All & ~Axes.PositionY, false, true, false)]
    [InlineData(Axes.Rotation, true, true, false)]
    [InlineData(Axes.None, true, true, true)]
    public void Frozen_axes_hold_against_gravity_and_a_ram(Axes frozen, bool slides, bool falls, bool turns)
    {
        using var app = Empty();
        var body = app.Walker(default);
        body.Frozen = frozen;
        // The ram flies past the walker's middle, 0.9 to one side, so that it both pushes and
        // spins what is free to move. The checks compare with exactly zero, so a frozen axis may
        // not even creep.
        app.Box(V(-3, 2, 0.9f), Vector3.One).Add(new Body { UseGravity = false, Velocity = V(10, 0, 0) });
        app.Steps(25);
        Assert.Equal((slides, falls, turns), (body.Node.Position.X != 0, body.Node.Position.Y != 0, !body.Node.Rotation.IsIdentity));
    }

    [Fact]
    public void A_body_held_at_a_height_inside_a_slightly_tilted_floor_touches_it_but_is_not_shot_off()
    {
        using var app = Empty();
        app.Floor().Turned(0.1f);
        var probe = new Probe();
        // The ball reaches 0.5 into the floor and may not rise. The tilt leaves a tiny sideways
        // part in the push, and getting out along that alone would take about 0.5 / sin(0.1°), or
        // 290 units.
        var duck = app.Root.Child("Duck").At(0, 0.5f).With(new SphereCollider(1), probe);
        duck.Add(new Body { Frozen = Axes.PositionY | Axes.Rotation });
        app.Steps(10);
        AssertNear(V(0, 0.5f, 0), duck.Position);
        // The first of the ten steps counts as the touch, and only the nine after it as stays.
        Assert.Equal(9, probe.Stays);
    }

    [Fact]
    public void A_body_goes_wherever_its_node_or_an_ancestor_is_put()
    {
        using var app = Empty();
        var spawn = app.Root.Child("Spawn").At(5, 0).Turned(0, 90).Scaled(2);
        // The velocity is in world units: the parent's turn and its scale of 2 leave one unit a
        // second straight up.
        var body = spawn.Child("Ghost").Add(new Body { UseGravity = false, Velocity = V(0, 1, 0) });
        app.Steps(50);
        AssertNear(V(5, 1, 0), body.Node.Position);

        spawn.At(-5, 0);
        app.Steps(50);
        AssertNear(V(-5, 2, 0), body.Node.Position);

        body.Node.MoveUnder(app.Root);
        body.Node.Position = V(0, 0, 9);
        // No step has run since the move, so the drawn position has to jump along rather than
        // glide over from the old place.
        AssertNear(V(0, 0, 9), body.Node.DrawnPosition);
        app.Steps(50);
        AssertNear(V(0, 1, 9), body.Node.Position);
    }

    [Fact]
    public void A_walker_that_is_turned_every_step_is_drawn_evenly_and_so_is_what_it_carries()
    {
        using var app = Empty();
        app.Floor();
        var walker = app.Walker(V(0, 0.02f, 0));
        walker.Walks(() => V(Sin(Time.Now), 0, Cos(Time.Now)));
        var load = walker.Node.Child("Fruit").At(0, 4).With(new Body { IsKinematic = true, DetectsCollisions = false });
        app.Run(1);
        for (int frame = 0; frame < 100; frame++)
        {
            // Frames are shorter than steps, so drawing the bare step positions would show jumps
            // of 0 or 0.16. Blended evenly, a frame covers 8 / 144 = 0.056.
            var before = walker.Node.DrawnPosition;
            app.Frame(1 / 144f);
            Assert.Equal(8 / 144f, Vector3.Distance(before, walker.Node.DrawnPosition), 0.003f);
            AssertNear(walker.Node.DrawnPosition + V(0, 4, 0), load.DrawnPosition);
        }
    }

    [Fact]
    public void A_held_fruit_stays_put_can_be_thrown_and_is_static_once_its_body_is_removed()
    {
        using var app = Empty();
        app.Floor();
        var fruit = app.Box(V(0, 10, 0), Vector3.One);
        var body = fruit.Add(new Body());
        app.Steps(10);
        body.IsKinematic = true;
        var held = fruit.Position;
        app.Steps(50);
        Assert.Equal(held, fruit.Position);

        (body.IsKinematic, body.Mass) = (false, 10);
        // 6000 / 10 * 0.02 = 12, which holds only if the new mass counts at once and the time
        // spent held has left no speed behind.
        body.AddForce(V(6000, 0, 0));
        app.Steps(1);
        Assert.Equal(12, body.Velocity.X, 0.001f);

        // The collider outlives its body and stays as fixed ground: the walker lands on the top of
        // the box, half a unit above its centre.
        body.Remove();
        var walker = app.Walker(fruit.Position + V(0, 1, 0));
        app.Steps(50);
        Assert.Null(fruit.Get<Collider>().Body);
        Assert.Equal(held.Y + 0.5f, walker.Node.Position.Y, 0.05f);
    }

    [Fact]
    public void A_continuous_body_does_not_fall_through_thin_ground()
    {
        using var app = Empty();
        app.Box(default, V(20, 0.1f, 20));
        var stone = app.Box(V(0, 20.5f, 0), Vector3.One);
        // At 2.4 units a step the centre would go from about 1.2 to -1.3 in the ninth step and
        // never overlap the ground. Stopped in time, it rests at 0.05 + 0.5 = 0.55.
        stone.Add(new Body { Continuous = true, Frozen = Axes.Rotation, Velocity = V(0, -120, 0) });
        app.Steps(50);
        Assert.InRange(stone.Position.Y, 0.5f, 0.6f);
    }

    [Fact]
    public void A_scrum_repeats_exactly_also_side_by_side_and_after_another_scene()
    {
        var alone = Many(4, seed => Outcome(seed, isRematch: false));
        // Runs 0 to 3 repeat the seeds in parallel, and 4 to 7 do so after a different scrum in
        // the same app. AsOrdered keeps the results in line with the seeds, and the comparison has
        // no tolerance.
        var together = Enumerable.Range(0, 8).AsParallel().AsOrdered().Select(run => Outcome(run % 4, isRematch: run >= 4));
        Assert.Equal([.. alone, .. alone], together);
        // Without this, a scrum that ignored its seed would pass as well.
        Assert.Equal(4, alone.Distinct().Count());

        static Vector3 Outcome(int seed, bool isRematch)
        {
            using var app = Empty();
            if (isRematch)
            {
                Scrum(app, 99);
                app.Steps(100);
                Scene.Load("Test");
                app.Frame(0);
            }
            var ball = Scrum(app, seed);
            app.Steps(500);
            return ball.Position;
        }
    }

    [Fact]
    public void A_scrum_allocates_nothing()
    {
        using var app = Empty();
        Scrum(app, 1);
        Assert.Equal(0, app.BytesAllocatedInPlay());
    }

    /// <summary>Four walkers chase a ball round a walled pitch.</summary>
    static Node Scrum(TestApp app, int seed)
    {
        var rng = new Rng(seed);
        app.Floor();
        app.Box(default, new(4), isTrigger: true);
        var ball = app.Root.Child("Ball").At(0, 1).With(new SphereCollider(0.8f));
        ball.Add(new Body { Mass = 0.1f, Bounciness = 0.6f, MaxSpeed = 25 });
        // A lid from height 3 to 5 keeps the ball in, while the walkers, tagged as players, pass
        // through it.
        app.Box(V(0, 4, 0), V(30, 2, 30)).Get<Collider>().IgnoredTag = "Player";
        for (int side = 0; side < 4; side++)
        {
            var way = OnCircle(side / 4f);
            app.Box(V(way.X, 0, way.Y) * 12, V(4, 40, 30)).Turned(0, side * 90);
            // This scatter is the one place where the seed enters. The walls' inner faces stand 10
            // from the middle, so the walkers start well inside.
            var walker = app.Walker(V(way.X, 0.1f, way.Y) * 6 + rng.InBox(V(1, 0, 1)));
            walker.Walks(() => walker.StandsOnFloor ? FlatDirection(ball.Position - walker.Node.Position) : Vector3.UnitZ);
        }
        return ball;
    }
}
