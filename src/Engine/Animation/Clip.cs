namespace Frolicade.Engine;

/// <summary>
/// One state of an <see cref="Animator"/>: keyframed tracks and events over a length of time, bound to the nodes they
/// move. A clip that does not loop holds its last frame. What a clip has no track for stays as it was.
/// </summary>
public sealed class Clip(string name, float length = 0)
{
    readonly List<(float Time, Action Call)> events = [];
    Action<float>? tracks;

    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool Loops { get; private set; }

    internal IReadOnlyList<(float Time, Action Call)> Events => events;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>The most general track: a function of the seconds into the clip.</summary>
    public Clip Pose(Action<float> apply)
    {
        tracks += apply;
        return this;
    }

    public Clip Track(Action<float> apply, params (float Time, float Value)[] keys)
    {
        var curve = new Curve(keys);
        return Pose(time => apply(curve.Evaluate(time)));
    }

    public Clip Move(Node node, params (float Time, Vector3 LocalPosition)[] keys) => Track3(value => node.LocalPosition = value, keys);

    /// <summary>Keys are pitch, yaw and roll in degrees, and may wind past a full turn.</summary>
    public Clip Turn(Node node, params (float Time, Vector3 Angles)[] keys) =>
        Track3(angles => node.LocalRotation = Euler(angles.X, angles.Y, angles.Z), keys);

    public Clip Scale(Node node, params (float Time, float Scale)[] keys) => Track(value => node.LocalScale = new(value), keys);

    public Clip Squash(Node node, params (float Time, Vector3 Scale)[] keys) => Track3(value => node.LocalScale = value, keys);

    /// <summary>Calls back exactly once each time the clip passes a moment, however long the frame.</summary>
    public Clip Event(float time, Action call)
    {
        time = Min(time, Length);
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, call));
        return this;
    }

    public Clip AtEnd(Action call) => Event(Length, call);

    internal void Sample(float time) => tracks?.Invoke(time);

    Clip Track3(Action<Vector3> apply, (float Time, Vector3 Value)[] keys)
    {
        var axes = Many(3, axis => new Curve([.. keys.Select(key => (key.Time, key.Value[axis]))]));
        return Pose(time => apply(V(axes[0].Evaluate(time), axes[1].Evaluate(time), axes[2].Evaluate(time))));
    }
}
