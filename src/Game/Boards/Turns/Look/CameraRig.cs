namespace BoardGame;

/// <summary>How a camera stands to what it shows.</summary>
/// <param name="Lift">How far above the ground it looks.</param>
/// <param name="Swing">Degrees added to the yaw from which that part of the board is seen.</param>
public readonly record struct Stance(float Distance, float Pitch, float Lift, float Swing = 0)
{
    public static readonly Stance Face = new(Distance: 29, Pitch: 23, Lift: 2.1f);

    public View At(Vector3 target, float yaw) => View.Looking(target + V(0, Lift, 0), Distance, Pitch, yaw + Swing);
}

/// <summary>Keeps a camera in its stance to whatever it follows, and leaves it standing there when it follows nothing.</summary>
/// <param name="yawAt">The yaw from which each place of the board is seen.</param>
public sealed class CameraRig(VirtualCamera camera, Stance stance, Func<Vector3, float> yawAt) : Component
{
    const float Damping = 0.2f;

    public static VirtualCamera Following(Node stage, Stance stance, Func<Vector3, float> yawAt)
    {
        var camera = Fixed(stage, default);
        (camera.Damping, camera.LookOffset) = (Damping, V(0, stance.Lift, 0));
        camera.Node.Add(new CameraRig(camera, stance, yawAt));
        return camera;
    }

    /// <summary>One for each seat.</summary>
    public static VirtualCamera[] Faces(Node stage, Func<Vector3, float> yawAt) =>
        Many(FRD_GameManager.MostPlayers, _ => Following(stage, Stance.Face, yawAt));

    public static VirtualCamera Fixed(Node stage, View view) => stage
        .Attach(new Node("Camera") { LocalPosition = view.Position, LocalRotation = view.Rotation })
        .Add(new VirtualCamera { Priority = BoardCameras.lowPrio });

    protected override void OnLateFrame()
    {
        if (camera.Follow?.Position is not { } target) return;
        var view = stance.At(target, yawAt(target));
        (Node.LocalPosition, Node.LocalRotation, camera.FollowOffset) = (view.Position, view.Rotation, view.Position - target);
    }
}
