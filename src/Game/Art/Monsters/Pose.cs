namespace Frolicade;

/// <summary>How a monster holds itself at one moment. Angles are in degrees; the named poses take a time in seconds.</summary>
/// <param name="Arms">How far the right and the left arm are raised sideways.</param>
/// <param name="Stretch">Its height, at constant volume; below 1 is a squash.</param>
/// <param name="Lean">Forwards, from the hips.</param>
/// <param name="Tilt">To its left, from the hips.</param>
/// <param name="Twist">To its right, from the hips.</param>
/// <param name="Stride">From -1 to 1: the right foot behind or ahead.</param>
/// <param name="Tuck">From 0 to 1: both feet drawn up, showing the soles.</param>
/// <param name="Reach">Both arms forwards.</param>
public readonly record struct Pose(
    Mood Mood, Vector2 Arms, float Stretch = 1, float Lift = 0, float Lean = 0, float Tilt = 0, float Twist = 0,
    float Stride = 0, float Tuck = 0, float Reach = 12)
{
    public static Pose Idle(float t = 0) =>
        new(Mood.Smile, new(38 + 4 * Sin(t * 3 - 1)), Stretch: 1 + 0.025f * Sin(t * 3), Tilt: 3 * Cos(t * 1.3f));

    public static Pose Wave(float t = 0) => new(Mood.Happy, V(126 + 20 * Sin(t * 13), 40), Tilt: 7 + 2 * Sin(t * 13), Reach: 0);

    public static Pose Run(float t = 0.1f)
    {
        float swing = Sin(t * 15), bounce = Abs(swing);
        return new(Mood.Eager, V(58, 58), 0.97f + 0.08f * bounce, 0.18f * bounce, Lean: 8, Tilt: 4 * swing, Twist: -7 * swing, swing);
    }

    /// <summary>At the top of a leap; the leap itself is not part of the pose.</summary>
    public static Pose Jump(float t = 0.4f) =>
        new(Mood.Happy, new(122 + 10 * Sin(t * 8)), 1.06f + 0.12f * Cos(t * 8), Lean: -6, Tilt: -5, Tuck: Ease(0, 0.3f, t), Reach: 0);

    public static Pose Win(float t = 0.2f)
    {
        float sway = Sin(t * 6), hop = Abs(sway);
        return new(
            Mood.Joy, V(130 + 14 * sway, 130 - 14 * sway), 0.9f + 0.18f * Sqrt(hop), 0.5f * hop,
            Lean: -7, Tilt: 8 * sway, Stride: 0.25f * sway, Tuck: 0.6f * hop, Reach: -10);
    }

    public static Pose Sad(float t = 0) =>
        new(Mood.Sad, V(22, 22), 0.92f + 0.015f * Sin(t * 9), Lean: 7, Tilt: -4, Twist: 9 * Sin(t * 1.7f), Reach: 30);

    public static Pose Hit(float t = 0)
    {
        float reel = Exp(-4 * t) * Cos(t * 24);
        return new(Mood.Ouch, V(115, 80), 0.96f - 0.14f * reel, 0.3f * Sin(PI * Clamp01(t * 2.5f)), Lean: -14, Tilt: 16 * reel, Tuck: 0.9f);
    }

    /// <summary>A happy wriggle, as over a good mouthful.</summary>
    public static Pose Relish(float t = 0.1f) =>
        new(Mood.Joy, V(75, 75), 1.02f + 0.1f * Sin(t * 22), 0.25f * Sin(PI * Clamp01(t * 2)), Lean: -5, Tilt: 7 * Sin(t * 14), Reach: 45);

    /// <summary>Skidding on its heels with windmilling arms.</summary>
    public static Pose Slide(float t = 0) => new(
        Mood.Wow, V(100 + 40 * Sin(t * 19), 100 + 40 * Cos(t * 19)), 0.96f,
        Lean: -24, Tilt: 10 * Sin(t * 9), Stride: 0.5f * Sin(t * 24), Tuck: 0.8f, Reach: 0);

    /// <summary>Falling, and pedalling the air.</summary>
    public static Pose Flail(float t = 0) => new(
        Mood.Wow, V(128 + 22 * Sin(t * 23), 128 - 22 * Sin(t * 23)), 1.08f,
        Lean: -6, Tilt: 7 * Sin(t * 7), Stride: 0.55f * Sin(t * 19), Tuck: 0.5f, Reach: 0);

    /// <summary>Dangling by the right hand.</summary>
    public static Pose Hang(float t = 0) => new(
        Mood.Happy, V(140, 50 + 10 * Sin(t * 3)), 1.04f, 0.08f + 0.08f * Sin(t * 2),
        Tilt: 9 + 4 * Sin(t * 2.4f), Stride: 0.35f * Sin(t * 4), Tuck: 0.3f, Reach: 0);

    /// <summary>Part of the way to another pose. The face changes early, because it leads the body.</summary>
    public Pose To(in Pose other, float t) => new(
        t > 0.3f ? other.Mood : Mood, Vector2.Lerp(Arms, other.Arms, t), Mix(Stretch, other.Stretch, t), Mix(Lift, other.Lift, t),
        Mix(Lean, other.Lean, t), Mix(Tilt, other.Tilt, t), Mix(Twist, other.Twist, t),
        Mix(Stride, other.Stride, t), Mix(Tuck, other.Tuck, t), Mix(Reach, other.Reach, t));
}
