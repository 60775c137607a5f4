using System.Runtime.InteropServices;

namespace Frolicade.Desktop;

[StructLayout(LayoutKind.Sequential)]
readonly record struct PackedVertex(Vector3 Position, uint Normal, uint ColourAndSway, uint Finish);

/// <summary>A finished mesh as the GPU wants it. Outlined triangles come first, so the outline pass draws only those.</summary>
sealed class PackedMesh
{
    public PackedMesh(Mesh mesh)
    {
        var vertices = CollectionsMarshal.AsSpan(mesh.Vertices);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        Vertices = new PackedVertex[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            ref var v = ref vertices[i];
            (min, max) = (Vector3.Min(min, v.Position), Vector3.Max(max, v.Position));
            Vertices[i] = new(
                v.Position, Bytes(new Vector4(v.Normal, 0) * 127),
                Fractions(new(v.Colour.Value, v.Sway)), Fractions(new(v.Gloss, v.Glow, v.Metal, v.Ink / 2)));
        }
        (Centre, HalfSize) = vertices.IsEmpty ? default : ((min + max) / 2, (max - min) / 2);

        foreach (int index in mesh.Indices) InkedIndexCount += vertices[index].Ink > 0 ? 1 : 0;
        Indices = new int[mesh.Indices.Count];
        var (inked, plain) = (0, InkedIndexCount);
        foreach (int index in mesh.Indices) Indices[vertices[index].Ink > 0 ? inked++ : plain++] = index;
    }

    public PackedVertex[] Vertices { get; }
    public int[] Indices { get; }
    public int InkedIndexCount { get; }
    public Vector3 Centre { get; }
    public Vector3 HalfSize { get; }

    /// <summary>False when the bounds lie wholly beyond one side of the picture.</summary>
    public bool MayBeSeen(in Matrix4x4 toClip)
    {
        const float slack = 1.04f; // For outlines and wind.
        int beyondAll = 0b11111;
        for (int corner = 0; corner < 8 && beyondAll != 0; corner++)
        {
            var p = Vector4.Transform(Centre + HalfSize * V((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1), toClip);
            float edge = p.W * slack;
            beyondAll &= (p.X < -edge ? 1 : 0) | (p.X > edge ? 2 : 0) | (p.Y < -edge ? 4 : 0) | (p.Y > edge ? 8 : 0) | (p.W < 0 ? 16 : 0);
        }
        return beyondAll == 0;
    }

    static uint Fractions(Vector4 value) => Bytes(Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255);

    static uint Bytes(Vector4 value)
    {
        value = Vector4.Round(value);
        return (uint)((int)value.X & 255 | ((int)value.Y & 255) << 8 | ((int)value.Z & 255) << 16 | (int)value.W << 24);
    }
}
