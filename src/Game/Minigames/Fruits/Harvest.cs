/*
 * Models the fruit and the anvil from simple solids. The shape methods return bare meshes, four of
 * them grown from Stalk, and Ripe gives them one common finish and wraps them as models. Fruit
 * pairs those models with their juice colours, and Icon photographs its first entry.
 */
namespace FallingPlatforms;

/// <summary>What falls in the orchard, each centred on the origin. A fruit is about 1.7 across, and known by its shape.</summary>
static class Harvest
{
    static readonly Rgb Pear = 0xD8E840, Plum = 0x9B4CE0, Banana = 0xFFDC3A, Steel = 0x6A64B4;

    /// <summary>
    /// Order counts: Icon shows entry 0 and the poster entries 0 to 3. The colours are read here at
    /// once, so their fields must stay above.
    /// </summary>
    public static readonly (Model Model, Rgb Juice)[] Fruit =
    [
        (Ripe(Apple), Red), (Ripe(PearShape), Pear), (Ripe(Grapes), Plum), (Ripe(OrangeShape), Orange), (Ripe(Bananas), Banana),
    ];

    public static readonly Model Anvil = new(() => new Mesh()
        .Box(V(2, 0.45f, 1.3f), 0.14f, Steel).At(0, -0.7f, 0)
        .Box(V(1, 0.9f, 0.75f), 0.2f, Steel).At(0, -0.15f, 0)
        .Box(V(2.2f, 0.65f, 1.2f), 0.12f, Steel).At(-0.15f, 0.5f, 0)
        .Horn(0.36f, 0.08f, Steel, V(0.8f, 0.45f, 0), V(1.4f, 0.52f, 0), V(1.9f, 0.72f, 0))
        .All().Painted(Paint.Fade(Steel.Shade(0.55f), Steel.Shade(0.2f), Steel.Tint(0.3f))).Gloss().Ink());

    public static readonly Photo Icon =
        new(128, 128, View.Looking(V(0, 0.2f, 0), 5, 12), () => new Node().With(new Visual(Fruit[0].Model)));

    static Model Ripe(Func<Mesh> fruit) => new(() => fruit().All().Gloss().Glow(0.3f).Ink());

    /// <summary>
    /// The points are radius and height, from the bottom up. Both ends close at radius 0, and the
    /// last, at 0.52 under a rim of 0.72, makes the dimple for the stalk.
    /// </summary>
    static Mesh Apple() => Stalk(0.5f).Lathe(Paint.Soft(Red), 24,
        V(0, -0.62f), V(0.32f, -0.74f), V(0.62f, -0.52f), V(0.84f, -0.1f), V(0.87f, 0.25f), V(0.7f, 0.6f), V(0.38f, 0.72f), V(0, 0.52f));

    static Mesh PearShape() => Stalk(0.85f).Lathe(Paint.Fade(0x8FC832, Pear, 0xFFF080), 24,
        V(0, -0.78f), V(0.45f, -0.72f), V(0.76f, -0.42f), V(0.78f, -0.05f), V(0.52f, 0.32f), V(0.38f, 0.68f), V(0.22f, 0.9f), V(0, 0.95f));

    static Mesh OrangeShape() => Stalk(0.6f).Ball(V(0.86f, 0.78f, 0.86f), Paint.Soft(Orange), 24);

    static Mesh Grapes() => Stalk(0.55f)
        .Ball(0.35f, Paint.Soft(Plum), 12).At(0.55f, 0.38f, 0).Ring(6)
        .Ball(0.35f, Paint.Soft(Plum), 12).At(0, -0.12f, 0.38f).Ring(4)
        .Ball(0.35f, Paint.Soft(Plum), 12).At(0, -0.58f, 0);

    /// <summary>
    /// The turn of -32 degrees centres the fan, whose three bananas then stand at -32, 0 and 32.
    /// The last shift brings the bunch, which reaches out to x = 1.5, back around the origin.
    /// </summary>
    static Mesh Bananas() => new Mesh()
        .Tube(t => 0.1f + 0.24f * Sin(PI * t), Paint.Soft(Banana),
            [V(0, 0.7f, 0), V(0.1f, -0.1f, 0), V(0.7f, -0.55f, 0), V(1.5f, -0.35f, 0)])
        .Turn(0, -32).Repeat(3, i => Rotation(0, 32 * i, 0))
        .Ball(0.2f, 0x8A5A30, 10).At(0, 0.75f, 0).All().At(-0.55f, 0, 0);

    static Mesh Stalk(float height) => new Mesh()
        .Horn(0.07f, 0.1f, 0x8A4A30, V(0, height, 0), V(-0.1f, height + 0.45f, 0))
        .Leaf(0.8f, 0.26f, 30, Paint.Soft(0x4FC846)).Turn(0, 0, -62).At(0, height + 0.2f, 0);
}
