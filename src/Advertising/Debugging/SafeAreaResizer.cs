namespace Quorvane;

/// <summary>Fits its widget, whose parent is the whole window, to the part that reserved strips leave free.</summary>
public sealed class SafeAreaResizer : WidgetComponent
{
    public void Refresh()
    {
        var (top, bottom) = App.Current.Screen.Reserve;
        (Widget.Anchor, Widget.Stretch) = (V(0, bottom - top), V(1, 1 - top - bottom));
    }

    protected override void OnWake() => Refresh();

    protected override void OnLateFrame() => Refresh();
}
