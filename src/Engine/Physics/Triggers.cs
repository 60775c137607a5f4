/*
 * Runs after the solver within a step and fills Contacts, which then announces the changes. Find
 * pairs each collider whose body detects collisions with the others, and drops pairs whose bounds
 * stay apart even when grown by their travel. Meet tries the rest at samples along their sweep and
 * stops at the first overlap.
 */
namespace Frolicade.Engine;

/// <summary>Finds the overlaps that involve a trigger. Two static colliders never notice each other.</summary>
static class Triggers
{
    const float SweepSpacing = 0.5f;
    const int SamplesBeforeWidening = 64;

    public static void Find(List<Collider> colliders, Contacts contacts)
    {
        foreach (var mover in colliders)
        {
            if (mover.Body is not { DetectsCollisions: true } body) continue;
            float travel = Travel(mover);
            var reach = mover.Bounds.Grown(travel);
            foreach (var other in colliders)
            {
                if (!mover.IsTrigger && !other.IsTrigger) continue;
                bool isStatic = other.Body is null;
                // Of two colliders on bodies, only the one with the lower id takes up the pair; a
                // static one is never the mover, so its id does not matter.
                if (!isStatic && (other.Id < mover.Id || other.Body == body || !other.IsInPlay)) continue;

                float otherTravel = isStatic ? 0 : Travel(other);
                if (!reach.Intersects(other.Bounds.Grown(otherTravel)) || mover.Ignores(other)) continue;
                if (Meet(mover, other, travel + otherTravel)) contacts.Add(mover, other);
            }
        }
    }

    static bool Meet(Collider a, Collider b, float travel)
    {
        // A long move is cut into no more pieces than it takes for neither collider to jump over the other.
        float spacing = Max(SweepSpacing, Min(travel / SamplesBeforeWidening, Thickness(a.Hull) + Thickness(b.Hull)));
        // A travel of 10 gives a spacing of 0.5 and 20 samples; no travel gives one, at the end of
        // the step.
        int samples = Math.Max(1, (int)Ceiling(travel / spacing));
        for (int i = samples; i > 0; i--)
        {
            float share = (float)i / samples;
            if (a.Hull.Overlaps(PlacementAt(a, share), b.Hull, PlacementAt(b, share))) return true;
        }
        return false;
    }

    static Placement PlacementAt(Collider collider, float share) => share < 1 && collider.Body is { SweepsTriggers: true } body
        ? Placement.Lerp(body.SweptFrom, body.Placement, share).ToWorld(collider.OnBody)
        : collider.InWorld;

    static float Thickness(Hull hull) => 2 * (Min(hull.HalfSize.X, Min(hull.HalfSize.Y, hull.HalfSize.Z)) + hull.Radius);

    /// <summary>No point of a swept collider moved farther than this during the step.</summary>
    static float Travel(Collider collider)
    {
        if (collider.Body is not { SweepsTriggers: true } body) return 0;
        Placement from = body.SweptFrom, to = body.Placement;
        // The dot is the cosine of half the angle. Abs is there because q and -q are the same
        // rotation, Min because rounding above 1 would make Acos return NaN.
        float radians = 2 * Acos(Min(1, Abs(Quaternion.Dot(from.Rotation, to.Rotation))));
        float arm = collider.OnBody.Position.Length() + collider.Hull.HalfSize.Length();
        return Vector3.Distance(from.Position, to.Position) + radians * arm;
    }
}
