namespace Frolicade.Engine;

/// <summary>A widget that can be clicked. How it looks when pressed is up to whoever reads its state.</summary>
public sealed class Button : PointerTarget
{
    int presses;

    public Button(Action? clicked = null)
    {
        if (clicked is not null) Clicked.Add(clicked);
    }

    public Signal Clicked { get; } = new();
    public bool IsPressed => presses > 0;
    public bool IsHovered { get; private set; }

    protected internal override void OnPointerDown(Pointer pointer) => presses++;

    protected internal override void OnPointerUp(Pointer pointer) => presses = Math.Max(0, presses - 1);

    protected internal override void OnClick(Pointer pointer) => Clicked.Raise();

    protected internal override void OnHover(bool isOver) => IsHovered = isOver;

    protected override void OnDisable() => (presses, IsHovered) = (0, false);
}
