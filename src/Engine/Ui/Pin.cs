namespace Frolicade.Engine;

/// <summary>Keeps its widget over a point of the world.</summary>
public sealed class Pin(Node target, Vector3 offset = default) : WidgetComponent
{
    /// <summary>Called as the interface is laid out, when the camera has had its say.</summary>
    internal void Follow() => Widget.CanvasPosition = App.Current.Screen.WorldToCanvas(target.DrawnPosition + offset);
}
