/*
 * Gives Collider's refresh a box-shaped hull to place and bound.
 */
namespace Frolicade.Engine;

/// <inheritdoc/>
public sealed class BoxCollider(Vector3 size) : Collider
{
    /// <summary>
    /// Size 2 at scale 3 gives half-size 3.
    /// </summary>
    private protected override Hull HullAt(Vector3 scale) => new(size * scale / 2, 0);
}
