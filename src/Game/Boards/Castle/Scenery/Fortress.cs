/*
 * Builds the castle from stretches of wall, quay and palace, with towers and furnishings placed on
 * them. Lay puts the Parts at the origin, since their meshes already hold stage positions, but
 * moves each tower to its foot. Wall, Quay and Palace meshes run between two x values, and Hang
 * gives each stretch the fittings whose x falls within it. Neighbouring stretches must therefore
 * share their end values, or fittings in a gap would vanish and those in an overlap would appear
 * twice.
 */
using static BoardGame.Castle;
using static BoardGame.Masonry;

namespace BoardGame;

/// <summary>The castle itself. No tower stands in front of a path, where it would come between a pawn and its camera.</summary>
static class Fortress
{
    /// <summary>
    /// The outer ends of the quay and the outer wall, and half the palace's width. The keep rises
    /// from the palace roof at z 58.
    /// </summary>
    const float West = -68, East = 54, PalaceSide = 33, KeepFront = 58;

    static readonly Rgb Flagstone = 0xD4DCFF, Plaster = 0xFFD8E6;

    // Each part is a model of its own, so that only what the camera sees is drawn.
    static readonly Model[] Parts =
    [
        new(Gatehouse), new(() => Quay(West, -36)), new(() => Quay(-36, -5)), new(() => OuterWall(-5, 25)), new(() => OuterWall(25, East)),
        new(() => Palace(-PalaceSide, -11)), new(() => Palace(-11, 11)), new(() => Palace(11, PalaceSide)), new(Keep),
        new(Parapets),
        new(() => Runner(Rampart, Gold, (0x7A4AE0, 0xA888FF))), new(() => Runner(Garden, Rose, (0xFFD0A0, 0xFFEED0))),
    ];

    /// <summary>
    /// The end towers stand 2 beyond the walls with a radius of 4, so they cover the wall ends. The
    /// last one is centred on the keep, with its foot 1 below the keep's top so that no gap shows.
    /// Where no stone is given, null is passed on to Tower.
    /// </summary>
    static readonly (Vector3 Foot, Model Model)[] Towers =
    [
        Standing(V(West - 2, 0, 22), 4, 17, Purple, Dungeon), Standing(V(East + 2, 0, 23), 4, 17, Slate),
        Standing(V(-50, WallTop, 32), 3, 9, Purple, Dungeon), Standing(V(-PalaceSide - 1, WallTop, 37), 3.4f, 14, Rose),
        Standing(V(PalaceSide + 2, WallTop, 37), 3.4f, 14, Rose), Standing(V(47, WallTop, 37), 2.6f, 8, Teal),
        Standing(V(-26, Roof, 58), 3, 11, Teal), Standing(V(26, Roof, 58), 3, 11, Teal),
        Standing(V(-12, Roof, KeepFront + 1), 3.2f, 16, Slate), Standing(V(12, Roof, KeepFront + 1), 3.2f, 16, Slate),
        Standing(V(0, Roof + 10, KeepFront + 6), 4.6f, 12, Rose),
    ];

    static readonly Model
        Guard = new(Furniture.Knight), Brazier = new(Furniture.Brazier), Topiary = new(Furniture.Topiary), Crown = new(Toys.Crown);

    public static void Lay(Node stage)
    {
        foreach (var part in Parts) stage.Scenery(part);
        foreach (var (foot, model) in Towers) stage.Scenery(model).At(foot);
        foreach (var at in (Vector3[])[V(-18, Ground, 18.6f), V(-36.5f, Ground, 18.6f), V(-50.5f, Ground, 18.6f), V(38, WallTop, 31.5f)])
            stage.Scenery(Brazier).At(at).Attach(Furniture.Fire());
        // The first two guards stand 4 to either side of the palace door at x 17, the next two 7
        // to either side of the throne.
        foreach (var at in (Vector3[])[V(13, WallTop, 33), V(21, WallTop, 33), V(-7, Roof, 55), V(7, Roof, 55), V(-9, Ground, 17.8f)])
            stage.Scenery(Guard).At(at);
        foreach (var (x, z) in ((float, float)[])[(-27, 47), (-19, 48), (-11, 48), (14, 50), (21, 48), (27, 44)])
            stage.Scenery(Topiary).At(x, Roof, z).Scaled(0.85f);

        // Floats above the throne, which the Keep mesh holds at almost the same z, and is a node
        // of its own so that it can bob and spin.
        var prize = stage.Prop(Crown).At(0, Roof + 3.4f, 55).Scaled(1.4f).With(new Motion { Bob = V(0, 0.2f, 0), Spin = V(0, 40, 0) });
        prize.Attach(Effects.Twinkle(2));
    }

    static (Vector3, Model) Standing(Vector3 foot, float radius, float height, Rgb roof, Rgb? stone = null) =>
        (foot, new(() => Tower(radius, height, roof, stone)));

    /// <summary>
    /// Mirror acts on the last part added, so only the tower is doubled, to x -5.3. The battlements
    /// start at their left end and run 7 along x, from -3.5 to 3.5.
    /// </summary>
    static Mesh Gatehouse() => Block(V(-5, -0.5f, GateFront), V(5, 11.5f, WallFront + 1), Sandstone, Flagstone)
        .Add(Battlements(7), V(-3.5f, 11.5f, GateFront))
        .Add(Doorway(2, 3.6f, Trim), V(0, Ground, GateFront))
        .Add(Tower(2.3f, 12.5f, Slate, hasFlag: false), V(5.3f, -0.5f, GateFront + 1)).Mirror();

    /// <summary>
    /// The wall runs 2 behind the palace front, so the palace, whose floor is at WallTop, has wall
    /// beneath its front edge.
    /// </summary>
    static Mesh Wall(float from, float to, Rgb stone) =>
        Block(V(from, -0.5f, WallFront), V(to, WallTop, PalaceFront + 2), stone, Flagstone)
            .Add(Battlements(to - from), V(from, WallTop, WallFront));

    static Mesh OuterWall(float from, float to)
    {
        var wall = Wall(from, to, Sandstone);
        // A row lists its places for the whole wall, and each stretch takes its share: of the
        // banners, 11 and 24.5 go to the stretch that ends at 25, and 39 to the next.
        return Hang(wall, from, to,
            (Furniture.Banner().All().Scale(0.75f), V(0, 3.6f, WallFront), [11, 24.5f, 39]),
            (Window(), V(0, 5.4f, WallFront), [15.5f, 20, 43, 50]),
            (Creeper(1, Pink), V(0, Ground - 0.5f, WallFront), [17.6f, 26.6f, 41, 51.6f]),
            (Toys.Barrel().All().Scale(1.3f), V(0, WallTop, 32.6f), [27, 28.8f, 42, 43.6f]),
            (Toys.Flag(Rose, 5), V(0, WallTop, 35), [40, 52]));
    }

    static Mesh Quay(float from, float to)
    {
        // The second block is the quay's floor, from z 9 back to the wall, with its top at Ground
        // for the path to run on.
        var quay = Wall(from, to, Dungeon).Add(Block(V(from, -0.6f, 9), V(to, Ground, WallFront), Dungeon, 0xC8BEFF));
        // Castle.Quay is written in full because Quay alone means this method. The last row is ten
        // posts, 6.2 apart from x -9 to -64.8, five in each stretch. The flag at -36 lies on the
        // seam and goes to the stretch that starts there.
        return Hang(quay, from, to,
            (Doorway(1.7f, 3, Trim), V(0, Ground, WallFront), [Castle.Quay.Points[0].X]),
            (Cell(), V(0, Ground, WallFront), [-22.4f, -31.8f, -41.2f, -55]),
            (Creeper(4, 0x7AF0E0), V(0, Ground, WallFront), [-27.2f, -46, -62]),
            (Toys.Barrel().All().Scale(1.2f), V(0, Ground, 18.6f), [-28.4f, -26.8f, -47.6f, -66]),
            (Toys.Chest().All().Scale(0.8f), V(0, Ground, 18), [-45]),
            (Toys.Tent(Purple), V(0, WallTop, 29), [-41, -59]),
            (Toys.Flag(Teal, 4.5f), V(0, WallTop, 22), [-63, -54, -45, -36, -27, -13]),
            (Toys.Tent(Rose), V(0, WallTop, 27), [-24]),
            (new Mesh().Drum(0.34f, 0.9f, 0.2f, Toys.Timber, 10), V(0, Ground, 9.3f), Many(10, i => -9f - 6.2f * i)));
    }

    /// <summary>Somebody is looking out through its bars.</summary>
    static Mesh Cell() => Doorway(1.7f, 2.2f, 0xC4B8F4)
        .Capsule(V(-1.2f, 0, -0.42f), V(-1.2f, 3.6f, -0.42f), 0.09f, Toys.Brass, 6).Repeat(4, i => Place(V(0.8f * i, 0, 0)))
        .Ball(V(0.2f, 0.26f, 0.05f), 0xFFF08A, 10).At(0, 1.8f, -0.3f).Repeat(2, _ => Place(V(0.8f, 0, 0))).Glow()
        .Ball(V(0.08f, 0.14f, 0.05f), Ink, 8).At(0, 1.76f, -0.34f).Repeat(2, _ => Place(V(0.8f, 0, 0)));

    static Mesh Palace(float from, float to)
    {
        // Reaches 4 behind the keep's front, so that the front part of the keep stands on this
        // roof.
        var palace = Block(V(from, WallTop, PalaceFront), V(to, Roof, KeepFront + 4), Plaster, Flagstone)
            .Add(Battlements(to - from), V(from, Roof, PalaceFront));
        // Heights tell the level: rows at WallTop dress the front below, rows at Roof the garden
        // above. The roses at -11 lie on a seam and go to the middle stretch.
        return Hang(palace, from, to,
            (Doorway(1.6f, 2.6f, Trim), V(0, WallTop, PalaceFront), [-17, 17]),
            (Window().All().Scale(1.4f), V(0, WallTop + 2.4f, PalaceFront), [-28, -23.5f, -9, -4.5f, 0, 4.5f, 9, 24.5f, 29]),
            (Creeper(2, Gold), V(0, WallTop, PalaceFront), [-26, -7, 6.8f, 26.8f]),
            (RoseBed(Pink), V(0, Roof, 47.5f), [-23, -15, -6.5f, 17.5f]),
            (RoseBed(Gold), V(0, Roof, 41), [-29, 14.5f, 21.5f]),
            (Nature.Tree(0xFF9AC8).All().Scale(1.5f), V(0, Roof, 54), [-30, -20, 19, 30.5f]),
            (RoseBed(White).All().Scale(1.5f, 2.4f, 1), V(0, Roof, 60), [-31, -19, 19, 31]),
            (RoseBed(Red), V(0, WallTop, 33.6f), [-22, -11, -2.2f, 2.2f, 9]));
    }

    /// <summary>
    /// The side rows run from the palace front to its back. The back rows are 21 long and go
    /// inwards from x 33 to 12, where the keep's side begins, so none runs behind it.
    /// </summary>
    static Mesh Parapets() => new Mesh()
        .Add(Battlements(KeepFront + 4 - PalaceFront), V(PalaceSide, Roof, PalaceFront), -90).Mirror()
        .Add(Battlements(PalaceSide - 12), V(PalaceSide, Roof, KeepFront + 4), 180).Mirror();

    /// <summary>
    /// Seven roses stand half a unit apart from x -1.5 to 1.5. Every second one is 0.12 higher and
    /// 0.8 further back, which makes two staggered rows out of one repeat.
    /// </summary>
    static Mesh RoseBed(Rgb roses) => new Mesh()
        .Box(V(4, 1.1f, 1.8f), 0.45f, Paint.Soft(0x35B860)).At(0, 0.5f, 0).Sway(0.04f)
        .Ball(0.27f, Paint.Soft(roses), 8).At(-1.5f, 0.95f, -0.55f)
        .Repeat(7, i => Place(V(i * 0.5f, i % 2 * 0.12f, i % 2 * 0.8f))).Glow(0.5f);

    /// <summary>
    /// The battlements stop 2 short of each corner, where the towers at x -12 and 12 stand. Mirror
    /// doubles the banner alone; the window is added after it and stays single in the middle.
    /// </summary>
    static Mesh Keep() => Block(V(-12, Roof, KeepFront), V(12, Roof + 11, KeepFront + 12), Sandstone, Flagstone)
        .Add(Battlements(20), V(-10, Roof + 11, KeepFront))
        .Add(Furniture.Throne(), V(0, Roof, 55.4f), scale: 0.85f)
        .Add(Furniture.Banner(), V(6.6f, Roof + 4.6f, KeepFront), scale: 0.75f).Mirror()
        .Add(Furniture.Window(), V(0, Roof + 5.6f, KeepFront), scale: 0.7f);

    /// <summary>A carpet under the tiles of a path.</summary>
    static Mesh Runner(Course course, Rgb hem, Paint pile) =>
        Decals.Trail(course.Points, 2.7f, hem).At(0, -0.01f, 0).Glow(0.3f)
            .Add(Decals.Trail(course.Points, 2.3f, pile)).At(0, 0.03f, 0);

    /// <summary>Adds to a stretch of building those of the fittings that fall within it.</summary>
    static Mesh Hang(Mesh building, float from, float to, params (Mesh Fitting, Vector3 Line, float[] Xs)[] rows)
    {
        foreach (var (fitting, line, xs) in rows)
        {
            // The start counts and the end does not, so a fitting on a seam is hung once. Only its
            // x is tested, not its width, so one near an end may reach into the next stretch. The
            // row's own X is a placeholder that x replaces.
            foreach (float x in xs.Where(x => x >= from && x < to)) building.Add(fitting, line with { X = x });
        }
        return building;
    }
}
