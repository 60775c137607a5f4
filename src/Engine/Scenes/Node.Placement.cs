namespace Frolicade.Engine;

// Space is left-handed: +x right, +y up, +z forward.
public partial class Node
{
    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity, worldRotation = Quaternion.Identity;
    Matrix4x4 worldMatrix = Matrix4x4.Identity;
    bool hasMoved;
    int placementVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkMoved(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = value; MarkMoved(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkMoved(); }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get { Settle(); return worldRotation; }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world, as far as three numbers can tell it.</summary>
    public Vector3 Scale => localScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalMatrix => Compose(localPosition, localRotation, localScale);

    public Matrix4x4 WorldMatrix
    {
        get { Settle(); return worldMatrix; }
    }

    /// <summary>Where the node is drawn: like <see cref="WorldMatrix"/>, but smoothed between physics steps.</summary>
    public Matrix4x4 DrawnMatrix => DrawnUnder(Parent?.DrawnMatrix ?? Matrix4x4.Identity);

    public Vector3 DrawnPosition => DrawnMatrix.Translation;

    /// <summary>Set by a body that moves the node in steps.</summary>
    internal IStepSmoother? Smoother { get; set; }

    /// <summary>Changes whenever the node or an ancestor has been placed, turned, scaled or given a new parent.</summary>
    internal int PlacementVersion
    {
        get { Settle(); return placementVersion; }
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocal(Vector3 world) => Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    public void LookAt(Vector3 point) => Rotation = LookRotation(point - Position);

    /// <summary>Moves the node to another parent without moving it in the world.</summary>
    public void MoveUnder(Node parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        parent.Attach(this);
        (Position, Rotation, LocalScale) = (position, rotation, scale / parent.Scale);
    }

    internal Matrix4x4 DrawnUnder(in Matrix4x4 parentDrawn) =>
        Smoother is not null && Smoother.TrySmooth(out var position, out var rotation)
            ? Compose(position, rotation, Scale)
            : LocalMatrix * parentDrawn;

    static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale) =>
        (Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)) with { Translation = position };

    void MarkMoved()
    {
        if (hasMoved) return;
        hasMoved = true;
        foreach (var child in children) child.MarkMoved();
    }

    void Settle()
    {
        if (!hasMoved) return;
        worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        hasMoved = false;
        placementVersion++;
    }
}

/// <summary>Knows where in the world a node lies between two physics steps.</summary>
interface IStepSmoother
{
    /// <summary>False when the node is best drawn just where it is, as after a teleport.</summary>
    bool TrySmooth(out Vector3 position, out Quaternion rotation);
}
