namespace Frolicade.Engine;

/// <inheritdoc/>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size
    {
        get;
        set { field = value; Invalidate(); }
    } = size;

    private protected override Hull HullAt(Vector3 scale) => new(Size * scale / 2, 0);
}
