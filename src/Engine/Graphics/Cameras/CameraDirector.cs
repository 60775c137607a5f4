namespace Frolicade.Engine;

/// <summary>Chooses among an app's virtual cameras, and eases the picture from one to the next.</summary>
public sealed class CameraDirector
{
    static readonly View WithoutCamera = new(V(0, 0, -10), Quaternion.Identity, 30);

    /// <summary>The running cameras, the latest raised last.</summary>
    readonly List<VirtualCamera> cameras = [];

    View blendFrom;
    float blendSeconds, blendAge;

    /// <summary>What is on the screen.</summary>
    public View View { get; private set; } = WithoutCamera;

    /// <summary>The camera that is shown, or that the picture is on its way to.</summary>
    public VirtualCamera? Live { get; private set; }

    internal void Raise(VirtualCamera camera)
    {
        cameras.Remove(camera);
        cameras.Add(camera);
    }

    internal void Remove(VirtualCamera camera) => cameras.Remove(camera);

    /// <summary>Forgets the picture, so that the next camera is cut to.</summary>
    internal void Reset() => (Live, View) = (null, WithoutCamera);

    internal void Update()
    {
        if (Foremost() is not { } camera) return;
        bool isFresh = camera != Live;
        if (isFresh) (blendFrom, blendSeconds, blendAge, Live) = (View, Live is null ? 0 : camera.BlendSeconds, 0, camera);

        blendAge += Time.Delta;
        var view = camera.Film(isFresh);
        View = blendAge < blendSeconds ? Blend(blendFrom, view, Ease(0, blendSeconds, blendAge)) : view;
    }

    VirtualCamera? Foremost()
    {
        VirtualCamera? foremost = null;
        foreach (var camera in cameras)
        {
            if (foremost is null || camera.Priority >= foremost.Priority) foremost = camera;
        }
        return foremost;
    }

    // Yaw and pitch are blended apart, since the shortest turn between two level views tips the horizon on its way.
    static View Blend(View from, View to, float t)
    {
        var (a, b) = (AnglesOf(from.Rotation), AnglesOf(to.Rotation));
        float turn = IEEERemainder(b.Yaw - a.Yaw, Tau);
        var level = Quaternion.CreateFromYawPitchRoll(a.Yaw + turn * t, Mix(a.Pitch, b.Pitch, t), 0);
        var rotation = level * Quaternion.Slerp(a.Roll, b.Roll, t);
        return new(from.Position + Swing(to.Position - from.Position, turn, t), rotation, Mix(from.FieldOfView, to.FieldOfView, t));
    }

    // The way bends by as much as the view turns, so that the camera circles what both views face instead of flying through it.
    static Vector3 Swing(Vector3 way, float turn, float t)
    {
        const float HardlyAnyTurn = 0.001f;
        if (Abs(turn) < HardlyAnyTurn) return way * t;
        var chord = Vector3.Transform(way, Matrix4x4.CreateRotationY((t - 1) * turn / 2)) * Sin(t * turn / 2) / Sin(turn / 2);
        return chord with { Y = way.Y * t };
    }

    // The yaw is read from the right-hand axis, which unlike the forward one still tells it when looking straight down.
    static (float Yaw, float Pitch, Quaternion Roll) AnglesOf(Quaternion rotation)
    {
        Vector3 right = Vector3.Transform(Vector3.UnitX, rotation), forward = Vector3.Transform(Vector3.UnitZ, rotation);
        float yaw = Atan2(-right.Z, right.X), pitch = -Asin(Math.Clamp(forward.Y, -1, 1));
        return (yaw, pitch, Quaternion.Conjugate(Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0)) * rotation);
    }
}
