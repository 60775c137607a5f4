namespace Frolicade.Engine;

/// <summary>
/// Lets physics move a node, with the colliders on it and below it. The node stays the truth: place or turn it, or an
/// ancestor, and the body is there. A body turns about its node's origin.
/// </summary>
public sealed partial class Body : Component
{
    Vector3 velocity, angularVelocity, force, torque;
    Vector3? glideTarget;

    /// <summary>Switching colliders on and off does not change it.</summary>
    public float Mass { get; set; } = 1;

    public bool UseGravity { get; set; } = true;
    public float GravityScale { get; set; } = 1;

    /// <summary>The share of the velocity lost per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Tames a light ball that shoots out from between a monster and a wall.</summary>
    public float MaxSpeed { get; set; } = float.PositiveInfinity;

    /// <summary>Radians per second. A rolling ball needs at least its top speed over its radius.</summary>
    public float MaxAngularSpeed { get; set; } = 10;

    /// <summary>A contact uses the larger friction of its two sides.</summary>
    public float Friction { get; set; }

    /// <summary>A contact uses the larger bounciness of its two sides.</summary>
    public float Bounciness { get; set; }

    /// <summary>Nothing pushes it: it moves only by its node, by <see cref="GlideTo"/> or at a velocity it is given.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field && IsRunning) velocity = angularVelocity = Vector3.Zero;
            field = value;
        }
    }

    /// <summary>False takes all its colliders out of contacts, triggers and queries.</summary>
    public bool DetectsCollisions { get; set; } = true;

    /// <summary>Keeps a fast body from passing through solids.</summary>
    public bool Continuous { get; set; }

    /// <summary>Triggers are tested along the whole move of each step, not only at its end.</summary>
    public bool SweepsTriggers { get; set; }

    /// <summary>The axes on which physics may not move it. The node can still be placed and turned.</summary>
    public Axes Frozen { get; set; }

    public Vector3 Velocity
    {
        get => FreePartOf(velocity);
        set => velocity = Finite(value);
    }

    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Unfrozen(angularVelocity, Axes.RotationX, Axes.RotationY, Axes.RotationZ);
        set => angularVelocity = Finite(value);
    }

    /// <summary>Acts during the next step only, on top of any velocity written before that step.</summary>
    public void AddForce(Vector3 push) => force += Finite(push);

    /// <summary>Acts during the next step only, about the world axes.</summary>
    public void AddTorque(Vector3 twist) => torque += Finite(twist);

    /// <summary>Moves a kinematic body to a world position during the next step, carrying whatever stands on it.</summary>
    public void GlideTo(Vector3 position) => glideTarget = Finite(position);

    internal Vector3 FreePartOf(Vector3 move) => Unfrozen(move, Axes.PositionX, Axes.PositionY, Axes.PositionZ);

    // Refused here, where the culprit is still on the stack; in the solver it would spread to all that the body touches.
    static Vector3 Finite(Vector3 value) =>
        float.IsFinite(value.X + value.Y + value.Z) ? value : throw new ArgumentException($"{value} is not finite.");

    Vector3 Unfrozen(Vector3 value, Axes x, Axes y, Axes z) =>
        V((Frozen & x) == 0 ? value.X : 0, (Frozen & y) == 0 ? value.Y : 0, (Frozen & z) == 0 ? value.Z : 0);
}
