/*
 * Runs toy trains on closed circuits. Lay puts three on the line round the mesas, and Mine, which
 * the scenery uses as a landmark, builds a hill with a smaller round of carts. Both go through
 * Train, which spaces an engine and its carts along a circuit, and Track, which makes sleepers and
 * rails from the same circuit, so the wheels and rails agree. CanyonScenery also reads Line to
 * keep plants off the track.
 */
namespace BoardGame;

/// <summary>The line that loops round the mesas, and the gold mine with its own little round of carts.</summary>
static class Railway
{
    /// <summary>
    /// Gauge is half the distance between the rails, which lie at -0.75 and 0.75. Coupling is
    /// measured from middle to middle: a cart body is 2.7 long, so 1 is left between two carts.
    /// </summary>
    const float Gauge = 0.75f, Coupling = 3.7f, TrainSpeed = 7;

    public static readonly Circuit Line = new(
        V(-8, 0, 19), V(14, 0, 20.5f), V(32, 0, 24), V(48, 0, 24.8f), V(58, 0, 32), V(57, 0, 47), V(42, 0, 54), V(14, 0, 55),
        V(-16, 0, 55), V(-38, 0, 53.8f), V(-52, 0, 48), V(-53, 0, 33), V(-42, 0, 22), V(-26, 0, 18.5f));

    static readonly Circuit MineRound = Circuit.Oval(13, 6);
    static readonly Model MainTrack = new(() => Track(Line)), MineTrack = new(() => Track(MineRound));
    static readonly Model Engine = new(EngineShape), Cart = new(CartShape), Hill = new(HillShape);

    public static void Lay(Node stage)
    {
        stage.Backdrop(MainTrack);
        // The shares are about a third of the line apart, so the trains, which run at one speed,
        // keep their distance.
        foreach (float share in (float[])[0.04f, 0.37f, 0.7f]) Train(stage, Line, share * Line.Path.Length, TrainSpeed, carts: 3);
    }

    public static void Mine(Node site)
    {
        site.Scenery(Hill);
        site.Attach(Effects.Twinkle(2.4f)).At(0, 2.4f, -1.4f);
        // The yard shrinks track and train together, so the oval of 13 by 6 comes out near 8 by
        // 3.7 and the wheels still fit the rails.
        var yard = site.Child("Yard").Scaled(0.62f);
        yard.Backdrop(MineTrack);
        Train(yard, MineRound, MineRound.Path.Length * 0.75f, TrainSpeed * 0.7f, carts: 4);
    }

    static void Train(Node stage, Circuit line, float lead, float speed, int carts)
    {
        // The extra lap keeps the distance above zero and lands on the same spot of a closed line.
        // With a line of 260, the first train leads at 10.4 and its third cart, 11.1 behind, would
        // be at -0.7; the lap makes that 259.7.
        for (int i = 1; i <= carts; i++) line.Carry(stage.Prop(Cart), speed, line.Path.Length + lead - i * Coupling);
        // The smoke hangs from the engine's own node and so travels with it, at the mouth of the
        // funnel that EngineShape puts at z 1.3.
        line.Carry(stage.Prop(Engine), speed, lead).Child("Funnel").At(0, 3.7f, 1.3f).Add(new Particles(Specks.Puff)
        {
            Rate = 5, Spread = 15, Speed = (1.5f, 2.2f), Life = (1, 1.4f), Size = (0.5f, 0.9f), Colours = [White, Cream],
        });
    }

    static Mesh Track(Circuit line)
    {
        var (track, path) = (new Mesh(), line.Path);
        // Up crossed with the direction of travel points level and sideways: towards +x for a line
        // that runs towards +z.
        Vector3 Beside(float distance, float side) =>
            path.PointAt(distance) + Vector3.Cross(Vector3.UnitY, path.DirectionAt(distance)) * side;
        // Sleepers start at 0 and stop short of the length, so the last gap may be smaller than
        // 1.3 but no sleeper is laid twice at the join.
        for (float along = 0; along < path.Length; along += 1.3f)
            track.Capsule(Beside(along, -1.05f), Beside(along, 1.05f), 0.22f, (0x7A4638, 0xA8683E), 4);
        // A joint about every 2 along the line. The line must be at least 2 long, as the rails
        // divide by this.
        int joints = (int)(path.Length / 2);
        foreach (float side in (float[])[-Gauge, Gauge])
        {
            // One point more than there are joints, so that the last falls at the full length and
            // closes the loop.
            track.Tube(_ => 0.11f, 0x8F86C8, Many(joints + 1, i => Beside(path.Length * i / joints, side)), 4, joints * 2)
                .At(0, 0.26f, 0).Gloss();
        }
        return track;
    }

    /// <summary>
    /// One wheel is mirrored to the other rail, and the pair is then turned half round to make the
    /// second axle, at z -0.9.
    /// </summary>
    static Mesh Wheels(Rgb colour, float radius) =>
        new Mesh().Drum(radius, 0.2f, 0.03f, colour, 12).Turn(0, 0, -90).At(Gauge + 0.1f, 0.3f + radius, 0.9f).Mirror().Ring(2);

    /// <summary>
    /// The windows and the lamp follow All().Ink, so they are left out of it. The window box is
    /// 0.06 wider than the cab and shows 0.03 on either side.
    /// </summary>
    static Mesh EngineShape() => Wheels(Red, 0.55f)
        .Capsule(V(0, 1.75f, -0.4f), V(0, 1.75f, 1.2f), 0.8f, Paint.Soft(Teal), 14).Gloss()
        .Torus(0.8f, 0.08f, Toys.Brass, 14).Turn(90).At(0, 1.75f, 0.1f).Repeat(2, _ => Place(V(0, 0, 0.8f)))
        .Box(V(1.8f, 2.1f, 1.4f), 0.12f, Paint.Soft(Red)).At(0, 2, -1.1f)
        .Box(V(2.2f, 0.25f, 1.9f), 0.08f, 0x5B4BA8).At(0, 3.15f, -1.1f)
        .Lathe((0x4A3A80, 0x7A6AC8), 10, V(0.28f, 2.3f), V(0.3f, 2.9f), V(0.62f, 3.4f), V(0.45f, 3.65f), V(0, 3.6f)).At(0, 0, 1.3f)
        .Lathe(Toys.Brass, 8, V(1, 0.4f), V(0.4f, 1.2f), V(0, 1.2f)).At(0, 0, 1.7f)
        .All().Ink(0.8f)
        .Box(V(1.86f, 0.7f, 0.8f), 0.06f, 0xFFE27A).At(0, 2.45f, -1.1f).Glow()
        .Ball(0.28f, 0xFFF6B0, 8).At(0, 1.9f, 2).Glow();

    static Mesh CartShape() => Wheels(0x4A3A80, 0.4f)
        .Box(V(1.8f, 1.1f, 2.7f), 0.12f, Paint.Soft(0x7A6AC8)).At(0, 1.35f, 0).Ink(0.8f)
        .Rock(new(0.7f), Toys.Brass, 2).At(0, 1.95f, -0.7f).Repeat(3, i => Place(V(0, i % 2 * 0.2f, i * 0.7f))).Glow(0.5f);

    /// <summary>The carts run behind it; the adit is at its front.</summary>
    static Mesh HillShape()
    {
        Paint stone = (0x5A3A80, 0xC08CC0);
        var hill = new Mesh()
            .Rock(V(4.2f, 5.4f, 2.4f), stone, 1).At(0, 0.4f, 0.4f)
            .Rock(V(2.4f, 3.2f, 1.9f), stone, 2).At(3.8f, 0, 0.2f).Mirror()
            .Box(V(2.4f, 2.8f, 1.4f), 0.1f, 0x4A2550).At(0, 1.4f, -1.6f)
            .Box(V(0.45f, 3, 0.5f), 0.07f, Toys.Timber).At(1.3f, 1.5f, -2.3f).Mirror()
            .Box(V(3.6f, 0.5f, 0.6f), 0.07f, Toys.Timber).Turn(0, 0, 3).At(0, 3.05f, -2.3f)
            .Ball(0.26f, 0xFFE27A, 8).At(0, 2.45f, -2.5f).Glow();
        Vector3[] nuggets = [V(-2.6f, 2, -1.3f), V(2.4f, 2.8f, -1), V(4, 1, -1.5f), V(-0.8f, 4.2f, -1.2f), V(-4.4f, 0.6f, -1.5f)];
        // The x of a nugget is also its seed, so the five differ in shape.
        foreach (var at in nuggets) hill.Rock(new(0.42f), Toys.Brass, at.X).At(at).Glow(0.6f);
        return hill;
    }
}
