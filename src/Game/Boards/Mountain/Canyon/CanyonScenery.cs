/*
 * Dresses the western board. The static fields describe the models and the planted country, and
 * Lay puts them on a stage: light first, then ground, mesas and paths, then plants and landmarks,
 * and last the railway, the skyline and what moves. Shapes come from Badlands, Township and
 * Railway, while the mesas and paths are read from Canyon.Route, so they follow a change to the
 * route. Models are kept in fields and placed many times, as Butte is.
 */
using static BoardGame.Township;

namespace BoardGame;

/// <summary>What there is to see on the western mountain, in the last hour of sun.</summary>
static class CanyonScenery
{
    const float Frontage = 4.2f;

    /// <summary>
    /// A model for each land, as the rock is cut to that land's own radii, height and seed.
    /// </summary>
    static readonly Model[] Mesas = [.. Canyon.Route.Lands.Select(land => new Model(() => Badlands.Mesa(land)))];

    /// <summary>
    /// These must stay above Country, whose landmarks read Butte while the static fields are being
    /// set.
    /// </summary>
    static readonly Model
        Floor = new(() => Wilds.Plain(Canyon.Desert, V(0, 0, 30))),
        Paths = new(() => Canyon.Route.Paths((0xE0A868, 0xFFF0C4))),
        Butte = new(Badlands.Butte), Tumbleweed = new(Badlands.Tumbleweed), Vulture = new(Badlands.Vulture),
        Sun = new(() => new Mesh().Ball(1, (0xFFD25A, 0xFFFBD8), 32).Glow());

    /// <summary>
    /// Ground at height 0 is refused within 2.6 of the railway, but a mesa top above the same spot
    /// passes, because the height is tested first and the search along the line is then skipped.
    /// The street is refused at any height. Landmarks give x and z without a height.
    /// </summary>
    static readonly Wilds Country = new(Canyon.Route, from: (-84, -22), to: (84, 170))
    {
        IsFertile = at => (at.Y > 0 || Vector3.Distance(Railway.Line.Path.ClosestPoint(at), at) > 2.6f) && !IsInStreet(at),
        Kinds =
        [
            new(Badlands.Saguaro, 4.2f, 3), new(Badlands.Hoodoo, 4.5f), new(Badlands.PricklyPear, 1.8f, 2),
            new(() => Nature.Boulders(3, 0xE2764A), 1.3f, 2), new(Badlands.BarrelCactus, 0.9f), new(Badlands.Agave, 1, 2),
            new(Badlands.DryGrass, 0.8f, 3), new(Badlands.Pebbles, 0.5f),
        ],
        Landmarks =
        [
            new(Smithy, -62, Frontage - 1, 6, Yaw: -20), new(Hotel, -53.4f, Frontage, 5),
            new(Bank, -45.4f, Frontage, 5), new(Saloon, -37, Frontage, 6),
            new(Sheriff, -28.4f, Frontage, 5), new(Smithy, -13.6f, Frontage, 5), new(Hotel, -6, Frontage, 5, Yaw: 6),
            new(WaterTower, -19, 10, 3), new(WaterTower, 1, 13, 3), new(Stores, -24.4f, 3, 2), new(Stores, -0.4f, 3.6f, 2, Yaw: 20),
            new(Wagon, -64, -4, 4, Yaw: 25), new(Corral, -38, -8.4f, 1), new(Corral, -14, -8.6f, 1),
            new(Wagon, 13, 7, 3.6f, Yaw: -10), new(WindPump, 21, 8.6f, 2.4f), new(Stores, 17.6f, 6, 2), new(Camp, 40.4f, 16, 4),
            new(Stores, 43.6f, 40.4f, 2), new(Railway.Mine, -2, 42, 8.8f), new(WindPump, -27.6f, 44.6f, 2.4f),
            new(Wagon, -33.4f, 44.6f, 3.4f, Yaw: 170), new(Sheriff, -33, 68.6f, 4.4f, Size: 0.85f),
            new(WaterTower, -25.4f, 69.4f, 3, Size: 0.8f), new(Camp, -0.6f, 73.6f, 4), new(WindPump, 20, 74, 2.4f),
            new(Stores, 25, 73.6f, 2), new(Butte, 8, 122, 12, Size: 0.7f),
            new(Butte, 66, 62, 14), new(Butte, -70, 66, 14, Yaw: 170), new(Butte, 56, 104, 14, Size: 0.9f),
            new(Butte, -22, 108, 16, Size: 1.1f), new(Butte, -58, 104, 14, Yaw: 20, Size: 1.2f), new(Butte, 72, 18, 10, Size: 0.6f),
            new(Butte, -74, 24, 10, Yaw: 180, Size: 0.6f),
        ],
    };

    public static void Lay(Node stage)
    {
        // ToSun is set apart from the sun's disc in Horizon, so moving one does not move the
        // other. The shadow circle has to hold the track, whose start lies about 67 from its
        // centre.
        stage.Add(new Atmosphere
        {
            ToSun = V(-0.7f, 0.6f, -0.55f), Sunlight = 0xFFF6E0, Shade = 0xFFE4FF, SkyTop = 0xB878E0, Haze = 0xFFD490, Horizon = 0.72f,
            Fog = (110, 330), InkWidth = 0.06f, ShadowCentre = V(0, 6, 36), ShadowRadius = 72,
        });
        stage.Backdrop(Floor);
        foreach (var mesa in Mesas) stage.Scenery(mesa);
        stage.Scenery(Paths);
        Country.Lay(stage);
        Landscaping.Summit(stage, Canyon.Route);
        Railway.Lay(stage);
        Horizon(stage);
        Wildlife(stage);
    }

    /// <summary>
    /// The far limit takes in the shops: their fronts stand at Frontage, 4.2, and their walls reach
    /// 4 further back, to 8.2.
    /// </summary>
    static bool IsInStreet(Vector3 at) => at is { X: > -64 and < 2, Z: > -6 and < 9 };

    static void Horizon(Node stage)
    {
        // A ball of radius 1 scaled to 17 with its middle at 12 dips 5 below the ground, so the
        // sun looks half set.
        stage.Backdrop(Sun).At(14, 12, 195).Scaled(17);
        (float X, float Z, float Size)[] buttes =
            [(-125, 120, 1.6f), (-95, 170, 1.4f), (-45, 185, 1.2f), (68, 165, 1.3f), (100, 115, 1.5f), (112, 190, 1.7f), (150, 130, 1.4f)];
        // The angle comes from x, so one model shows a different side at each place: 68 gives 340
        // degrees and 100 gives 500, which is 140.
        foreach (var (x, z, size) in buttes) stage.Backdrop(Butte).At(x, 0, z).Turned(0, x * 5).Scaled(V(size * 1.5f, size, size));
        stage.CloudBank(V(10, 36, 200), V(150, 5, 12), count: 9, size: 3.4f, tint: 0xFFC8D0);
    }

    static void Wildlife(Node stage)
    {
        // The balls roll past the street at about z -7 and come back out of the way at z -26.
        var breeze = new Circuit(V(-70, 0, -7), V(-26, 0, -6.6f), V(4, 0, -9), V(36, 0, -8), V(40, 0, -26), V(-70, 0, -26));
        for (int i = 0; i < 6; i++)
        {
            // Six starts 43 apart run from 14 to 229. The round is about 254 from corner to
            // corner, so the gap from the last ball to the first is near the others.
            breeze.Carry(stage.Child("Tumbleweed"), speed: 4.5f, headStart: 14 + i * 43)
                .Prop(Tumbleweed).At(0, 0.95f).With(new Motion { Bob = V(0, 0.3f, 0), Spin = V(300, 0, 0), Period = 0.8f });
        }
        // The height of the centre doubles as the head start, so the four birds are at different
        // points of their ovals.
        foreach (var centre in (Vector3[])[V(24, 9, 52), V(-20, 10, 54), V(14, 19, 92), V(-20, 14, 84)])
            Circuit.Oval(6, 4).Carry(stage.Child("Thermal").At(centre).Prop(Vulture), speed: 3.5f, headStart: centre.Y);
    }
}
