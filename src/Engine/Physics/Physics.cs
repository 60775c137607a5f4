namespace Frolicade.Engine;

/// <summary>A collider that a cast met, and how far along it.</summary>
public readonly record struct Hit(Collider Collider, float Distance);

/// <summary>
/// Questions about the current app's colliders, as they stand at this moment. Triggers count unless it says otherwise,
/// and a length may be infinite. Lists are emptied first.
/// </summary>
public static class Physics
{
    public static readonly Vector3 Gravity = V(0, -9.81f, 0);

    static List<Collider> Colliders => App.Current.Physics.Colliders;

    /// <summary>Every collider that a ray enters, nearest first. One that holds the origin is not hit.</summary>
    public static void Raycast(Vector3 origin, Vector3 direction, float length, List<Hit> hits) =>
        SphereCast(origin, 0, direction, length, hits);

    /// <summary>Every collider that a moving sphere touches, nearest first; those it starts on are hit at distance zero.</summary>
    public static void SphereCast(Vector3 origin, float radius, Vector3 direction, float length, List<Hit> hits)
    {
        hits.Clear();
        var cast = new Cast(origin, radius, direction, length);
        foreach (var collider in Colliders)
        {
            if (!cast.Hits(collider, out float distance)) continue;
            int index = hits.Count;
            while (index > 0 && hits[index - 1].Distance > distance) index--;
            hits.Insert(index, new(collider, distance));
        }
    }

    /// <summary>Whether any of the colliders that a ray enters has a tag.</summary>
    public static bool RayHitsTag(Vector3 origin, Vector3 direction, float length, string tag)
    {
        var cast = new Cast(origin, 0, direction, length);
        foreach (var collider in Colliders)
        {
            if (cast.Hits(collider, out _) && collider.Tag == tag) return true;
        }
        return false;
    }

    /// <summary>The world height of the nearest static or kinematic solid straight below a point.</summary>
    public static bool GroundBelow(Vector3 origin, out float height)
    {
        height = float.NegativeInfinity;
        var cast = new Cast(origin, 0, -Vector3.UnitY, float.PositiveInfinity);
        foreach (var collider in Colliders)
        {
            if (!collider.IsTrigger && cast.Hits(collider, out float depth) && !collider.IsDynamic) height = Max(height, origin.Y - depth);
        }
        return float.IsFinite(height);
    }

    public static void OverlapSphere(Vector3 centre, float radius, List<Collider> found, bool includeTriggers = true)
    {
        found.Clear();
        foreach (var collider in Colliders)
        {
            if (!collider.IsInPlay || collider.IsTrigger && !includeTriggers) continue;
            if (collider.Hull.DistanceTo(collider.InWorld.ToLocal(centre)) <= radius) found.Add(collider);
        }
    }

    readonly struct Cast(Vector3 origin, float radius, Vector3 direction, float length)
    {
        const float Farthest = 1e6f;

        readonly Vector3 heading = Unit(direction);
        readonly Aabb reach = Aabb.Between(origin, origin + Unit(direction) * Min(length, Farthest)).Grown(radius);
        readonly Vector3 start = origin;
        readonly float radius = radius, length = length;

        public bool Hits(Collider collider, out float distance)
        {
            distance = -1;
            if (!reach.Intersects(collider.Bounds) || !collider.IsInPlay) return false;
            Vector3 from = collider.InWorld.ToLocal(start), along = collider.InWorld.DirectionToLocal(heading);
            distance = radius > 0 ? collider.Hull.CastSphere(from, radius, along) : collider.Hull.CastRay(from, along);
            return distance >= 0 && distance <= length;
        }
    }
}
