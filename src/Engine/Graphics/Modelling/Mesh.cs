using System.Runtime.InteropServices;

namespace Frolicade.Engine;

public struct Vertex
{
    public Vector3 Position, Normal;
    public Rgb Colour;
    public float Gloss, Glow, Metal, Ink, Sway;
}

/// <summary>A model under construction. Each shape call starts a new part; each modifier changes the latest part.</summary>
public sealed partial class Mesh
{
    [ThreadStatic] static float? detail;

    /// <summary>Scales every segment count of what this thread builds.</summary>
    public static float Detail
    {
        get => detail ?? 1;
        internal set => detail = value;
    }

    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    int firstVertex, firstIndex;

    delegate void Change(ref Vertex vertex);

    Span<Vertex> Part => CollectionsMarshal.AsSpan(Vertices)[firstVertex..];

    public static int Steps(int count, int least = 3) => Math.Max(Math.Min(least, count), (int)Round(count * Detail));

    /// <summary>Copies another model in as one part. This is how scenery is merged into a single draw.</summary>
    public Mesh Add(Mesh other)
    {
        BeginPart();
        Vertices.AddRange(other.Vertices);
        foreach (int index in other.Indices) Indices.Add(index + firstVertex);
        return this;
    }

    public Mesh Add(Mesh other, Vector3 at, float yaw = 0, float scale = 1) => Add(other).Transform(Place(at, yaw, scale));

    /// <summary>Makes everything so far the current part.</summary>
    public Mesh All()
    {
        firstVertex = firstIndex = 0;
        return this;
    }

    public Mesh At(Vector3 at) => Edit((ref v) => v.Position += at);
    public Mesh At(float x, float y, float z) => At(V(x, y, z));
    public Mesh Turn(float pitch, float yaw = 0, float roll = 0) => Transform(Rotation(pitch, yaw, roll));
    public Mesh Scale(float all) => Scale(all, all, all);
    public Mesh Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));
    public Mesh Gloss(float amount = 1) => Edit((ref v) => v.Gloss = amount);
    public Mesh Glow(float amount = 1) => Edit((ref v) => v.Glow = amount);
    public Mesh Metal(float amount = 1) => Edit((ref v) => (v.Metal, v.Gloss) = (amount, 1));

    /// <summary>Gives the part an outline. Keep it for things that move or matter.</summary>
    public Mesh Ink(float width = 1) => Edit((ref v) => v.Ink = width);

    /// <summary>Lets the wind bend the part: its foot stays, and its top moves by up to this distance.</summary>
    public Mesh Sway(float reach = 0.1f) => Sway(p => reach * p.Y * p.Y);

    /// <summary>Gives each point its reach in the wind (at most 1) by its position in the part's bounding box, 0..1 on each axis.</summary>
    public Mesh Sway(Func<Vector3, float> reachAt)
    {
        var (min, size) = PartBounds();
        return Edit((ref v) => v.Sway = reachAt((v.Position - min) / size));
    }

    public Mesh Warp(Func<Vector3, Vector3> move) => Edit((ref v) => v.Position = move(v.Position)).SmoothNormals();

    public Mesh Rough(float amount, float frequency, float seed = 0) =>
        Edit((ref v) => v.Position += v.Normal * amount * Noise(v.Position * frequency, seed)).SmoothNormals();

    /// <summary>Adds the part's left-right twin.</summary>
    public Mesh Mirror() => Repeat(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Repeats the part around the y axis.</summary>
    public Mesh Ring(int count) => Repeat(count, i => Rotation(0, 360f * i / count, 0));

    public Mesh Repeat(int count, Func<int, Matrix4x4> transformOfCopy)
    {
        var (vertex, index) = (firstVertex, firstIndex);
        var original = new Mesh();
        original.Vertices.AddRange(Part);
        original.Indices.AddRange(Indices.Skip(index).Select(i => i - vertex));
        for (int i = 1; i < count; i++) Add(original).Transform(transformOfCopy(i));
        (firstVertex, firstIndex) = (vertex, index);
        return this;
    }

    public Mesh Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var v in Part)
            (v.Position, v.Normal) = (Vector3.Transform(v.Position, matrix), Unit(Vector3.TransformNormal(v.Normal, forNormals)));
        if (matrix.GetDeterminant() < 0) Indices.Reverse(firstIndex, Indices.Count - firstIndex);
        return this;
    }

    public Mesh Painted(Paint paint)
    {
        var (min, size) = PartBounds();
        return Edit((ref v) => v.Colour = paint.At((v.Position - min) / size));
    }

    /// <summary>Flattens the shading of each face, for stone and gems, and can colour each face by its centre for crisp stripes.</summary>
    public Mesh Chiselled(float amount = 0.75f, Func<Vector3, Rgb>? colourAt = null)
    {
        var corners = Indices.Skip(firstIndex).Select(i => Vertices[i]).ToArray();
        Vertices.RemoveRange(firstVertex, Vertices.Count - firstVertex);
        for (int i = 0; i < corners.Length; i++)
        {
            int face = i - i % 3;
            Vector3 a = corners[face].Position, b = corners[face + 1].Position, c = corners[face + 2].Position;
            var normal = Unit(Vector3.Lerp(corners[i].Normal, Unit(FaceNormal(a, b, c)), amount));
            Indices[firstIndex + i] = Vertices.Count;
            Vertices.Add(corners[i] with { Normal = normal, Colour = colourAt?.Invoke((a + b + c) / 3) ?? corners[i].Colour });
        }
        return this;
    }

    (Vector3 Min, Vector3 Size) PartBounds()
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref var v in Part) (min, max) = (Vector3.Min(min, v.Position), Vector3.Max(max, v.Position));
        return (min, Vector3.Max(max - min, new(1e-5f)));
    }

    void BeginPart() => (firstVertex, firstIndex) = (Vertices.Count, Indices.Count);

    static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    Mesh Edit(Change change)
    {
        foreach (ref var v in Part) change(ref v);
        return this;
    }

    Mesh SmoothNormals()
    {
        Edit((ref v) => v.Normal = default);
        var all = CollectionsMarshal.AsSpan(Vertices);
        for (int i = firstIndex; i < Indices.Count; i += 3)
        {
            var normal = FaceNormal(all[Indices[i]].Position, all[Indices[i + 1]].Position, all[Indices[i + 2]].Position);
            for (int k = 0; k < 3; k++) all[Indices[i + k]].Normal += normal;
        }
        return Edit((ref v) => v.Normal = Unit(v.Normal));
    }
}
