namespace Frolicade.Engine;

/// <summary>
/// Makes its widget's rectangle answer to pointers. A pointer belongs to the widget it went down on until it comes up,
/// and every target on that widget hears of it. A seat's act key counts as a pointer on the widget's centre.
/// </summary>
public abstract class PointerTarget : WidgetComponent
{
    /// <summary>Whose act key presses this widget, when nothing covers it.</summary>
    public SeatInput? PressedBy { get; set; }

    protected internal virtual void OnPointerDown(Pointer pointer) { }

    protected internal virtual void OnPointerUp(Pointer pointer) { }

    /// <summary>The pointer came up over the widget that it went down on.</summary>
    protected internal virtual void OnClick(Pointer pointer) { }

    protected internal virtual void OnDragBegin(Pointer pointer) { }

    protected internal virtual void OnDrag(Pointer pointer) { }

    protected internal virtual void OnDragEnd(Pointer pointer) { }

    protected internal virtual void OnHover(bool isOver) { }
}
