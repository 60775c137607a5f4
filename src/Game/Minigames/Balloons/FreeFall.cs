namespace FallGame;

/// <summary>The one way of falling, which keeps the monsters and the camera level with each other.</summary>
static class FreeFall
{
    public const float GroundHeight = -701;

    /// <summary>Caps the speed near 49 a second, at which the last stretch can still be judged by eye.</summary>
    const float AirDrag = 0.2f;

    public static void Hold(Body body) => (body.Velocity, body.Frozen, body.UseGravity) = (default, Axes.All, false);

    public static void Release(Body body)
    {
        (body.Velocity, body.Frozen, body.UseGravity) = (default, Axes.All & ~Axes.PositionY, true);
        body.Drag = AirDrag;
    }
}
