namespace Frolicade.Engine;
public sealed class Screen;
public sealed class Input { public bool UiEnabled { get; set; } = true; public bool MultiTouch { get; set; } = true; internal void BeginFrame() { } }
public sealed class CameraDirector { internal void Update() { } }
public static class Palette;
