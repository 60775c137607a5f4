using System.Runtime.InteropServices;

namespace Frolicade.Desktop;

[StructLayout(LayoutKind.Sequential)]
readonly record struct PackedVertex(Vector3 Position, uint Normal, uint ColourAndSway, uint Finish);

readonly record struct Patch(int First, int Count, Bounds Bounds);

/// <summary>A finished mesh as the GPU wants it. Outlined triangles come first, so the outline pass draws only those.</summary>
sealed class PackedMesh
{
    /// <summary>Patches are squares of the ground, of at least this side, and at most so many across.</summary>
    const int PatchSide = 8, PatchesAcross = 8;

    public PackedMesh(Mesh mesh)
    {
        var vertices = CollectionsMarshal.AsSpan(mesh.Vertices);
        Vertices = new PackedVertex[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            ref var v = ref vertices[i];
            Bounds = Bounds.With(v.Position);
            Vertices[i] = new(
                v.Position, Bytes(new Vector4(v.Normal, 0) * 127),
                Fractions(new(v.Colour.Value, v.Sway)), Fractions(new(v.Gloss, v.Glow, v.Metal, v.Ink / 2)));
        }

        foreach (int index in mesh.Indices) InkedIndexCount += vertices[index].Ink > 0 ? 1 : 0;
        Indices = new int[mesh.Indices.Count];
        var (inked, plain) = (0, InkedIndexCount);
        foreach (int index in mesh.Indices) Indices[vertices[index].Ink > 0 ? inked++ : plain++] = index;
        Patches = SortIntoPatches();
    }

    public PackedVertex[] Vertices { get; }
    public int[] Indices { get; }
    public int InkedIndexCount { get; }
    public Bounds Bounds { get; } = Bounds.Empty;

    /// <summary>Runs of indices that make up the whole mesh, so that of wide scenery only what is in the picture need be drawn.</summary>
    public Patch[] Patches { get; }

    /// <summary>The outlined triangles stay where they are, as the first patch.</summary>
    Patch[] SortIntoPatches()
    {
        var side = Vector3.Max(new(PatchSide), (Bounds.Max - Bounds.Min) / (PatchesAcross - 0.01f));
        var squares = new List<int>?[PatchesAcross * PatchesAcross];
        for (int i = InkedIndexCount; i < Indices.Length; i += 3)
        {
            var square = (Vertices[Indices[i]].Position - Bounds.Min) / side;
            (squares[(int)square.Z * PatchesAcross + (int)square.X] ??= []).AddRange(Indices.AsSpan(i, 3));
        }

        List<Patch> patches = [PatchOf(0, InkedIndexCount)];
        foreach (var square in squares.OfType<List<int>>())
        {
            int first = patches[^1].First + patches[^1].Count;
            square.CopyTo(Indices, first);
            patches.Add(PatchOf(first, square.Count));
        }
        return [.. patches];
    }

    Patch PatchOf(int first, int count)
    {
        var bounds = Bounds.Empty;
        foreach (int index in Indices.AsSpan(first, count)) bounds = bounds.With(Vertices[index].Position);
        return new(first, count, bounds);
    }

    static uint Fractions(Vector4 value) => Bytes(Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255);

    static uint Bytes(Vector4 value)
    {
        value = Vector4.Round(value);
        return (uint)((int)value.X & 255 | ((int)value.Y & 255) << 8 | ((int)value.Z & 255) << 16 | (int)value.W << 24);
    }
}
