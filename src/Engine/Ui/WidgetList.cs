/*
 * Gather walks from the root down to each topmost live widget, then through that widget's own
 * widget children, parent before child. Matrix, extent, alpha, order and interactability
 * accumulate on the way, so a child is worked out from its parent's placed values instead of
 * climbing the tree again. Each call refills the same list.
 */
namespace Frolicade.Engine;

/// <summary>The live widgets, laid out and in drawing order. Reused from frame to frame.</summary>
public sealed class WidgetList
{
    public List<PlacedWidget> BackToFront { get; } = [];

    public void Gather(Node root)
    {
        BackToFront.Clear();
        FindTopWidgets(root);
    }

    void FindTopWidgets(Node node)
    {
        if (node is Widget widget) Visit(widget, null);
        else for (int i = 0; node.IsLive && i < node.Children.Count; i++) FindTopWidgets(node.Children[i]);
    }

    void Visit(Widget widget, PlacedWidget? parent)
    {
        if (!widget.IsLive) return;
        widget.Find<Pin>()?.Follow();
        var placed = parent is { } within
            ? new PlacedWidget(
                widget, widget.MatrixWithin(within.Extent) * within.Matrix, widget.Size + widget.Stretch * within.Extent,
                widget.Alpha * within.Alpha, widget.Order + within.Order, widget.Interactable && within.Interactable)
            : new PlacedWidget(widget, widget.CanvasMatrix, widget.Extent, widget.Alpha, widget.Order, widget.Interactable);

        // Searching from the end and passing only strictly higher orders keeps equal orders in
        // visiting order. With orders 0, 0, 5 in the list, a new 0 goes in at index 2.
        int place = BackToFront.Count;
        while (place > 0 && BackToFront[place - 1].Order > placed.Order) place--;
        BackToFront.Insert(place, placed);

        for (int i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is Widget child) Visit(child, placed);
        }
    }
}

public readonly record struct PlacedWidget(Widget Widget, Matrix3x2 Matrix, Vector2 Extent, float Alpha, int Order, bool Interactable);
