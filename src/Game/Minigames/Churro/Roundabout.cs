namespace ChurroGame;

/// <summary>The round stage, with its top at height 0, and the giant churro that turns on it.</summary>
public static class Roundabout
{
    public const float Radius = 9.2f, Depth = 1.1f, SeatRadius = 6, BarLength = 8.4f, BarHeight = 0.8f, BarThickness = 0.6f;

    const int Bulbs = 18;

    /// <summary>The seats are turned off the diagonals by this much, so that a jumper in front never hides the monster behind.</summary>
    const float Stagger = 20;

    public static readonly Rgb Dough = 0xF7A83C, Chocolate = 0x7A3A2A;

    public static readonly Model
        Stage = new(BuildStage),
        Bar = new(BuildBar),
        Pad = new(() => new Mesh().Drum(1.55f, 0.05f, 0.03f, White, 32)),
        Flare = new(() => Decals.Flare(radius: 1.85f, thickness: 0.16f, ink: 0.6f, spikes: (Count: 12, Size: 0.3f, Reach: 2.3f)));

    static readonly Model Lights = new(() => new Mesh().Ball(0.24f, White, 10).At(0, 0.24f, Radius - 0.1f).Ring(Bulbs).Glow());

    /// <summary>In degrees clockwise from +z, which is the way the bar goes.</summary>
    public static float BearingOf(JoystickPos seat) => (360 + Stagger + Atan2(seat.Corner.X, seat.Corner.Y) / Degree) % 360;

    public static Vector3 At(float bearing, float radius, float y = 0) => Mesh.Around((90 - bearing) / 360, radius, y);

    /// <summary>The stage, with two rings of bulbs that take turns to shine.</summary>
    public static void Erect(Node parent)
    {
        parent.Scenery(Stage);
        Visual odd = parent.Backdrop(Lights).Get<Visual>(), even = parent.Backdrop(Lights).Turned(0, 180f / Bulbs).Get<Visual>();
        parent.Child("Chaser").Add(new Animator(new Clip("Chase", 0.9f).Looping().Track(
            share => (odd.Material, even.Material) = (new(Orange.To(Cream, share)), new(Cream.To(Orange, share))),
            (0, 0), (0.1f, 1), (0.45f, 1), (0.55f, 0))));
    }

    /// <summary>Ridged, sugared and dipped in chocolate; it stands on the origin.</summary>
    public static Mesh Churro(float length, float radius)
    {
        const int ridges = 6;
        const float dip = 0.8f, twist = 0.04f;
        var rng = new Rng(1);
        var churro = new Mesh()
            .Tube(_ => radius * 0.36f, Dough, Many(4, i => Mesh.Around(twist * i / 3, radius * 0.7f, length * dip * i / 3)), 8, 6)
            .Painted(new(p => Rgb.Ramp(p.X, 0x8A3A20, 0xD8701C, 0xFFB030, 0xFFDC70))).Ring(ridges).Glow(0.6f).Ink(0.7f)
            .Capsule(V(0, length * dip, 0), V(0, length - radius, 0), radius * 1.08f, Chocolate, 14).Gloss().Glow(0.3f).Ink();
        for (int i = 0; i < length * 7; i++)
        {
            float along = rng.Range(0.05f, 1) * (length - radius);
            churro.Ball(radius * 0.14f, along > length * dip ? Party[i % Party.Length] : White, 4)
                .At(Mesh.Around(rng.Value(), radius * 1.06f, along)).Glow(0.8f);
        }
        return churro;
    }

    static Mesh BuildBar() => new Mesh()
        .Add(Churro(BarLength, 0.55f)).Turn(90).At(0, BarHeight, 0)
        .Add(Toys.Striped(Red, 5, V(1.05f, 0), V(1.3f, 1.55f)))
        .Drum(1.35f, 0.2f, 0.08f, Toys.Brass, 28).Torus(1.3f, 0.14f, Toys.Brass).At(0, 1.55f, 0).Gloss().Ink()
        .Lathe((0x8A4430, 0xB06438), 24, V(1.25f, 1.5f), V(0, 1.56f)).Gloss().Glow(0.3f)
        .Ball(V(0.75f, 0.3f, 0.75f), Paint.Soft(Cream)).At(0, 1.65f, 0).Ball(V(0.5f, 0.28f, 0.5f), White).At(0, 1.95f, 0)
        .Ball(0.25f, Paint.Soft(Red)).At(0, 2.35f, 0).Gloss().Ink();

    /// <summary>The track is a deep, plain blue, against which the golden bar cannot be missed.</summary>
    static Mesh BuildStage()
    {
        const int wedges = 8;
        return Toys.Striped(Red, 18, V(Radius + 0.25f, -Depth), V(Radius + 0.1f, -0.1f))
            .Lathe(0x4A48C0, 64, V(Radius, 0), V(3.4f, 0))
            .Wedges(wedges, 0x4058E0, 0x5470F4).Glow(0.3f)
            .Lathe(Teal, 64, V(3.4f, 0), V(0, 0)).Wedges(wedges, Teal, Teal.Tint(0.55f))
            .Torus(3.4f, 0.1f, Cream, 64).Torus(Radius - 0.9f, 0.06f, 0xB8C4FF, 64)
            .Torus(Radius - 0.05f, 0.36f, Toys.Brass, 72).At(0, -0.12f, 0).Gloss()
            .Torus(Radius + 0.3f, 0.2f, Toys.Brass, 72).At(0, 0.1f - Depth, 0)
            .Extrude(Outlines.Arrow, 0.04f, 0.02f, 0xA8B8FF).Scale(0.8f).Turn(90).At(0, 0.02f, SeatRadius).Turn(0, Stagger).Ring(4)
            .Torus(1.58f, 0.1f, Cream, 32).At(At(45 + Stagger, SeatRadius, 0.02f)).Ring(4);
    }
}
