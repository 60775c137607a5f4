namespace Frolicade;

/// <summary>
/// Templates of particle effects, sized for a monster; scale the node for more or less. A one-shot destroys itself
/// unless it is <see cref="EffectPlaying.Kept"/>.
/// </summary>
public static class Effects
{
    static readonly Rgb Foam = 0x9FE8FF;
    static readonly Curve Lasting = new((0, 0), (0.05f, 1), (0.85f, 1), (1, 0));

    /// <summary>Hides something's coming or going.</summary>
    public static Node Poof() => OneShot("Poof", Emitters.Cloud(14, speed: 8, size: 0.9f, White, Cream), Emitters.Glints(5));

    /// <summary>Something lands on the ground.</summary>
    public static Node Dust() => OneShot("Dust", new Particles(Specks.Puff)
    {
        Burst = 12, Area = V(0.7f, 0, 0.7f), Spread = 90, Speed = (5, 10), Drag = 5, Life = (0.35f, 0.6f), Size = (0.25f, 0.5f),
        Colours = [Cream, White],
    });

    public static Node Confetti() => OneShot("Confetti", new Particles(Specks.Paper)
    {
        Burst = 70, Spread = 42, Speed = (9, 22), Drag = 2.4f, Gravity = 9, Life = (1.6f, 2.6f), Size = (0.14f, 0.22f),
        SizeOverLife = Lasting, Spin = 700, Colours = Party,
    });

    /// <summary>Goes on while it is shown, from a sheet of this half size around the node, and falls about 16 units.</summary>
    public static Node ConfettiRain(float halfWidth = 14, float halfDepth = 4) => new Node("Confetti rain").With(new Particles(Specks.Paper)
    {
        Rate = halfWidth * 2.5f, Area = V(halfWidth, 0.5f, halfDepth), Heading = -Vector3.UnitY, Spread = 25, Speed = (3, 4.5f),
        Life = (4, 5), Size = (0.13f, 0.2f), SizeOverLife = Lasting, Spin = 420, Colours = Party,
    });

    /// <summary>Something is won or picked up.</summary>
    public static Node Sparkles() => OneShot("Sparkles", Emitters.Glints(14));

    /// <summary>Twinkles around something precious for as long as it is shown.</summary>
    public static Node Twinkle(float radius = 1.5f) => new Node("Twinkle").With(new Particles(Specks.Sparkle)
    {
        Rate = 4 * radius, IsUnderWay = true, Area = new(radius), Spread = 20, Speed = (0.2f, 0.7f), Life = (0.7f, 1.1f),
        Size = (0.2f, 0.42f), FacesCamera = true, Colours = Emitters.Starlight,
    });

    /// <summary>Something is hit.</summary>
    public static Node Stars() => OneShot("Stars", Emitters.Stars(), Emitters.Cloud(5, speed: 5, size: 0.45f, White));

    /// <summary>Something falls into water, or into a liquid of another colour.</summary>
    public static Node Splash(Rgb? liquid = null) => OneShot(
        "Splash",
        new Particles(Specks.Spray) { Burst = 1, Speed = (0, 0), Life = (0.6f, 0.6f), Size = (1.3f, 1.3f), Colours = [liquid ?? Foam] },
        Emitters.Drops(20, spread: 32, liquid ?? Foam, White),
        Emitters.Ripple(radius: 3, seconds: 0.6f, White));

    public static Node Explosion() => OneShot(
        "Explosion",
        Emitters.Cloud(22, speed: 16, size: 1.6f, 0xFFF6B0, 0xFFE84A, Gold, Orange, 0xFF6A2E),
        new Particles(Specks.Puff)
        {
            Rate = 50, Duration = 0.25f, Area = new(1), Spread = 70, Speed = (3, 8), Drag = 3, Gravity = -4, Life = (0.7f, 1.1f),
            Size = (0.6f, 1.1f), Colours = [0x6A5A9A, 0x8F80BE, 0xB9AEDD],
        },
        Emitters.Stars(),
        Emitters.Chips(0x4A3A80),
        Emitters.Ripple(radius: 6, seconds: 0.3f, 0xFFF6B0));

    public static Node Hearts() => OneShot("Hearts", new Particles(Specks.Heart)
    {
        Burst = 6, Area = V(0.7f, 0.3f, 0.3f), Spread = 65, Speed = (4, 7), Drag = 3, Gravity = -4, Life = (0.7f, 1.1f),
        Size = (0.25f, 0.45f), FacesCamera = true, Colours = [Pink, 0xFF4F7E, 0xFFA0CC],
    });

    /// <summary>Something hard breaks.</summary>
    public static Node Debris(Rgb colour) =>
        OneShot("Debris", Emitters.Chips(colour), Emitters.Cloud(6, speed: 5, size: 0.55f, colour.Tint(0.7f)));

    /// <summary>Something soft bursts.</summary>
    public static Node Splat(Rgb colour) => OneShot(
        "Splat", Emitters.Drops(18, spread: 70, colour, colour.Tint(0.3f)), Emitters.Ripple(radius: 1.5f, seconds: 0.25f, colour));

    /// <summary>An effect of a scene's own making, from emitters that all come to an end.</summary>
    public static Node OneShot(string name, params Particles[] emitters) => new Node(name).With(emitters).With(new Effect(emitters));
}
