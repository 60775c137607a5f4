/*
 * Describes a collider's form in its own frame, so callers first bring points and directions into
 * that frame with Placement. A sphere has no half-size and a positive Radius, a plain box the
 * reverse, and IsSphere picks the branch. Physics casts and measures against it, Triggers tests
 * overlaps, and the solver's shapes draw on SupportMap and BoundsAt.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Frolicade.Engine;

/// <summary>A box with rounded corners about the origin, which covers both boxes and spheres.</summary>
readonly record struct Hull(Vector3 HalfSize, float Radius) : ISupportMappable
{
    public bool IsSphere => Radius > 0;

    /// <summary>
    /// A box grows by its half-size alone, so its Radius stays 0 and it is not taken for a sphere.
    /// </summary>
    public Hull Grown(float margin) => IsSphere ? new(HalfSize, Radius + margin) : new(HalfSize + new Vector3(margin), 0);

    public Aabb BoundsAt(Placement placement)
    {
        // Each rotated axis adds its absolute share: a half-size of 1 turned 45 degrees about Y
        // reaches 1.41 along X.
        var axes = Matrix4x4.CreateFromQuaternion(placement.Rotation);
        var reach = Vector3.Abs(axes.X.AsVector3()) * HalfSize.X
                  + Vector3.Abs(axes.Y.AsVector3()) * HalfSize.Y
                  + Vector3.Abs(axes.Z.AsVector3()) * HalfSize.Z
                  + new Vector3(Radius);
        return new(placement.Position - reach, placement.Position + reach);
    }

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, -HalfSize, HalfSize)) - Radius;

    public bool Overlaps(Placement placement, Hull other, Placement otherPlacement) =>
        NarrowPhase.Overlap(this, other, placement.Rotation, otherPlacement.Rotation, placement.Position, otherPlacement.Position);

    /// <summary>The distance along a unit ray to the surface; negative for a miss or a start inside.</summary>
    public float CastRay(Vector3 origin, Vector3 direction)
    {
        if (IsSphere)
        {
            // From (0, 0, -5) along +Z at radius 1, along is 5 and chord 1, so the hit is at 4.
            float along = -Vector3.Dot(origin, direction), chord = along * along - origin.LengthSquared() + Radius * Radius;
            return chord < 0 ? -1 : along - Sqrt(chord);
        }

        // The ray is in the box from the last slab it enters until the first it leaves; an origin
        // inside makes enter negative.
        float enter = float.MinValue, leave = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            if (Abs(direction[axis]) < 1e-8f)
            {
                if (Abs(origin[axis]) > HalfSize[axis]) return -1;
                continue;
            }
            float a = (-HalfSize[axis] - origin[axis]) / direction[axis], b = (HalfSize[axis] - origin[axis]) / direction[axis];
            (enter, leave) = (Max(enter, Min(a, b)), Min(leave, Max(a, b)));
        }
        return enter <= leave ? enter : -1;
    }

    /// <summary>How far a sphere travels before it touches; zero if it starts touching, negative for a miss.</summary>
    public float CastSphere(Vector3 origin, float radius, Vector3 direction)
    {
        if (DistanceTo(origin) <= radius) return 0;
        // Adding the radius to the hull reduces the moving sphere to a ray.
        return NarrowPhase.RayCast(new Hull(HalfSize, Radius + radius), origin, direction, out float distance, out _) ? distance : -1;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var corner = Vector3.CopySign(HalfSize, direction);
        result = IsSphere ? corner + (Vector3)JVector.NormalizeSafe(direction) * Radius : corner;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
