/*
 * Builds the gorge as a stack of storeys that hang one below another from the rim to the meadow.
 * Storey picks one of the prepared wall models by its number and adds clouds, balloons, birds or
 * warnings by simple remainders, so the layout is the same in every game. Wall assembles each
 * model from towers of stone blocks with planted ledges. In play, SeenNear switches the pieces on
 * and off as the camera rig passes; Excerpt does without it.
 */
namespace FallGame;

/// <summary>The walls of the drop, in storeys. Their plants tell the height: snow, then pines, autumn woods and palms.</summary>
static class Gorge
{
    /// <summary>Where the haze is complete.</summary>
    public const float Sight = 250;

    const int Storeys = 16, CoursesPerStorey = 4;
    /// <summary>
    /// 701 / 16 is about 43.8 for a storey, and a quarter of that, about 10.95, for a course. The
    /// stack therefore ends exactly at the ground.
    /// </summary>
    const float StoreyHeight = -FreeFall.GroundHeight / Storeys, CourseHeight = StoreyHeight / CoursesPerStorey, TowerRadius = 15;

    /// <summary>The towers that the right-hand wall is made of, from the front to the back; the left one mirrors them.</summary>
    static readonly Vector3[] Towers = [V(41, 0, 3), V(47, 0, 28), V(54, 0, 54), V(60, 0, 81), V(70, 0, 108)];

    /// <summary>
    /// From the top down, four storeys to a zone: four zones make up the 16 storeys, so a change to
    /// either count must suit the other and the index in Storey.
    /// </summary>
    static readonly Zone[] Zones =
    [
        new(Terrain.Snow, 0xA79CF0, _ => Nature.Pine(White, Terrain.Snow)),
        new(Terrain.Grass, 0xE88FA8, _ => Nature.Pine(Green)),
        new(Terrain.Autumn, 0xF08A5C, turn => Nature.Tree(turn % 2 == 0 ? Orange : Pink, Terrain.Autumn)),
        new(Terrain.Grass, 0xF5B062, turn => turn % 2 == 0 ? Nature.Tree(Green) : Nature.Palm()),
    ];

    /// <summary>Each is used twice, with another between.</summary>
    static readonly Model[] Walls = Many(Zones.Length * 2, i => new Model(() => Wall(Zones[i / 2], seed: i)));

    static readonly Model Rim = new(RimTop);

    public static void Build(Node stage, Node cameraRig)
    {
        // A storey hangs below its node, so its height is passed on to keep it shown until its
        // foot, too, is well above the camera. The rim and the meadow count as flat.
        for (int storey = 0; storey < Storeys; storey++) Storey(stage, storey).With(new SeenNear(cameraRig, StoreyHeight));
        stage.Child("Rim").With(new SeenNear(cameraRig, 0)).Backdrop(Rim);
        Pasture.Build(stage.Child("Meadow").At(0, FreeFall.GroundHeight).With(new SeenNear(cameraRig, 0)));
    }

    /// <summary>A stretch from near the top, for a photograph.</summary>
    public static void Excerpt(Node set)
    {
        // Takes storeys 4 to 8 but moves them up, the first to about -108, to suit the poster's
        // view.
        for (int storey = 0; storey < 5; storey++) Storey(set, storey + 4).At(0, -(storey + 2) * StoreyHeight - 20);
    }

    static Node Storey(Node stage, int number)
    {
        var storey = stage.Child("Storey").At(0, -number * StoreyHeight);
        // Each zone has two walls, used in turn: storeys 0 to 3 take 0, 1, 0, 1 and storeys 4 to 7
        // take 2, 3, 2, 3.
        var sights = storey.Backdrop(Walls[number / 4 * 2 + number % 2]);
        int side = number % 2 * 2 - 1;
        // The lowest storey is bare wall, without clouds, birds or warnings.
        if (number >= Storeys - 1) return storey;

        sights.Cloud(V(side * (8 + number % 3 * 5), -38, 36 + number % 4 * 14), 3.4f);
        // Storeys 1, 4, 7, 10 and 13 get a balloon, coloured by Party's entries 0 to 4 without
        // wrapping, so Party needs at least five.
        if (number % 3 == 1) sights.AirBalloon(V(-side * 16, -24, 50), Party[number / 3], 3);
        else Birds.Flock(sights, V(-side * 4, -20, 26), side, Party[number % Party.Length]);
        // Storey 13 warns in gold and 14 in red; 15 has already returned.
        if (number >= Storeys - 3) Pasture.Warning(sights, number == Storeys - 2 ? Red : Gold);
        return storey;
    }

    static Mesh Wall(Zone zone, int seed)
    {
        // Seeding by the wall's index gives the same wall each time it is built.
        var (wall, rng) = (new Mesh(), new Rng(seed));
        foreach (int side in BothSides)
        {
            foreach (var (row, tower) in Towers.Index())
            {
                var top = tower * V(side, 1, 1) - V(0, 1.5f, 0);
                for (int course = 0; course < CoursesPerStorey; course++)
                    wall.Add(Block(zone.Stone, TowerRadius * rng.Range(0.94f, 1.08f), rng)).At(top - V(0, course * CourseHeight, 0));
                // One side gets three ledges and the other two, and they swap with each seed.
                if (row >= (side > 0 == (seed % 2 == 0) ? 3 : 2)) continue; // Far ledges are small, so few are needed.

                // The remainder spreads ledges between 0.2 and 0.9 of the storey's height, and the
                // + 1 keeps it from going negative. On the left with row and seed 0: 0.78 * 0.7 +
                // 0.2 = 0.746, about 32.7 down.
                float depth = (0.2f + (row * 0.37f + side * 0.22f + seed * 0.3f + 1) % 1 * 0.7f) * StoreyHeight;
                // Ledges are modelled jutting towards +x, so those on the right are flipped to
                // face into the gorge.
                wall.Add(Ledge(zone, seed + row, rng)).Scale(-side, 1, 1).At(top + V(-side * (TowerRadius - 0.5f), -depth, -1));
            }
        }
        return wall;
    }

    /// <summary>One course of a tower, hanging from the origin.</summary>
    static Mesh Block(Rgb stone, float radius, Rng rng)
    {
        var tone = stone.Shade(rng.Range(0, 0.18f)).Tint(rng.Range(0, 0.2f));
        // Reaches 0.6 further than a course is high, so each block overlaps the one below and no
        // gap shows.
        const float foot = -CourseHeight - 0.6f;
        return new Mesh()
            .Skin(9, 3, Paint.Fade(tone.Shade(0.4f), tone, tone.Tint(0.3f)), (u, row) => row switch
            {
                0 => Mesh.Around(u, radius * 0.9f, foot),
                1 => Mesh.Around(u, radius * 1.02f, foot * 0.6f),
                2 => Mesh.Around(u, radius, -1.4f),
                _ => Mesh.Around(u, radius * 0.78f, 0),
            })
            .Turn(0, rng.Range(0, 40)).Rough(0.7f, 0.3f, rng.Range(0, 99)).Chiselled(0.8f).Glow(0.15f);
    }

    /// <summary>A planted shelf that juts out towards +x.</summary>
    static Mesh Ledge(Zone zone, int turn, Rng rng) => new Mesh()
        .Lathe(Paint.Fade(zone.Stone.Shade(0.45f), zone.Stone), 12, V(0.3f, -5), V(2, -3), V(2.9f, -1.2f), V(2.7f, -0.3f))
        .Rough(0.15f, 1.5f, turn).Chiselled()
        .Add(new Land(default, 2.8f, 2.8f, turn) { Terrain = zone.Ground }.Turf())
        .Add(zone.Plant(turn), V(0.7f, 0, 0.9f), rng.Range(0, 360), 0.8f)
        .Add(Nature.Bush(zone.Ground.Dark, zone.Ground), V(1.4f, 0, -1.3f), scale: 0.6f)
        .Add(Nature.Toadstool(Red), V(0, 0, -1.9f), scale: 0.8f)
        .All().Scale(2.1f);

    /// <summary>
    /// Only the right-hand side is laid out; the mirror at the end supplies the left.
    /// </summary>
    static Mesh RimTop()
    {
        var (rim, pine) = (new Mesh(), Nature.Pine(White, Terrain.Snow));
        foreach (var (row, tower) in Towers.Index())
        {
            rim.Add(new Land(default, 5, 5, row) { Terrain = Terrain.Snow }.Turf(), tower - V(0, 0.3f, 0), scale: 3.1f)
                .Add(pine, tower + V(-9, -0.3f, 6), scale: 1.9f)
                .Add(pine, tower + V(-3, -0.3f, 9), 40, 2.4f)
                .Add(Nature.Boulders(row), tower + V(-6, -0.3f, -7), scale: 1.7f);
        }
        return rim.All().Mirror();
    }

    sealed record Zone(Terrain Ground, Rgb Stone, Func<int, Mesh> Plant);

    /// <summary>Shows its node's children only while they are neither far above the camera nor lost in the haze below it.</summary>
    sealed class SeenNear(Node cameraRig, float height) : Component
    {
        const float Above = 34, Below = 180;

        protected override void OnLateFrame()
        {
            // With a height of 43.8, a storey whose top is 50 above the rig still shows, as 50 -
            // 43.8 is under 34, but at 80 it is hidden. Only the children are switched, so this
            // node stays active and can show them again.
            float rise = Node.Position.Y - cameraRig.Position.Y;
            for (int i = 0; i < Node.Children.Count; i++) Node.Children[i].Active = rise > -Below && rise - height < Above;
        }
    }
}
