using System.Drawing;

namespace Quorvane;

/// <summary>Fits its widget, whose parent is the whole window, to the part that reserved strips leave free.</summary>
public sealed class SafeAreaResizer : Component
{
    Widget? Panel;
    RectangleF LastSafeArea;

    static Screen Screen => App.Current.Screen;

    public void Refresh()
    {
        var safeArea = new RectangleF(0, Screen.Reserve.Bottom * Screen.PixelSize.Y, Screen.GamePixels.X, Screen.GamePixels.Y);
        if (safeArea != LastSafeArea) ApplySafeArea(safeArea);
    }

    /// <param name="area">In pixels, from the window's bottom left corner.</param>
    public void ApplySafeArea(RectangleF area)
    {
        LastSafeArea = area;
        var (corner, size) = (V(area.X, area.Y) / Screen.PixelSize, V(area.Width, area.Height) / Screen.PixelSize);
        Panel?.Anchor = 2 * corner + size - Vector2.One; // Anchors run from -1 to 1.
        Panel?.Stretch = size;
    }

    protected override void OnWake()
    {
        if ((Panel = Node as Widget) is not null)
        {
            Refresh();
            return;
        }
        Log.Error($"The safe area cannot be applied, because the object has no rectangle: {Node.Name}");
        Node.Destroy();
    }

    protected override void OnLateFrame() => Refresh();
}
