/*
 * Lays out the scenery around the crossing, for the game's stage and for its poster alike. Lay is
 * the way in: it hangs the streets at road level and the rest on a node raised to the top of the
 * kerb, then adds the parts that move. The builders work on one quarter, arm or side and rely on
 * Ring or Mirror for the others, except that BuildQuarter runs once per side to vary the colours.
 * Sizes follow from Junction.Half, so the streets fit the lanes that the cars use.
 */
namespace TrafficGame;

/// <summary>The streets around the crossing on a bright morning: shops along the far side, and two playgrounds on the near one.</summary>
static class ToyTown
{
    /// <summary>
    /// The pavement begins half a unit outside the crossing, and the lawn another 2.8 beyond that.
    /// Reach is where the ground ends, measured from the centre.
    /// </summary>
    const float Kerb = Junction.Half + 0.5f, KerbHeight = 0.3f, Pavement = 2.8f, Reach = 60;

    static readonly Rgb Joints = 0x6458C0, Marking = 0xFFF6DF;

    /// <summary>Of each house on the right; the left has its own colours in the same places.</summary>
    static readonly (Vector3 At, float Height)[] Plots =
    [
        (V(13, 0, 13.2f), 3.4f), (V(18.4f, 0, 13), 4.2f), (V(23.8f, 0, 13.2f), 3.2f), (V(29.2f, 0, 13), 4),
        (V(13.4f, 0, 22), 4.4f), (V(21, 0, 23), 5), (V(28, 0, 23), 4.2f),
    ];

    /// <summary>
    /// Left and right are separate models because their colours differ; the sails are separate
    /// because they turn.
    /// </summary>
    static readonly Model
        Streets = new(BuildStreets), Left = new(() => BuildQuarter(-1)), Right = new(() => BuildQuarter(1)), Greenery = new(BuildGreenery),
        Sails = new(TownThings.Sails);

    public static void Lay(Node stage)
    {
        stage.Add(new Atmosphere
        {
            ToSun = V(-0.45f, 0.9f, -0.6f), Fog = (60, 130), InkWidth = 0.065f, ShadowCentre = V(0, 0, 4), ShadowRadius = 36,
        });
        stage.Backdrop(Streets);
        // From here y = 0 means the top of the kerb, so the builders of these models place things
        // at 0 and not at KerbHeight.
        var kerb = stage.Child("Town").At(0, KerbHeight);
        foreach (var model in (Model[])[Left, Right, Greenery]) kerb.Scenery(model);
        foreach (int side in BothSides)
        {
            // Sails and balloon belong to the two poles that BuildQuarter plants at x = 15.5 and
            // 21, so move them together. The sails sit 0.3 in front of their pole, clear of it as
            // they turn.
            kerb.Prop(Sails).At(side * 15.5f, 2.6f, 8.2f).With(new Motion { Spin = V(0, 0, 130 * side) });
            kerb.Balloon(V(side * 21, 4.4f, 8.6f), side > 0 ? Pink : Gold, 0.9f);
        }
    }

    /// <summary>
    /// The sheet of joint colour lies lowest and shows through the gaps between the cobbles. Ring
    /// turns the piece just added, so each Add needs its own; Square has already ringed itself.
    /// </summary>
    static Mesh BuildStreets() =>
        new Mesh().Stripe(2 * Reach, 2 * Reach, Joints).At(0, -0.04f, 0).Add(Square()).Add(Arm()).Ring(4).Add(Block()).Ring(4);

    /// <summary>Pale setts, in four quarters that show where the lanes run.</summary>
    static Mesh Square()
    {
        const int setts = 4;
        // The setts start 0.15 from each axis and end 0.3 short of the edge, which is where the
        // 0.45 comes from. The four quarters thus leave a cross of bare ground between them.
        const float side = 2 * Junction.Half, pitch = (Junction.Half - 0.45f) / setts;
        var quarter = new Mesh();
        for (int i = 0; i < setts * setts; i++)
        {
            // The remainder gives the column and the quotient the row: i = 6 is column 2, row 1.
            var at = V(0.15f + (i % setts + 0.5f) * pitch, 0.025f, 0.15f + (i / setts + 0.5f) * pitch);
            quarter.Stripe(pitch - 0.12f, pitch - 0.12f, Rgb.Ramp(0.5f + 0.5f * Noise(at * 2), 0xB8B8F4, 0xD8D4FF), 0.35f).At(at);
        }
        // Flat layers are kept about 0.01 apart in height so that they don't flicker through each
        // other: 0.005, 0.015, 0.025 for the setts, then up to 0.049 for the star. The lit lane in
        // Warnings starts at 0.06, so anything added here must stay below that.
        return quarter.All().Ring(4)
            .Stripe(side + 0.3f, side + 0.3f, Gold, 0.6f).At(0, 0.005f, 0).Stripe(side - 0.3f, side - 0.3f, 0x9C98E4, 0.4f).At(0, 0.015f, 0)
            .Decal(Outlines.Oval(1.5f, 1.5f, 40), Marking).At(0, 0.033f, 0).Decal(Outlines.Oval(1.3f, 1.3f, 40), 0x9C98E4).At(0, 0.041f, 0)
            .Decal(Outlines.Star, Gold).At(0, 0.049f, 0);
    }

    /// <summary>Courses of rounded cobbles from the zebra crossing outwards, laid like bricks.</summary>
    static Mesh Cobbles()
    {
        const int Courses = 19, Across = 4;
        const float Depth = 1.25f, Width = (Kerb - 0.6f) / Across;
        // A generator of its own with a fixed seed lays the same street at each build, and takes
        // no draws from Rng.Rules, which picks the lanes and cars.
        var (cobbles, rng) = (new Mesh(), new Rng(5));
        for (int course = 0; course < Courses; course++)
        {
            // Odd courses start half a cobble further along: even ones run from -4 to 4 and odd
            // ones from -3.5 to 4.5, nine cobbles each. Steps of a half are exact in a float, so
            // the last one isn't lost to rounding.
            for (float x = -Across + course % 2 * 0.5f; x <= Across + 0.5f; x++)
            {
                var colour = rng.Below(9) == 0 ? rng.Pick<Rgb>([0xC898EC, 0x88B8F8]) : Rgb.Ramp(rng.Value(), 0x7C74D8, 0x9C94EC);
                cobbles.Stripe(Width - 0.14f, Depth - 0.14f, colour, 0.35f).At(x * Width, 0, Kerb + 4.5f + course * Depth);
            }
        }
        return cobbles;
    }

    /// <summary>The road that leaves towards +z: a zebra crossing, cobbles, and a narrow island between its lanes.</summary>
    static Mesh Arm() => Cobbles()
        .Stripe(0.95f, 2.6f, Marking).At(0.85f, 0.01f, Kerb + 2.1f).Repeat(4, i => Place(V(1.75f * i, 0, 0))).Mirror()
        .Box(V(1.5f, 2 * KerbHeight, 40), 0.28f, Paint.Soft(0xFFE4BC)).At(0, 0, Kerb + 24);

    /// <summary>The pavement and the lawn between two roads.</summary>
    static Mesh Block()
    {
        // Outlines are drawn upright and turned by 90 to lie flat. The pavement is twice the
        // kerb's height because half of it sinks below the road.
        var block = new Mesh()
            .Extrude(Outlines.Rounded(1.6f, V(Kerb, Kerb), V(Reach, Kerb), V(Reach, Reach), V(Kerb, Reach)),
                2 * KerbHeight, 0.12f, 0xF4C8A0)
            .Turn(90)
            .Extrude(Outlines.Rounded(1.2f, V(0, 0), V(Reach, 0), V(Reach, Reach), V(0, Reach)), 0.16f, 0.04f, 0x7CD44A).Turn(90)
            .At(Kerb + Pavement, KerbHeight, Kerb + Pavement);
        for (int i = 0; i < 16; i++)
        {
            var at = V(Kerb + 1.45f + i * 2.1f, KerbHeight + 0.01f, Kerb + 1.45f);
            Rgb slab = i % 2 == 0 ? 0xFFEEC8 : 0xFFDCC0;
            block.Stripe(1.9f, 1.9f, slab, 0.5f).At(at);
            // Swapping X and Z lays the same row along the other road. The corner slab maps onto
            // itself, so i = 0 is skipped or it would lie there twice.
            if (i > 0) block.Stripe(1.9f, 1.9f, slab, 0.5f).At(at.Z, at.Y, at.X);
        }
        return block;
    }

    /// <summary>
    /// Side must be 1 or -1. It flips positions only: the things themselves keep their shape, and
    /// turns such as the bricks' 20 degrees are the same on both sides.
    /// </summary>
    static Mesh BuildQuarter(int side)
    {
        Rgb[] walls = side > 0 ? [0xFFE08A, 0xA8E0FF, 0xFFB8D8, 0xC8F0A0] : [0xFFB8D8, 0xB8F0E0, 0xFFE08A, 0xD8C0FF];
        Rgb[] roofs = side > 0 ? [Red, Blue, Purple, Orange] : [Purple, Teal, Red, Blue];
        var (quarter, flip) = (new Mesh(), V(side, 1, 1));
        // Seven plots share four colours, so the fifth house repeats the first one's.
        foreach (var (i, (at, height)) in Plots.Index()) quarter.Add(TownThings.House(walls[i % 4], roofs[i % 4], height), at * flip);

        // Nothing tall stands on the near side, where it would hide a lane.
        return quarter
            .Add(TownThings.TrafficLight(), V(8.3f, 0, 8.5f) * flip)
            .Add(Toys.Pole(2.5f), V(15.5f, 0, 8.5f) * flip).Add(Toys.Pole(0.9f), V(21, 0, 8.6f) * flip)
            .Add(TownThings.Hydrant(), V(8.5f, 0, -8.4f) * flip)
            .Add(TownThings.Brick(side > 0 ? Blue : Red, Outlines.Star), V(11.6f, 0, -11.2f) * flip, 20)
            .Add(TownThings.Brick(Gold, Outlines.Heart), V(13.6f, 0, -12.6f) * flip, -15)
            .Add(TownThings.Brick(side > 0 ? Pink : Purple, Outlines.Bolt), V(21.5f, 0, -11.2f) * flip, 30)
            .Add(Toys.Fence(9, V(13, 0, -10.2f) * flip, V(26, 0, -10.2f) * flip))
            .Add(TownThings.BalloonArch(Kerb + 0.9f, 7.4f), V(side * 18.2f, 0, 0), 90)
            .Add(Toys.Pole(5), V(8.3f, 0, 16) * flip).Add(Toys.Bunting(V(8.3f, 5, 16) * flip, V(0, 5, 16), 9, 0.5f));
    }

    static Mesh BuildGreenery()
    {
        var green = new Mesh();
        // The turn comes from the position, so neighbours look different without any random draw.
        // The shade does too: trees beyond z = 18 are darker, while the one at exactly 18 stays
        // light.
        foreach (var at in (Vector3[])[V(11.6f, 0, 17.6f), V(17, 0, 18.6f), V(25.6f, 0, 18), V(34, 0, 14), V(33, 0, 21), V(12, 0, 29)])
            green.Add(Nature.Tree(at.Z > 18 ? 0x2FB060 : 0x58CC48), at, at.X * 30, 1.25f).Mirror();
        foreach (var at in (Vector3[])[V(11.4f, 0, -14.2f), V(16.4f, 0, -11.8f), V(18.6f, 0, -13.4f), V(24, 0, -12), V(15, 0, -15.6f)])
            green.Add(Nature.Bush(0x3FBE50), at, at.X * 50, 1.15f).Mirror();
        // Party is indexed without a remainder here, so it must hold at least four colours.
        for (int i = 0; i < 4; i++) green.Add(TownThings.Planter(Party[i]), V(12.4f + i * 5.8f, 0, -8.6f)).Mirror();
        return green.Add(IslandBed()).Ring(4);
    }

    static Mesh IslandBed()
    {
        var bed = new Mesh().Add(TownThings.Cone(), V(0, 0, Kerb + 4.7f));
        for (int i = 0; i < 8; i++)
        {
            // Bushes stand every 2.5 along the island with a flower halfway to the next, the first
            // well behind the cone at its near end.
            var at = V(0, 0, Kerb + 6.4f + i * 2.5f);
            bed.Ball(V(0.62f, 0.75f, 0.95f), Paint.Soft(i % 2 == 0 ? 0x58CC48 : 0x2FB060), 12).At(at + V(0, 0.3f, 0))
                .Add(Nature.Flower(Party[i % Party.Length]), at + V(0, 0, 1.25f), scale: 1.5f);
        }
        return bed;
    }
}
