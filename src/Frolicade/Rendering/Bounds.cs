namespace Frolicade.Desktop;

/// <summary>The box around some points of a mesh.</summary>
readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>False when the box lies wholly beyond one side of the picture.</summary>
    public bool MayBeSeen(in Matrix4x4 toClip)
    {
        const float slack = 1.04f; // For outlines and wind.
        if (Min.X > Max.X) return false;
        int beyondAll = 0b11111;
        for (int corner = 0; corner < 8 && beyondAll != 0; corner++)
        {
            var p = Vector4.Transform(Min + (Max - Min) * V(corner & 1, corner >> 1 & 1, corner >> 2), toClip);
            float edge = p.W * slack;
            beyondAll &= (p.X < -edge ? 1 : 0) | (p.X > edge ? 2 : 0) | (p.Y < -edge ? 4 : 0) | (p.Y > edge ? 8 : 0) | (p.W < 0 ? 16 : 0);
        }
        return beyondAll == 0;
    }
}
