/*
 * Builds bath props by chaining calls on a mesh: a call adds a part, the calls behind it place or
 * finish that part, and All widens them to everything added so far. Order therefore matters, since
 * a finish given through All does not cover parts added later. Suds, Handle and RolledTowel also
 * serve as pieces of larger props. Bathroom wraps the results in models or stands them on its
 * ledge.
 */
namespace Duck;

/// <summary>A giant's toiletries and bath toys, standing on the origin with their fronts to -z.</summary>
static class BathThings
{
    public static readonly Paint Foam = Paint.Fade(0x8CC0FF, 0xDCE4FF, 0xFFFAFF);

    /// <summary>A heap of foam about 4.5 wide.</summary>
    public static Mesh Suds(int seed)
    {
        // The seed alone decides the shape, so a caller gets the same heap again for the same
        // number and a different one for another.
        var (suds, rng) = (new Mesh().Ball(1.3f, Foam, 18).At(0, 0.55f, 0), new Rng(seed));
        // Five big balls stand a fifth of a turn apart, so the foot of the heap has no gap; only
        // their size and distance vary.
        for (int i = 0; i < 5; i++) suds.Ball(rng.Range(0.6f, 1), Foam, 12).At(Mesh.Around(i / 5f, rng.Range(1.2f, 1.6f), 0.15f));
        // Three smaller ones go on top at random turns, which may bunch together.
        for (int i = 0; i < 3; i++) suds.Ball(rng.Range(0.3f, 0.55f), Foam, 10).At(Mesh.Around(rng.Value(), 0.9f, 1.5f));
        return suds.All().Glow(0.55f).Gloss().Sway(0.08f);
    }

    /// <summary>Its mouth is this far towards -z and this high.</summary>
    public static Mesh Tap(float reach, float height)
    {
        // The neck climbs to height + 1.8 and comes down at -reach, so both arguments can change
        // without breaking the bend.
        Vector3[] neck =
        [
            V(0, 1, 0), V(0, height - 0.8f, -0.6f), V(0, height + 1.6f, -reach * 0.45f), V(0, height + 1.8f, -reach * 0.88f),
            V(0, height + 0.6f, -reach),
        ];
        var tap = new Mesh()
            .Drum(1.7f, 1.1f, 0.4f, Toys.Brass)
            .Tube(_ => 0.95f, Toys.Brass, neck, 18, 32)
            .Drum(1.25f, 0.8f, 0.25f, Toys.Brass).At(0, height - 0.3f, -reach).All().Metal();
        // The handles join after Metal, because their coloured knobs are to stay glossy; Ink comes
        // last and outlines everything.
        return tap.Add(Handle(Red), V(-4, 0, 0)).Add(Handle(Blue), V(4, 0, 0.4f)).All().Ink();
    }

    /// <summary>
    /// The cream label bulges to z -1.5, just past the bottle's front at -1.3, and the emblem sits
    /// on it at -1.48.
    /// </summary>
    public static Mesh Bottle(Rgb colour, Vector2[] emblem) => new Mesh()
        .Box(V(4, 5.6f, 2.6f), 1.1f, Paint.Soft(colour)).At(0, 2.8f, 0)
        .Drum(0.95f, 1.4f, 0.25f, Paint.Soft(Cream)).At(0, 5.4f, 0)
        .Horn(0.42f, 0.26f, Paint.Soft(Cream), V(0, 6.6f, 0), V(-0.3f, 7.4f, 0), V(-1.7f, 7.3f, 0)).All().Gloss()
        .Ball(V(1.3f, 1.5f, 0.3f), Cream, 20).At(0, 2.9f, -1.2f).Glow(0.5f)
        .Extrude(emblem, 0.2f, 0.04f, colour).Scale(0.8f).At(0, 2.9f, -1.48f);

    public static Mesh Sponge()
    {
        var (sponge, rng) = (new Mesh().Box(V(6, 2.4f, 3.8f), 0.7f, Paint.Soft(0xFFD23A)).At(0, 1.2f, 0), new Rng(2));
        // Integer division makes five columns of two holes: i = 7 gives x = 7 / 2 - 2 = 1 and z =
        // 0.7, before the random shift. They lie at 2.4, the top of the box.
        for (int i = 0; i < 10; i++)
            sponge.Ball(V(1, 0.2f, 1) * rng.Range(0.2f, 0.4f), 0xE8941A, 10)
                .At(V(i / 2 - 2, 2.4f, i % 2 * 1.4f - 0.7f) + rng.InBox(V(0.25f, 0, 0.4f)));
        return sponge;
    }

    /// <summary>
    /// The heart is turned flat and lies at 2.05, which is the top of the bar: 1.3 + 1.5 / 2.
    /// </summary>
    public static Mesh Soap(Rgb colour) => new Mesh()
        .Lathe(Paint.Soft(Cream), 28, V(1.6f, 0), V(2.5f, 0.7f), V(2.3f, 0.85f), V(0, 0.3f)).Scale(1.35f, 1, 1)
        .Box(V(4.4f, 1.5f, 2.8f), 0.7f, Paint.Soft(colour)).At(0, 1.3f, 0).All().Gloss()
        .Extrude(Outlines.Heart, 0.1f, 0.04f, colour.Tint(0.5f)).Scale(0.7f).Turn(90).At(0, 2.05f, 0)
        .Add(Suds(3), V(1.6f, 1.7f, 0.7f), scale: 0.35f);

    /// <summary>
    /// The lower rolls are 1.5 thick from the middle and lie 1.45 to each side, so they just touch,
    /// and the upper one settles into the groove between them.
    /// </summary>
    public static Mesh Towels(Rgb lower, Rgb upper) => new Mesh()
        .Add(RolledTowel(lower), V(-1.45f, 1.5f, 0)).Mirror().Add(RolledTowel(upper), V(0, 3.9f, 0.2f));

    /// <summary>
    /// Hull and rim need the same stretch of 1.7, or the rim would leave the hull's edge. The hull
    /// reaches 0.6 below the origin.
    /// </summary>
    public static Mesh Boat() => new Mesh()
        .Lathe(Paint.Soft(Red), 24, V(0, -0.6f), V(1.2f, -0.3f), V(1.6f, 0.9f), V(0, 0.9f)).Scale(1.7f, 1, 1)
        .Torus(1.55f, 0.18f, Cream).Scale(1.7f, 1, 1).At(0, 0.95f, 0)
        .Drum(0.14f, 5.6f, 0.05f, Toys.Timber, 8)
        .Extrude(Outlines.Rounded(0.25f, V(0.25f, 1.6f), V(2.7f, 1.6f), V(0.25f, 5.4f)), 0.14f, 0.04f, Cream).Glow(0.5f)
        .Extrude(Outlines.Rounded(0.25f, V(-2.2f, 1.6f), V(-0.25f, 1.6f), V(-0.25f, 4.6f)), 0.14f, 0.04f, Gold).Glow(0.5f)
        .Ball(0.3f, Red).At(0, 5.7f, 0).All().Gloss().Ink();

    /// <summary>
    /// Ink is called before the eyes and mouth are added, which keeps the outline off those small
    /// parts.
    /// </summary>
    public static Mesh Whale() => new Mesh()
        .Ball(V(1.9f, 1.7f, 2.2f), Paint.Fade(White, Purple.Tint(0.3f), Purple), 24).At(0, 0.5f, 0)
        .Horn(1, 0.35f, Paint.Soft(Purple), V(0, 0.4f, 1.4f), V(0, 0.9f, 2.8f), V(0, 2.2f, 3.3f))
        .Ball(V(0.9f, 0.45f, 0.25f), Paint.Soft(Purple)).Turn(0, 0, 30).At(0.7f, 2.6f, 3.3f).Mirror()
        .Ball(V(0.9f, 0.2f, 0.5f), Paint.Soft(Purple)).Turn(0, 0, 20).At(2.1f, 0.5f, -0.2f).Mirror().All().Gloss().Ink()
        .Ball(0.38f, White).At(0.8f, 1.35f, -1.5f).Mirror().Ball(0.22f, Ink).At(0.84f, 1.46f, -1.72f).Mirror()
        .Horn(0.07f, 0.07f, Ink, V(-0.6f, 0.9f, -2.04f), V(0, 0.65f, -2.2f), V(0.6f, 0.9f, -2.04f));

    /// <summary>
    /// Ring sets four copies of the arm round the stem. The knob follows Metal, so it keeps its
    /// plain colour.
    /// </summary>
    static Mesh Handle(Rgb dot) => new Mesh()
        .Lathe(Toys.Brass, 16, V(1.2f, 0), V(1.1f, 0.9f), V(0.55f, 1.3f), V(0.55f, 2.4f))
        .Horn(0.3f, 0.45f, Toys.Brass, V(0, 2.4f, 0), V(1, 2.4f, 0.8f)).Ring(4).All().Metal()
        .Ball(V(0.7f, 0.45f, 0.7f), Paint.Soft(dot)).At(0, 2.7f, 0).Gloss();

    /// <summary>
    /// The roll is made upright, 6 long, then lowered by 3 and tipped over, so that it ends up
    /// lying centred on the origin. The tube draws a spiral of about two turns on the end that then
    /// faces -z.
    /// </summary>
    static Mesh RolledTowel(Rgb colour) => new Mesh()
        .Drum(1.5f, 6, 0.5f, colour, 22)
        .Torus(1.45f, 0.14f, Cream, 22).Scale(1, 2.5f, 1).At(0, 4.6f, 0).Repeat(2, _ => Place(V(0, -3.2f, 0)))
        .Tube(_ => 0.09f, colour.Shade(0.4f), Many(14, i => Mesh.Around(i / 6f, 0.1f + i * 0.08f, 6)), 5, 48)
        .All().At(0, -3, 0).Turn(-90);
}
