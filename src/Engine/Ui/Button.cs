namespace Frolicade.Engine;

/// <summary>A widget that can be clicked. It has no look of its own.</summary>
public sealed class Button : PointerTarget
{
    int presses;

    public Button(Action? clicked = null)
    {
        if (clicked is not null) Clicked.Add(clicked);
    }

    public Signal Clicked { get; } = new();
    public bool IsPressed => presses > 0;

    protected internal override void OnPointerDown(Pointer pointer) => presses++;

    protected internal override void OnPointerUp(Pointer pointer) => presses = Math.Max(0, presses - 1);

    protected internal override void OnClick(Pointer pointer) => Clicked.Raise();

    protected override void OnDisable() => presses = 0;
}
