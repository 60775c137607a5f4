using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Frolicade.Engine;

/// <summary>What the solver sees of a solid collider: its hull, grown by a skin and placed on its body.</summary>
sealed class SolidShape(Collider collider) : RigidBodyShape
{
    /// <summary>Resting bodies sink in by 0.01. This keeps a monster's origin, where its ground ray starts, above the floor.</summary>
    const float Skin = 0.015f;

    /// <summary>
    /// How far ahead the ground and the walls are felt. Within it the solver knows the gap, and lets a body close it but go
    /// no further in that step, however hard it is pushed: a monster a hair above the floor is not pressed through it.
    /// </summary>
    public const float Lookahead = 0.1f;

    Hull hull = Grown(collider);
    Placement onBody = collider.OnBody;

    public Collider Collider => collider;

    /// <summary>The body that the collider belonged to when this shape was made.</summary>
    public Body? Carrier { get; } = collider.Body;

    /// <summary>Takes over the collider's size and its place on the body; false if neither has changed.</summary>
    public bool Refit()
    {
        var before = (hull, onBody);
        (hull, onBody) = (Grown(collider), collider.OnBody);
        return before != (hull, onBody);
    }

    /// <summary>Ground or a wall: no force moves it. It follows the body, as the grown hull does at each refit.</summary>
    public bool IsFixed => !collider.IsDynamic;

    static Hull Grown(Collider collider) => collider.Hull.Grown(Skin + (collider.IsDynamic ? 0 : Lookahead));

    public override void SupportMap(in JVector direction, out JVector result)
    {
        hull.SupportMap(onBody.DirectionToLocal(direction), out var point);
        result = onBody.ToWorld(point);
    }

    public override void GetCenter(out JVector point) => point = onBody.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = hull.BoundsAt(new Placement(position, orientation).ToWorld(onBody));
        box = new(bounds.Min, bounds.Max);
    }
}
