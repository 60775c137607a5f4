/*
 * Sets out the farm's landmarks and gives them their motion and particles. Lay is the way in: it
 * makes a node on the ground for each landmark through Site, then hands it to the method that
 * fills it. Fixed parts go in as Scenery, while parts that move are separate models with a Motion
 * of their own, so the sails turn without the mill. Models are static and shared, and cottages are
 * kept by roof colour.
 */
namespace BoardGame;

/// <summary>What moves on the first mountain: the mill, the cottages' smoke, the big wheel, the sheep and the blossom.</summary>
static class Farm
{
    /// <summary>
    /// The rim, the spokes and the places of the cabins all use this radius and the count below it,
    /// so the cabins stay at the spoke ends when either changes. The hub height in BigWheel does
    /// not follow.
    /// </summary>
    const float WheelRadius = 4.2f;
    const int Cabins = 8;

    static readonly Paint Plaster = (0xE8C79C, 0xFFFBEE);
    static readonly Rgb Doorway = 0x7A4638;

    static readonly Model Mill = new(() => new Mesh()
        .Lathe(Plaster, 16, V(2.3f, 0), V(2.2f, 0.6f), V(1.5f, 5.6f))
        .Lathe(Paint.Soft(Red), 16, V(0, 5.4f), V(1.95f, 5.4f), V(1.85f, 5.9f), V(1, 7), V(0, 7.7f)).Gloss(0.4f)
        .Ball(V(0.62f, 1.5f, 0.3f), Doorway).At(0, 0, -2.1f)
        .Capsule(V(0, 5.6f, 0), V(0, 5.6f, -2.5f), 0.22f, Wood));

    /// <summary>
    /// The first All lets Repeat copy spar and cloth together by quarter turns; the hub comes later
    /// so that it is not copied. A spar reaches 4.4 from an axle at 5.6, which leaves 1.2 above the
    /// ground.
    /// </summary>
    static readonly Model Sails = new(() => new Mesh()
        .Box(V(0.2f, 4.4f, 0.2f), 0.06f, Wood).At(0, 2.2f, 0)
        .Box(V(1.15f, 3.2f, 0.1f), 0.04f, (0xFFE8AC, 0xFFFFFF)).At(0.66f, 2.7f, 0).Glow(0.4f)
        .All().Repeat(4, i => Rotation(0, 0, 90 * i))
        .Ball(0.42f, Red).All().Ink(0.7f));

    /// <summary>
    /// The roof's 38 degrees follows the gable, which rises 1.7 over 2.2, about 37.7 degrees;
    /// change one and the other must follow. Doors and windows sit near z = -1.8, the front of a
    /// wall 3.6 deep.
    /// </summary>
    static readonly Memo<Rgb, Model> Cottages = new(roof => new(() => new Mesh()
        .Extrude([V(2.2f, 0), V(2.2f, 2.5f), V(0, 4.2f), V(-2.2f, 2.5f), V(-2.2f, 0)], 3.6f, 0.04f, Plaster)
        .Box(V(3.6f, 0.42f, 4.4f), 0.2f, Paint.Soft(roof)).Turn(0, 0, -38).At(1.32f, 3.42f, 0).Mirror().Gloss(0.3f)
        .Box(V(0.7f, 1.7f, 0.7f), 0.12f, (0xB85A44, 0xEDA868)).At(1.2f, 4.3f, 0.4f)
        .Ball(V(0.55f, 1.7f, 0.16f), Doorway).At(0, 0, -1.8f)
        .Box(V(0.85f, 0.85f, 0.14f), 0.06f, (0x35A4FF, 0xC8F2FF)).At(1.35f, 1.55f, -1.82f).Mirror().Glow(0.6f)
        .Capsule(V(0.9f, 1, -1.95f), V(1.8f, 1, -1.95f), 0.17f, Pink).Mirror()
        .Ball(V(0.36f, 0.36f, 0.1f), Gold).At(0, 2.9f, -1.82f).Glow(0.6f)));

    /// <summary>
    /// Built lying flat, since Ring and Torus go round the y axis, then stood up by the turn so
    /// that a spin about z rolls it.
    /// </summary>
    static readonly Model Wheel = new(() => new Mesh()
        .Capsule(default, V(WheelRadius, 0, 0), 0.09f, Cream, 6).Ring(Cabins)
        .Torus(WheelRadius, 0.17f, Pink, 48).Torus(WheelRadius / 2, 0.12f, Gold).Ball(0.5f, Gold)
        .All().Turn(90).Glow(0.3f));

    static readonly Model WheelStand = new(() => new Mesh()
        .Capsule(V(2.4f, 0, 0.6f), V(0, 5.8f, 0.5f), 0.24f, Paint.Soft(Purple)).Mirror());

    /// <summary>
    /// The origin is the point it hangs from and the floor is 1.3 below. At the bottom of the wheel
    /// that leaves 5.8 - 4.2 - 1.3 = 0.3 above the ground.
    /// </summary>
    static readonly Model Cabin = new(() => new Mesh()
        .Lathe(Paint.Soft(White), 12, V(0, -1.3f), V(0.55f, -1.25f), V(0.7f, -0.75f), V(0, -0.8f))
        .Lathe(White, 12, V(0, -0.25f), V(0.7f, -0.28f), V(0, 0.2f))
        .Capsule(default, V(0, -1, 0), 0.06f, White, 4));

    /// <summary>
    /// Painted comes after All, so one shade runs over the whole fleece. The legs are added after
    /// it to keep their own colour: one leg, mirrored, then ringed by two, makes four.
    /// </summary>
    static readonly Model Fleece = new(() => new Mesh()
        .Ball(V(0.95f, 0.65f, 0.65f), White, 12).Ball(0.42f, White, 10).At(0.62f, 0.2f, 0).Ring(5).Ball(0.45f, White, 10).At(0, 0.42f, 0)
        .All().Painted((0xD5D2F5, 0xFFFFFF)).Glow(0.35f).At(0, 1, 0)
        .Capsule(V(0.45f, 0.1f, 0.3f), V(0.45f, 0.6f, 0.3f), 0.12f, 0x4A3A80, 6).Mirror().Ring(2));

    static readonly Model SheepHead = new(() => new Mesh()
        .Ball(V(0.36f, 0.42f, 0.4f), (0x4A3A80, 0x6A5A9A), 12)
        .Ball(V(0.26f, 0.1f, 0.12f), 0x4A3A80, 8).At(0.48f, 0.12f, 0).Mirror()
        .Ball(0.12f, White, 8).At(0.16f, 0.1f, -0.32f).Mirror().Glow()
        .Ball(0.06f, Ink, 6).At(0.15f, 0.1f, -0.42f).Mirror()
        .Ball(0.26f, White, 8).At(0, 0.4f, 0).Glow(0.35f));

    public static void Lay(Node stage)
    {
        Windmill(Site(stage, -39, 33.5f, -25));
        Cottage(Site(stage, -24, 5.6f, -10), Red);
        Cottage(Site(stage, 39, 31.5f, 22), Blue);
        BigWheel(Site(stage, 31, 57.5f, 15));
        (float X, float Z, float Yaw)[] flock =
            [(-10.5f, 19, 10), (-15, 18.6f, 170), (-13, 21.2f, -15), (-19.4f, 2.6f, 0), (8, 2.4f, 190)];
        // The same yaw goes to the site and to Sheep, which needs it to undo the turn for the
        // head.
        foreach (var (x, z, yaw) in flock) Sheep(Site(stage, x, z, yaw), yaw);
        stage.Child("Blossom").At(15, 8, 20).Add(new Particles(Specks.Paper)
        {
            Rate = 6, IsUnderWay = true, Area = V(9, 0.5f, 1), Heading = V(-1, -1, -0.6f), Spread = 25, Speed = (1, 1.6f), Life = (3, 4),
            Size = (0.12f, 0.18f), Spin = 260, Colours = [0xFFC2DE, 0xFF9CC8],
        });
    }

    /// <summary>
    /// The height comes from the route's ground, so landmarks rise and sink with their land, but x
    /// and z must be kept over it by hand.
    /// </summary>
    static Node Site(Node stage, float x, float z, float yaw) => stage.Child("Landmark").At(Meadow.Route.Ground(x, z)).Turned(0, yaw);

    static void Windmill(Node site)
    {
        site.Scenery(Mill);
        // The sails sit at the outer end of the axle drawn in Mill; move one and the other must
        // move too.
        site.Prop(Sails).At(0, 5.6f, -2.5f).With(new Motion { Spin = V(0, 0, 32) });
    }

    static void Cottage(Node site, Rgb roof)
    {
        site.Scenery(Cottages[roof]);
        // The chimney is centred at 4.3 and is 1.7 tall, so its top is at 5.15 and the smoke
        // starts just above.
        site.Child("Smoke").At(1.2f, 5.2f, 0.4f).Add(new Particles(Specks.Puff)
        {
            Rate = 1.6f, IsUnderWay = true, Heading = V(0.3f, 1, 0.3f), Spread = 10, Speed = (0.8f, 1), Life = (1.6f, 2),
            Size = (0.3f, 0.45f),
        });
    }

    static void BigWheel(Node site)
    {
        site.Scenery(WheelStand);
        var wheel = site.Prop(Wheel).At(0, 5.8f).With(new Motion { Spin = V(0, 0, -14) });
        for (int i = 0; i < Cabins; i++)
        {
            // The cast keeps the division from being done in whole numbers, which would give 0 for
            // each cabin. They hang in front of the wheel, at z = -0.5, while the stand is behind
            // it.
            var cabin = wheel.Backdrop(Cabin).At(new Vector3(OnCircle((float)i / Cabins) * WheelRadius, -0.5f));
            // The source is the site, which stands still, and not the wheel, which spins.
            cabin.With(new ParentConstraint { Source = site }).Wearing(new(Party[i % Party.Length]));
        }
    }

    /// <summary>Whichever way it stands, it chews with its face to the camera.</summary>
    static void Sheep(Node site, float yaw)
    {
        site.Scenery(Fleece);
        // Turning by -yaw cancels the site's turn. The cosine flips the forward offset in the same
        // way: at yaw 170 it is about +0.25 in the sheep's own space, which is -z on the stage.
        site.Backdrop(SheepHead).At(0.95f, 1.15f, -0.25f * Cos(yaw * Degree)).Turned(0, -yaw)
            .With(new Motion { Bob = V(0, 0.1f, 0), Rock = V(8, 18, 6), Period = 2.4f });
    }
}
