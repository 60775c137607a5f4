/*
 * Dresses the snow board. The static fields describe the models and the planted country, taking
 * the lake and the shelves from Glacier, so they follow a change to the route. Lay puts them on a
 * stage: light, ground and lake, then shelves, paths, plants and landmarks, and last the skaters,
 * the skyline and the snow. The people and their huts come from Snowfolk, the ice from Icescape.
 */
using static BoardGame.Snowfolk;

namespace BoardGame;

/// <summary>What there is to see on the snow mountain, in the polar twilight.</summary>
static class GlacierScenery
{
    /// <summary>
    /// Picked by position, not by place in the list: a land whose centre the lake covers is a floe,
    /// so the lake's mesh is told of a floe that is moved or added.
    /// </summary>
    static readonly Land[] Floes = [.. Glacier.Route.Lands.Where(land => Glacier.Lake.Covers(land.Centre))];
    static readonly Model[] Shelves = [.. Glacier.Route.Lands.Select(land => new Model(() => Icescape.Shelf(land)))];

    /// <summary>
    /// The flake is a flat hexagon: six points at sixths of a turn.
    /// </summary>
    static readonly Model
        Floor = new(() => Wilds.Plain(Terrain.Snow, V(0, 0, 30))),
        Lake = new(() => Icescape.Lake(Glacier.Lake, Floes)),
        Paths = new(() => Glacier.Route.Paths((0x5C9CF0, 0xA8D8FF))),
        Alp = new(() => Nature.Peak(5)), Aurora = new(Icescape.Aurora),
        Flake = new(() => new Mesh().Patch(Many(6, i => OnCircle(i / 6f)), White, 1).Turn(0, 180).Glow());

    /// <summary>
    /// Ground at height 0 is refused on the lake and in a margin of 1.6 round it. The height is
    /// tested first, so the floes, whose tops are at 1, may still carry plants.
    /// </summary>
    static readonly Wilds Country = new(Glacier.Route, from: (-72, -26), to: (72, 142))
    {
        IsFertile = at => at.Y > 0 || !Glacier.Lake.Covers(at, 1.6f),
        Kinds =
        [
            new(Icescape.Fir, 4.2f, 7), new(() => Nature.Crystals(0x4CC4F8), 2.6f), new(() => Nature.Crystals(0xC08CFF), 2.6f),
            new(() => Nature.Crystals(0x4CC4F8).All().Scale(0.4f), 1), new(Icescape.Drift, 0.6f), new(Icescape.Holly, 0.8f, 2),
        ],
        Landmarks =
        [
            new(Igloo(Red), -49, 18, 4.6f, Yaw: -14), new(Igloo(Gold), -37, 12.6f, 4.6f, Yaw: 10, Size: 1.15f),
            new(Igloo(Teal), -28, 16, 4, Yaw: 20, Size: 0.9f), new(FairyLights, -30, 8, 2.5f, Yaw: 20),
            new(Sledge, -59.4f, 8, 2, Yaw: -60), new(Snowman(Red), -47, 12, 2.4f, Yaw: -20), new(Snowman(Purple), -17.4f, 2.4f, 2.4f),
            new(FairyLights, -5, -2.2f, 1), new(FairyLights, 12, -1.4f, 1, Yaw: -5), new(Snowman(Green), 34.6f, 9, 2.4f, Yaw: 15),
            new(Igloo(Pink), 38, 16, 4.6f, Yaw: 25), new(Sledge, 36.4f, 1, 2, Yaw: 50), new(Huddle, -7, 39, 3),
            new(Igloo(Purple), 1, 41.4f, 4, Size: 0.85f), new(Snowman(Pink), -2, 58.6f, 2.4f), new(Huddle, 11.6f, 58, 3),
            new(Igloo(Orange), -22, 47.6f, 4.6f, Yaw: -25), new(Snowman(Gold), 24, 43.6f, 3, Yaw: 20), new(FairyLights, -4, 79, 1),
            new(Snowman(Teal), -10.4f, 79.6f, 2.4f, Yaw: -10), new(Huddle, -4, 78, 3), new(Igloo(Green), 5, 98, 4, Size: 0.85f),
            new(Sledge, -1, 96.6f, 2, Yaw: 70), new(Palace, -6, 119, 8.5f), new(Huddle, -14, 110, 3),
            new(Snowman(Red), 2.4f, 110, 3, Yaw: 15), new(Igloo(Purple), -59, 17, 4.6f, Yaw: -25),
        ],
    };

    public static void Lay(Node stage)
    {
        // The shadow circle has to hold the track; its farthest point, the start, is about 64 from
        // this centre.
        stage.Add(new Atmosphere
        {
            ToSun = V(0.5f, 0.85f, -0.55f), Sunlight = 0xF0F6FF, Shade = 0xE0F0FF, SkyTop = 0x2C2C94, Haze = 0x9CA4F8, Horizon = 0.7f,
            Fog = (110, 320), InkWidth = 0.06f, ShadowCentre = V(-6, 5, 52), ShadowRadius = 80,
        });
        stage.Backdrop(Floor);
        stage.Backdrop(Lake);
        foreach (var shelf in Shelves) stage.Scenery(shelf);
        stage.Scenery(Paths);
        Country.Lay(stage);
        Landscaping.Summit(stage, Glacier.Route);
        Skaters(stage);
        Horizon(stage);
        Snowfall(stage);
    }

    static void Skaters(Node stage)
    {
        (Vector3 Centre, float Width)[] rinks = [(V(-7, 0, 7), 7), (V(5, 0, 4), 4), (V(15, 0, 22), 5)];
        // Two skaters on each of three rinks take entries 0 to 5 of Party, so it must hold at
        // least six. The second starts ahead by 1.6 times the width, 11.2 on the widest rink, so
        // the gap grows with the oval.
        foreach (var (i, (centre, width)) in rinks.Index())
        {
            var (rink, course) = (stage.Child("Rink").At(centre), Circuit.Oval(width, width * 0.45f));
            for (int k = 0; k < 2; k++)
                Penguin(course.Carry(rink.Child("Skater"), speed: 3, headStart: k * width * 1.6f), Party[2 * i + k]);
        }
    }

    static void Horizon(Node stage)
    {
        stage.Backdrop(Aurora).At(0, 19, 168).Wearing(new(White, Alpha: 0.8f, IsLight: true));
        (float X, float Z, float Size)[] alps =
        [
            (-58, 66, 20), (60, 62, 19), (-54, 108, 24), (58, 106, 23), (-38, 152, 20), (30, 150, 19), (-4, 186, 15), (-92, 96, 27),
            (96, 88, 26), (-84, 40, 18), (86, 34, 17), (-80, 160, 28), (84, 160, 28), (-132, 130, 30), (136, 126, 30),
        ];
        // The peaks are sunk by 1 so that no edge shows above the plain, and the turn taken from x
        // shows other sides of the one model: 60 gives 420 degrees, which is 60.
        foreach (var (x, z, size) in alps) stage.Backdrop(Alp).At(x, -1, z).Turned(0, x * 7).Scaled(size);
    }

    /// <summary>It falls along the track, which is where the cameras look.</summary>
    static void Snowfall(Node stage)
    {
        // A patch of snow for every 10 of track. The patches are 17 by 11, wider than that step,
        // so neighbours overlap.
        foreach (var place in Glacier.Route.Path.Spaced(10))
        {
            // Flakes start 12 above the track and travel between 1.8 × 5.5 = 9.9 and 2.6 × 6.5 =
            // 16.9, so they last until about the ground. Some 19 × 6 = 114 are alive in a patch at
            // a time, so closer patches or longer lives add up quickly.
            stage.Child("Snowfall").At(place + V(0, 12, -3)).Add(new Particles(Flake)
            {
                Rate = 19, IsUnderWay = true, Area = V(17, 1, 11), Heading = V(-0.3f, -1, 0), Spread = 14, Speed = (1.8f, 2.6f),
                Life = (5.5f, 6.5f), Size = (0.08f, 0.16f), FacesCamera = true,
            });
        }
    }
}
