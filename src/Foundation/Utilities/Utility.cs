using System.Drawing;

namespace Quorvane;

public static class Utility
{
    public static void DestroyAllChildren(Node parent)
    {
        for (int i = 0, count = parent.Children.Count; i < count; i++) parent.Children[i].Destroy();
    }

    public static Node? GetFirstInactiveChildren(Node trParent) => trParent.Children.FirstOrDefault(child => !child.Active);

    /// <summary>What a camera sees at a distance before it, from its bottom left corner to its top right, in the world's x and y.</summary>
    public static RectangleF CameraWorldRect(View camera, float distance = 0)
    {
        float aspect = App.Current.Screen.Aspect, halfHeight = distance * Tan(camera.FittedTo(aspect).FieldOfView * Degree / 2);
        var halfDiagonal = Vector3.Transform(V(aspect, 1, 0) * halfHeight, camera.Rotation).AsVector2();
        var centre = (camera.Position + camera.Forward * distance).AsVector2();
        return new(new Vector4(centre - halfDiagonal, 2 * halfDiagonal.X, 2 * halfDiagonal.Y));
    }

    /// <summary>A widget's bottom left corner and its size, on the canvas.</summary>
    public static RectangleF ToWorldRect(Widget widget)
    {
        var size = widget.Extent * widget.Scale.AsVector2();
        return new(new Vector4(Vector2.Transform(-widget.Extent / 2, widget.CanvasMatrix), size.X, size.Y));
    }

    /// <summary>Whether any pointer that is down lies over the interface.</summary>
    public static bool IsOverGUI(Input input) => input.Pointers.Any(pointer => input.WidgetAt(pointer.Position) is not null);

    /// <summary>Waits for as long as the animator's current state lasts.</summary>
    public static IEnumerable<Wait> WaitForAnimation(Animator animator)
    {
        yield return Wait.Seconds(animator.State.Length);
    }

    public static IEnumerable<Wait> CallAfterFrames(int frameCount, Action fn)
    {
        for (int i = 0; i < frameCount; i++) yield return Wait.Frame;
        fn();
    }

    /// <summary>Puts a list or an array into a uniformly random order, in place.</summary>
    public static T[] Shuffle<T>(T[] items) => (T[])Shuffle((IList<T>)items);

    /// <inheritdoc cref="Shuffle{T}(T[])"/>
    public static IList<T> Shuffle<T>(IList<T> items)
    {
        for (int i = 0; i < items.Count - 1; i++)
        {
            int j = Rng.Rules.Between(i, items.Count - 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
        return items;
    }
}
