/*
 * Plants the backdrop shared by the playing scene and its poster: sky, lawn, trees, borders,
 * lanterns and fireflies, with the picnic table among them. Cords says where the strings hang, and
 * Lamps is worked out from it. BuildLanterns() and BuildHalos() both walk Lamps, so each lantern
 * and its light stay together. Hanging() gives the sag for cords and lanterns alike.
 */
namespace EatingGame;

/// <summary>A garden after sunset, lit by strings of paper lanterns and by fireflies.</summary>
static class LanternGarden
{
    static readonly Terrain Lawn = new(0x14605E, 0x1E8462, 0x22866A, 0x5CB860, 0x7468B4);
    static readonly Rgb[] Papers = [0xFFB838, 0xFF7A8A, 0xFFE060, 0x6AE0D0, 0xFF9248, 0xD898FF];
    static readonly Rgb[] Leaves = [0x1F9878, 0x2A80A0, 0x38A868, 0x7A58C0];

    /// <summary>
    /// The first entry must be the span between the posts, because BuildLanterns() stands a post
    /// under its far end and mirrors it.
    /// </summary>
    static readonly (Vector3 From, Vector3 To, int Count)[] Cords =
    [
        (V(-8.6f, 7, 7), V(8.6f, 7, 7), 8), (V(-8.6f, 7, 7), V(-19, 6.2f, 1), 5), (V(8.6f, 7, 7), V(19, 6.2f, 1), 5),
    ];

    /// <summary>
    /// Has to follow Cords and Papers, which it reads. Lanterns hang in the middle of equal shares
    /// of a cord, so with eight of them t runs from 0.0625 to 0.9375 and none touches a post. Those
    /// listed by hand stand on the ground, and their height below 1 is what marks them as standing.
    /// </summary>
    static readonly (Vector3 At, float Size, Rgb Paper)[] Lamps =
    [
        .. Cords.SelectMany(cord => Many(cord.Count, i => Hanging(cord.From, cord.To, (i + 0.5f) / cord.Count) - V(0, 0.62f, 0)))
            .Select((at, i) => (at, 1f, Papers[i % Papers.Length])),
        (V(-9.2f, 0.6f, 2.2f), 1.2f, Papers[0]), (V(-10.4f, 0.45f, 1.4f), 0.85f, Papers[1]),
        (V(-16.4f, 0.6f, -1.6f), 1.2f, Papers[2]), (V(17, 0.6f, -2.4f), 1.2f, Papers[1]),
        (V(9.8f, 0.6f, 0.6f), 1.2f, Papers[4]), (V(13.4f, 0.5f, 3), 1, Papers[2]),
    ];

    static readonly Model Ground = new(BuildGround), Wood = new(BuildWood), Borders = new(BuildBorders);
    static readonly Model Lanterns = new(BuildLanterns), Halos = new(BuildHalos);

    public static void Plant(Node stage)
    {
        stage.Add(new Atmosphere
        {
            ToSun = V(-0.3f, 0.9f, -0.5f), Sunlight = 0xFFEEDC, Shade = 0xD4C4FF, SkyTop = 0x2B1A64, Haze = 0x3A2A80, Fog = (26, 50),
            InkWidth = 0.04f, ShadowRadius = 18,
        });
        stage.Backdrop(Ground);
        stage.Backdrop(Wood);
        stage.Scenery(Borders);
        stage.Scenery(PicnicTable.Laid);
        stage.Backdrop(Lanterns);
        stage.Backdrop(Halos).Wearing(new(White, Glow: 1, IsLight: true));
        stage.Child("Fireflies").At(0, 2.5f, 7).With(new Particles(Specks.Sparkle)
        {
            Rate = 12, IsUnderWay = true, Area = V(17, 2, 4), Speed = (0.3f, 0.8f), Life = (2, 3), Size = (0.08f, 0.18f),
            FacesCamera = true, Colours = [0xFFF6B0, 0xE0FF80],
        });
    }

    /// <summary>
    /// The sine is 0 at both ends and 1 halfway, so a cord tied at 7 sinks to 6.3 in the middle.
    /// </summary>
    static Vector3 Hanging(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, t) - V(0, 0.7f * Sin(PI * t), 0);

    /// <summary>The lanterns' pool of light is painted on.</summary>
    static Mesh BuildGround()
    {
        const int rings = 16;
        var grass = new Paint(p =>
        {
            // Taking off a half puts zero at the centre of the lawn. The ratio reaches 1 at a
            // distance of 20, and the noise ruffles the edges between the colours.
            var at = (p - new Vector3(0.5f)) * V(80, 0, 110);
            return Rgb.Ramp(at.Length() / 20 + 0.07f * Noise(at * 0.7f), 0xD8E070, 0xA0D060, Lawn.Light, Lawn.Dark, Lawn.Lip);
        });
        // Squaring crowds the rings towards the middle, where the painted light needs them: row 0
        // lies at 45, row 8 at 11.25 and row 16 at 0.
        return new Mesh().Skin(48, rings, grass, (u, row) => Mesh.Around(u, 45 * Pow(1 - (float)row / rings, 2), 0));
    }

    static Mesh BuildWood()
    {
        // The fixed seed gives the same wood each time. One generator serves both loops, so an
        // extra draw would change everything planted after it.
        var (wood, rng) = (new Mesh(), new Rng(4));
        for (int i = -5; i <= 5; i++)
        {
            // The row bends towards the table at its ends. In C# the remainder keeps its sign, so
            // odd trees on the left come 1.5 nearer and those on the right go 1.5 further: z is 9
            // at i = -5 and 12 at i = 5.
            var at = V(i * 4.6f + rng.Range(-0.6f, 0.6f), 0, 17 - i * i * 0.26f + i % 2 * 1.5f);
            var tree = i % 2 == 0 ? Nature.Tree(rng.Pick(Leaves), Lawn) : Nature.Pine(Leaves[2], Lawn);
            wood.Add(tree, at, rng.Range(0, 90), rng.Range(1.7f, 2.1f));
        }
        // Adding 9 keeps the remainder from going negative, as i starts at -7.
        for (int i = -7; i <= 7; i++)
            wood.Add(Nature.Bush(Leaves[(i + 9) % 3], Lawn), V(i * 2.9f, 0, 13.4f - i * i * 0.16f), i * 50, rng.Range(1.3f, 1.9f));

        // Only the winner's close-up looks this far to the sides.
        for (int i = 0; i < 3; i++)
        {
            wood.Add(Nature.Pine(Leaves[i], Lawn), V(24 - i * i, 0, 4 - i * 5), i * 30, 1.9f).Mirror()
                .Add(Nature.Bush(Leaves[i + 1], Lawn), V(20 - i * i * 0.8f, 0, 0.5f - i * 3.6f), i * 50, 1.8f).Mirror();
        }
        return wood;
    }

    static Mesh BuildBorders()
    {
        // The stretch to 1.4 comes before the other things are added, so only the fence grows
        // taller.
        var borders = Toys.Fence(27, V(-21, 0, 2.5f), V(-11, 0, 8.6f), V(0, 0, 10.6f), V(11, 0, 8.6f), V(21, 0, 2.5f))
            .All().Scale(1, 1.4f, 1)
            .Add(Hamper(), V(9.2f, 0, 3.6f), yaw: 20).Add(Toys.Barrel(), V(-11.4f, 0, 4.6f), scale: 1.4f)
            .Add(Nature.Boulders(2), V(-14, 0, 1)).Add(Nature.Toadstool(Red), V(-8.2f, 0, -0.4f), scale: 1.1f)
            .Add(Nature.Toadstool(Red), V(-9.1f, 0, -0.2f), scale: 0.7f).Add(Nature.Toadstool(Purple), V(11.4f, 0, -0.8f), scale: 1.2f);
        foreach (var at in (Vector3[])[V(12.6f, 0, -3), V(9.2f, 0, -5.8f), V(15.4f, 0, 0.2f), V(4.6f, 0, -7.4f)])
        {
            // The last bush goes to the other side at 1.03 times the distance, 12.6 becoming
            // -12.98, so that the two sides don't match exactly.
            borders.Add(Nature.Bush(Leaves[0], Lawn), at, at.X * 20, 1.2f)
                .Add(Nature.Fern(Leaves[2]), at + V(-1.5f, 0, 0.5f), at.X, 0.9f).Mirror()
                .Add(Nature.Bush(Leaves[2], Lawn), at * V(-1.03f, 1, 1), at.X * 30, 1.3f);
        }
        var meadow = new Land(V(0, 0, 1), 16, 9.5f, Seed: 6) { Terrain = Lawn };
        // Flowers are kept out of a rectangle around the table, 7 to either side and from -3.4 to
        // 5.4 in depth, which also takes in the stools.
        return borders.Add(meadow.Flowers(70, at => Abs(at.X) > 7 || Abs(at.Z - 1) > 4.4f));
    }

    static Mesh Hamper() => new Mesh()
        .Torus(1, 0.15f, Toys.Timber, 18).At(0, 0.15f, 0).Repeat(5, i => Place(V(0, 0.24f * i, 0), scale: 1 + 0.05f * i))
        .Ball(V(1.1f, 0.3f, 1.1f), Cream).At(0, 1.05f, 0).Add(Toys.Arch(1.2f, 0.09f, PaleWood), V(0, 1.1f, 0))
        .Ball(0.34f, Paint.Soft(Red)).At(0, 1.45f, 0.45f).Ring(4).Gloss()
        .Capsule(V(0.2f, 1.2f, 0.4f), V(0.8f, 2.3f, 0.7f), 0.22f, Paint.Soft(0xF2B45E));

    static Mesh BuildLanterns()
    {
        // Posts are 7.3 high, a little above the cords tied to them at 7.
        var lanterns = new Mesh().Drum(0.16f, 7.3f, 0.08f, Toys.Timber, 8).At(Cords[0].To with { Y = 0 }).Mirror();
        // Seven points, from t = 0 to t = 1 inclusive, follow the same curve that placed the
        // lanterns.
        foreach (var (from, to, _) in Cords) lanterns.Tube(_ => 0.03f, PaleWood, Many(7, i => Hanging(from, to, i / 6f)), 4, 20);
        foreach (var (at, size, paper) in Lamps)
        {
            var lantern = new Mesh()
                .Ball(V(0.56f, 0.48f, 0.56f), Paint.Fade(paper.Shade(0.15f), paper.Tint(0.65f), paper), 20).Glow()
                .Torus(0.53f, 0.014f, paper, 16).At(0, 0.16f, 0).Repeat(2, _ => Place(V(0, -0.32f, 0))).Glow()
                .Drum(0.2f, 1.04f, 0.04f, 0x8A3A58, 8).At(0, -0.52f, 0);
            // Only hanging lanterns sway, and more at the bottom than at the top: about 0.24 at y
            // = -0.52 against 0.08 at 0.52.
            lanterns.Add(lantern.All().Sway(p => at.Y > 1 ? 0.16f * (1 - p.Y) : 0), at, scale: size);
        }
        return lanterns;
    }

    /// <summary>Discs of light that fade to nothing at the rim: around a lantern that hangs, under one that stands.</summary>
    static Mesh BuildHalos()
    {
        var halos = new Mesh();
        foreach (var (at, size, paper) in Lamps)
        {
            halos.Patch(Outlines.Oval(1, 1), Decals.Halo(paper.Value * 0.7f, falloff: 1.5f), 4);
            // The same test of height as in BuildLanterns(). A hanging lamp's disc is tilted
            // upright behind its glow, while a standing lamp's is laid flat at 0.04, just clear of
            // the ground so that the two surfaces don't coincide.
            if (at.Y > 1) halos.Scale(1.35f).Turn(-24, 180).At(at);
            else halos.Scale(1.8f * size).Turn(-90).At(at with { Y = 0.04f });
        }
        return halos;
    }
}
