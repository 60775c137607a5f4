/*
 * Sets up the light and scenery round the churro stage, for both the game and its poster. Pitch is
 * the way in: it adds the atmosphere, has Roundabout erect the stage, and hangs the fair from one
 * lowered node. The Build methods supply the meshes, in that node's coordinates, through the
 * static models. What stands still is merged into a few large meshes, while the wheel, ride and
 * balloons have their own so that they can move.
 */
namespace ChurroGame;

/// <summary>The fair around the stage on a golden afternoon: the churro stall, tents, carts and a wheel.</summary>
static class Fairground
{
    /// <summary>
    /// The hub's height of 5.2 must exceed the wheel's reach, which is 4.1 + 0.68 = 4.78 with its
    /// gondolas. BuildBooths reads WheelAt too, for the legs, which must not spin with the wheel.
    /// </summary>
    static readonly Vector3 StallAt = V(0, 0, 13.4f), WheelAt = V(-15.5f, 5.2f, 15.5f), RideAt = V(15.5f, 0, 11.5f);

    static readonly Model
        Ground = new(BuildGround), Booths = new(BuildBooths), Greenery = new(BuildGreenery),
        Wheel = new(BuildWheel), Ride = new(BuildRide), Balloons = new(BuildBalloons);

    public static void Pitch(Node stage)
    {
        stage.Add(new Atmosphere
        {
            ToSun = V(-0.5f, 0.85f, -0.5f), Sunlight = 0xFFF8E8, Shade = 0xFFE8F4, SkyTop = 0xFF9AB8, Haze = 0xFFD8A8, Fog = (52, 110),
            ShadowCentre = V(0, 0, 5), ShadowRadius = 32,
        });
        Roundabout.Erect(stage);

        // Lowered by the stage's depth, so that the builders can treat y = 0 as the ground.
        var fair = stage.Child("Fair").At(0, -Roundabout.Depth);
        fair.Backdrop(Ground);
        fair.Scenery(Booths);
        fair.Scenery(Greenery);
        fair.Prop(Wheel).At(WheelAt).With(new Motion { Spin = V(0, 0, 14) });
        fair.Prop(Ride).At(RideAt).With(new Motion { Spin = V(0, 28, 0) });
        foreach (var at in (Vector3[])[V(-12.2f, 0, 4.6f), V(17.4f, 0, 1.4f)])
            fair.Prop(Balloons).At(at).With(new Motion { Rock = V(2, 14, 4), Period = 5 });
    }

    static Mesh BuildGround()
    {
        const int courses = 5;
        // Row 0 lies at radius 120, beyond the fog's range of 110. The others close in by 5 at a
        // time, from 45 to 0 at row 10.
        var ground = new Mesh().Skin(48, 10, new(p => Terrain.Grass.Dark.To(Terrain.Grass.Light, 0.5f + 0.6f * Noise(p * V(40, 0, 40)))),
            (u, row) => Mesh.Around(u, row == 0 ? 120 : 50 - row * 5, -0.05f));
        // The paved ellipse. The test for stones below and the one for flowers in BuildGreenery
        // repeat its centre, z = 2, with radii a little smaller and a little larger, so the three
        // must change together.
        ground.Drum(1, 0.03f, 0.01f, 0xEEB880, 64).Scale(19.2f, 1, 16).At(0, -0.03f, 2);

        // Rings of paving stones.
        for (int course = 0; course < courses; course++)
        {
            float radius = Roundabout.Radius + 1.2f + course * 1.75f;
            // A ring is 6.28 radii round, so 2.9 stones per unit of radius gives each about 2.17,
            // for a width of 2. Rounding down only widens the gaps.
            int stones = (int)(radius * 2.9f);
            for (int i = 0; i < stones; i++)
            {
                // Each course starts half a stone further on than the last, to stagger the joints.
                // The division must be a fractional one, or course 1 would not shift.
                float bearing = 360 * (i + course / 2f) / stones;
                var at = Roundabout.At(bearing, radius, 0.02f);
                // Drops stones centred too near the edge: (0, 18) gives 16 / 15, over 1, and is
                // left out, while (0, -12) gives 14 / 15 and stays.
                if (V(at.X / 18.2f, (at.Z - 2) / 15).Length() > 1) continue;
                var stone = Rgb.Ramp(0.5f + 0.5f * Noise(at * 3), 0xFFC8A8, 0xFFDEA8, 0xFFEEC4);
                ground.Patch(Outlines.Rounded(0.4f, V(1, -0.78f), V(1, 0.78f), V(-1, 0.78f), V(-1, -0.78f)), stone, 1)
                    .Turn(-90, bearing).At(at);
            }
        }
        return ground;
    }

    static Mesh BuildBooths()
    {
        var booths = new Mesh().Add(Stall(), StallAt)
            .Add(Toys.Tent(Purple), V(23.5f, 0, 6), 25, 1.25f).Add(Toys.Tent(Blue), V(-22, 0, 7), -25, 1.3f)
            .Add(Toys.Tent(Pink), V(10, 0, 22), 10, 1.4f).Add(Toys.Tent(Orange), V(-8.5f, 0, 24), 0, 1.4f)
            .Add(Cart(Pink, 0xFFB8E0), V(-14.6f, 0, 1.2f), -24).Add(Cart(Teal, 0xFFF0B0), V(14, 0, 2.2f), 24)
            .Add(Toys.Barrel(), V(7.4f, 0, 11.4f), scale: 1.4f).Add(Toys.Barrel(), V(-7.2f, 0, 11.6f), scale: 1.2f)
            .Capsule(WheelAt + V(0, 0, 0.5f), WheelAt with { Y = 0 } + V(2.4f, 0, 0.5f), 0.24f, Cream)
            .Capsule(WheelAt + V(0, 0, 0.5f), WheelAt with { Y = 0 } + V(-2.4f, 0, 0.5f), 0.24f, Cream);
        Vector3[] masts = [V(5.4f, 5, 12), V(11.2f, 4.6f, 7), V(19.6f, 4.6f, 4)];
        // Starts at 1 because the first point is only where the bunting begins, by the stall's own
        // post, and needs no pole.
        for (int i = 1; i < masts.Length; i++)
        {
            booths.Add(Toys.Pole(masts[i].Y), masts[i] with { Y = 0 }).Mirror()
                .Add(Toys.Bunting(masts[i - 1], masts[i], 9, 0.7f)).Mirror();
        }
        return booths;
    }

    static Mesh Stall()
    {
        const int stripes = 11;
        var stall = new Mesh()
            .Box(V(10, 5, 0.4f), 0.1f, (0x8A3A58, 0xFFB070)).At(0, 2.5f, 1.6f).Glow(0.4f)
            .Box(V(10.8f, 0.3f, 2.2f), 0.12f, Paint.Soft(PaleWood)).At(0, 1.9f, -1.2f).Glow(0.3f)
            .Drum(0.17f, 5, 0.05f, Toys.Brass, 10).At(5.1f, 0, -1.7f).Mirror();
        for (int i = 0; i < stripes; i++)
        {
            // Whole division makes x run from -5 to 5. The odd count centres the middle stripe and
            // gives both ends the dyed colour.
            var (x, isDyed) = (i - stripes / 2, i % 2 == 0);
            stall.Box(V(0.92f, 1.8f, 1.6f), 0.08f, Paint.Soft(isDyed ? Teal : Cream)).At(x * 0.92f, 0.9f, -1.2f).Glow(0.3f)
                .Box(V(1, 0.2f, 3), 0.08f, isDyed ? Red : Cream).Turn(-20).At(x, 5.6f, 0.3f).Glow(0.3f)
                .Ball(V(0.52f, 0.5f, 0.14f), isDyed ? Red : Cream).At(x, 4.95f, -1.15f).Glow(0.45f);
        }
        // The height of 2.05 is the top of the counter: 1.9 plus half its thickness of 0.3.
        for (int i = -2; i <= 2; i++) stall.Add(Cone(Party[i + 2]), V(i * 1.9f, 2.05f, -1.5f), i * 25, i % 2 == 0 ? 1 : 0.8f);
        return stall.Add(Cone(Red)).Scale(2.5f).Turn(0, 0, -8).At(6.9f, 0, 0.4f).Mirror();
    }

    /// <summary>A portion of churros in paper.</summary>
    static Mesh Cone(Rgb paper) => Toys.Striped(paper, 4, V(0.32f, 0), V(0.62f, 1.05f), V(0, 1))
        .Tube(_ => 0.17f, Paint.Soft(Roundabout.Dough), [V(0, 0.8f, 0.2f), V(0, 1.75f, 0.42f)], 6, 1)
        .Chiselled().Ring(5).Glow(0.4f)
        .Capsule(V(0, 1.7f, 0.41f), V(0, 1.9f, 0.46f), 0.19f, Roundabout.Chocolate).Ring(5).Gloss().Glow(0.3f);

    /// <summary>Heaped with candyfloss or popcorn, by the colour.</summary>
    static Mesh Cart(Rgb colour, Rgb wares) => new Mesh()
        .Box(V(3.4f, 1.5f, 2), 0.25f, Paint.Soft(colour)).At(0, 1.35f, 0).Glow(0.2f)
        .Box(V(3.7f, 0.22f, 2.3f), 0.1f, Cream).At(0, 2.15f, 0)
        .Extrude(Outlines.Star, 0.2f, 0.04f, Cream).Scale(0.42f).At(0, 1.45f, -1)
        .Torus(0.55f, 0.14f, Red, 18).Turn(90).At(1.15f, 0.68f, -1.12f).Mirror()
        .Ball(V(0.45f, 0.45f, 0.1f), Toys.Brass).At(1.15f, 0.68f, -1.12f).Mirror()
        .Ball(0.52f, Paint.Soft(wares), 12).Rough(0.1f, 5).At(-1.1f, 2.6f, -0.3f)
        .Repeat(4, i => Place(V(0.73f * i, 0.15f * (i % 2), 0))).Glow(0.5f)
        .Add(Toys.Parasol(colour), V(0, 2, 0.8f), scale: 0.95f);

    static Mesh BuildWheel()
    {
        const int spokes = 10;
        var wheel = new Mesh().Torus(4, 0.14f, Cream, 40).Torus(2.4f, 0.1f, Pink, 30).Ball(0.6f, Toys.Brass)
            .Capsule(default, V(0, 0, 4), 0.08f, Cream, 5).Ring(spokes);
        // Spokes and gondolas are both spaced by 360 / spokes from +z, so each gondola sits on a
        // spoke's end. The wheel is built lying flat and stood up last.
        for (int i = 0; i < spokes; i++) wheel.Ball(0.68f, Paint.Soft(Party[i % 5])).At(Roundabout.At(360f * i / spokes, 4.1f)).Gloss();
        return wheel.All().Turn(90).Glow(0.35f);
    }

    static Mesh BuildRide()
    {
        const int cups = 6;
        var ride = Toys.Striped(Orange, 6, V(0, 3.9f), V(3.5f, 3.8f), V(3.6f, 4.1f), V(1.6f, 5), V(0.02f, 6.2f))
            .Torus(3.55f, 0.16f, Toys.Brass, 36).At(0, 3.85f, 0).Ball(0.35f, Toys.Brass).At(0, 6.3f, 0)
            .Drum(3.5f, 0.5f, 0.15f, Paint.Soft(Purple), 32).Drum(0.6f, 4, 0.1f, Paint.Soft(Cream))
            .Capsule(V(0, 0.5f, 2.7f), V(0, 3.9f, 2.7f), 0.07f, Gold, 5).Ring(cups);
        for (int i = 0; i < cups; i++)
        {
            // Uses the poles' radius of 2.7 and their spacing, so that each pole runs through a
            // cup. Party needs at least six colours here.
            ride.Lathe(Paint.Soft(Party[i]), 14, V(0, 0), V(0.5f, 0.1f), V(0.8f, 0.8f), V(0.65f, 0.8f), V(0, 0.4f)).Gloss().Glow(0.3f)
                .At(Roundabout.At(360f * i / cups, 2.7f, 0.8f));
        }
        return ride;
    }

    static Mesh BuildBalloons()
    {
        var bunch = new Mesh().Drum(0.35f, 0.4f, 0.15f, Toys.Brass, 10);
        for (int i = 0; i < 5; i++)
        {
            float length = 3.4f + i % 2 * 0.9f;
            // Raised before it is turned, so that the balloons fan out from the basket: the first
            // upright, the other four leaning 14 degrees, a quarter turn apart.
            bunch.Add(Toys.Balloon(Party[i], length)).At(0, length + 1, 0).Scale(0.8f).Turn(i == 0 ? 0 : 14, i * 90 + 20);
        }
        return bunch;
    }

    static Mesh BuildGreenery()
    {
        Rgb[] leaves = [0x4FC846, 0x2FB060, 0xFF9AC8];
        var green = new Mesh();
        // The row bends towards the stage, from z = 31 in the middle to 15.8 at the ends. Adding 6
        // keeps the index from going negative, as i % 3 would.
        for (int i = -4; i <= 4; i++)
            green.Add(Nature.Tree(leaves[(i + 6) % 3]), V(i * 8.4f, 0, 31 - i * i * 0.95f), i * 40, 1.9f + 0.3f * Cos(i * 2));
        // Eight pines stand behind the gaps between the nine trees, half a step of 8.4 along.
        for (int i = -4; i < 4; i++) green.Add(Nature.Pine(leaves[0]), V(i * 8.4f + 4.2f, 0, 38 - Pow(i + 0.5f, 2) * 0.8f), i * 30, 2.2f);

        Vector3[] bushes = [V(13.6f, 0, -9.4f), V(17.2f, 0, -5.4f), V(20.4f, 0, -2.2f), V(21, 0, -7.6f), V(21.5f, 0, 16), V(28, 0, 11)];
        // The whole part of x, odd or even, picks one of the first two leaf colours. It must be
        // positive, so only the right side is listed and Mirror makes the left.
        foreach (var at in bushes) green.Add(Nature.Bush(leaves[(int)at.X % 2]), at, at.X * 40, 1.6f).Mirror();
        return green.Add(new Land(V(0, 0, 4), 31, 21, Seed: 2).Flowers(90, at => V(at.X / 19.5f, (at.Z - 2) / 16.3f).Length() > 1));
    }
}
