/*
 * Carries points, directions and whole placements between a local frame and the world; Rotation
 * must have unit length, since its conjugate stands in for the inverse on the way back.
 */
namespace Frolicade.Engine;

/// <summary>A position and a rotation.</summary>
readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public static readonly Placement Origin = new(Vector3.Zero, Quaternion.Identity);

    public static Placement Of(Node node) => new(node.Position, node.Rotation);

    public static Placement Lerp(Placement from, Placement to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t));

    public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    /// <summary>
    /// The local rotation applies first, then this one, so the order of the product matters.
    /// </summary>
    public Placement ToWorld(Placement local) => new(ToWorld(local.Position), Rotation * local.Rotation);

    public Vector3 ToLocal(Vector3 world) => DirectionToLocal(world - Position);

    public Vector3 DirectionToLocal(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));
}
