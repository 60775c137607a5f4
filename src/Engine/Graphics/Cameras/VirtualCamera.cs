namespace Frolicade.Engine;

/// <summary>
/// One way of looking at a scene; the <see cref="CameraDirector"/> shows the running one with the highest priority.
/// Without targets it sees from its node, so an animated parent can shake or fly it. It never moves the node itself.
/// </summary>
public sealed class VirtualCamera : Component
{
    Vector3 followed, watched;
    float trackDistance;
    bool wasFollowing, wasWatching;

    /// <summary>Among equals, the one that was raised or enabled last is shown.</summary>
    public int Priority
    {
        get;
        set
        {
            if (value >= field && IsRunning) App.Current.Cameras.Raise(this);
            field = value;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    public Node? Follow { get; set; }

    /// <summary>In world space, from the followed node or from the point on the track.</summary>
    public Vector3 FollowOffset { get; set; }

    public Node? LookAt { get; set; }

    /// <summary>In world space.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>The seconds by which it trails its moving targets; zero is rigid.</summary>
    public float Damping { get; set; }

    /// <summary>The game time that the picture takes to ease over to this camera; zero cuts.</summary>
    public float BlendSeconds { get; set; } = 1;

    /// <summary>A dolly track: the camera keeps to the point nearest to what it follows, or else to <see cref="TrackPosition"/>.</summary>
    public SplinePath? Track { get; set; }

    /// <summary>From 0 to 1 along the track, for a clip to animate.</summary>
    public float TrackPosition { get; set; }

    /// <summary>A new node with a camera that looks down at a point from a distance.</summary>
    public static Node Looking(Vector3 target, float distance, float pitch, float yaw = 0, float fieldOfView = 30)
    {
        var view = View.Looking(target, distance, pitch, yaw, fieldOfView);
        var node = new Node("Camera") { LocalPosition = view.Position, LocalRotation = view.Rotation };
        return node.With(new VirtualCamera { FieldOfView = fieldOfView });
    }

    /// <param name="isFresh">It was not shown last frame, so there is no motion for damping to carry on from.</param>
    internal View Film(bool isFresh)
    {
        if (isFresh) wasFollowing = wasWatching = false;
        var drawn = Node.DrawnMatrix;
        var position = Travel() ?? drawn.Translation;
        var rotation = Watch() is { } point ? LookRotation(point - position) : RotationOf(drawn);
        return new(position, rotation, FieldOfView);
    }

    protected override void OnEnable() => App.Current.Cameras.Raise(this);

    protected override void OnDisable() => App.Current.Cameras.Remove(this);

    Vector3? Travel()
    {
        float share = CatchUpShare(wasFollowing);
        wasFollowing = Follow is { IsDestroyed: false };
        if (!wasFollowing) return Track?.PointAt(TrackPosition * Track.Length) + FollowOffset;

        var target = Follow!.DrawnPosition;
        if (Track is null) return (followed = Vector3.Lerp(followed, target, share)) + FollowOffset;
        trackDistance = Mix(trackDistance, Track.ClosestDistance(target), share);
        return Track.PointAt(trackDistance) + FollowOffset;
    }

    Vector3? Watch()
    {
        float share = CatchUpShare(wasWatching);
        wasWatching = LookAt is { IsDestroyed: false };
        return wasWatching ? (watched = Vector3.Lerp(watched, LookAt!.DrawnPosition, share)) + LookOffset : null;
    }

    float CatchUpShare(bool isUnderWay) => isUnderWay && Damping > 0 ? Damp(1 / Damping, Time.Delta) : 1;

    Quaternion RotationOf(in Matrix4x4 drawn) => Matrix4x4.Decompose(drawn, out _, out var rotation, out _) ? rotation : Node.Rotation;
}
