namespace Frolicade.Engine;

/// <summary>
/// A solid or a trigger. It belongs to the nearest body at or above its node, or else is static, and follows its node's
/// place and scale. Contacts are told to the components of its own node and of its <see cref="Owner"/>. A collider that
/// is disabled, hidden or destroyed falls silent at once, without an exit.
/// </summary>
public abstract class Collider : Component
{
    const float FloorFriction = 0.6f;

    Body? body;
    Aabb bounds;
    float? friction;
    int? measuredAt;

    /// <summary>In the node's own space.</summary>
    public Vector3 Centre
    {
        get;
        set { field = value; Invalidate(); }
    }

    public bool IsTrigger { get; set; }

    /// <summary>Colliders with this tag, or whose owner has it, pass through this one unnoticed.</summary>
    public string? IgnoredTag { get; set; }

    /// <summary>Of a static collider; a body has its own. Unless set, a slab grips as a floor does and all else is slippery.</summary>
    public float Friction
    {
        get => friction ?? (Hull.HalfSize.Y < Min(Hull.HalfSize.X, Hull.HalfSize.Z) ? FloorFriction : 0);
        set => friction = value;
    }

    public Body? Body
    {
        get { Refresh(); return body; }
    }

    /// <summary>The body's node, or a static collider's own.</summary>
    public Node Owner => Body?.Node ?? Node;

    /// <summary>The node's tag, or the owner's if the node has none.</summary>
    public string Tag => Node.Tag.Length > 0 ? Node.Tag : Owner.Tag;

    public Aabb Bounds
    {
        get { Refresh(); return bounds; }
    }

    /// <summary>Counts up in the order colliders were enabled, which events follow; zero while disabled.</summary>
    internal int Id { get; private set; }

    internal bool IsInPlay => IsRunning && Body?.DetectsCollisions != false;
    internal bool IsDynamic => Body is { IsKinematic: false };

    // These three are as of the latest reading of Body or Bounds.
    internal Hull Hull { get; private set; }
    internal Placement InWorld { get; private set; }
    internal Placement OnBody { get; private set; }

    internal bool Ignores(Collider other) => LetsPass(other) || other.LetsPass(this);

    internal void Invalidate() => measuredAt = null;

    protected override void OnEnable()
    {
        Invalidate();
        Id = App.Current.Physics.Add(this);
    }

    protected override void OnDisable()
    {
        Id = 0;
        App.Current.Physics.Remove(this);
    }

    private protected abstract Hull HullAt(Vector3 scale);

    bool LetsPass(Collider other) => IgnoredTag is not null && (other.Tag == IgnoredTag || other.Owner.Tag == IgnoredTag);

    // A destroyed collider keeps its last body, so that the other side of its last contact can still ask what it met.
    void Refresh()
    {
        if (measuredAt == Node.PlacementVersion) return;
        measuredAt = Node.PlacementVersion;
        if (!IsDestroyed) body = Node.FindAbove<Body>() is { Enabled: true } found ? found : null;
        Hull = HullAt(Vector3.Abs(Node.Scale));
        InWorld = new(Node.ToWorld(Centre), Node.Rotation);
        OnBody = body is null ? Placement.Origin : PlacementUnder(body.Node);
        bounds = Hull.BoundsAt(InWorld);
    }

    // Built from local placements, which unlike world ones come out the same to the bit wherever the body goes.
    Placement PlacementUnder(Node top)
    {
        var (position, rotation) = (Centre, Quaternion.Identity);
        for (var node = Node; node is not null && node != top; node = node.Parent)
            (position, rotation) = (Vector3.Transform(position, node.LocalMatrix), node.LocalRotation * rotation);
        return new(position * top.Scale, rotation);
    }
}
