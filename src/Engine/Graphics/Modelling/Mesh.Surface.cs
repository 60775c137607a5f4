using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Frolicade.Engine;

// The modifiers that change how the latest part is lit and coloured.
public sealed partial class Mesh
{
    delegate void Change(ref Vertex vertex);

    public Mesh Gloss(float amount = 1) => Edit((ref vertex) => vertex.Gloss = amount);

    /// <summary>From 0 to 1: how little light and shade matter.</summary>
    public Mesh Glow(float amount = 1) => Edit((ref vertex) => vertex.Glow = amount);

    public Mesh Metal(float amount = 1) => Edit((ref vertex) => (vertex.Metal, vertex.Gloss) = (amount, 1));

    /// <summary>Gives the part an outline. Keep it for things that move or matter.</summary>
    public Mesh Ink(float width = 1) => Edit((ref vertex) => vertex.Ink = width);

    /// <summary>Lets the wind bend the part: its foot stays, and its top moves by up to this distance.</summary>
    public Mesh Sway(float reach = 0.1f) => Sway(p => reach * p.Y * p.Y);

    /// <summary>Gives each point its reach in the wind (at most 1) by its position in the part's bounding box, 0..1 on each axis.</summary>
    public Mesh Sway(Func<Vector3, float> reachAt)
    {
        var (min, size) = PartBounds();
        return Edit((ref vertex) => vertex.Sway = reachAt((vertex.Position - min) / size));
    }

    [MethodImpl(Hot)]
    public Mesh Painted(Paint paint)
    {
        var (min, size) = PartBounds();
        foreach (ref var vertex in Part) vertex.Colour = paint.At((vertex.Position - min) / size);
        return this;
    }

    /// <summary>Flattens the shading of each face, for stone and gems, and can colour each face by its centre for crisp stripes.</summary>
    [MethodImpl(Hot)]
    public Mesh Chiselled(float amount = 0.75f, Func<Vector3, Rgb>? colourAt = null)
    {
        UnshareCorners();
        for (var rest = Part; !rest.IsEmpty; rest = rest[3..])
        {
            Vector3 a = rest[0].Position, b = rest[1].Position, c = rest[2].Position, flat = Unit(FaceNormal(a, b, c));
            var colour = colourAt?.Invoke((a + b + c) / 3);
            foreach (ref var corner in rest[..3])
            {
                corner.Normal = Unit(Vector3.Lerp(corner.Normal, flat, amount));
                corner.Colour = colour ?? corner.Colour;
            }
        }
        return this;
    }

    static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    /// <summary>Gives every face of the part three vertices of its own, in order.</summary>
    [MethodImpl(Hot)]
    void UnshareCorners()
    {
        var shared = ArrayPool<Vertex>.Shared.Rent(Part.Length);
        Part.CopyTo(shared);
        CollectionsMarshal.SetCount(Vertices, firstVertex);
        foreach (ref int index in PartIndices)
        {
            Vertices.Add(shared[index - firstVertex]);
            index = Vertices.Count - 1;
        }
        ArrayPool<Vertex>.Shared.Return(shared);
    }

    [MethodImpl(Hot)]
    (Vector3 Min, Vector3 Size) PartBounds()
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref var vertex in Part) (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
        return (min, Vector3.Max(max - min, new(1e-5f)));
    }

    [MethodImpl(Hot)]
    Mesh Edit(Change change)
    {
        foreach (ref var vertex in Part) change(ref vertex);
        return this;
    }

    [MethodImpl(Hot)]
    Mesh SmoothNormals()
    {
        var all = CollectionsMarshal.AsSpan(Vertices);
        foreach (ref var vertex in Part) vertex.Normal = default;
        for (var rest = PartIndices; !rest.IsEmpty; rest = rest[3..])
        {
            var normal = FaceNormal(all[rest[0]].Position, all[rest[1]].Position, all[rest[2]].Position);
            foreach (int corner in rest[..3]) all[corner].Normal += normal;
        }
        foreach (ref var vertex in Part) vertex.Normal = Unit(vertex.Normal);
        return this;
    }

    /// <summary>Colours the part in pairs of wedges round the y axis, like a big top.</summary>
    public Mesh Wedges(int pairs, Rgb one, Rgb other) => Chiselled(0, p => Sin(Atan2(p.Z, p.X) * pairs) > 0 ? one : other);
}
