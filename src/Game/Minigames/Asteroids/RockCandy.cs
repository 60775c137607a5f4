namespace Asteroids;

/// <summary>The asteroids, which are lumps of rock candy, and the ways in which things burst.</summary>
static class RockCandy
{
    const float Radius = 1, Magnify = 1.2f;

    /// <summary>Gives a person about three quarters of a second from the launch to the hull.</summary>
    const float Mass = 0.24f;

    static readonly Rgb Spark = 0xB8F6FF;

    public static readonly Model Lump = new(() => new Mesh()
        .Ball(Radius, White, 20).Rough(0.1f, 2.5f).Painted((0xB8A8DC, 0xFFFFFF)).Chiselled(0.5f).Ink(1.2f)
        .Lathe((0xD8CCF0, 0xFFFFFF), 5, V(0.38f, 0.7f), V(0.34f, 1.15f), V(0, 1.5f)).Chiselled()
        .Repeat(9, i => Rotation(35 + i * 15, i * GoldenAngle, 0)).Ink()
        .All().Gloss().Glow(0.55f).Scale(Magnify));

    /// <summary>It wears its target's colour and trails it, so that everyone sees whose turn it is.</summary>
    public static Node Asteroid(Rgb colour) => new Node("Asteroid").With(
        new Visual(Lump, Shadow.None) { Material = new(colour.Tint(0.15f)) },
        new Particles(Specks.Puff)
        {
            Rate = 60, Area = new(0.3f), Speed = (0, 1), Life = (0.25f, 0.4f), Size = (0.5f, 0.85f), Colours = [colour.Tint(0.6f), Cream],
        },
        new Body { Mass = Mass, UseGravity = false, SweepsTriggers = true },
        new SphereCollider(Radius) { IsTrigger = true, Enabled = false },
        new AG_Asteroid());

    public static Node Launch() => Effects.OneShot("Launch", Emitters.Cloud(9, speed: 9, size: 0.8f, White, Cream), Emitters.Glints(5));

    public static Node Blocked() =>
        Effects.OneShot("Blocked", Shards(Spark, White), Emitters.Glints(12), Emitters.Cloud(5, speed: 6, size: 0.6f, Spark)).Scaled(1.3f);

    public static Node Smashed() => Effects.OneShot(
        "Smashed", Shards(Party), Emitters.Stars(), Emitters.Cloud(10, speed: 9, size: 1, Gold, Orange, Cream)).Scaled(1.3f);

    public static Node Wreck() => Effects
        .OneShot("Wreck", Emitters.Cloud(30, speed: 18, size: 1.7f, 0xFFF6B0, Gold, Orange, Red), Shards(Cream, Gold), Emitters.Stars())
        .Scaled(1.5f);

    /// <summary>Nothing falls out here: they drift apart.</summary>
    static Particles Shards(params Rgb[] colours) => new(Specks.Chip)
    {
        Burst = 14, Speed = (5, 11), Drag = 2, Life = (0.5f, 1), Size = (0.18f, 0.4f), Spin = 500, Colours = colours,
    };
}
