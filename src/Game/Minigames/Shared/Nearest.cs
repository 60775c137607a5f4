namespace Frolicade;

/// <summary>Of the things that it is shown, keeps the one nearest to a point; of equals, the first.</summary>
public struct Nearest(Vector3 to)
{
    float least = float.PositiveInfinity;

    public Node? Found { get; private set; }

    public void Consider(Node candidate)
    {
        float distance = Vector3.DistanceSquared(candidate.Position, to);
        if (distance < least) (Found, least) = (candidate, distance);
    }
}
