/*
 * Asks the physics what rays, spheres and the ground probe meet, mostly along the X axis of the
 * row of shapes that Shelf sets up. No test runs a step, so the answers have to follow from where
 * the nodes stand at the moment of asking.
 */
using static Frolicade.Tests.Sandbox;

namespace Frolicade.Tests;

public sealed class QueryTests
{
    [Theory]
    [InlineData(0, 0, 100, "turned 3.59, ball 8.00")]
    [InlineData(-3, 0, 6, "origin 2.00")]
    [InlineData(11, 0, -100, "turned 4.59, origin 10.00")]
    [InlineData(0, 2, float.PositiveInfinity, "origin 0.00, turned 1.59, ball 6.00, above 12.80")]
    public void Casts_list_what_they_meet_nearest_first_without_waiting_for_a_step(float x, float radius, float reach, string expected)
    {
        using var app = Shelf();
        var hits = new List<Hit>();
        // The direction has a length of 3, yet distances come out in units. A sphere lists the box
        // it starts in at 0, while a ray leaves out the shape it starts in.
        if (radius > 0) Physics.SphereCast(V(x, 0, 0), radius, V(3, 0, 0), reach, hits);
        else Physics.Raycast(V(x, 0, 0), V(reach, 0, 0), Abs(reach), hits);
        Assert.Equal(expected, string.Join(", ", hits.Select(hit => $"{hit.Collider.Tag} {hit.Distance:F2}")));
    }

    [Theory]
    [InlineData(0.5f, true, "")]
    [InlineData(0.81f, true, "turned ball")]
    [InlineData(0.81f, false, "turned")]
    public void An_overlap_finds_the_shapes_themselves(float radius, bool includeTriggers, string expected)
    {
        using var app = Shelf();
        var found = new List<Collider>();
        // From 7.2 the turned box's edge at 6.41 is 0.79 away and the ball's surface at 8 is 0.8,
        // both just within 0.81.
        Physics.OverlapSphere(V(7.2f, 0, 0), radius, found, includeTriggers);
        Assert.Equal(expected, string.Join(' ', found.Select(collider => collider.Tag)));
    }

    [Fact]
    public void The_ground_is_the_nearest_fixed_solid_as_it_stands_now()
    {
        using var app = Empty();
        app.Floor();
        app.Walker(V(0, 4, 0));
        app.Box(V(0, 8, 0), Vector3.One, isTrigger: true);
        var table = app.Box(V(9, 1, 0), new(2));
        Assert.Equal(0, Ground());
        table.At(0, 1);
        Assert.Equal(2, Ground());
        table.Hide();
        Assert.Equal(0, Ground());
        Assert.False(Physics.GroundBelow(V(99, 10, 0), out _));

        // NaN equals none of the expected heights, so a miss fails the test.
        static float Ground() => Physics.GroundBelow(V(0, 10, 0), out float height) ? height : float.NaN;
    }

    static TestApp Shelf()
    {
        var app = Empty();
        app.Box(default, new(2), "origin");
        app.Box(V(5, 0, 0), new(2), "turned").Turned(0, 45);
        app.Root.Child("").Tagged("ball").At(10, 0).Scaled(4).Add(new SphereCollider(0.5f) { IsTrigger = true });
        // A sphere of radius 2 on the axis meets this edge, 1.6 up, at 14 - 1.2 = 12.8. The corner
        // box is 1.6 off both upwards and sideways, or 2.26 in all, and is missed.
        app.Box(V(15, 2.6f, 0), new(2), "above");
        app.Box(V(20, 2.6f, 2.6f), new(2), "corner");
        return app;
    }
}
