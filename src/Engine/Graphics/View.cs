namespace Frolicade.Engine;

/// <summary>Where a picture is taken from. The field of view is vertical, in degrees.</summary>
public readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public const float Near = 2, Far = 1500;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Looks down at a target by a pitch, from a distance; with no yaw it looks along +z.</summary>
    public static View Looking(Vector3 target, float distance, float pitch, float yaw = 0, float fieldOfView = 30)
    {
        var rotation = Euler(pitch, yaw, 0);
        return new(target - Vector3.Transform(Vector3.UnitZ, rotation) * distance, rotation, fieldOfView);
    }

    /// <summary>Scenes are composed for 16:9. A narrower window sees more above and below instead of less to the sides.</summary>
    public View FittedTo(float aspect) => this with
    {
        FieldOfView = 2 * Atan(Tan(FieldOfView * Degree / 2) * Max(1, Screen.DesignSize.X / Screen.DesignSize.Y / aspect)) / Degree,
    };

    /// <summary>From the world to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ToClip(float aspect) =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) *
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Degree, aspect, Near, Far);
}
