/*
 * Dresses the stage for the first mountain, with Lay as the way in. It sets the sky and fog, puts
 * down terraces, planting and paths, adds the water, and then hands over to the summit, the farm,
 * the far peaks and the clouds. Falls is shared: BuildStream draws a waterfall for each entry and
 * Lay churns the water at the same places, so the two stay together.
 */
using static BoardGame.Meadow;

namespace BoardGame;

/// <summary>What there is to see on the first mountain. Tall things keep to the backs of the terraces, clear of the cameras.</summary>
static class MeadowScenery
{
    static readonly Waterways Water = Waterways.Water;
    /// <summary>
    /// Each height is the drop to the next water level: from 12 to 4, then from 4 to 0. The upper
    /// fall must stay first, because BuildStream puts the top pool at Falls[0].
    /// </summary>
    static readonly (Vector3 Brink, float Height)[] Falls = [(Fair.Edge(0.748f), 8), (Gorge.Edge(0.75f), 4)];

    /// <summary>
    /// One model per land for its terrace and another for its planting. Brook and Gorge carry the
    /// stream, so they get no planting.
    /// </summary>
    static readonly Model[] Ground =
    [
        .. Meadow.Route.Lands.Select(land => new Model(() => Meadow.Route.Terrace(land, land.Centre.Y < 4 ? 6 : 8))),
        .. Meadow.Route.Lands.Except([Brook, Gorge]).Select(land => new Model(() => MeadowPlanting.On(land))),
        new(() => Meadow.Route.Paths((0xC9A060, 0xFFE8AC))),
    ];

    static readonly Model Stream = new(BuildStream), Rainbow = new(() => Toys.Rainbow(13.5f, 0.9f)), Alp = new(() => Nature.Peak(2));

    public static void Lay(Node stage)
    {
        stage.Add(new Atmosphere
        {
            SkyTop = 0x4AA6FF, Haze = 0xB5E2FF, Horizon = 0.4f, Fog = (105, 380), InkWidth = 0.06f,
            ShadowCentre = V(0, 8, 32), ShadowRadius = 56,
        });
        foreach (var model in Ground) stage.Scenery(model);
        stage.Backdrop(Stream);
        foreach (var (brink, height) in Falls) Water.Churn(stage, brink, height);
        Landscaping.Summit(stage, Meadow.Route);
        Farm.Lay(stage);
        Distance(stage);
        Clouds(stage);
    }

    static void Distance(Node stage)
    {
        stage.Backdrop(Rainbow).At(6, 7.5f, 86);
        (float X, float Y, float Z, float Size)[] alps =
        [
            (-52, -22, 112, 30), (54, -22, 108, 29), (-22, -26, 150, 34), (30, -30, 160, 36), (-96, -30, 120, 33), (100, -30, 124, 34),
            (-76, -25, 70, 24), (78, -26, 66, 24), (-128, -36, 84, 30), (130, -36, 80, 30),
        ];
        // One peak model serves for all of them; turning it by x * 7 shows a different side at
        // each place.
        foreach (var (x, y, z, size) in alps) stage.Backdrop(Alp).At(x, y, z).Turned(0, x * 7).Scaled(size);
        stage.AirBalloon(V(-43, 0, 15), Pink, 1.1f);
        stage.AirBalloon(V(41, -1, 12), Purple, 1);
        stage.AirBalloon(V(-14, 16, 84), Orange, 1.1f);
        stage.AirBalloon(V(25, 15, 80), Blue, 0.9f);
    }

    /// <summary>They hide the feet of the cliffs and of the distant peaks.</summary>
    static void Clouds(Node stage)
    {
        (float X, float Y, float Z, float Size)[] clouds =
        [
            (8, -6.5f, -13, 2.8f), (24, -6, -10, 2.8f), (39, -7, -1, 3), (37, -5.5f, 14, 2.6f), (33, -4, 24, 2.4f), (46, -5, 24, 3),
            (31, 1.5f, 43, 2.8f), (36, 1.5f, 50, 2.8f), (21, 8, 66, 2.8f), (19, 8, 80, 3), (54, -9, 8, 3.6f), (58, -10, 42, 4.4f),
            (50, -8, 70, 5), (86, -22, 44, 6), (76, -18, 92, 6), (36, -6, 104, 5), (112, -26, 60, 7),
        ];
        foreach (var (x, y, z, size) in clouds)
        {
            stage.Cloud(V(x, y, z), size);
            // Each entry also makes a near mirror image on the other side, shifted and 1.05 times
            // larger so that the pair does not look copied. (33, -4, 24) at 2.4 gives (-34, -3,
            // 25) at 2.52; the rise of 1 applies only for z between 20 and 60.
            stage.Cloud(V(-x - 1, y + (z is > 20 and < 60 ? 1 : 0), z + 1), size * 1.05f);
        }
    }

    static Mesh BuildStream()
    {
        // One strip for each level, at heights 4 and 0. The gap from z = 26 to 22 is left for the
        // lower fall.
        var stream = Water.Stream(2.2f, V(0, 4, 37), V(0, 4, 30), V(0, 4, 26))
            .Add(Water.Stream(2.2f, V(0, 0, 22), V(0, 0, 14), V(0, 0, 7)))
            .Add(Water.Pool(V(0, 0.03f, 4.4f), 5.5f, 3.2f))
            .Add(Water.Pool(Falls[0].Brink + V(0, 0, 1.3f), 2, 1));
        foreach (var (x, z) in ((float, float)[])[(-3.4f, 3.6f), (-2, 2.6f), (3.2f, 4.6f)])
            stream.Add(Nature.LilyPad(), V(x, 0.16f, z), x * 60);
        foreach (var (brink, height) in Falls) stream.Add(Water.Fall(brink, height));
        return stream;
    }
}
