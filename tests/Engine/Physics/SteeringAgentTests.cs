/*
 * Lets agents steer walkers across a round area of radius 10 and checks that they arrive, give way
 * and recover from a push. The agent sits on the walker's node and moves it through its body, so
 * bumps and friction have their say. Times and distances have some slack for starting and braking.
 */
using static Frolicade.Tests.Sandbox;

namespace Frolicade.Tests;

public sealed class SteeringAgentTests
{
    [Fact]
    public void An_agent_walks_to_the_nearest_point_of_its_area_faces_that_way_and_stops()
    {
        using var app = Empty();
        app.Floor();
        var agent = Agent(app, V(-5, 0, 0), V(40, 9, 0));
        // The destination lies outside the area and above it. The nearest point within is (10, 0,
        // 0), 15 units from the start.
        Assert.Equal(15, agent.RemainingDistance, 0.001f);
        Assert.InRange(app.RunUntil(() => agent.DesiredVelocity == default), 2.2f, 3);
        app.Run(1);
        AssertNear(V(10, 0, 0), agent.Node.Position, 0.11f);
        AssertNear(Vector3.UnitX, agent.Node.Forward, 0.01f);
    }

    [Fact]
    public void An_agent_without_speed_lets_a_bump_carry_it_off_and_then_comes_back()
    {
        using var app = Empty();
        app.Floor();
        var agent = Agent(app, V(9, 0, 0), V(9, 0, 0));
        agent.Speed = 0;
        // The push takes the agent past the edge of its area at 10. An agent that braked towards
        // its own speed of 0 would not get beyond 12.
        agent.Node.Get<Body>().Velocity = V(8, 5, 0);
        app.Run(0.5f);
        Assert.True(agent.Node.Position.X > 12);
        agent.Speed = 7;
        app.Run(2);
        AssertNear(V(9, 0, 0), agent.Node.Position, 0.15f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Agents_that_meet_head_on_pass_each_other_unless_one_is_chasing(bool chases)
    {
        using var app = Empty();
        app.Floor();
        SteeringAgent runner = Agent(app, V(-9, 0, 0), V(9, 0, 0)), other = Agent(app, V(9, 0, 0), V(-9, 0, 0));
        bool hasBumped = false;
        runner.Node.Add(new Probe
        {
            Touched = met => hasBumped |= met.Tag == "Player",
            Stepped = () => runner.Destination = chases ? other.Node.Position : runner.Destination,
        });
        app.Run(6);
        Assert.Equal(chases, hasBumped);
        if (!chases) AssertNear(V(9, 0, 0), runner.Node.Position, 0.2f);
    }

    static SteeringAgent Agent(TestApp app, Vector3 start, Vector3 to)
    {
        var body = app.Walker(start with { Y = 0.02f });
        body.GravityScale = 3;
        var circle = new WalkArea(Outlines.Oval(10, 10, points: 32));
        return body.Node.Add(new SteeringAgent(circle) { Destination = to });
    }
}
