using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Frolicade.Engine;

/// <summary>A model under construction. Each shape call starts a new part; each modifier changes the latest part.</summary>
public sealed partial class Mesh
{
    /// <summary>The first scene is built before the runtime has had time to find out which loops are hot.</summary>
    const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    [ThreadStatic] static float? detail;

    int firstVertex, firstIndex;

    /// <summary>Scales every segment count of what this thread builds.</summary>
    public static float Detail
    {
        get => detail ?? 1;
        internal set => detail = value;
    }

    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    Span<Vertex> Part => CollectionsMarshal.AsSpan(Vertices)[firstVertex..];
    Span<int> PartIndices => CollectionsMarshal.AsSpan(Indices)[firstIndex..];

    /// <summary>A segment count at the current detail, which never takes it below the least.</summary>
    public static int Steps(int count, int least = 3) => Math.Max(Math.Min(least, count), (int)Round(count * Detail));

    /// <summary>Copies another model in as one part. This is how scenery is merged into a single draw.</summary>
    public Mesh Add(Mesh other) => Append(CollectionsMarshal.AsSpan(other.Vertices), CollectionsMarshal.AsSpan(other.Indices), 0);

    public Mesh Add(Mesh other, Vector3 at, float yaw = 0, float scale = 1) => Add(other).Transform(Place(at, yaw, scale));

    /// <summary>Makes everything so far the current part.</summary>
    public Mesh All()
    {
        firstVertex = firstIndex = 0;
        return this;
    }

    [MethodImpl(Hot)]
    public Mesh At(Vector3 at)
    {
        foreach (ref var vertex in Part) vertex.Position += at;
        return this;
    }

    public Mesh At(float x, float y, float z) => At(V(x, y, z));

    public Mesh Turn(float pitch, float yaw = 0, float roll = 0) => Transform(Rotation(pitch, yaw, roll));

    public Mesh Scale(float all) => Scale(all, all, all);

    public Mesh Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    [MethodImpl(Hot)]
    public Mesh Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in Part)
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Unit(Vector3.TransformNormal(vertex.Normal, forNormals));
        }

        // A mirror would turn the faces inside out.
        if (matrix.GetDeterminant() < 0) PartIndices.Reverse();
        return this;
    }

    /// <summary>Moves every point of the part by a function.</summary>
    public Mesh Warp(Func<Vector3, Vector3> move)
    {
        foreach (ref var vertex in Part) vertex.Position = move(vertex.Position);
        return SmoothNormals();
    }

    /// <summary>Makes the part lumpy.</summary>
    public Mesh Rough(float amount, float frequency, float seed = 0)
    {
        foreach (ref var vertex in Part) vertex.Position += vertex.Normal * amount * Noise(vertex.Position * frequency, seed);
        return SmoothNormals();
    }

    /// <summary>Adds the part's left-right twin.</summary>
    public Mesh Mirror() => Repeat(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Repeats the part around the y axis.</summary>
    public Mesh Ring(int count) => Repeat(count, i => Rotation(0, 360f * i / count, 0));

    /// <summary>Adds copies 1 to count - 1 of the part, which stays where it is as number 0. Together they are the new part.</summary>
    public Mesh Repeat(int count, Func<int, Matrix4x4> transformOfCopy)
    {
        var (vertex, index) = (firstVertex, firstIndex);
        Vertices.EnsureCapacity(vertex + Part.Length * Math.Max(1, count));
        Indices.EnsureCapacity(index + PartIndices.Length * Math.Max(1, count));

        var original = Part;
        var originalIndices = PartIndices;
        for (int i = 1; i < count; i++) Append(original, originalIndices, vertex).Transform(transformOfCopy(i));
        (firstVertex, firstIndex) = (vertex, index);
        return this;
    }

    /// <param name="numberedFrom">The index by which the first of the vertices is known.</param>
    [MethodImpl(Hot)]
    Mesh Append(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int numberedFrom)
    {
        BeginPart();
        Vertices.AddRange(vertices);
        Indices.AddRange(indices);
        foreach (ref int index in PartIndices) index += firstVertex - numberedFrom;
        return this;
    }

    void BeginPart() => (firstVertex, firstIndex) = (Vertices.Count, Indices.Count);
}
