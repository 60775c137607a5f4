/*
 * Builds the horns, ears, hats and other toppings that a Breed refers to through its Headgear
 * delegate. MonsterModels calls that delegate once per model build and then applies Ink to the
 * whole result, so gloss, glow and metal have to be set here. Parts are shaped at the origin,
 * turned, then moved into place, and Mirror supplies the other side. Roots mostly start below y =
 * 0 so that they sink into the scalp.
 */
namespace Frolicade;

/// <summary>What tells the monsters apart from afar. The origin is the top of the head.</summary>
static class Headgears
{
    /// <summary>
    /// Paints shared by several toppings; the pairs are blended along the part.
    /// </summary>
    static readonly Paint Ivory = (0xF2C98E, 0xFFFBEA), Greenery = (0x1F9A48, 0x8FE64A), Feather = (0xBFD4FF, 0xFFFFFF);

    /// <summary>
    /// The inner ear starts about 0.28 along the outer ear's tilted axis, from (0.33, -0.25) to
    /// (0.39, 0.02), and ends near 1.23 of its 1.4 length. Changing one tilt means changing both,
    /// and z = 0.135 keeps the lining in front.
    /// </summary>
    public static Mesh RabbitEars(Breed breed) => new Mesh()
        .Leaf(1.4f, 0.27f, 12, Paint.Soft(breed.Skin), 0.55f, 14).Turn(0, 0, -13).At(0.33f, -0.25f, 0).Mirror()
        .Leaf(0.95f, 0.15f, 12, 0xFFD3E6, 0.4f, 10).Turn(0, 0, -13).At(0.39f, 0.02f, 0.135f).Mirror();

    /// <summary>
    /// The tuft is fanned about its root at 28, 0 and -28 degrees before the whole fan is moved
    /// forward.
    /// </summary>
    public static Mesh BullHorns(Breed breed) => new Mesh()
        .Horn(0.22f, 0.05f, Ivory, V(0.5f, -0.32f, 0), V(0.93f, -0.05f, 0), V(1.02f, 0.32f, 0), V(0.86f, 0.62f, 0)).Gloss().Mirror()
        .Leaf(0.5f, 0.13f, 40, breed.Skin.Tint(0.15f), 0.8f).Turn(0, 0, 28).Repeat(3, i => Rotation(0, 0, -28 * i)).At(0, -0.14f, 0.1f);

    /// <summary>
    /// Both leaves start at 0.36, just under the stem's tip at 0.42, so no gap shows.
    /// </summary>
    public static Mesh Sprout(Breed _) => new Mesh()
        .Horn(0.09f, 0.06f, 0x3BAA3A, V(0, -0.1f, 0), V(0.04f, 0.18f, 0), V(0, 0.42f, 0))
        .Leaf(0.95f, 0.29f, 35, Greenery, 0.3f, 12).Turn(0, 0, -64).At(0, 0.36f, 0).Gloss(0.5f)
        .Leaf(0.75f, 0.24f, 35, Greenery, 0.3f, 12).Turn(0, 0, 52).At(0, 0.36f, 0).Gloss(0.5f);

    /// <summary>
    /// Scaling comes before turning; the other way round would skew the triangle. The cream lining
    /// sits 0.11 forward.
    /// </summary>
    public static Mesh FoxEars(Breed breed) => new Mesh()
        .Extrude(Outlines.Triangle, 0.55f, 0.2f, Paint.Fade(breed.Skin, breed.Skin, 0xD05A1A))
        .Scale(0.34f, 0.48f, 0.4f).Turn(0, 0, -27).At(0.64f, 0.04f, 0).Mirror()
        .Extrude(Outlines.Triangle, 0.2f, 0.05f, Cream)
        .Scale(0.19f, 0.27f, 0.4f).Turn(0, 0, -27).At(0.65f, 0.06f, 0.11f).Glow(0.5f).Mirror();

    public static Mesh RamHorns(Breed breed)
    {
        // The path goes out, down and then forward to z = 0.38, so the curl can be read from the
        // front as well.
        Vector3[] curl = [V(0.5f, -0.25f, 0), V(0.95f, 0.05f, 0), V(1.35f, -0.25f, 0), V(1.2f, -0.68f, 0.15f), V(0.98f, -0.5f, 0.38f)];
        return new Mesh()
            .Tube(t => Mix(0.22f, 0.07f, t), (0x6E86D8, 0xB4C8FF), curl, 12, 22).Gloss().Mirror()
            .Ball(0.25f, breed.Skin).At(0.33f, -0.03f, 0).Ring(6)
            .Ball(0.32f, breed.Skin).At(0, 0.17f, 0);
    }

    /// <summary>
    /// Left unmirrored, so the stalk bends to one side. The ball's centre is about 0.2 from the
    /// stalk's end, which leaves the two just touching.
    /// </summary>
    public static Mesh Lure(Breed breed) => new Mesh()
        .Horn(0.36f, 0.06f, breed.Skin.Tint(0.2f), V(0, -0.32f, 0), V(0.03f, 0.25f, 0), V(0.35f, 0.62f, 0), V(0.75f, 0.48f, 0)).Gloss(0.6f)
        .Ball(0.19f, (0x1FCDB8, 0xB8FFF0)).At(0.84f, 0.3f, 0).Glow(0.5f).Gloss();

    /// <summary>
    /// The ball's centre is 0.07 from the feeler's tip and its radius is 0.2, so it swallows the
    /// tip.
    /// </summary>
    public static Mesh Feelers(Breed _) => new Mesh()
        .Horn(0.055f, 0.04f, 0x7A4520, V(0.25f, -0.12f, 0), V(0.33f, 0.3f, 0), V(0.6f, 0.62f, 0)).Mirror()
        .Ball(0.2f, Paint.Soft(Orange)).At(0.64f, 0.68f, 0).Gloss().Mirror();

    /// <summary>
    /// Side flames get shorter and lean further the farther out they stand, which gives a pointed
    /// outline.
    /// </summary>
    public static Mesh Flames(Breed _) => new Mesh()
        .Leaf(1.2f, 0.29f, 15, (0xFF6A1E, 0xFFE84A), 0.6f, 12).At(0, -0.2f, 0)
        .Leaf(0.88f, 0.22f, 15, (0xFF4A26, 0xFFC43A), 0.6f, 12).Turn(0, 0, -27).At(0.2f, -0.22f, 0.05f).Mirror()
        .Leaf(0.6f, 0.17f, 15, (0xF8462E, 0xFFA030), 0.6f, 10).Turn(0, 0, -50).At(0.46f, -0.28f, 0).Mirror()
        .All().Glow(0.55f);

    public static Mesh ImpHorns(Breed breed) => new Mesh()
        .Horn(0.22f, 0.03f, Paint.Fade(breed.Skin, 0x8F6BE0), V(0.42f, -0.25f, 0), V(0.58f, 0.15f, 0), V(0.5f, 0.52f, 0)).Gloss().Mirror();

    /// <summary>
    /// At y = -0.26 the ring circles the head instead of hovering above it; the star covers the tip
    /// of the little stalk.
    /// </summary>
    public static Mesh PlanetRing(Breed _) => new Mesh()
        .Torus(1.12f, 0.13f, (0xFF9BE2, 0x8DF0FF), 40).Scale(1, 0.55f, 0.9f).Turn(-20, 0, 13).At(0, -0.26f, 0).Glow(0.6f)
        .Horn(0.045f, 0.035f, 0x8DF0FF, V(0, -0.05f, 0), V(-0.05f, 0.25f, 0), V(-0.18f, 0.5f, 0))
        .Extrude(Outlines.Star, 0.5f, 0.15f, (0xFFC526, 0xFFF59A)).Scale(0.27f).Turn(0, 0, 18).At(-0.23f, 0.68f, 0).Glow(0.7f);

    /// <summary>
    /// Turning the first drum by 90 degrees points its axis sideways, as an ear cap. The negative x
    /// scale flips the bolt left to right.
    /// </summary>
    public static Mesh Aerial(Breed _) => new Mesh()
        .Drum(0.26f, 0.26f, 0.08f, 0x8794B8).Turn(0, 0, -90).At(0.86f, -0.55f, 0).Metal().Mirror()
        .Drum(0.24f, 0.16f, 0.08f, 0x8794B8).At(0, -0.04f, 0).Metal()
        .Extrude(Outlines.Bolt, 0.35f, 0.1f, (0x35D0FF, 0xC8FAFF)).Scale(-0.36f, 0.36f, 0.36f).At(-0.08f, 0.48f, 0).Glow(0.6f);

    /// <summary>
    /// Feathers have scales 1, 0.83 and 0.66 and rolls of -24, -49 and -74 degrees. They are
    /// repeated before At, so they share a root, and mirrored last to give a whole second wing.
    /// </summary>
    public static Mesh WingedCap(Breed _) => new Mesh()
        .Ball(V(0.62f, 0.36f, 0.56f), Paint.Soft(0xE02850), 24).At(0, -0.13f, 0).Gloss()
        .Torus(0.6f, 0.075f, Cream).Scale(1, 1, 0.9f).At(0, -0.17f, 0)
        .Ball(0.13f, Cream, 10).At(0, 0.28f, 0)
        .Leaf(1.15f, 0.2f, 10, Feather, 0.4f, 10).Turn(0, 0, -24)
        .Repeat(3, i => Place(default, scale: 1 - 0.17f * i, roll: -25 * i)).At(0.52f, -0.2f, 0).Glow(0.4f).Mirror();

    /// <summary>
    /// Two rings of drooping leaves surround a single upright one, with fewer and longer leaves
    /// towards the middle.
    /// </summary>
    public static Mesh Fronds(Breed _) => new Mesh()
        .Leaf(0.95f, 0.2f, 85, Greenery, 0.4f).Turn(18).At(0, -0.1f, 0.1f).Ring(7)
        .Leaf(1.2f, 0.18f, 50, Greenery, 0.4f).Turn(2, 30).At(0, -0.1f, 0).Ring(5)
        .Leaf(1.35f, 0.16f, 0, Greenery, 0.9f);

    /// <summary>
    /// The last turn follows All, so brim, crown, band and plume tilt together as one hat.
    /// </summary>
    public static Mesh PlumedHat(Breed _) => new Mesh()
        .Torus(0.72f, 0.42f, (0xC0204A, 0xF8464A)).Scale(1, 0.18f, 0.9f)
        .Drum(0.56f, 0.55f, 0.2f, Paint.Soft(Red))
        .Drum(0.585f, 0.22f, 0.03f, 0x35245F)
        .Leaf(0.95f, 0.16f, 40, Paint.Fade(Gold, Cream)).Turn(0, 0, -32).At(0.5f, 0.1f, 0.15f)
        .All().Turn(-14, 0, 8).At(-0.05f, -0.06f, -0.06f);

    public static Mesh Rainbow(Breed _)
    {
        Rgb[] bands = [Spectrum[1], Spectrum[2], Spectrum[3], Spectrum[5]];
        var rainbow = new Mesh();
        // Radii run 0.44, 0.57, 0.70 and 0.83; the white balls added below hide the feet of the
        // arches.
        for (int i = 0; i < bands.Length; i++) rainbow.Add(Toys.Arch(0.44f + 0.13f * i, 0.08f, bands[i])).At(0, 0.05f, 0);
        return rainbow
            .Ball(0.25f, White).At(0.6f, -0.08f, 0.08f).Mirror()
            .Ball(0.19f, White).At(0.88f, -0.14f, 0.04f).Mirror()
            .Ball(0.17f, White).At(0.38f, -0.06f, 0.2f).Mirror();
    }
}
