/*
 * Makes the cars that run through the crossing. Templates hands out functions rather than nodes,
 * and TG_GameManager calls one for each launch, so cars share their models but not their bodies or
 * colliders. Create puts the physics on the car node and what is seen on its "Look" child, while
 * the Build methods add a roof load to a common Shell. Measures run backwards from the bumper, so
 * a car lies between about z = 0 and -7.6.
 */
namespace TrafficGame;

/// <summary>Three clockwork toys, each as wide as a lane. A car faces +z, with its bumper at the origin.</summary>
static class ToyCars
{
    /// <summary>
    /// The body is 0.6 narrower than the lane to leave room for the wheels, which stand out 0.3 on
    /// either side and so end at the lane's edge.
    /// </summary>
    const float Length = 7.6f, Width = Junction.LaneWidth - 0.6f, Middle = -Length / 2;

    static readonly Paint Glass = (0x58B8F8, 0xD0F4FF);

    public static readonly Model Van = new(BuildVan), Bus = new(BuildBus), FireEngine = new(BuildFireEngine);

    /// <summary>
    /// A model of its own, so that it can turn while the car's shell does not.
    /// </summary>
    static readonly Model Key = new(() => new Mesh()
        .Torus(0.42f, 0.19f, Toys.Brass, 16).Turn(90).At(0.55f, 1.05f, 0).Mirror()
        .Drum(0.2f, 1.1f, 0.05f, Toys.Brass, 10).All().Gloss().Glow(0.3f).Ink());

    /// <summary>The slowest first.</summary>
    public static Func<Node>[] Templates =>
        [() => Create(Van, speed: 16), () => Create(Bus, speed: 18), () => Create(FireEngine, speed: 20)];

    static Node Create(Model model, float speed)
    {
        // TG_PlayController looks for this tag before it lets a monster be thrown, so a car
        // without it would pass through harmlessly.
        var car = new Node("Car").Tagged(Tags.DeadZone);
        var rb = car.Add(new Body { IsKinematic = true, SweepsTriggers = true });
        // The box is centred at half its height and half its length, so it stands on the road and
        // reaches from the bumper to the tail.
        car.Add(new BoxCollider(V(Junction.LaneWidth, 4, Length)) { Centre = V(0, 2, Middle), IsTrigger = true });

        var look = car.Child("Look").With(new CarLook(car.Add(new TG_CarController(rb, speed))));
        look.Child("Shadow").At(0, 0, Middle).With(new BlobShadow(3.8f) { GroundHeight = 0 });
        // The rattle moves the shell alone. Shadow and exhaust hang from the look and the collider
        // from the car, so none of them shakes.
        var shell = look.Prop(model).With(new Motion { Bob = V(0, 0.08f, 0), Rock = V(0, 0, 2), Period = 0.2f });
        // The key's foot sinks 0.1 into the roof, whose top is at 4. Its rings sweep a radius of
        // 1.16 about z = -6.5, so tall roof loads should end by about z = -5.3.
        shell.Prop(Key).At(0, 3.9f, 1.1f - Length).With(new Motion { Spin = V(0, 700, 0) });
        look.Child("Exhaust").At(0, 0.6f, -Length).With(new Particles(Specks.Puff)
        {
            Rate = 70, Area = V(2.2f, 0.2f, 1), Speed = (1, 3), Gravity = -3, Life = (0.3f, 0.55f), Size = (0.4f, 0.9f),
            Colours = [White, Cream],
        });
        return car;
    }

    static Mesh BuildVan() => Shell(Teal, roof: 0xFFB8D8)
        .Lathe((0xD8903C, 0xFFD488), 12, V(0, -2.2f), V(0.85f, 0), V(0, 0)).Turn(75).At(0, 4.9f, -3.2f).Ink()
        .Ball(1.05f, Paint.Soft(Cream), 18).At(0, 5.05f, -2.7f).Ink().Ball(0.35f, Paint.Soft(Red)).At(0, 5.6f, -1.8f).Gloss().Ink();

    static Mesh BuildBus() => Shell(Gold, roof: 0xFFE070)
        .Box(V(2.4f, 0.3f, 1.2f), 0.14f, Paint.Soft(Cream)).At(0, 4.1f, -2.9f).Repeat(2, _ => Place(V(0, 0, -1.8f))).Ink(0.6f)
        .Ball(0.3f, Orange).At(1.7f, 4.1f, -2).Mirror().Glow();

    /// <summary>
    /// The rungs follow the rails, which fall 0.2 for each unit backwards: from 4.72 at z = -3,
    /// steps of (-0.15, -0.75) bring the fourth to 4.27 at z = -5.25.
    /// </summary>
    static Mesh BuildFireEngine() => Shell(Red, roof: Cream)
        .Capsule(V(0.7f, 4.8f, -2.6f), V(0.7f, 4.2f, -5.6f), 0.16f, Orange).Mirror().Ink()
        .Capsule(V(-0.7f, 4.72f, -3), V(0.7f, 4.72f, -3), 0.12f, Orange).Repeat(4, i => Place(V(0, -0.15f, -0.75f) * i)).Ink(0.6f)
        .Drum(0.42f, 0.75f, 0.35f, (0x2080FF, 0xA8E8FF), 12).At(1.6f, 3.9f, -2.1f).Mirror().Glow().Ink();

    /// <summary>What the three have in common, with eyes in the windscreen.</summary>
    static Mesh Shell(Rgb colour, Rgb roof) => new Mesh()
        .Box(V(Width, 1.9f, Length - 0.4f), 0.6f, Paint.Soft(colour)).At(0, 1.5f, Middle)
        .Box(V(Width - 0.4f, 2.4f, Length - 1.6f), 0.7f, Paint.Fade(colour, roof, roof.Tint(0.15f))).At(0, 2.8f, Middle - 0.5f)
        .Capsule(V(-2.3f, 0.85f, -0.3f), V(2.3f, 0.85f, -0.3f), 0.36f, Paint.Soft(Cream), 10).Repeat(2, _ => Place(V(0, 0, 0.6f - Length)))
        .All().Gloss().Glow(0.2f).Ink(1.3f)
        .Add(Wheel()).At(Width / 2 - 0.35f, 0.95f, -1.9f).Repeat(2, _ => Place(V(0, 0, -3.9f))).Mirror()
        .Box(V(Width - 0.25f, 0.95f, 1.15f), 0.2f, Glass).At(0, 3, -2.75f).Repeat(3, i => Place(V(0, 0, -1.5f * i))).Glow(0.6f)
        .Box(V(3.3f, 1.15f, Length - 1.45f), 0.2f, Glass).At(0, 3, Middle - 0.5f).Glow(0.6f)
        .Ball(V(0.62f, 0.66f, 0.3f), White).At(0.75f, 3.1f, -1.2f).Mirror().Glow(0.7f).Ink(0.7f)
        .Ball(V(0.3f, 0.34f, 0.15f), Ink).At(0.68f, 3.15f, -0.95f).Mirror()
        .Ball(V(0.5f, 0.5f, 0.3f), 0xFFF6B0).At(1.6f, 1.7f, -0.25f).Mirror().Glow().Ink(0.7f)
        .Box(V(1.7f, 0.5f, 0.2f), 0.09f, Ink).At(0, 1.6f, -0.2f)
        .Ball(0.3f, Red, 8).At(1.7f, 1.8f, 0.25f - Length).Mirror().Glow();

    /// <summary>
    /// Turning the drums by -90 about z lays them outwards along +x from the wheel's origin, and
    /// the mirrored copy faces the other way. The hub is 0.07 longer than the tyre, so it shows.
    /// </summary>
    static Mesh Wheel() => new Mesh()
        .Drum(0.95f, 0.65f, 0.25f, 0x3A2C70, 18).Ink().Drum(0.5f, 0.72f, 0.1f, Cream, 12).Glow(0.5f).All().Turn(0, 0, -90);
}
