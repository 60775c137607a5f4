namespace Frolicade.Engine;

/// <summary>Flat shapes about two units across, y up, shared by 3D symbols and interface icons.</summary>
public static class Outlines
{
    public static readonly Vector2[] Star = Rounded(0.2f, Many(10, i => OnCircle(0.25f + i / 10f) * (i % 2 == 0 ? 1.12f : 0.56f)));
    public static readonly Vector2[] Sparkle = Many(8, i => OnCircle(i / 8f) * (i % 2 == 0 ? 1 : 0.27f));
    public static readonly Vector2[] Gear = Rounded(0.08f, Many(32, i => OnCircle((i + 0.5f) / 32) * (i % 4 is 1 or 2 ? 0.72f : 1)));
    public static readonly Vector2[] Triangle = Rounded(0.3f, V(1, -0.8f), V(0, 1.1f), V(-1, -0.8f));

    public static readonly Vector2[] Bolt = Rounded(0.1f,
        V(0.45f, 1.1f), V(-0.25f, 1.1f), V(-0.7f, -0.15f), V(-0.1f, -0.15f), V(-0.35f, -1.2f), V(0.75f, 0.3f), V(0.15f, 0.3f));

    public static readonly Vector2[] Arrow = Rounded(0.16f,
        V(1, 0), V(0, 0.95f), V(0, 0.38f), V(-0.85f, 0.38f), V(-0.85f, -0.38f), V(0, -0.38f), V(0, -0.95f));

    public static readonly Vector2[] Crown = Rounded(0.24f,
        V(0.85f, -0.7f), V(1.1f, 0.75f), V(0.45f, 0.2f), V(0, 1), V(-0.45f, 0.2f), V(-1.1f, 0.75f), V(-0.85f, -0.7f));

    public static readonly Vector2[] Heart = Rounded(0.55f,
        V(0, -1.05f), V(1.05f, 0), V(0.95f, 0.85f), V(0.2f, 0.9f), V(0, 0.4f), V(-0.2f, 0.9f), V(-0.95f, 0.85f), V(-1.05f, 0));

    public static readonly Vector2[] BatWing = Rounded(0.1f,
        V(0, 0), V(0.35f, -0.3f), V(0.5f, 0), V(0.8f, -0.2f), V(0.85f, 0.2f), V(1.25f, 0.15f), V(1.05f, 0.7f), V(0.6f, 1), V(0, 0.45f));

    public static Vector2[] Oval(float rx, float ry, int points = 28)
    {
        int count = Mesh.Steps(points, 8);
        return Many(count, i => OnCircle((float)i / count) * V(rx, ry));
    }

    /// <summary>An anticlockwise polygon with every corner replaced by a short curve.</summary>
    public static Vector2[] Rounded(float radius, params Vector2[] corners) => [.. corners.SelectMany((corner, i) =>
    {
        Vector2 Towards(Vector2 other) => Vector2.Lerp(corner, other, Min(0.48f, radius / Vector2.Distance(corner, other)));
        Vector2 from = Towards(corners[(i + corners.Length - 1) % corners.Length]), to = Towards(corners[(i + 1) % corners.Length]);
        return Many(4, k => Vector2.Lerp(Vector2.Lerp(from, corner, k / 3f), Vector2.Lerp(corner, to, k / 3f), k / 3f));
    })];

    /// <summary>Splits an anticlockwise polygon into triangles by cutting off one empty corner at a time.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] polygon)
    {
        var left = Enumerable.Range(0, polygon.Length).ToList();
        for (int i = 0, misses = 0; left.Count > 2 && misses <= left.Count; i = (i + 1) % left.Count)
        {
            int a = left[(i + left.Count - 1) % left.Count], b = left[i], c = left[(i + 1) % left.Count];
            misses++;
            if (!IsEmptyCorner(polygon[a], polygon[b], polygon[c], polygon, left)) continue;
            yield return (a, b, c);
            left.RemoveAt(i);
            misses = 0;
        }
    }

    static bool IsEmptyCorner(Vector2 a, Vector2 b, Vector2 c, Vector2[] polygon, List<int> left)
    {
        if (Leftness(a, b, c) < 0) return false;
        foreach (int index in left)
        {
            var point = polygon[index];
            if (Leftness(a, b, point) > 0 && Leftness(b, c, point) > 0 && Leftness(c, a, point) > 0) return false;
        }
        return true;
    }

    /// <summary>Positive for a point to the left of the way from one point to another.</summary>
    static float Leftness(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
