/*
 * Floats crockery, cakes, lollies and doughnuts around the field, below the level of the slabs.
 * Lay places shared models through Afloat, which gives each the same tilt, bob and rock, and
 * returns the node so that Steaming can hang steam on it. The mesh builders work in the model's
 * own space, and their chained steps shape whatever was added last, so the order within a chain
 * matters.
 */
namespace Platforms;

/// <summary>The crockery and the sweets that float on clouds around the field.</summary>
static class TeaSet
{
    static readonly Model
        Pot = new(() => OnCloud(Teapot(Teal))),
        PinkCup = new(() => OnCloud(Teacup(Pink))),
        PurpleCup = new(() => OnCloud(Teacup(Purple))),
        Cupcakes = new(() => OnCloud(new Mesh().Add(Cupcake(Blue), V(-1.2f, 0, 0.4f)).Add(Cupcake(Gold), V(1.5f, 0, -0.4f), 40, 0.8f))),
        Lollies = new(() => OnCloud(new Mesh().Add(Lolly(Red)).Turn(0, 0, 14).At(-0.9f, 0, 0)
            .Add(Lolly(Green)).Scale(0.8f).Turn(0, 0, -16).At(1, 0, 0))),
        Ring = new(() => Doughnut(Pink));

    static readonly Model Steam = new(() => new Mesh().Ball(0.4f, White, 12).Glow(0.8f));

    public static void Lay(Node stage)
    {
        // The steam's place is in the pot's own space, before the scaling by 1.35. It lies just
        // above the end of the spout at (3.8, 3.5), so the two must move together; the cup's lies
        // just over the tea.
        Steaming(Afloat(stage, Pot, V(-26.5f, -7, 9.5f), 1.35f), V(3.9f, 3.9f, 0));
        Steaming(Afloat(stage, PinkCup, V(27, -7, 8), 1.35f), V(0, 2.4f, 0));
        Afloat(stage, Cupcakes, V(-17.5f, -9, 27), 1.3f);
        Afloat(stage, Lollies, V(18.5f, -11, 26), 1.3f);
        Afloat(stage, PurpleCup, V(1, -10, 30), 1);
        Afloat(stage, Lollies, V(-36, -9, 3), 1.3f);
        Afloat(stage, Cupcakes, V(35, -8, 2), 1.3f);
        // The X of a doughnut's place doubles as its roll in degrees: -16.5 on the near left, 39
        // on the far right. Left and right thus lean opposite ways, and more so farther out.
        foreach (var at in (Vector3[])[V(-16.5f, -6, -7), V(17, -6.5f, -6.5f), V(-38, -12, 24), V(39, -12, 22)])
            stage.Backdrop(Ring).At(at).Turned(-12, 0, at.X).With(new Motion { Bob = V(0, 0.4f, 0), Spin = V(0, 14, 0), Period = 5 });
    }

    static Node Afloat(Node stage, Model model, Vector3 at, float size) =>
        stage.Backdrop(model).At(at).Turned(14).Scaled(size).With(new Motion { Bob = V(0, 0.45f, 0), Rock = V(0, 3, 2), Period = 6 });

    /// <summary>
    /// As a child of the vessel, the steam bobs and rocks with it. At 2.5 puffs a second, living
    /// 1.6 to 2 seconds, four or five show at once.
    /// </summary>
    static void Steaming(Node vessel, Vector3 at) =>
        vessel.Child("Steam").At(at)
            .With(new Particles(Steam) { Rate = 2.5f, Spread = 14, Speed = (1, 1.4f), Life = (1.6f, 2), IsUnderWay = true });

    static Mesh OnCloud(Mesh load) => load.Add(Nature.Cloud()).Scale(1.25f, 0.7f, 1.7f).At(0, -1.1f, 0);

    /// <summary>
    /// The nine flat spots sit at 2.16 from the axis, where the body's surface is at about 2.23 for
    /// their height, so they are half sunk. A change to the body's radii means moving them too.
    /// </summary>
    static Mesh Teapot(Rgb colour) => new Mesh()
        .Ball(V(2.3f, 1.9f, 2.3f), Paint.Soft(colour), 36).At(0, 1.8f, 0)
        .Horn(0.7f, 0.32f, Paint.Soft(colour), V(1.8f, 1.3f, 0), V(2.9f, 1.9f, 0), V(3.2f, 3, 0), V(3.8f, 3.5f, 0))
        .Torus(1.1f, 0.26f, Toys.Brass).Turn(90).At(-2.5f, 2, 0)
        .Ball(V(1.3f, 0.6f, 1.3f), Paint.Soft(Cream), 26).At(0, 3.5f, 0).Ball(0.42f, Toys.Brass).At(0, 4.3f, 0)
        .Ball(V(0.42f, 0.42f, 0.12f), Cream).Turn(-14).At(0, 2.25f, 2.16f).Ring(9).All().Gloss();

    /// <summary>
    /// The tea reaches out to 1.9, slightly into the wall of the cup, which leaves no gap at its
    /// edge. The heart lies at 2.38, barely above the tea's 2.35.
    /// </summary>
    static Mesh Teacup(Rgb colour) => new Mesh()
        .Lathe(Paint.Soft(Cream), 40, V(0, 0), V(1.8f, 0), V(3, 0.45f), V(2.85f, 0.55f), V(0, 0.3f))
        .Lathe(Paint.Soft(colour), 40, V(0.9f, 0.3f), V(1.6f, 0.9f), V(2, 1.8f), V(2.1f, 2.7f), V(1.9f, 2.7f), V(1.85f, 2.2f))
        .Torus(2, 0.14f, Toys.Brass, 40).At(0, 2.7f, 0).Torus(0.7f, 0.2f, Paint.Soft(colour)).Turn(90).At(2.4f, 1.7f, 0)
        .Lathe((0x9A4E2A, 0xD08A4A), 30, V(1.9f, 2.3f), V(0, 2.35f))
        .Extrude(Outlines.Heart, 0.06f, 0.02f, Cream).Scale(0.75f).Turn(90).At(0, 2.38f, 0).All().Gloss();

    static Mesh Cupcake(Rgb paper) => Toys.Striped(paper, 8, V(0.9f, 0), V(1.3f, 1.3f))
        .Ball(V(1.5f, 0.6f, 1.5f), Paint.Soft(0xFFB8D8), 22).At(0, 1.5f, 0)
        .Ball(V(1.1f, 0.55f, 1.1f), Paint.Soft(0xFFD0E4), 20).At(0, 2.1f, 0)
        .Ball(V(0.65f, 0.45f, 0.65f), Paint.Soft(Cream), 16).At(0, 2.6f, 0).Ball(0.36f, Paint.Soft(Red)).At(0, 3.2f, 0).Gloss();

    static Mesh Lolly(Rgb colour) => new Mesh()
        .Add(Toys.Striped(colour, 5, V(0, -0.25f), V(1.3f, -0.22f), V(1.5f, 0), V(1.3f, 0.22f), V(0, 0.3f))).Turn(-90).At(0, 4, 0).Gloss()
        .Capsule(default, V(0, 3, 0), 0.14f, Cream).All();

    /// <summary>
    /// The icing is a thinner ring raised by 0.18, so it covers the top and leaves the dough bare
    /// below. Its crest is at 0.74, and the sprinkles at 0.75 are therefore half buried in it.
    /// </summary>
    static Mesh Doughnut(Rgb icing) => new Mesh()
        .Torus(1.2f, 0.62f, Paint.Soft(0xF2B45E), 32).Torus(1.2f, 0.56f, Paint.Soft(icing), 32).At(0, 0.18f, 0).Gloss()
        .Capsule(V(1.05f, 0.75f, -0.12f), V(1.35f, 0.75f, 0.12f), 0.07f, Cream, 5).Ring(9);
}
