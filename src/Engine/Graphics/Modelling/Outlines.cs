namespace Frolicade.Engine;

/// <summary>Flat shapes about two units across, y up, shared by 3D symbols and interface icons.</summary>
public static class Outlines
{
    public static readonly Vector2[]
        Star = Rounded(0.2f, Many(10, i => OnCircle(0.25f + i / 10f) * (i % 2 == 0 ? 1.12f : 0.56f))),
        Sparkle = Many(8, i => OnCircle(i / 8f) * (i % 2 == 0 ? 1 : 0.27f)),
        Gear = Rounded(0.08f, Many(32, i => OnCircle((i + 0.5f) / 32) * (i % 4 is 1 or 2 ? 0.72f : 1))),
        Bolt = Rounded(0.1f, V(0.45f, 1.1f), V(-0.25f, 1.1f), V(-0.7f, -0.15f), V(-0.1f, -0.15f), V(-0.35f, -1.2f), V(0.75f, 0.3f), V(0.15f, 0.3f)),
        Arrow = Rounded(0.16f, V(1, 0), V(0, 0.95f), V(0, 0.38f), V(-0.85f, 0.38f), V(-0.85f, -0.38f), V(0, -0.38f), V(0, -0.95f)),
        Crown = Rounded(0.24f, V(0.85f, -0.7f), V(1.1f, 0.75f), V(0.45f, 0.2f), V(0, 1), V(-0.45f, 0.2f), V(-1.1f, 0.75f), V(-0.85f, -0.7f)),
        Heart = Rounded(0.55f, V(0, -1.05f), V(1.05f, 0), V(0.95f, 0.85f), V(0.2f, 0.9f), V(0, 0.4f), V(-0.2f, 0.9f), V(-0.95f, 0.85f), V(-1.05f, 0)),
        Triangle = Rounded(0.3f, V(1, -0.8f), V(0, 1.1f), V(-1, -0.8f)),
        BatWing = Rounded(0.1f, V(0, 0), V(0.35f, -0.3f), V(0.5f, 0), V(0.8f, -0.2f), V(0.85f, 0.2f), V(1.25f, 0.15f), V(1.05f, 0.7f), V(0.6f, 1), V(0, 0.45f));

    public static Vector2[] Oval(float rx, float ry, int points = 28) => Many(Mesh.Steps(points, 8), i => OnCircle((float)i / Mesh.Steps(points, 8)) * V(rx, ry));

    /// <summary>An anticlockwise polygon with every corner replaced by a short curve.</summary>
    public static Vector2[] Rounded(float radius, params Vector2[] corners) => [.. corners.SelectMany((corner, i) =>
    {
        Vector2 Towards(Vector2 other) => Vector2.Lerp(corner, other, Min(0.48f, radius / Vector2.Distance(corner, other)));
        Vector2 from = Towards(corners[(i + corners.Length - 1) % corners.Length]), to = Towards(corners[(i + 1) % corners.Length]);
        return Many(4, k => Vector2.Lerp(Vector2.Lerp(from, corner, k / 3f), Vector2.Lerp(corner, to, k / 3f), k / 3f));
    })];

    /// <summary>Splits an anticlockwise polygon into triangles by cutting off one empty corner at a time.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] p)
    {
        float Side(int a, int b, int c) => (p[b].X - p[a].X) * (p[c].Y - p[a].Y) - (p[b].Y - p[a].Y) * (p[c].X - p[a].X);
        var left = Enumerable.Range(0, p.Length).ToList();
        for (int i = 0, misses = 0; left.Count > 2 && misses <= left.Count; i = (i + 1) % left.Count)
        {
            int a = left[(i + left.Count - 1) % left.Count], b = left[i], c = left[(i + 1) % left.Count];
            if (Side(a, b, c) < 0 || left.Any(k => Side(a, b, k) > 0 && Side(b, c, k) > 0 && Side(c, a, k) > 0)) { misses++; continue; }
            yield return (a, b, c);
            left.RemoveAt(i);
            misses = 0;
        }
    }
}
