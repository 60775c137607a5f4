namespace Frolicade.Engine;

/// <summary>
/// A rectangle of the interface. Its local position is the offset of its centre from its anchor, in canvas units with
/// y up; it scales and rolls about its pivot. A widget whose parent is not a widget is anchored on the screen.
/// </summary>
public class Widget(string name = "", float width = 0, float height = 0) : Node(name)
{
    /// <summary>When stretched, what is added to the parent's size.</summary>
    public Vector2 Size { get; set; } = V(width, height);

    /// <summary>A point of the parent, from (-1, -1) at its bottom left to (1, 1) at its top right.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>A point of this widget, in the same terms as <see cref="Anchor"/>.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>The share of the parent's width and height that the widget takes on.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>Anchors a top widget on the whole window, the reserved strips included.</summary>
    public bool IgnoresReserve { get; init; }

    /// <summary>Fades the widget and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>False makes the widget and everything in it deaf to pointers and keys.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Keeps pointers and keys from what lies behind, as the veil behind a dialog does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Added to the parent's. Higher orders are drawn over lower ones; equal orders go by the tree.</summary>
    public int Order { get; set; }

    public Vector2 Offset
    {
        get => LocalPosition.AsVector2();
        set => LocalPosition = new(value, 0);
    }

    public Vector2 Extent => Size + Stretch * ParentExtent;

    public Vector2 CanvasPosition
    {
        get => CanvasMatrix.Translation;
        set => Offset += Vector2.TransformNormal(value - CanvasPosition, Inverse(ParentMatrix));
    }

    /// <summary>From the widget's own space, with the origin at its centre, to the canvas.</summary>
    public Matrix3x2 CanvasMatrix => MatrixWithin(ParentExtent) * ParentMatrix;

    Vector2 ParentExtent => Parent is Widget parent ? parent.Extent
        : IgnoresReserve ? Display.PixelSize / Display.PixelsPerUnit
        : Display.CanvasSize;

    Matrix3x2 ParentMatrix => Parent is Widget parent ? parent.CanvasMatrix
        : IgnoresReserve ? Matrix3x2.CreateTranslation(Display.PixelToCanvas(Display.PixelSize / 2))
        : Matrix3x2.Identity;

    static Screen Display => App.Current.Screen;

    /// <summary>A widget that covers its parent, or the screen.</summary>
    public static Widget Filling(string name) => new(name) { Stretch = Vector2.One };

    public Vector2 FromCanvas(Vector2 point) => Vector2.Transform(point, Inverse(CanvasMatrix));

    public bool Contains(Vector2 canvasPoint) => Vector2.LessThanOrEqualAll(Vector2.Abs(FromCanvas(canvasPoint)), Extent / 2);

    internal Matrix3x2 MatrixWithin(Vector2 parentExtent)
    {
        var pivot = Pivot * (Size + Stretch * parentExtent) / 2;
        var turn = Matrix3x2.CreateRotation(2 * Atan2(LocalRotation.Z, LocalRotation.W), pivot);
        return Matrix3x2.CreateScale(LocalScale.AsVector2(), pivot) * turn
            * Matrix3x2.CreateTranslation(Anchor * parentExtent / 2 + Offset);
    }

    static Matrix3x2 Inverse(Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? inverse : Matrix3x2.CreateTranslation(1e9f, 0);
}

public static class Anchors
{
    public static readonly Vector2
        TopLeft = V(-1, 1), Top = V(0, 1), TopRight = V(1, 1),
        Left = V(-1, 0), Centre = V(0, 0), Right = V(1, 0),
        BottomLeft = V(-1, -1), Bottom = V(0, -1), BottomRight = V(1, -1);
}

/// <summary>A component that belongs on a widget.</summary>
public abstract class WidgetComponent : Component
{
    public Widget Widget => (Widget)Node;
}
