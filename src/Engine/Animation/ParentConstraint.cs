namespace Frolicade.Engine;

/// <summary>Keeps a node turned as another one is, however its real parent turns. Its position still follows that parent.</summary>
public sealed class ParentConstraint : Component
{
    public Node? Source { get; set; }

    // After the steps that turn bodies, and before the routines that may read the result.
    protected internal override void OnFrame()
    {
        if (Source is { IsDestroyed: false }) Node.Rotation = Source.Rotation;
    }
}
