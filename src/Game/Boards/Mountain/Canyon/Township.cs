/*
 * Makes the town's buildings and gear, as models that CanyonScenery sets out as landmarks. The
 * shops share Storefront and differ in colour, width and sign; the derrick and the water tower
 * share Trestle. WindPump and Camp are methods instead of models, because they put together
 * several models on a site, with motion or particles. Shapes are made about the origin with their
 * feet near y = 0, so a landmark needs just a place and a turn.
 */
namespace BoardGame;

/// <summary>What the settlers built. Everything shows its front to -z.</summary>
static class Township
{
    static readonly Rgb Doorway = 0x4A2550, Lamplight = 0xFFE27A, Beam = 0x9A5A38;

    public static readonly Model
        Saloon = new(() => Storefront(Red, 8, Tankard()).Add(SwingDoors())),
        Bank = new(() => Storefront(Teal, 6, new Mesh().Extrude(Outlines.Crown, 0.3f, 0.08f, Toys.Brass).Scale(0.62f))),
        Sheriff = new(() => Storefront(Blue, 6, Toys.Star().All().Scale(0.68f))),
        Smithy = new(() => Storefront(Purple, 6, Horseshoe())),
        Hotel = new(() => Storefront(Pink, 6.5f, new Mesh().Extrude(Outlines.Heart, 0.3f, 0.1f, Red).Scale(0.62f))),
        WaterTower = new(WaterTowerShape), Wagon = new(WagonShape), Stores = new(StoresShape), Corral = new(CorralShape);

    /// <summary>
    /// Ring copies the part before it, which gives five logs leaning to the middle and, apart from
    /// them, nine stones around.
    /// </summary>
    static readonly Model Derrick = new(() => Trestle(6, 1.2f, 0.25f)), Tent = new(TentShape), Logs = new(() => new Mesh()
        .Capsule(V(0.8f, 0.1f, 0), V(0, 0.5f, 0), 0.16f, Beam).Ring(5)
        .Rock(V(0.3f, 0.25f, 0.3f), (0x8F7AB8, 0xD8C8F0), 1).At(1.1f, 0.1f, 0).Ring(9));

    /// <summary>
    /// The wheel is laid flat, since Ring goes round the upright axis, and the last Turn stands it
    /// up to face along z. WindPump can therefore spin it about z.
    /// </summary>
    static readonly Model Vanes = new(() => new Mesh()
        .Box(V(0.55f, 0.06f, 1.3f), 0.02f, Cream).Turn(0, 0, 20).At(0, 0, 1.1f).Ring(10).Glow(0.4f)
        .Torus(1.5f, 0.06f, Red, 20).Ball(0.35f, Red).All().Turn(90));

    public static void WindPump(Node site)
    {
        site.Scenery(Derrick);
        // The hub is at the derrick's full height of 6 and 0.6 in front, clear of the posts, which
        // end 0.25 from the middle.
        site.Prop(Vanes).At(0, 6, -0.6f).With(new Motion { Spin = V(0, 0, 70) });
    }

    public static void Camp(Node site)
    {
        site.Scenery(Tent).At(-2.4f, 0, 1);
        site.Scenery(Logs).At(1.4f, 0).Add(new Particles(Specks.Puff)
        {
            Rate = 14, IsUnderWay = true, Area = V(0.3f, 0.2f, 0.3f), Spread = 12, Speed = (1.6f, 2.6f), Size = (0.3f, 0.55f),
            Colours = [Gold, Orange, 0xFF6A2E],
        });
    }

    /// <summary>Of radius 1, on an axle along x.</summary>
    public static Mesh Wheel(Rgb colour) => new Mesh()
        .Capsule(V(-0.9f, 0, 0), V(0.9f, 0, 0), 0.08f, Cream, 4).Repeat(3, i => Rotation(0, 60 * i, 0))
        .Torus(0.88f, 0.14f, colour, 16).Ball(0.22f, Gold, 6).All().Turn(0, 0, 90);

    /// <summary>
    /// The front wall stands at z = 0 with the house behind it, and whatever a customer sees is put
    /// at negative z. Width should leave room for the door and windows: at 6 the windows are
    /// centred 1.8 out and begin at 1.15, while the door ends at 0.75.
    /// </summary>
    static Mesh Storefront(Rgb colour, float width, Mesh sign)
    {
        // Used for the planks of the front and the strips of the awning. The 7 and the 4 in the
        // loops rely on it being 9.
        const int boards = 9;
        float half = width / 2;
        var store = new Mesh().Box(V(width - 0.6f, 4, 4), 0.1f, Paint.Soft(Wood)).At(0, 2, 2)
            .Box(V(width - 0.2f, 0.3f, 4.2f), 0.08f, colour.Shade(0.4f)).Turn(6).At(0, 4.15f, 2.1f);
        for (int i = 0; i < boards; i++)
        {
            // Planks 0 to 6 have the full width, and the last two narrow to 0.61 and 0.49 of it
            // for the stepped top. A plank is 0.68 high but they rise by 0.64, so they overlap and
            // leave no gaps.
            store.Box(V(i < 7 ? width : width * (1.45f - i * 0.12f), 0.68f, 0.3f), 0.07f, Paint.Soft(colour.Tint(0.1f + i % 2 * 0.12f)))
                .At(0, 0.35f + i * 0.64f, 0).Glow(0.15f);
        }
        for (int i = 0; i < boards; i++)
        {
            // Strip 4 is the middle one, so subtracting 4 centres the awning. Even strips are
            // cream, which puts cream at both ends.
            store.Box(V(width / boards, 0.14f, 1.7f), 0.06f, i % 2 == 0 ? Cream : colour).Turn(-18)
                .At((i - 4) * width / boards, 3.1f, -0.9f).Glow(0.25f);
        }
        // A window is placed by half the width and mirrored. Its panes are 0.26 to either side of
        // its middle: one is built, Repeat adds the other 0.52 along, and Mirror copies both to
        // the far window.
        return store
            .Box(V(width * 0.56f, 0.24f, 0.6f), 0.07f, Cream).At(0, 5.85f, 0)
            .Box(V(width * 0.24f, 0.24f, 0.6f), 0.07f, Cream).At(half * 0.8f, 4.6f, 0).Mirror()
            .Box(V(width + 0.3f, 0.3f, 2), 0.08f, Toys.Timber).At(0, 0.15f, -0.9f)
            .Drum(0.13f, 2.8f, 0.04f, Cream, 6).At(half - 0.2f, 0, -1.55f).Mirror()
            .Box(V(1.5f, 2.2f, 0.2f), 0.08f, Doorway).At(0, 1.35f, -0.12f)
            .Box(V(1.3f, 1.4f, 0.2f), 0.06f, Cream).At(half * 0.6f, 1.55f, -0.12f).Mirror()
            .Box(V(0.44f, 1.1f, 0.2f), 0.04f, Paint.Fade(Orange, Lamplight)).At(half * 0.6f - 0.26f, 1.55f, -0.17f)
            .Repeat(2, _ => Place(V(0.52f, 0, 0))).Mirror().Glow()
            .Ball(V(1.15f, 0.92f, 0.14f), Cream, 16).At(0, 4.55f, -0.18f).Glow(0.4f)
            .Add(sign, V(0, 4.55f, -0.42f)).Glow(0.4f);
    }

    /// <summary>
    /// The sway grows as x falls, so the doors move more where they meet than at the posts.
    /// </summary>
    static Mesh SwingDoors() => new Mesh()
        .Box(V(0.66f, 1, 0.1f), 0.04f, Toys.Timber).Sway(p => 0.25f * (1 - p.X)).At(0.37f, 1.3f, -0.35f).Mirror();

    static Mesh Tankard() => new Mesh()
        .Box(V(0.8f, 0.9f, 0.3f), 0.1f, (0xE8860C, 0xFFC526)).At(-0.1f, -0.15f, 0)
        .Torus(0.27f, 0.08f, Orange, 10).Turn(90).At(0.38f, -0.15f, 0)
        .Ball(0.24f, White, 8).At(-0.38f, 0.36f, -0.05f).Repeat(3, i => Place(V(i * 0.28f, i % 2 * 0.08f, 0))).All().Ink(0.6f);

    /// <summary>
    /// Seven points go from 0.37 to 1.13 of a turn, which leaves about a quarter open, centred on
    /// 0.25.
    /// </summary>
    static Mesh Horseshoe() => new Mesh()
        .Tube(_ => 0.14f, 0x5B4BA8, Many(7, i => new Vector3(OnCircle(0.37f + i * 0.1267f) * V(0.45f, 0.55f), 0))).Gloss();

    /// <summary>
    /// A brace runs from near one foot to halfway up the next leg: for the derrick, with 1.2 below
    /// and 0.25 above, it ends at (-0.725, 3, 0.725). Mirror crosses it with another, and Ring
    /// repeats the pair on the four sides.
    /// </summary>
    static Mesh Trestle(float height, float foot, float top) => new Mesh()
        .Capsule(V(foot, 0, foot), V(top, height, top), 0.13f, Beam, 6).Ring(4)
        .Capsule(V(foot, 0.2f, foot) * 0.95f, V(-(foot + top) / 2, height / 2, (foot + top) / 2), 0.08f, Wood, 4).Mirror().Ring(4);

    /// <summary>
    /// Scale follows the added barrel and stretches that, not the trestle. The barrel starts at
    /// 3.5, just under the leg tops at 3.6, so no gap shows.
    /// </summary>
    static Mesh WaterTowerShape() => Trestle(3.6f, 1.5f, 1.1f)
        .Add(Toys.Barrel()).Scale(2.9f, 1.9f, 2.9f).At(0, 3.5f, 0)
        .Lathe(Paint.Soft(Red), 14, V(0, 5.8f), V(2.1f, 5.8f), V(2.1f, 5.95f), V(0, 7.1f))
        .Horn(0.2f, 0.16f, 0x5A5478, V(0, 4, -1.6f), V(0, 3.9f, -2.4f), V(0, 3.2f, -2.7f));

    /// <summary>
    /// The radius of the cover alternates between 1.15 and 1.03 to give five hoops with hollows
    /// between. Its ends go out to 1.92 and close at 1.7, so they are dished inwards. A wheel of
    /// size 0.8 has its axle at 0.8 and so meets the ground.
    /// </summary>
    static Mesh WagonShape() => new Mesh()
        .Box(V(4, 0.9f, 2), 0.1f, Paint.Soft(Blue)).At(0, 1.3f, 0)
        .Lathe((0xF0D8C0, 0xFFFBEE), 14, [V(0, -1.7f), .. Many(9, i => V(i % 2 == 0 ? 1.15f : 1.03f, i * 0.48f - 1.92f)), V(0, 1.7f)])
        .Turn(0, 0, 90).Scale(1, 1.25f, 0.9f).At(0, 2.2f, 0).Painted((0xE0C0B0, 0xFFFBEE)).Glow(0.25f)
        .Add(Wheel(Red), V(1.3f, 0.8f, -1.15f), 90, 0.8f).Mirror().Ring(2)
        .Capsule(V(2, 1, 0), V(3.8f, 0.1f, 0), 0.08f, Beam);

    static Mesh StoresShape() => Toys.Barrel().Add(Toys.Barrel(), V(1.25f, 0, 0.4f), 0, 0.85f)
        .Box(new(1.1f), 0.08f, Toys.Timber).Turn(0, 20).At(-1.3f, 0.55f, 0.2f)
        .Add(Wheel(Beam).All().Turn(0, 90).Turn(18), V(0.4f, 0.6f, -0.8f), 0, 0.62f);

    static Mesh CorralShape() => Toys.Fence(9, V(-5, 0, 0), V(-2, 0, 0.6f), V(2, 0, 0.6f), V(5, 0, 0)).All().Painted(Toys.Timber);

    /// <summary>
    /// The door leans by 26 degrees to lie along the cloth, which goes in from 1.9 to 0.15 over a
    /// height of 3.6.
    /// </summary>
    static Mesh TentShape() => Toys.Striped(Teal, 5, V(1.9f, 0), V(0.15f, 3.6f))
        .Capsule(V(0.3f, 3.2f, 0), V(-0.4f, 4.4f, 0), 0.07f, Beam, 4).Ring(4)
        .Ball(V(0.55f, 1.3f, 0.3f), Doorway, 10).Turn(26).At(0, 0.2f, -1.62f);
}
