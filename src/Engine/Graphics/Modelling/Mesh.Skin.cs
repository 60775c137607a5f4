using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Frolicade.Engine;

public sealed partial class Mesh
{
    /// <summary>A point on a level circle about the y axis; 0 turns is +x and a quarter is +z.</summary>
    public static Vector3 Around(float turns, float radius, float y)
    {
        var (sin, cos) = SinCos(turns * Tau);
        return V(cos * radius, y, sin * radius);
    }

    /// <summary>The shape behind all the others: rings of points joined into a skin.</summary>
    /// <param name="point">Gives a point by how far round it is, from 0 to 1, and by its ring, from 0 to rows.</param>
    public Mesh Skin(int columns, int rows, Paint paint, Func<float, int, Vector3> point)
    {
        BeginPart();
        if (columns == 0) return this;
        Vertices.EnsureCapacity(firstVertex + columns * (rows + 1));
        Indices.EnsureCapacity(firstIndex + columns * rows * 6);

        var below = AddRing(columns, 0, point);
        for (int row = 1; row <= rows; row++)
        {
            var above = AddRing(columns, row, point);
            Stitch(below, above, columns);
            below = above;
        }
        return SmoothNormals().Painted(paint);
    }

    [MethodImpl(Hot)]
    SkinRing AddRing(int columns, int row, Func<float, int, Vector3> point)
    {
        const float SamePointSquared = 1e-8f;
        int first = Vertices.Count;
        var start = point(0, row);
        bool isPinched = true;
        for (int column = 0; column < columns; column++)
        {
            var position = column == 0 ? start : point((float)column / columns, row);
            isPinched &= Vector3.DistanceSquared(position, start) < SamePointSquared;
            Vertices.Add(new() { Position = position });
        }
        if (isPinched) CollectionsMarshal.SetCount(Vertices, first + 1);
        return new(first, isPinched);
    }

    [MethodImpl(Hot)]
    void Stitch(SkinRing below, SkinRing above, int columns)
    {
        for (int column = 0; column < columns; column++)
        {
            int next = column + 1 < columns ? column + 1 : 0;
            if (!above.IsPinched) AddFace(below[column], above[column], above[next]);
            if (!below.IsPinched) AddFace(below[column], above[next], below[next]);
        }
    }

    void AddFace(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    /// <summary>A ring that is pinched to a point has a single vertex, so that it is shaded smoothly.</summary>
    readonly record struct SkinRing(int First, bool IsPinched)
    {
        public int this[int column] => IsPinched ? First : First + column;
    }
}
