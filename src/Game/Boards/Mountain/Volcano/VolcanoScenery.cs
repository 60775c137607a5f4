/*
 * Dresses the stage of the volcano: light, cliffs, paths, plants, landmarks, lava and a far
 * horizon. Lay is the entry, which Volcano passes to its board plan, and it adds everything to the
 * one stage node. Solid shapes are models built from Basalt and Boneyard, while Country scatters
 * growth and sets landmarks on the lands of the route. Landmarks are placed by bearing and radius,
 * as the route is.
 */
using static BoardGame.Boneyard;
using static BoardGame.Volcano;

namespace BoardGame;

/// <summary>What there is to see on the volcano at dusk. The cameras go all the way round it, so it has no back.</summary>
static class VolcanoScenery
{
    /// <summary>
    /// The cliffs reach 0.4 below the lava, so no gap shows at its surface. Rim and Pillar are left
    /// out because they stand on the shoulder and in the crater, and are built in Crater. Lay also
    /// gives these models to the lava sea as its shore.
    /// </summary>
    static readonly Model[] Shore = [.. Islets.Append(Shoulder).Select(land => new Model(() => Basalt.Cliff(land, SeaLevel - 0.4f)))];

    /// <summary>
    /// The rim's wall goes down to the shoulder at 5.5, and the pillar's to the crater floor at 12
    /// - 2.2 = 9.8.
    /// </summary>
    static readonly Model
        Crater = new(() => Basalt.Crater(Rim, Shoulder.Centre.Y, LavaFlows.CraterDepth)
            .Add(Basalt.Cliff(Pillar, Rim.Centre.Y - LavaFlows.CraterDepth))),
        Paths = new(BuildPaths), Crag = new(Basalt.Crag), Cone = new(Basalt.Cone), Horizon = new(BuildHorizon);

    /// <summary>
    /// Growth needs a land under it, no river over it, and more than 11 from the axis. The last
    /// rule keeps the crater and the pillar bare, though the pillar is a land of the route.
    /// </summary>
    static readonly Wilds Country = new(Volcano.Route, from: (-60, -60), to: (60, 60))
    {
        IsFertile = at => Volcano.Route.Lands.Any(land => land.Covers(at)) && !LavaFlows.Covers(at)
            && V(at.X, at.Z).Length() > CraterRadius + 1,
        Kinds =
        [
            new(Basalt.Columns, 3, 2), new(Basalt.Snag, 3.6f, 2), new(() => Nature.Crystals(Teal), 2.6f, 2), new(Basalt.Fissure, 0.1f, 2),
            new(Basalt.FireLily, 1, 3), new(Bone, 0.5f), new(() => Nature.Crystals(Pink).All().Scale(0.42f), 1.1f),
        ],
        Landmarks =
        [
            At(Skull, -46, 37, 3.4f, yaw: -20, size: 1.15f), At(Ribs, -32, 37, 4.6f), At(Nest, 17, 37.5f, 2.6f), At(Vent, 32, 38, 2),
            At(Nest, 60, 37.6f, 2.4f), At(Ribs, 18, 25, 4.6f), At(Skull, -32, 25, 4, size: 1.4f),
            At(Skull, 99.5f, 21.8f, 2.6f, size: 0.7f), At(Nest, 135, 21.6f, 2.4f), At(Ribs, 180, 21.6f, 3.6f, size: 0.75f),
            At(Vent, 300, 25, 2), At(Vent, 64, 24, 2), At(Crag, 72, 14.4f, 3.4f, size: 0.7f), At(Crag, 104, 14.6f, 3.4f),
            At(Crag, 134, 14.6f, 3.4f, size: 1.15f), At(Crag, 176, 14.4f, 3.4f, size: 1.05f), At(Crag, 208, 14.4f, 3.4f, size: 0.75f),
            At(Ribs, 191, 51, 5), At(Crag, 236, 14.4f, 3, size: 0.6f), At(Skull, -101, 39, 3, yaw: -25, size: 0.85f),
            At(Nest, -78, 39.8f, 2.4f), At(Nest, 236, 21.6f, 2.4f),
        ],
    };

    public static void Lay(Node stage)
    {
        stage.Add(new Atmosphere
        {
            ToSun = V(-0.25f, 0.95f, -0.3f), Sunlight = 0xFFF8F0, Shade = 0xFFF0E0, SkyTop = 0x5A2A98, Haze = 0xF8786E, Horizon = 0.72f,
            Fog = (105, 310), InkWidth = 0.06f, ShadowCentre = V(0, 5, 0), ShadowRadius = 60,
        });
        foreach (var model in (Model[])[.. Shore, Crater, Paths]) stage.Scenery(model);
        Country.Lay(stage);
        LavaFlows.Lay(stage, Shore);
        Landscaping.Summit(stage, Volcano.Route);
        stage.Backdrop(Horizon);
        stage.CloudBank(V(0, 25, 140), V(130, 4, 10), count: 9, size: 3.4f, tint: 0xE890C0);
        Embers(stage);
        foreach (float bearing in (float[])[-60, 50, 140])
            Bats(stage.Child("Roost").At(Round(bearing, 24, 11)).Turned(0, -bearing));
    }

    /// <summary>
    /// Wraps a model as a builder, so that models and methods such as Nest or Vent can stand in one
    /// list.
    /// </summary>
    static Landmark At(Model model, float bearing, float radius, float clearing, float yaw = 0, float size = 1) =>
        At(site => site.Scenery(model), bearing, radius, clearing) with { Yaw = yaw, Size = size };

    /// <summary>
    /// Only X and Z are passed on, so a landmark is given no height here. Bearing 180 and radius
    /// 21.6 give X 0 and Z 21.6, since bearing 0 is -z.
    /// </summary>
    static Landmark At(Action<Node> build, float bearing, float radius, float clearing) =>
        new(build, Round(bearing, radius, 0).X, Round(bearing, radius, 0).Z, clearing);

    /// <summary>
    /// The cone's lip is at 0.9, or about 1.7 once scaled, so the spout at 1.6 starts just inside
    /// it.
    /// </summary>
    static void Vent(Node site)
    {
        site.Scenery(Cone).Scaled(1.9f);
        LavaFlows.Spout(site.Child("Spout").At(0, 1.6f).Scaled(0.6f));
    }

    /// <summary>The last step, into the crater, has a bridge of its own: to the route, the rim is level ground.</summary>
    static Mesh BuildPaths()
    {
        var last = Volcano.Route.Crossings[^1];
        // The bridge is shorter than the step, by 3 at the rim and 2.6 at the pillar. For a step
        // from radius 13.8 to 3.4 it spans 10.8 to 6, from just outside the crater's edge to the
        // edge of the pillar.
        return Volcano.Route.Paths((0xB8708E, 0xF8C8B0))
            .Add(Landscaping.Bridge(MoveTowards(last.From, last.To, 3), MoveTowards(last.To, last.From, 2.6f)));
    }

    /// <summary>Stacks in the sea, and other volcanoes beyond the reach of the cameras.</summary>
    static Mesh BuildHorizon()
    {
        var (horizon, cone, stack) = (new Mesh(), Basalt.Cone(), Basalt.Columns());
        for (int i = 0; i < 14; i++)
        {
            // The bearings run from 55 to 308.5. The remainders of i vary distance and size
            // without chance: distances cycle through 92, 114 and 136, and the first two scales
            // are 15 and 25.
            float bearing = 55 + i * 19.5f;
            horizon.Add(cone, Round(bearing, 92 + i % 3 * 22, SeaLevel - 1), yaw: i * 50, scale: 15 + i % 3 * 6 + i % 2 * 4);
            // True for the first ten, as the eleventh bearing is exactly 250. Cones and stacks
            // alike are sunk 1 below the lava to hide their feet.
            if (bearing < 250) horizon.Add(stack, Round(bearing + 8, 62, SeaLevel - 1), yaw: i * 70, scale: 1.5f + i % 3 * 0.25f);
        }
        return horizon;
    }

    static void Embers(Node stage)
    {
        // The emitters are 6 apart but each covers an area of 14, so they overlap and the embers
        // show no gaps along the track.
        foreach (var place in Volcano.Route.Path.Spaced(6))
        {
            stage.Child("Embers").At(place).Add(new Particles(Specks.Sparkle)
            {
                Rate = 12, IsUnderWay = true, Area = V(14, 1, 14), Spread = 25, Speed = (1.2f, 2.4f), Life = (3.5f, 5),
                Size = (0.1f, 0.22f), Spin = 200, FacesCamera = true, Colours = [Gold, Orange, 0xFFF08A],
            });
        }
    }
}
