namespace Frolicade.Engine;

/// <summary>A convex piece of open floor, seen from above. Heights play no part.</summary>
/// <param name="corners">World x and z, in order round the edge, either way.</param>
public sealed class WalkArea(params Vector2[] corners)
{
    /// <summary>The point itself if it is inside, or else the nearest on the edge, at the same height.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var (nearest, least) = (point, float.MaxValue);
        bool isLeftOfAnEdge = false, isRightOfAnEdge = false;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 from = Corner(i), to = Corner((i + 1) % corners.Length), onEdge = ClosestOnSegment(from, to, point);
            float side = Vector3.Cross(to - from, point - from).Y, gap = Vector3.DistanceSquared(point, onEdge);
            isLeftOfAnEdge |= side < 0;
            isRightOfAnEdge |= side > 0;
            if (gap < least) (nearest, least) = (onEdge, gap);
        }
        return isLeftOfAnEdge && isRightOfAnEdge ? nearest : point;

        Vector3 Corner(int i) => V(corners[i].X, point.Y, corners[i].Y);
    }
}
