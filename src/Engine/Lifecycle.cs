namespace Frolicade.Engine;

/// <summary>What the system tells the app about itself. The host raises these between frames.</summary>
public sealed class Lifecycle
{
    /// <summary>True when the window is minimised; false when it is restored, and once with the launch.</summary>
    public Signal<bool> Paused { get; } = new();

    public Signal<bool> Focused { get; } = new();
    public Signal LowMemory { get; } = new();
    public Signal<string> DeepLinkActivated { get; } = new();

    /// <summary>The link that the app was opened with; empty for none.</summary>
    public string LaunchLink { get; set; } = "";
}
