namespace Frolicade.Engine;

/// <summary>A smooth curve through world points, measured by the distance along it. Distances are clamped to its ends.</summary>
public sealed class SplinePath
{
    const int SamplesPerSpan = 16, Bisections = 18;

    readonly Knot[] samples;
    readonly float[] distances;

    public SplinePath(params IEnumerable<Vector3> points)
    {
        var knots = KnotsThrough(points);
        samples = new Knot[Math.Max(2, (knots.Length - 1) * SamplesPerSpan + 1)];
        distances = new float[samples.Length];
        samples[0] = knots[0];
        for (int i = 1; i < samples.Length; i++)
        {
            int span = (i - 1) / SamplesPerSpan;
            Knot from = knots[span], to = knots[Math.Min(span + 1, knots.Length - 1)];
            samples[i] = Between(from, to, Vector3.Distance(from.Point, to.Point), (float)i / SamplesPerSpan - span);
            distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1].Point, samples[i].Point);
        }
    }

    public float Length => distances[^1];

    public Vector3 PointAt(float distance) => At(distance).Point;

    /// <summary>The unit direction of travel.</summary>
    public Vector3 DirectionAt(float distance) => At(distance).Heading;

    /// <summary>Points at equal distances along the path, from end to end.</summary>
    public Vector3[] Spaced(int count) => Many(count, i => PointAt(Length * i / Math.Max(1, count - 1)));

    public Vector3 ClosestPoint(Vector3 point) => PointAt(ClosestDistance(point));

    /// <summary>How far along the path it comes nearest to a point.</summary>
    public float ClosestDistance(Vector3 point)
    {
        int chord = NearestChord(point);
        float before = distances[Math.Max(0, chord - 1)], after = distances[Math.Min(samples.Length - 1, chord + 2)];
        if (!IsAhead(before)) return before;
        if (IsAhead(after)) return after;

        // The chords alone would make whatever follows a distant point advance in jerks.
        for (int i = 0; i < Bisections; i++)
        {
            float middle = (before + after) / 2;
            (before, after) = IsAhead(middle) ? (middle, after) : (before, middle);
        }
        return (before + after) / 2;

        bool IsAhead(float distance) => At(distance) is var knot && Vector3.Dot(point - knot.Point, knot.Heading) > 0;
    }

    // Each heading halves the angle between its two chords, however unequal they are, so uneven spacing makes no loops.
    static Knot[] KnotsThrough(IEnumerable<Vector3> given)
    {
        var points = new List<Vector3>();
        foreach (var point in given)
        {
            if (points.Count == 0 || Direction(point - points[^1]) != Vector3.Zero) points.Add(point);
        }
        if (points.Count == 0) throw new ArgumentException("A path needs at least one point.");

        return Many(points.Count, i => new Knot(points[i], Direction(Chord(i - 1) + Chord(i))));

        Vector3 Chord(int i) => i >= 0 && i + 1 < points.Count ? Direction(points[i + 1] - points[i]) : Vector3.Zero;
    }

    /// <summary>On the cubic that leaves one knot and reaches the next along their headings.</summary>
    static Knot Between(Knot from, Knot to, float length, float t)
    {
        Vector3 leave = from.Heading * length, arrive = to.Heading * length, chord = to.Point - from.Point;
        Vector3 square = 3 * chord - 2 * leave - arrive, cube = leave + arrive - 2 * chord;
        return new(from.Point + t * (leave + t * (square + t * cube)), Direction(leave + t * (2 * square + t * 3 * cube)));
    }

    Knot At(float distance)
    {
        if (distance <= 0) return samples[0];
        if (distance >= Length) return samples[^1];
        int next = distances.AsSpan().BinarySearch(distance);
        if (next >= 0) return samples[next];

        next = ~next;
        float length = distances[next] - distances[next - 1];
        return Between(samples[next - 1], samples[next], length, (distance - distances[next - 1]) / length);
    }

    int NearestChord(Vector3 point)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (int i = 0; i + 1 < samples.Length; i++)
        {
            float gap = Vector3.DistanceSquared(point, ClosestOnSegment(samples[i].Point, samples[i + 1].Point, point));
            if (gap < least) (nearest, least) = (i, gap);
        }
        return nearest;
    }

    readonly record struct Knot(Vector3 Point, Vector3 Heading);
}
