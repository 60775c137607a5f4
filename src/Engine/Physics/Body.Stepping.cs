namespace Frolicade.Engine;

// How a body and its node keep up with each other across a step.
public sealed partial class Body : IStepSmoother
{
    /// <summary>Where the node stood when the two last agreed; any difference was made by someone else.</summary>
    Placement agreed;

    Placement drawnFrom;
    bool wasTurnedInFrame;

    internal Placement Placement { get; private set; }

    /// <summary>Where the latest step's sweep for triggers begins.</summary>
    internal Placement SweptFrom { get; private set; }

    /// <summary>It resists turning as a solid ball of this radius does.</summary>
    internal float InertiaRadius { get; set; } = 1;

    internal float Inertia => 0.4f * Mass * InertiaRadius * InertiaRadius;

    internal void BeginStep()
    {
        FollowNode();
        if (!IsKinematic) Accelerate();
        else if (glideTarget is { } target) velocity = (target - Placement.Position) / Time.Step;
        force = torque = Vector3.Zero;
    }

    internal void EndStep(Placement reached, Vector3 newVelocity, Vector3 newAngularVelocity)
    {
        (velocity, angularVelocity) = (IsKinematic && glideTarget.HasValue ? Vector3.Zero : newVelocity, newAngularVelocity);
        glideTarget = null;

        // A body that has not moved leaves its node alone, to ride on whatever carries it.
        if (reached.Position != Placement.Position)
        {
            Node.Position = reached.Position;
            (Placement, agreed) = (Placement with { Position = reached.Position }, agreed with { Position = Node.Position });
        }
        if (newAngularVelocity != Vector3.Zero)
        {
            Node.Rotation = reached.Rotation;
            (Placement, agreed) = (Placement with { Rotation = reached.Rotation }, agreed with { Rotation = Node.Rotation });
        }
    }

    bool IStepSmoother.TrySmooth(out Vector3 position, out Quaternion rotation)
    {
        (position, rotation) = Placement.Lerp(drawnFrom, Placement, App.Current.Clock.StepShare);
        if (Node.Rotation != agreed.Rotation) rotation = Node.Rotation;
        return drawnFrom != Placement && Node.Position == agreed.Position;
    }

    protected override void OnEnable()
    {
        Placement = agreed = drawnFrom = SweptFrom = Placement.Of(Node);
        Node.Smoother = this;
        App.Current.Physics.Add(this);
    }

    protected override void OnDisable()
    {
        Node.Smoother = null;
        App.Current.Physics.Remove(this);
    }

    protected internal override void OnLateFrame() => wasTurnedInFrame = Node.Rotation != agreed.Rotation;

    // A turn made in a step hook is smoothed like any other motion; one that has been drawn already must not be replayed.
    void FollowNode()
    {
        Placement before = Placement, now = Placement.Of(Node);
        bool hasJumped = now.Position != agreed.Position, hasTurned = now.Rotation != agreed.Rotation;
        Placement = new(hasJumped ? now.Position : before.Position, hasTurned ? now.Rotation : before.Rotation);
        drawnFrom = hasJumped || wasTurnedInFrame ? Placement : before;
        SweptFrom = hasJumped && !IsKinematic ? Placement : before;
        (agreed, wasTurnedInFrame) = (now, false);
    }

    // The solver's own forces and gravity act one step late, so they are integrated here instead.
    void Accelerate()
    {
        var gravity = UseGravity ? Physics.Gravity * GravityScale : Vector3.Zero;
        velocity = Slowed(Velocity + (gravity + force / Mass) * Time.Step, Drag, MaxSpeed);
        angularVelocity = Slowed(AngularVelocity + torque / Inertia * Time.Step, AngularDrag, MaxAngularSpeed);
    }

    static Vector3 Slowed(Vector3 motion, float drag, float limit)
    {
        motion *= Max(0, 1 - drag * Time.Step);
        float speed = motion.Length();
        return speed > limit ? motion * (limit / speed) : motion;
    }
}
