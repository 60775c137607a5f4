/*
 * Checks that a spline path passes through its points, is measured by distance walked and finds
 * nearest points steadily, including at its ends and for a path without length.
 */
using static Frolicade.Tests.Sandbox;

namespace Frolicade.Tests;

public sealed class SplinePathTests
{
    /// <summary>
    /// Gaps run from about 30 down to zero, with one point doubled, to upset any uneven
    /// parametrisation.
    /// </summary>
    static readonly Vector3[] Hairpin = [V(0, 0, 0), V(30, 2, 0), V(31, 2, 1), V(31, 2, 1), V(30, 3, 4), V(12, 5, 5), V(0, 9, 20)];

    [Fact]
    public void A_path_through_uneven_points_meets_them_all_and_is_walked_at_an_even_pace()
    {
        var path = new SplinePath(Hairpin);
        foreach (var point in Hairpin) AssertNear(point, path.ClosestPoint(point));
        // Stops a step short of the end, where PointAt would clamp and shorten the stride.
        for (float distance = 0; distance < path.Length - 0.05f; distance += 0.05f)
        {
            var stride = path.PointAt(distance + 0.05f) - path.PointAt(distance);
            // The stride divided by 0.05 has length 1 only if the pace is even.
            AssertNear(path.DirectionAt(distance + 0.025f), stride / 0.05f, 0.01f);
            Assert.Equal(distance, path.ClosestDistance(path.PointAt(distance)), 0.001f);
        }
    }

    [Fact]
    public void The_nearest_point_to_something_far_off_moves_without_jerks()
    {
        // Thirteen points span twelve sixteenths of a circle of radius 10: 0.75 * Tau * 10 = 7.5 *
        // Tau.
        var ring = new SplinePath(Many(13, i => V(Cos(i * Tau / 16), 0, Sin(i * Tau / 16)) * 10));
        Assert.Equal(7.5f * Tau, ring.Length, 0.1f);
        // A turn of 0.01 at radius 10 moves the nearest point by 0.1.
        for (float angle = 1; angle < 3; angle += 0.01f) Assert.Equal(0.1f, Nearest(angle + 0.01f) - Nearest(angle), 0.015f);

        float Nearest(float angle) => ring.ClosestDistance(V(Cos(angle), 0, Sin(angle)) * 40);
    }

    [Fact]
    public void A_path_stops_at_its_ends_even_when_it_is_a_single_point()
    {
        var line = new SplinePath(V(0, 0, 0), V(10, 0, 0));
        Assert.Equal((V(0, 0, 0), V(10, 0, 0)), (line.PointAt(-1), line.PointAt(99)));
        Assert.Equal((0, line.Length), (line.ClosestDistance(V(-5, 1, 0)), line.ClosestDistance(V(15, 1, 0))));
        Assert.Equal(V(1, 2, 3), new SplinePath(V(1, 2, 3), V(1, 2, 3)).ClosestPoint(default));
    }
}
