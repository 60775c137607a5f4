/*
 * Dresses a stage with its backdrop, for play and for the poster alike. Build sets the sky and
 * then layers by depth: the galaxy farthest back, the stars just before it, and cloud banks,
 * twinkles and sweets nearer. The models are static and shared, so a sweet can appear several
 * times with its own place, size and tilt.
 */
namespace Asteroids;

/// <summary>The night behind the ships: stars, candy-floss nebulae and sweets the size of moons.</summary>
static class OuterSpace
{
    static readonly Model Stars = new(StarField), Galaxy = new(Whirl);

    static readonly Model Peppermint = new(() =>
        Toys.Striped(Red, 6, V(0, -0.6f), V(1.7f, -0.55f), V(2.1f, 0), V(1.7f, 0.55f), V(0, 0.7f)).Gloss());

    /// <summary>
    /// The ring's inner edge is at 2.74, which leaves a gap around the ball of radius 2.
    /// </summary>
    static readonly Model MintGiant = new(() => new Mesh()
        .Ball(2, Paint.Fade(0x137A98, Teal, 0xB8FFE0, Teal, 0xB8FFE0), 28).Gloss(0.5f)
        .Torus(3.1f, 0.36f, Pink, 44).Scale(1, 0.3f, 1).Glow(0.4f));

    /// <summary>
    /// Each crater is a ring sunk to 1.95 in a ball of radius 2, so its upper part shows as a rim.
    /// The copies tilt from 30 to 151 degrees and step round by the golden angle, which keeps them
    /// from lining up.
    /// </summary>
    static readonly Model Moon = new(() => new Mesh()
        .Ball(2, Paint.Fade(Orange, Gold, 0xFFF3A8), 28)
        .Torus(0.36f, 0.12f, 0xF5A02A, 12).At(0, 1.95f, 0).Repeat(12, i => Rotation(30 + i * 11, i * GoldenAngle, 0)).All().Glow(0.3f));

    /// <summary>
    /// Kept by colour, so asking again for a colour reuses its model. One wrapper end is lathed and
    /// repeated half a turn round for the other, and the nine outline points run from -0.25 to 0.25
    /// of a turn, pole to pole.
    /// </summary>
    static readonly Memo<Rgb, Model> Toffees = new(colour => new(() => new Mesh()
        .Lathe(Paint.Soft(Cream), 12, V(0.15f, 0.9f), V(0.75f, 1.8f), V(0, 1.65f)).Repeat(2, _ => Rotation(180, 0, 0))
        .Add(Toys.Striped(colour, 4, Many(9, i => OnCircle(i / 16f - 0.25f) * V(0.9f, 1.1f)))).All().Gloss()));

    public static void Build(Node stage)
    {
        stage.Add(new Atmosphere
        {
            SkyTop = 0x16124E, Haze = 0x26389A, Horizon = 0.05f, Fog = (90, 400), ToSun = V(-0.45f, 0.6f, -0.75f), InkWidth = 0.07f,
        });
        // Galaxy and stars turn at different rates, so the stars drift slowly across the arms.
        stage.Backdrop(Galaxy).At(0, 0, 96).With(new Motion { Spin = V(0, 0, 1.5f) });
        stage.Backdrop(Stars).At(0, 0, 90).With(new Motion { Spin = V(0, 0, 0.5f) });
        stage.Attach(new Node("Twinkles")).At(0, 0, 40).With(new Particles(Specks.Sparkle)
        {
            Rate = 14, IsUnderWay = true, Area = V(56, 32, 4), Speed = (0, 0), Life = (1.2f, 2), Size = (0.4f, 0.9f), FacesCamera = true,
            Colours = Emitters.Starlight,
        });
        Nebulae(stage);
        Sweets(stage);
    }

    static void Nebulae(Node stage)
    {
        stage.CloudBank(V(0, -36, 62), V(78, 3, 4), count: 9, size: 5.4f, seed: 2, tint: 0xB060F0);
        stage.CloudBank(V(0, -29.5f, 44), V(64, 2.5f, 3), count: 8, size: 3.6f, seed: 6, tint: 0xFF86D0);
        // The half turn hangs this bank upside down: built at a height of -35, it ends up at 35.
        stage.Child("Overhead").Turned(0, 0, 180).CloudBank(V(0, -35, 70), V(80, 3, 4), count: 11, size: 4.2f, seed: 4, tint: 0x7A5CE8);
    }

    static void Sweets(Node stage)
    {
        Adrift(stage, MintGiant, V(-33, 1, 30), 1.7f, tilt: V(-20, 0, -22));
        Adrift(stage, Moon, V(33.5f, 0, 30), 1.9f, tilt: default);
        Adrift(stage, Peppermint, V(-3.5f, -15.5f, 24), 1, tilt: V(-60, 25, 0));
        Adrift(stage, Peppermint, V(48, 9, 34), 1.4f, tilt: V(-65, -25, 0));
        Adrift(stage, Moon, V(-50, -8, 40), 1.2f, tilt: default);
        Vector3[] places = [V(3.5f, -14, 22), V(-6, 19, 32), V(6.5f, 19.5f, 34), V(-46, 11, 32), V(45, -9, 30)];
        // Takes Party[1] to Party[5], with no wrap, so another place needs another colour there.
        foreach (var (i, at) in places.Index()) Adrift(stage, Toffees[Party[i + 1]], at, 1.1f, tilt: V(0, 0, 55 + i * 65));
    }

    static void Adrift(Node stage, Model model, Vector3 at, float size, Vector3 tilt) => stage
        .Backdrop(model).At(at).Turned(tilt.X, tilt.Y, tilt.Z).Scaled(size)
        .With(new Motion { Bob = V(0.2f, 0.5f, 0), Spin = V(0, 16, 0), Period = 7 });

    /// <summary>Arms of berry and mint that wind out from behind the planet, dark enough for the rocks to show against.</summary>
    static Mesh Whirl()
    {
        const int Rings = 26;
        const float Radius = 125;
        static Rgb Colour(Vector3 share)
        {
            // Shares from 0 to 1 become -1 to 1, so far is 0 in the middle and 1 at the rim.
            float x = 2 * share.X - 1, z = 2 * share.Z - 1, far = Sqrt(x * x + z * z);
            // Doubling the angle gives two arms and hides the jump in Atan2, since a full turn
            // shifts the sine by two whole periods. The root winds the arms tightest near the
            // middle.
            float arm = Sin(2 * Atan2(z, x) + 15 * Sqrt(far) + 0.7f * Noise(share * 14));
            // The centre's tint fades with distance and reaches zero at a far of 0.2, 25 units
            // out.
            return Rgb.Ramp(0.5f + 0.5f * arm, 0x1464B0, 0x1C2478, 0x1A1258, 0x44188C, 0x9028A8).To(0x7A3CD8, 1 - 5 * far);
        }
        // The power crowds the rows towards the middle, where the arms bend fastest: row 13 of 26
        // lies at about 47, not 62.5.
        return new Mesh().Skin(72, Rings, new(Colour), (u, row) => Mesh.Around(u, Radius * Pow(1 - row / (float)Rings, 1.4f), 0))
            .Turn(-90).Glow();
    }

    static Mesh StarField()
    {
        // The fixed seed gives the same sky on every build, but adding or reordering draws below
        // would change it.
        var (stars, rng) = (new Mesh(), new Rng(9));
        for (int i = 0; i < 620; i++)
        {
            // The fourth power keeps big stars rare: a draw of 0.5 gives a scale of 0.35, and 0.9
            // gives about 0.82.
            stars.Patch(Outlines.Sparkle, rng.Pick<Rgb>([White, 0xFFF6B0, 0xB8F6FF, 0xFFC0E8]), 1).Turn(0, 180, rng.Range(0, 90))
                .Scale(0.3f + 0.8f * Pow(rng.Value(), 4)).At(rng.InBox(V(100, 100, 0)));
        }
        return stars.All().Glow();
    }
}
