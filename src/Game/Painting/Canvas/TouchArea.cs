namespace Frolicade;

/// <summary>Tells of everything that a pointer does on the paper, however much of it happens within one frame.</summary>
public sealed class TouchArea : PointerTarget
{
    public Signal Touched { get; } = new();

    protected override void OnPointerDown(Pointer pointer) => Touched.Raise();

    protected override void OnDrag(Pointer pointer) => Touched.Raise();

    protected override void OnPointerUp(Pointer pointer) => Touched.Raise();
}
