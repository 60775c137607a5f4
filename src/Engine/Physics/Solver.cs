using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Frolicade.Engine;

/// <summary>Keeps solids apart. It mirrors bodies and solid colliders into Jitter2 before each step and reads the outcome back.</summary>
sealed class Solver : INarrowPhaseFilter, IDisposable
{
    /// <summary>A fixed box's side is ignored this close to its top, so that the seams of a floor do not snag.</summary>
    const float SeamDepth = 0.15f;

    const float LeastFreedom = 0.2f;

    /// <summary>The solver holds a gap narrower than this rigidly, and lets a body close only a wider one.</summary>
    const float HeldGap = 0.021f;

    readonly Dictionary<Body, (RigidBody Rigid, float Mass, float Inertia)> mirrors = [];
    readonly Dictionary<Collider, SolidShape> shapes = [];
    readonly Contacts contacts;
    readonly World world;

    public Solver(Contacts contacts)
    {
        this.contacts = contacts;

        // Nothing sleeps, so nothing has to be woken when its floor disappears. The extra iterations keep a light ball
        // from being pressed into a wall. The solver's own extra points between flat faces would be taken from the grown
        // shapes, and hold a body up at the lookahead's distance; the one point of each step, kept over the next steps, is
        // as steady.
        world = new World
        {
            Gravity = JVector.Zero,
            AllowDeactivation = false,
            SolveMode = SolveMode.Deterministic,
            SolverIterations = (16, 4),
            NarrowPhaseFilter = this,
            EnableAuxiliaryContactPoints = false,
        };
    }

    public void Step(List<Body> bodies, List<Collider> colliders)
    {
        foreach (var body in bodies) Mirror(body);
        foreach (var collider in colliders) Mirror(collider);
        world.Step(Time.Step, multiThread: false);
        foreach (var body in bodies)
        {
            var rigid = mirrors[body].Rigid;
            body.EndStep(new(rigid.Position, rigid.Orientation), rigid.Velocity, rigid.AngularVelocity);
        }
    }

    public void Remove(Body body)
    {
        if (!mirrors.Remove(body, out var mirror)) return;
        while (mirror.Rigid.Shapes.Count > 0) Remove(((SolidShape)mirror.Rigid.Shapes[0]).Collider);
        world.Remove(mirror.Rigid);
    }

    public void Remove(Collider collider)
    {
        if (!shapes.Remove(collider, out var shape)) return;
        if (shape.Carrier is null) world.Remove(shape.RigidBody);
        else shape.RigidBody.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public void Dispose() => world.Dispose();

    // Called for every pair of solids that is about to be resolved; the normal points from A to B.
    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        SolidShape solidA = (SolidShape)shapeA, solidB = (SolidShape)shapeB;
        Collider a = solidA.Collider, b = solidB.Collider;
        if (a.Ignores(b) || IsSeam(a, b, normal.Y) || IsSeam(b, a, -normal.Y)) return false;

        // A continuous body's sweep predicts a contact before the two meet, and that counts as a meeting.
        bool isPredicted = penetration < 0;
        if ((solidA.IsFixed || solidB.IsFixed) && !LookAhead(solidA, solidB, ref pointA, ref pointB, normal, ref penetration, isPredicted))
            return false;
        if (isPredicted || penetration >= 0) contacts.Add(a, b);
        return CanGiveWay(a, normal) || CanGiveWay(b, normal);
    }

    // The fixed side's point moves back by the lookahead, so that the solver sees the true gap. A gap so narrow that the
    // solver would hold it is widened a little, so that a body can still settle onto the floor. The solver gives a bounce
    // only at the moment of impact, so a body that bounces feels nothing ahead of it.
    static bool LookAhead(SolidShape a, SolidShape b, ref JVector pointA, ref JVector pointB, JVector normal, ref float penetration,
        bool isPredicted)
    {
        float gap = SolidShape.Lookahead - penetration;
        if (gap > 0 && !isPredicted && (a.IsFixed ? b : a).Collider.Body!.Bounciness > 0) return false;

        float shift = SolidShape.Lookahead + (gap > 0 && !isPredicted ? Max(gap, HeldGap) - gap : 0);
        if (a.IsFixed) pointA -= normal * shift;
        else pointB += normal * shift;
        penetration -= shift;
        return true;
    }

    // To part two solids that are frozen almost along their normal, the solver would shoot them off sideways.
    static bool CanGiveWay(Collider collider, Vector3 normal) =>
        collider.Body is { IsKinematic: false } body && body.FreePartOf(normal).Length() > LeastFreedom;

    static bool IsSeam(Collider floor, Collider walker, float upwardness) =>
        upwardness < 0.7f && !floor.IsDynamic && !walker.Hull.IsSphere && floor.Bounds.Max.Y - walker.Bounds.Min.Y < SeamDepth;

    // Most of the solver's setters throw away its memory of contacts, so only what has changed is written.
    void Mirror(Body body)
    {
        var motion = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        var free = (MotionAxes)(Axes.All & ~body.Frozen);
        mirrors.TryGetValue(body, out var mirror);
        var rigid = mirror.Rigid ?? NewRigidBody(motion);
        if (rigid.MotionType != motion) rigid.MotionType = motion;
        if (rigid.AllowedMotion != free) rigid.AllowedMotion = free;
        if (rigid.EnableCcd != body.Continuous) rigid.EnableCcd = body.Continuous;
        if ((mirror.Mass, mirror.Inertia) != (body.Mass, body.Inertia))
        {
            rigid.SetMassInertia(JSymmetricMatrix.Identity * body.Inertia, body.Mass);
            mirrors[body] = (rigid, body.Mass, body.Inertia);
        }
        Place(rigid, body.Placement, body.Friction, body.Bounciness);
        (rigid.Velocity, rigid.AngularVelocity) = (body.Velocity, body.AngularVelocity);
    }

    void Mirror(Collider collider)
    {
        bool isSolid = collider.IsInPlay && !collider.IsTrigger;
        if (shapes.TryGetValue(collider, out var shape) && (!isSolid || shape.Carrier != collider.Body))
        {
            Remove(collider);
            shape = null;
        }
        if (!isSolid) return;

        var body = collider.Body;
        var rigid = shape?.RigidBody ?? (body is null ? NewRigidBody(MotionType.Static) : mirrors[body].Rigid);
        if (body is null) Place(rigid, collider.InWorld, collider.Friction, 0);
        else if (collider.Hull.IsSphere) body.InertiaRadius = collider.Hull.Radius;

        if (shape is null)
        {
            rigid.AddShape(shapes[collider] = new(collider), MassInertiaUpdateMode.Preserve);
        }
        else if (shape.Refit())
        {
            world.DynamicTree.Update(shape);
            rigid.ClearContactCache();
        }
    }

    RigidBody NewRigidBody(MotionType motion)
    {
        var rigid = world.CreateRigidBody();
        (rigid.MotionType, rigid.Damping) = (motion, (0, 0));
        return rigid;
    }

    static void Place(RigidBody rigid, Placement placement, float friction, float bounciness)
    {
        if ((Vector3)rigid.Position != placement.Position) rigid.Position = placement.Position;
        if (((Quaternion)rigid.Orientation - placement.Rotation).LengthSquared() > 1e-12f) rigid.Orientation = placement.Rotation;
        (rigid.Friction, rigid.Restitution) = (friction, bounciness);
    }
}
