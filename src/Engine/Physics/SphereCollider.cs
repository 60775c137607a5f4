namespace Frolicade.Engine;

/// <inheritdoc/>
/// <param name="radius">Grows with the largest of the node's three scales.</param>
public sealed class SphereCollider(float radius) : Collider
{
    private protected override Hull HullAt(Vector3 scale) => new(Vector3.Zero, radius * Max(scale.X, Max(scale.Y, scale.Z)));
}
