/*
 * Builds the meshes for the houses and street furniture that ToyTown sets out. Each method starts
 * a new Mesh, chains solids onto it and returns it, keeping no state between calls. ToyTown merges
 * them into its larger models, except Sails, which gets a model of its own so that it can spin.
 * Apart from Sails, heights count from y = 0 as the ground.
 */
namespace TrafficGame;

/// <summary>The toy town's buildings and street furniture, each standing on the origin and facing -z.</summary>
static class TownThings
{
    static readonly Paint Pane = (0x4898F0, 0xC8F0FF);

    /// <summary>A shop under a gable, with a striped awning.</summary>
    public static Mesh House(Rgb walls, Rgb roof, float height)
    {
        // The body is 4.4 deep and centred on z = 0, so its street wall lies at -2.2. Door, window
        // and frame are centred on that plane and stick out by half their thickness: the panes,
        // 0.28 thick, show 0.04 in front of the 0.2 frame.
        const float width = 4.7f, front = -2.2f;
        // The three roof boards step by (0.88, -0.64), close to the gable's own slope of 1.6 in
        // 2.25, so a change to one needs the other changed too.
        var house = new Mesh()
            .Box(V(width, height, 4.4f), 0.16f, Paint.Soft(walls)).At(0, height / 2, 0).Glow(0.25f)
            .Extrude([V(2.25f, 0), V(0, 1.6f), V(-2.25f, 0)], 4.3f, 0.02f, walls.Tint(0.2f)).At(0, height - 0.1f, 0).Glow(0.25f)
            .Box(V(1.2f, 0.34f, 5), 0.15f, Paint.Soft(roof)).Turn(0, 0, -28).At(0.5f, height + 1.55f, 0)
            .Repeat(3, i => Place(V(0.88f, -0.64f, 0) * i)).Mirror().Gloss(0.4f)
            .Capsule(V(0, height + 1.85f, -2.4f), V(0, height + 1.85f, 2.4f), 0.26f, roof.Tint(0.25f))
            .Box(V(0.8f, 1.5f, 0.8f), 0.1f, Paint.Soft(Cream)).At(1.3f, height + 1.5f, 0.9f)
            .Ball(V(0.62f, 0.62f, 0.12f), Cream).At(0, height + 0.2f, front)
            .Ball(V(0.45f, 0.45f, 0.18f), Pane).At(0, height + 0.2f, front).Glow(0.6f)
            .Box(V(1.15f, 1.9f, 0.3f), 0.14f, Paint.Soft(roof.Shade(0.2f))).At(1.3f, 0.9f, front)
            .Ball(0.1f, Gold, 6).At(1, 0.9f, front - 0.2f)
            .Box(V(2.3f, 1.4f, 0.2f), 0.08f, Cream).At(-0.8f, 1.15f, front).Glow(0.4f)
            .Box(V(0.9f, 1.1f, 0.28f), 0.06f, Pane).At(-1.32f, 1.15f, front).Repeat(2, _ => Place(V(1.04f, 0, 0))).Glow(0.7f);
        // Seven rolls 0.6 apart with a radius of 0.32 overlap, leaving no gaps. For a negative i
        // the remainder is -1, not 1, so the stripes must test against 0.
        for (int i = -3; i <= 3; i++)
            house.Capsule(V(i * 0.6f, 2.75f, front + 0.1f), V(i * 0.6f, 2.45f, front - 0.55f), 0.32f, i % 2 == 0 ? roof : Cream).Glow(0.3f);
        return house;
    }

    public static Mesh TrafficLight()
    {
        var light = Toys.Pole(2.4f).Box(V(1, 2.4f, 0.7f), 0.3f, (0x34246C, 0x5A48A8)).At(0, 3.2f, 0);
        // The lamps sit at 2.5, 3.2 and 3.9, inside a box that spans 2 to 4.4.
        foreach (var (i, colour) in ((Rgb[])[Green, Gold, Red]).Index())
            light.Ball(0.32f, colour).At(0, 2.5f + i * 0.7f, -0.25f).Gloss().Glow(0.8f);
        return light;
    }

    /// <summary>
    /// The pale band is a second lathe about 0.02 wider than the cone at the same heights, so that
    /// it shows.
    /// </summary>
    public static Mesh Cone() => new Mesh()
        .Box(V(0.85f, 0.14f, 0.85f), 0.06f, Orange).At(0, 0.07f, 0)
        .Lathe(Paint.Soft(Orange), 12, V(0.34f, 0.1f), V(0.09f, 1.05f), V(0, 1.08f))
        .Lathe(Cream, 12, V(0.26f, 0.48f), V(0.19f, 0.74f)).Glow(0.4f);

    public static Mesh Hydrant() => new Mesh()
        .Drum(0.5f, 0.2f, 0.08f, Red, 12).Drum(0.36f, 1.25f, 0.33f, Paint.Soft(Red), 14)
        .Capsule(V(-0.42f, 0.7f, 0), V(0.42f, 0.7f, 0), 0.17f, Toys.Brass).Ball(0.14f, Toys.Brass, 8).At(0, 1.3f, 0).All().Gloss();

    /// <summary>A child's wooden block.</summary>
    public static Mesh Brick(Rgb colour, Vector2[] picture) => new Mesh()
        .Box(new(1.7f), 0.2f, Paint.Soft(colour)).At(0, 0.85f, 0).Gloss(0.4f)
        .Decal(picture, Cream).Scale(0.55f).At(0, 1.72f, 0).Decal(picture, Cream).Scale(0.55f).Turn(-90).At(0, 0.85f, -0.87f);

    public static Mesh Planter(Rgb petals) => new Mesh()
        .Box(V(2.4f, 0.5f, 0.9f), 0.1f, Toys.Timber).At(0, 0.25f, 0)
        .Ball(V(0.5f, 0.3f, 0.42f), Paint.Soft(0x3FBE50), 10).At(-0.72f, 0.55f, 0).Repeat(3, i => Place(V(0.72f * i, 0, 0)))
        .Add(Nature.Flower(petals), V(-0.72f, 0.55f, -0.1f)).Repeat(3, i => Place(V(0.72f * i, 0, 0)));

    /// <summary>Two twisted strings of balloons, with shoulders square enough for a bus to pass beneath.</summary>
    public static Mesh BalloonArch(float halfWidth, float height)
    {
        const int Pairs = 24;
        var arch = new Mesh();
        for (int i = 0; i < 2 * Pairs; i++)
        {
            // The 48 balloons cover half a circle, from 0.5/96 to 47.5/96 of a turn. Y must stay
            // positive there, because Pow gives NaN for a negative base.
            var round = OnCircle((i + 0.5f) / (4 * Pairs));
            // A power below 1 lifts the shoulders: 0.5 becomes about 0.59. Odd and even balloons
            // lie half a unit either side of the middle.
            var at = V(round.X * halfWidth, Pow(round.Y, 0.75f) * height, i % 2 - 0.5f);
            arch.Ball(0.66f, Paint.Soft(Party[(i / 2 + i % 2) % Party.Length]), 14).At(at);
        }
        return arch.All().Gloss().Glow(0.3f);
    }

    /// <summary>A pinwheel's, about its hub.</summary>
    public static Mesh Sails()
    {
        var sails = new Mesh().Ball(0.2f, Toys.Brass, 8).At(0, 0, -0.1f);
        // Steps of 60 degrees close the circle with six colours; a seventh would land on the
        // first.
        foreach (var (i, colour) in Party.Index()) sails.Leaf(1.2f, 0.34f, 20, Paint.Soft(colour)).Turn(0, 0, 60 * i).Glow(0.5f);
        return sails;
    }
}
