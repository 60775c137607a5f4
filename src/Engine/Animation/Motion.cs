namespace Frolicade.Engine;

/// <summary>Endless idle motion about the place a node starts in: what keeps scenery from standing dead.</summary>
public sealed class Motion : Component
{
    Vector3 home;
    Quaternion rest;
    float age;

    /// <summary>How far the node swings to each side along each axis.</summary>
    public Vector3 Bob { get; init; }

    /// <summary>Degrees of pitch, yaw and roll that it rocks to each side.</summary>
    public Vector3 Rock { get; init; }

    /// <summary>Degrees of pitch, yaw and roll per second.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>Seconds for one whole bob or rock.</summary>
    public float Period { get; init; } = 3;

    protected internal override void OnStart() =>
        (home, rest, age) = (Node.LocalPosition, Node.LocalRotation, Rng.Scenery.Range(0, Period));

    internal override void OnAnimate()
    {
        age += Time.Delta;
        float phase = age * Tau / Period;
        var angles = Rock * Cos(phase) + Spin * age;
        if (Bob != default) Node.LocalPosition = home + Bob * Sin(phase);
        if (Rock != default || Spin != default) Node.LocalRotation = rest * Euler(angles.X, angles.Y, angles.Z);
    }
}
