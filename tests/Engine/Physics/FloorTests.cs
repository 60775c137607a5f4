/*
 * Puts walkers on floors, walls, ceilings and fences and checks that they are carried, stopped or
 * let through. A walker's position is at its feet, it is 2.6 tall and 1 in radius, and Walks moves
 * it at 8 units a second. Most tests let it settle for some steps before they change the scene,
 * then compare positions with sums worked out by hand.
 */
using static Frolicade.Tests.Sandbox;

namespace Frolicade.Tests;

public sealed class FloorTests
{
    [Theory]
    [InlineData("collider off")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("undetected")]
    public void A_walker_rests_just_above_a_floor_and_falls_as_soon_as_it_is_gone(string how)
    {
        using var app = Empty();
        var floor = app.Floor();
        var walker = app.Walker(V(0, 0.5f, 0));
        app.Steps(250);
        Assert.True(walker.StandsOnFloor);
        Assert.InRange(walker.Node.Position.Y, 0, 0.05f);

        if (how == "collider off") floor.Get<Collider>().Enabled = false;
        else if (how == "hidden") floor.Hide();
        else if (how == "destroyed") floor.Destroy();
        else walker.DetectsCollisions = false;
        app.Steps(50);
        // One second of free fall makes 5.00 units. A walker that noticed the loss a single step
        // late would have fallen only 4.81 and miss the tolerance.
        Assert.Equal(-5, walker.Node.Position.Y, 0.1f);
    }

    [Fact]
    public void A_walker_crosses_a_field_of_separate_boxes_without_snagging()
    {
        for (int degrees = 0; degrees < 360; degrees += 25)
        {
            using var app = Empty();
            // The 13 by 13 boxes are 4 wide and lie edge to edge with their tops at 0, reaching 26
            // from the middle. The walk of 125 steps covers 20 units and so stays on them.
            for (int i = 0; i < 169; i++) app.Box(V(i % 13 - 6, -0.125f, i / 13 - 6) * 4, V(4, 1, 4));
            var walker = app.Walker(V(0.3f, 0.3f, -0.7f));
            var heading = V(Sin(degrees * Degree), 0, Cos(degrees * Degree));
            app.Steps(30);
            walker.Walks(() => heading);
            for (int step = 0; step < 125; step++)
            {
                var from = walker.Node.Position;
                app.Steps(1);
                // A step covers 8 * 0.02 = 0.16 units. The tolerance is a tenth of that and
                // applies to each step, so a short snag on a seam cannot be made up for later.
                AssertNear(from + heading * 8 * Time.Step, walker.Node.Position, 0.016f);
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_floor_keeps_carrying_its_rider_while_it_shakes_or_glides_up(bool glides)
    {
        using var app = Empty();
        var raft = app.Box(V(0, -0.5f, 0), V(5, 1, 5), "Floor");
        var lift = glides ? raft.Add(new Body { IsKinematic = true }) : null;
        var rider = app.Walker(V(0, 0.02f, 0));
        app.Steps(25);
        for (int step = 0; step < 150; step++)
        {
            // The lift is sent on anew before each step, whereas the shaking raft is simply put
            // elsewhere, with no body to give it a speed.
            if (lift is not null) lift.GlideTo(raft.Position + V(0, 3 * Time.Step, 0));
            else raft.At(0.1f * Cos(step), -0.5f);
            app.Steps(1);
            Assert.True(rider.StandsOnFloor);
        }
        app.Steps(50);
        // 150 steps of 0.06 raise the raft by 9, from -0.5 to 8.5. It has to stay there for the
        // last 50 steps, as a glide ends with its step.
        Assert.Equal(glides ? 8.5f : -0.5f, raft.Position.Y, 0.01f);
    }

    /// <summary>
    /// A light ball flies up against a low ceiling just as it meets the head of a walker that is coming down to the floor.
    /// Its bounce off the ceiling can only go through the walker, which is still a hair above the floor in that step.
    /// </summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.05f)]
    [InlineData(0.1f)]
    public void A_walker_about_to_land_is_not_driven_into_the_floor_by_what_bounces_off_a_ceiling(float gap)
    {
        using var app = Empty();
        app.Floor();
        var walker = app.Walker(V(0, gap, 0));
        walker.Velocity = V(0, -4, 0);
        // The ball is 2 across but has only 1.96 between head and ceiling, and it starts 0.02 deep
        // in both. At speed 4 the walker sinks 0.08 in a step, so the smaller two gaps close in
        // the first step and the largest just does not.
        float head = gap + 2.6f, ceiling = head + 2 - 0.04f;
        app.Box(V(0, ceiling + 1, 0), V(20, 2, 20));
        var ball = app.Root.Child("Ball").At(0, head + 0.98f).With(new SphereCollider(1));
        ball.Add(new Body { Mass = 0.08f, Bounciness = 0.6f, MaxSpeed = 25 }).Velocity = V(0, 15, 0);
        for (int step = 0; step < 30; step++)
        {
            app.Steps(1);
            Assert.True(walker.Node.Position.Y > -0.02f, $"In step {step} the walker is {-walker.Node.Position.Y:0.000} into the floor.");
        }
    }

    [Fact]
    public void A_floor_grips_and_a_wall_does_not()
    {
        using var app = Empty();
        app.Floor();
        app.Box(V(0, 20, 11.5f), V(40, 40, 1));
        var slider = app.Walker(V(0, 0.02f, 0));
        slider.Velocity = V(3, 0, 0);
        // The wall's face is at 11 and the walker's radius is 1, so it presses against the wall
        // from the start. If the wall gripped, it would fall more slowly than freely; from a
        // height of 30 it does not reach the floor in that second.
        var climber = app.Walker(V(0, 30, 10));
        climber.Walks(() => Vector3.UnitZ);
        app.Steps(50);
        Assert.Equal(0, slider.Velocity.X, 0.01f);
        Assert.Equal(-9.81f, climber.Velocity.Y, 0.1f);
    }

    [Fact]
    public void A_fence_stops_all_but_the_tag_it_ignores()
    {
        using var app = Empty();
        app.Floor();
        app.Box(V(0, 5, 5), V(40, 10, 1)).Get<Collider>().IgnoredTag = "Duck";
        Body monster = app.Walker(V(-5, 0.02f, 0)), duck = app.Walker(V(5, 0.02f, 0));
        duck.Node.Tag = "Duck";
        monster.Walks(() => Vector3.UnitZ);
        duck.Walks(() => Vector3.UnitZ);
        app.Steps(100);
        // The fence's face is at 4.5, less the radius of 1. The duck covers 16 units in the same
        // two seconds.
        Assert.Equal(3.5f, monster.Node.Position.Z, 0.1f);
        Assert.True(duck.Node.Position.Z > 15);
    }

    [Fact]
    public void A_box_on_a_child_follows_the_childs_pose_and_scale()
    {
        using var app = Empty();
        app.Floor();
        // The bar's underside is at 4, so a walker of ordinary size passes below it.
        app.Box(V(0, 4.5f, 5), V(10, 1, 1));
        var walker = app.Walker(V(0, 0.02f, 0));
        walker.Walks(() => Vector3.UnitZ);
        app.Steps(1);
        // The change comes after a first step, when the body is already in play. Raised and
        // doubled, the torso meets the bar and reaches 2 ahead of the walker, which stops at 4.5 -
        // 2 = 2.5.
        var torso = walker.Node.Named("Torso").At(0, 1.5f).Scaled(2);
        app.Steps(100);
        Assert.Equal(2.5f, walker.Node.Position.Z, 0.1f);

        torso.At(0, 0).Scaled(1);
        app.Steps(50);
        Assert.True(walker.Node.Position.Z > 9);
    }
}
