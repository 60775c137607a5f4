namespace Frolicade.Engine;

public sealed partial class Mesh
{
    public Mesh Ball(float radius, Paint paint, int sides = 14) => Ball(new Vector3(radius), paint, sides);

    public Mesh Ball(Vector3 radii, Paint paint, int sides = 14)
    {
        int rows = Steps(sides * 2 / 3);
        return Skin(Steps(sides, 5), rows, paint, (u, row) => Around(u, Sin(PI * row / rows), -Cos(PI * row / rows)) * radii);
    }

    /// <summary>Spins a (radius, height) profile, listed bottom to top, around the y axis.</summary>
    public Mesh Lathe(Paint paint, int sides, params Vector2[] profile) =>
        Skin(Steps(sides, 6), profile.Length - 1, paint, (u, row) => Around(u, profile[row].X, profile[row].Y));

    /// <summary>A cylinder standing on the origin, with a rounded top edge.</summary>
    public Mesh Drum(float radius, float height, float bevel, Paint paint, int sides = 20) => Lathe(paint, sides,
        V(0, 0), V(radius * 0.98f, 0), V(radius, height * 0.05f), V(radius, height - bevel), V(radius - bevel * 0.3f, height - bevel * 0.3f),
        V(radius - bevel, height), V((radius - bevel) * 0.93f, height), V(0, height));

    public Mesh Torus(float radius, float thickness, Paint paint, int sides = 28)
    {
        int rows = Steps(8, 4);
        return Skin(Steps(sides, 8), rows, paint, (u, row) => Around(u, radius - thickness * Cos(Tau * row / rows), -thickness * Sin(Tau * row / rows)));
    }

    public Mesh Box(Vector3 size, float radius, Paint paint)
    {
        int arc = Steps((int)(2 + radius * 12), 2);
        var core = size / 2 - new Vector3(radius);
        return Skin(arc * 4, arc * 2 + 1, paint, (u, row) =>
        {
            int column = (int)Round(u * arc * 4), corner = column / arc, ring = Math.Clamp(row - 1, 0, arc * 2 - 1), half = ring / arc;
            float pitch = Mix(-0.49f, 0.49f, (half + ring % arc / (arc - 1f)) / 2) * PI;
            var direction = Around((corner + column % arc / (arc - 1f)) / 4, Cos(pitch), Sin(pitch));
            var point = direction * radius + core * V(corner is 0 or 3 ? 1 : -1, half * 2 - 1, corner < 2 ? 1 : -1);
            return row == 0 || row == arc * 2 + 1 ? V(0, point.Y, 0) : point;
        }).Edit((ref v) => v.Normal = Unit(v.Position - Vector3.Clamp(v.Position, -core, core)));
    }

    public Mesh Capsule(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 8) => Tube(_ => radius, paint, [from, to], sides, 1);

    public Mesh Horn(float baseRadius, float tipRadius, Paint paint, params Vector3[] path) =>
        Tube(t => Mix(baseRadius, tipRadius, t * (0.5f + 0.5f * t)), paint, path, baseRadius > 0.1f ? 12 : 6, 4 * path.Length - 4);

    /// <summary>A round-ended tube along a smooth curve, with its radius given from 0 to 1 along the way.</summary>
    public Mesh Tube(Func<float, float> radius, Paint paint, Vector3[] path, int sides = 10, int segments = 12)
    {
        segments = Steps(segments);
        int cap = Steps(sides > 8 ? 3 : 2, 2);
        var frames = new (Vector3 Centre, Vector3 Along, Vector3 Side)[segments + 1];
        var side = V(0.9f, 0.013f, 0.31f);
        for (int i = 0; i <= segments; i++)
        {
            float t = (float)i / segments;
            var along = Unit(Spline(path, Min(1, t + 0.01f)) - Spline(path, Max(0, t - 0.01f)));
            side = Unit(side - along * Vector3.Dot(side, along));
            frames[i] = (Spline(path, t), along, side);
        }
        return Skin(Steps(sides, 4), segments + 2 * cap, paint, (u, row) =>
        {
            int i = Math.Clamp(row - cap, 0, segments);
            var (centre, along, x) = frames[i];
            float dome = (row - cap - i) * PI / 2 / cap;
            var p = Around(u, Cos(dome), Sin(dome)) * radius((float)i / segments);
            return centre + x * p.X + along * p.Y + Vector3.Cross(x, along) * p.Z;
        });
    }

    /// <summary>A plump pointed leaf growing up from the origin and curling towards +z. Also makes ears, petals and flames.</summary>
    public Mesh Leaf(float length, float width, float curl, Paint paint, float plump = 0.3f, int sides = 8)
    {
        int rows = Steps(sides, 4);
        return Skin(Steps(sides, 4), rows, paint, (u, row) =>
        {
            float t = 0.5f - 0.5f * Cos(PI * row / rows), bend = Max(curl, 1) * Degree;
            var p = Around(u, Pow(Max(0, Sin(PI * t)), 0.7f) * width * (1.1f - 0.3f * t), 0);
            float reach = length / bend - p.Z * plump;
            return V(p.X, reach * Sin(bend * t), length / bend - reach * Cos(bend * t));
        });
    }

    public Mesh Rock(Vector3 radii, Paint paint, float seed) => Ball(1, paint, 8).Rough(0.2f, 1.5f, seed).Scale(radii.X, radii.Y, radii.Z).Chiselled();

    /// <summary>Gives an anticlockwise outline in the xy plane depth and a rounded rim.</summary>
    public Mesh Extrude(Vector2[] outline, float depth, float bevel, Paint paint)
    {
        int n = outline.Length, rows = bevel < 0.045f ? 2 : Steps(5);
        Skin(n, rows, paint, (u, row) =>
        {
            int i = (int)Round(u * n);
            var along = Vector2.Normalize(outline[(i + 1) % n] - outline[(i + n - 1) % n]);
            return new(outline[i] + V(along.Y, -along.X) * bevel * Sin(PI * row / rows), depth / 2 * Cos(PI * row / rows));
        });
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
            Indices.AddRange(new[] { a, b, c, rows * n + c, rows * n + b, rows * n + a }.Select(i => i + firstVertex));
        return Edit((ref v) => v.Normal = Abs(v.Position.Z) > depth * 0.499f ? V(0, 0, Sign(v.Position.Z)) : v.Normal);
    }

    /// <summary>A one-sided sticker facing +z, fine enough to be warped onto a curved surface.</summary>
    public Mesh Patch(Vector2[] outline, Paint paint, int rings = 3)
    {
        var centre = outline.Aggregate(Vector2.Add) / outline.Length;
        return Skin(outline.Length, rings, paint, (u, row) => new(Vector2.Lerp(centre, outline[(int)Round(u * outline.Length)], (float)row / rings), 0));
    }

    /// <summary>The shape behind all the others: rings of points (u is 0..1 around) joined into a skin. Pinched rings become one vertex.</summary>
    public Mesh Skin(int columns, int rows, Paint paint, Func<float, int, Vector3> point)
    {
        BeginPart();
        int[] below = [];
        for (int row = 0; row <= rows; row++)
        {
            var points = Many(columns, column => point((float)column / columns, row));
            bool pinched = points.All(p => Vector3.DistanceSquared(p, points[0]) < 1e-8f);
            var ring = Many(columns, column => Vertices.Count + (pinched ? 0 : column));
            foreach (var p in points.AsSpan(0, pinched ? 1 : columns)) Vertices.Add(new() { Position = p });
            for (int a = 0; a < below.Length; a++)
            {
                int b = (a + 1) % columns;
                if (ring[a] != ring[b]) Indices.AddRange([below[a], ring[a], ring[b]]);
                if (below[a] != below[b]) Indices.AddRange([below[a], ring[b], below[b]]);
            }
            below = ring;
        }
        return SmoothNormals().Painted(paint);
    }

    public static Vector3 Around(float turns, float radius, float y) => V(Cos(turns * Tau) * radius, y, Sin(turns * Tau) * radius);
}
