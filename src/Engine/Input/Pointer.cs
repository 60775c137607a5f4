namespace Frolicade.Engine;

/// <summary>A finger, the mouse or an act key, for as long as it is down.</summary>
public sealed class Pointer
{
    public const long Mouse = -1;

    internal Pointer(long id, Vector2 position, Widget? target) => (Id, Position, Start, Target) = (id, position, position, target);

    public long Id { get; }

    /// <summary>On the canvas.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 Start { get; }

    /// <summary>The widget it went down on; null on the bare scene.</summary>
    public Widget? Target { get; }

    internal bool IsDragging { get; set; }
}
