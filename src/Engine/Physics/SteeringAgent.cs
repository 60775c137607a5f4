namespace Frolicade.Engine;

/// <summary>Walks its node's body to a destination across an open floor, facing the way it goes and sidestepping other agents.</summary>
/// <param name="area">Where the node's origin may be, so it should stop short of the walls.</param>
public sealed class SteeringAgent(WalkArea area) : Component
{
    const float ArrivalDistance = 0.1f;

    /// <summary>The gap between two agents' origins at which they pass without touching.</summary>
    const float Clearance = 3;

    const float LookAhead = 7;

    List<SteeringAgent> crowd = [];
    Body body = null!;

    // Kept apart from the body's, which the floor's friction would drain about as fast as the agent can add to it.
    Vector3 velocity;

    /// <summary>At zero the body is left alone, to slide from a bump.</summary>
    public float Speed { get; set; } = 7;

    public float Acceleration { get; set; } = 20;

    /// <summary>Degrees per second.</summary>
    public float AngularSpeed { get; set; } = 360;

    /// <summary>A point outside the area stands for the nearest one inside it. With none the agent stands still.</summary>
    public Vector3? Destination
    {
        get;
        set => field = value is { } point ? area.ClosestPoint(point) : null;
    }

    /// <summary>Along the ground.</summary>
    public float RemainingDistance => Way.Length();

    /// <summary>Zero once it has arrived.</summary>
    public Vector3 DesiredVelocity
    {
        get
        {
            float distance = RemainingDistance;
            if (distance <= ArrivalDistance) return Vector3.Zero;

            // Planning to brake at half strength leaves some in hand for steering, so it does not circle its destination.
            var heading = Way / distance;
            return Direction(heading + Sidestep(heading, distance)) * Min(Speed, Sqrt(Acceleration * distance));
        }
    }

    Vector3 Way => Destination is { } point ? (point - Node.Position) with { Y = 0 } : Vector3.Zero;

    protected override void OnEnable()
    {
        crowd = App.Current.Shared<List<SteeringAgent>>();
        crowd.Add(this);
    }

    protected override void OnDisable() => crowd.Remove(this);

    protected internal override void OnStart() => body = Node.Get<Body>();

    protected internal override void OnStep()
    {
        if (Speed <= 0)
        {
            velocity = body.Velocity with { Y = 0 };
            return;
        }
        velocity = KeptInside(MoveTowards(velocity, DesiredVelocity, Acceleration * Time.Step));
        body.Velocity = velocity with { Y = body.Velocity.Y };
        if (RemainingDistance > ArrivalDistance) Face(velocity);
    }

    Vector3 KeptInside(Vector3 wanted)
    {
        Vector3 next = Node.Position + wanted * Time.Step, allowed = area.ClosestPoint(next);
        return allowed == next ? wanted : MoveTowards(Vector3.Zero, (allowed - Node.Position) / Time.Step, Speed);
    }

    void Face(Vector3 direction)
    {
        if (FlatDirection(direction) == Vector3.Zero) return;
        float yaw = Atan2(Node.Forward.X, Node.Forward.Z) / Degree, most = AngularSpeed * Time.Step;
        float turn = IEEERemainder(Atan2(direction.X, direction.Z) / Degree - yaw, 360);
        Node.Rotation = Euler(0, yaw + Math.Clamp(turn, -most, most), 0);
    }

    // Whoever stands at the destination is not avoided, or a chaser would never catch anyone.
    Vector3 Sidestep(Vector3 heading, float distance)
    {
        var right = V(heading.Z, 0, -heading.X);
        float push = 0;
        foreach (var other in crowd)
        {
            var offset = other.Node.Position - Node.Position;
            float ahead = Vector3.Dot(offset, heading), aside = Vector3.Dot(offset, right);
            if (ahead <= 0 || ahead > Min(LookAhead, distance - Clearance) || Abs(aside) > Clearance) continue;
            push += (aside > 0 ? -1 : 1) * Sqrt(1 - Abs(aside) / Clearance);
        }
        return right * push;
    }
}
