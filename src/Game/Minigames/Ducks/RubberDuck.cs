/*
 * Creates ducks for DG_GameManager and holds the model that the poster shows too. Create nests
 * four nodes, so that the pop-up, the squeak and the waddle can run at once without overwriting
 * each other's pose. The outermost carries body, collider and size. DG_DuckController gets the
 * innermost animator and fires its triggers "jump" and "end", while Squeaker fires "squeak" on the
 * one between.
 */
namespace Duck;

/// <summary>The duck's template. It faces the camera, and is scaled down to a small or a big duck.</summary>
static class RubberDuck
{
    public const float Radius = 2.4f;

    /// <summary>A dive leaves the mat at this speed and falls so that it meets the water just as the splash is heard.</summary>
    const float DiveSpeed = 11, DiveGravity = 37;

    static readonly Paint Yellow = Paint.Fade(0xFFAE14, 0xFFD81F, 0xFFEE5A), Bill = (0xF8541E, 0xFF9226);

    public static readonly Model Model = new(Shape);

    public static Node Create()
    {
        var duck = new Node("Duck").Tagged("Duck");
        var arrival = duck.Child("Arrival");
        var rubber = arrival.Child("Rubber");
        var look = rubber.Prop(Model);
        // This animator is not handed to the controller, which switches off only the waddle, so
        // the duck pops up while it waits.
        arrival.Add(new Animator(new Clip("Pop up", 0.45f).Squash(arrival,
            (0, new(0.1f)), (0.16f, V(0.85f, 1.3f, 0.85f)), (0.3f, V(1.12f, 0.85f, 1.12f)), (0.45f, Vector3.One))));

        // Ten times a monster's mass, so that nobody can hold it up.
        var body = duck.Add(new Body { Mass = 20, UseGravity = false, Frozen = Axes.Rotation | Axes.PositionY });
        // Raising the centre by the radius puts the bottom of the sphere at the duck's origin, at
        // any scale.
        var collider = duck.Add(new SphereCollider(Radius) { Centre = V(0, Radius, 0) });
        var animator = look.Add(Antics(duck, look));
        return duck.With(
            new BlobShadow(Radius) { StandsOnScenery = false },
            new Squeaker(rubber.Add(new Animator().Once("squeak", Squeezed(rubber)))),
            new DG_DuckController(body, collider, animator) { speedForward = 7.5f });
    }

    /// <summary>
    /// Begins and ends at the natural size, so the duck does not jump when the clip is over.
    /// </summary>
    static Clip Squeezed(Node rubber) => new Clip("Squeezed", 0.35f)
        .Squash(rubber, (0, Vector3.One), (0.07f, V(1.18f, 1.1f, 0.7f)), (0.2f, V(0.93f, 0.96f, 1.12f)), (0.35f, Vector3.One));

    static Animator Antics(Node duck, Node look)
    {
        // The sine runs once in 0.4 seconds, which gives two hops, one leaning to each side, and a
        // loop without a jolt.
        var waddle = new Clip("Waddle", 0.4f).Looping().Pose(t =>
            look.At(0, 0.3f * Abs(Sin(t * Tau / 0.4f))).Turned(6, 0, 9 * Sin(t * Tau / 0.4f)));
        // The body's height is frozen, so only the look falls. After 0.75 seconds it is (11 - 18.5
        // * 0.75) * 0.75, or about 2.16 below its start. Dividing by the scale makes that drop
        // equal for small and big ducks. The scale must be read inside the clip, because the
        // manager sets it after Create returns.
        var dive = new Clip("Dive", DG_DuckController.JumpLength)
            .Pose(t => look.At(0, (DiveSpeed - DiveGravity / 2 * t) * t / duck.Scale.Y)
                .Turned(Mix(25, -110, t / DG_DuckController.JumpLength)))
            .Event(DG_DuckController.SplashTime, () =>
                WaterStage.BigSplash().PlayAt(duck.Position with { Y = WaterStage.Level }, 0.3f + duck.Scale.Y));
        var cheer = new Clip("Cheer", 0.7f).Looping().Pose(t =>
            look.At(0, 1.2f * Abs(Sin(t * Tau / 0.7f))).Turned(0, 22 * Sin(t * Tau / 0.7f)));
        return new Animator(waddle).On("jump", dive).On("end", cheer);
    }

    /// <summary>
    /// The body is outlined before the head is added, since the head brings its own outline. An Ink
    /// at the end would also draw round the eyes.
    /// </summary>
    static Mesh Shape() => new Mesh()
        .Ball(V(2.45f, 1.75f, 2.7f), Yellow, 22).At(0, 1.6f, 0.2f)
        .Horn(1.3f, 0.3f, Yellow, V(0, 1.9f, 1.6f), V(0, 2.6f, 2.7f), V(0, 3.8f, 3.1f))
        .Ball(V(0.55f, 0.95f, 1.5f), (0xFF9E12, 0xFFD21F), 12).Turn(-20, 8, -18).At(2.25f, 2, 0.5f).Mirror()
        .All().Ink()
        .Add(Head()).Turn(20).At(0, 4.1f, -0.9f)
        .All().Gloss().Glow(0.3f);

    /// <summary>
    /// Pupil and glint each sit a little further towards -z than the layer beneath, or they would
    /// be buried in the white. Mirror comes after placing, to make the second eye and cheek.
    /// </summary>
    static Mesh Head() => new Mesh()
        .Ball(V(1.8f, 1.65f, 1.7f), (0xFFCC1A, 0xFFF066), 22)
        .Leaf(0.95f, 0.3f, 70, 0xFFE84A, plump: 0.8f).At(0, 1.45f, 0)
        .Ball(V(1.05f, 0.32f, 0.95f), Bill, 16).Turn(8).At(0, -0.25f, -1.7f)
        .Ball(V(0.8f, 0.25f, 0.75f), 0xE8401E, 12).Turn(-18).At(0, -0.72f, -1.5f)
        .All().Ink()
        .Ball(V(0.42f, 0.52f, 0.2f), White, 12).Turn(14, -26).At(0.78f, 0.5f, -1.36f).Mirror()
        .Ball(V(0.28f, 0.37f, 0.16f), Ink, 10).Turn(14, -26).At(0.76f, 0.48f, -1.5f).Mirror()
        .Ball(0.11f, White, 6).At(0.72f, 0.64f, -1.62f).Mirror()
        .Ball(V(0.34f, 0.24f, 0.1f), 0xFF8A6A, 8).Turn(0, -50).At(1.36f, -0.2f, -1.08f).Mirror();
}
