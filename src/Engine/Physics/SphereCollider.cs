namespace Frolicade.Engine;

/// <inheritdoc/>
public sealed class SphereCollider(float radius) : Collider
{
    /// <summary>Grows with the largest of the node's three scales.</summary>
    public float Radius
    {
        get;
        set { field = value; Invalidate(); }
    } = radius;

    private protected override Hull HullAt(Vector3 scale) => new(Vector3.Zero, Radius * Max(scale.X, Max(scale.Y, scale.Z)));
}
