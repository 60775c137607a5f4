namespace Frolicade.Engine;

/// <summary>Shorthand that keeps rules and models readable. Angles are in degrees unless a name says otherwise.</summary>
public static class Maths
{
    public const float Degree = PI / 180;

    /// <summary>Steps of this much round a centre, as a sunflower's seeds take, never line up.</summary>
    public const float GoldenTurn = 0.382f, GoldenAngle = 137.5f;

    /// <summary>The signs of left and right, for what is built in pairs.</summary>
    public static readonly IReadOnlyList<int> BothSides = [-1, 1];

    public static Vector2 V(float x, float y) => new(x, y);
    public static Vector3 V(float x, float y, float z) => new(x, y, z);
    public static Vector2 OnCircle(float turns) => new(Cos(turns * Tau), Sin(turns * Tau));
    public static float Mix(float a, float b, float t) => a + (b - a) * t;
    public static float Clamp01(float x) => Math.Clamp(x, 0, 1);

    /// <summary>The vector at length one; up for the zero vector.</summary>
    public static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.UnitY;

    /// <summary>The vector at length one; zero when it is too short to have a direction.</summary>
    public static Vector3 Direction(Vector3 v) => v.Length() > 1e-5f ? Vector3.Normalize(v) : Vector3.Zero;

    /// <summary>The direction along the ground; zero for a vector that points straight up or down.</summary>
    public static Vector3 FlatDirection(Vector3 v) => Direction(v with { Y = 0 });

    /// <summary>The yaw that turns +z to a direction, from -180 to 180.</summary>
    public static float YawOf(Vector3 direction) => Atan2(direction.X, direction.Z) / Degree;

    public static T[] Many<T>(int count, Func<int, T> make)
    {
        var items = new T[count];
        for (int i = 0; i < count; i++) items[i] = make(i);
        return items;
    }

    /// <summary>Rises smoothly from 0 to 1 as x goes from one bound to the other.</summary>
    public static float Ease(float from, float to, float x)
    {
        float t = Clamp01((x - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <summary>The share of a gap to close in one frame so that it shrinks at the same rate at any frame rate.</summary>
    public static float Damp(float rate, float seconds) => 1 - Exp(-rate * seconds);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + Direction(to - from) * step;

    public static Vector3 ClosestOnSegment(Vector3 from, Vector3 to, Vector3 point) =>
        Vector3.Lerp(from, to, Clamp01(Vector3.Dot(point - from, to - from) / Max(1e-12f, Vector3.DistanceSquared(from, to))));

    /// <summary>Applies roll (z), then pitch (x), then yaw (y).</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Degree, pitch * Degree, roll * Degree);

    /// <summary>The rotation whose forward axis points along the direction, without roll.</summary>
    public static Quaternion LookRotation(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        Atan2(direction.X, direction.Z), -Atan2(direction.Y, V(direction.X, direction.Z).Length()), 0);

    /// <inheritdoc cref="Euler"/>
    public static Matrix4x4 Rotation(float pitch, float yaw, float roll) => Matrix4x4.CreateFromQuaternion(Euler(pitch, yaw, roll));

    public static Matrix4x4 Place(Vector3 at, float yaw = 0, float scale = 1, float pitch = 0, float roll = 0) =>
        Matrix4x4.CreateScale(scale) * Rotation(pitch, yaw, roll) * Matrix4x4.CreateTranslation(at);

    /// <summary>A smooth curve through every point, with t from 0 to 1.</summary>
    public static Vector3 Spline(Vector3[] points, float t)
    {
        int last = points.Length - 1, i = Math.Clamp((int)(t * last), 0, last - 1);
        float f = t * last - i;
        Vector3 b = points[i], c = points[i + 1];
        Vector3 a = i > 0 ? points[i - 1] : 2 * b - c, d = i + 1 < last ? points[i + 2] : 2 * c - b;
        return b + 0.5f * f * (c - a + f * (2 * a - 5 * b + 4 * c - d + f * (3 * (b - c) + d - a)));
    }

    /// <summary>Smooth noise in about -1..1, made of bent sine waves; a whole-number step in the seed gives a new pattern.</summary>
    public static float Noise(Vector3 p, float seed = 0) => 0.42f *
        (Sin(p.X * 1.7f + seed * 3.1f + 1.4f * Sin(p.Z * 1.3f + seed)) +
         Sin(p.Z * 1.9f - seed * 1.7f + 1.4f * Sin(p.Y * 1.1f + p.X * 0.7f)) +
         Sin(p.Y * 1.5f + seed * 2.3f + 1.4f * Sin(p.X * 1.2f - p.Z * 0.9f)));
}
