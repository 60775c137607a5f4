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
        V(0, 0), V(radius * 0.98f, 0), V(radius, height * 0.05f), V(radius, height - bevel),
        V(radius - bevel * 0.3f, height - bevel * 0.3f), V(radius - bevel, height), V((radius - bevel) * 0.93f, height), V(0, height));

    /// <summary>A ring that lies flat.</summary>
    public Mesh Torus(float radius, float thickness, Paint paint, int sides = 28)
    {
        int rows = Steps(8, 4);
        return Skin(Steps(sides, 8), rows, paint, (u, row) =>
            Around(u, radius - thickness * Cos(Tau * row / rows), -thickness * Sin(Tau * row / rows)));
    }

    /// <summary>Centred on the origin, with every edge rounded by the radius.</summary>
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
        }).Edit((ref vertex) => vertex.Normal = Unit(vertex.Position - Vector3.Clamp(vertex.Position, -core, core)));
    }

    public Mesh Capsule(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 8) =>
        Tube(_ => radius, paint, [from, to], sides, 1);

    /// <summary>A tube that tapers along a smooth curve.</summary>
    public Mesh Horn(float baseRadius, float tipRadius, Paint paint, params Vector3[] path) =>
        Tube(t => Mix(baseRadius, tipRadius, t * (0.5f + 0.5f * t)), paint, path, baseRadius > 0.1f ? 12 : 6, 4 * path.Length - 4);

    /// <summary>A round-ended tube along a smooth curve, with its radius given from 0 to 1 along the way.</summary>
    public Mesh Tube(Func<float, float> radius, Paint paint, Vector3[] path, int sides = 10, int segments = 12)
    {
        segments = Steps(segments);
        int cap = Steps(sides > 8 ? 3 : 2, 2);
        var frames = FramesAlong(path, segments);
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

    public Mesh Rock(Vector3 radii, Paint paint, float seed) =>
        Ball(1, paint, 8).Rough(0.2f, 1.5f, seed).Scale(radii.X, radii.Y, radii.Z).Chiselled();

    /// <summary>Gives an anticlockwise outline in the xy plane depth and a rounded rim.</summary>
    public Mesh Extrude(Vector2[] outline, float depth, float bevel, Paint paint)
    {
        const float SlightBevel = 0.045f;
        int corners = outline.Length, rows = bevel < SlightBevel ? 2 : Steps(5);
        Skin(corners, rows, paint, (u, row) =>
        {
            int i = (int)Round(u * corners);
            var along = Vector2.Normalize(outline[(i + 1) % corners] - outline[(i + corners - 1) % corners]);
            return new(outline[i] + V(along.Y, -along.X) * bevel * Sin(PI * row / rows), depth / 2 * Cos(PI * row / rows));
        });

        int front = firstVertex, back = front + rows * corners;
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
        {
            AddFace(front + a, front + b, front + c);
            AddFace(back + c, back + b, back + a);
        }
        foreach (ref var vertex in Part)
        {
            if (Abs(vertex.Position.Z) > depth * 0.499f) vertex.Normal = V(0, 0, Sign(vertex.Position.Z));
        }
        return this;
    }

    /// <summary>A one-sided sticker facing +z, fine enough to be warped onto a curved surface.</summary>
    public Mesh Patch(Vector2[] outline, Paint paint, int rings = 3)
    {
        int corners = outline.Length;
        var centre = outline.Aggregate(Vector2.Add) / corners;
        return Skin(corners, rings, paint, (u, row) => new(Vector2.Lerp(centre, outline[(int)Round(u * corners)], (float)row / rings), 0));
    }

    /// <summary>Each frame's side is carried over from the last, so that a tube never twists.</summary>
    static (Vector3 Centre, Vector3 Along, Vector3 Side)[] FramesAlong(Vector3[] path, int segments)
    {
        const float Probe = 0.01f;
        var side = V(0.9f, 0.013f, 0.31f); // Askew, so that no path is likely to start along it.
        return Many(segments + 1, i =>
        {
            float t = (float)i / segments;
            var along = Unit(Spline(path, Min(1, t + Probe)) - Spline(path, Max(0, t - Probe)));
            side = Unit(side - along * Vector3.Dot(side, along));
            return (Spline(path, t), along, side);
        });
    }
}
