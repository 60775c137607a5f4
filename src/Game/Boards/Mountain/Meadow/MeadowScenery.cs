using static BoardGame.Meadow;

namespace BoardGame;

/// <summary>What there is to see on the first mountain. Tall things keep to the backs and ends of the terraces, clear of the cameras.</summary>
static class MeadowScenery
{
    static readonly Waterways Water = Waterways.Water;

    static readonly (Vector3 Brink, float Height)[] Falls = [(Fair.Edge(0.748f), 8), (Gorge.Edge(0.75f), 4), (Foot.Edge(0.8f), 9)];

    static readonly Model[] Terraces = [.. Meadow.Route.Lands.Select(land => new Model(() => Terrace(land)))];
    static readonly Model Paths = new(() => Meadow.Route.Paths((0xC9A060, 0xFFE8AC))), Stream = new(BuildStream), Range = new(BuildRange);

    public static void Lay(Node stage)
    {
        stage.Add(new Atmosphere
        {
            SkyTop = 0x4AA6FF, Haze = 0xB5E2FF, Horizon = 0.4f, Fog = (95, 330), InkWidth = 0.06f, ShadowCentre = V(0, 8, 32), ShadowRadius = 56,
        });
        foreach (var terrace in Terraces) stage.Scenery(terrace);
        stage.Scenery(Paths);
        stage.Backdrop(Stream);
        stage.Backdrop(Range);
        foreach (var (brink, height) in Falls) Water.Churn(stage, brink, height);
        Landscaping.Summit(stage, Meadow.Route);
    }

    static Mesh Terrace(Land land) => Meadow.Route.Terrace(land, land == Foot ? 6 : 10)
        .Add(land.Flowers((int)(land.RadiusX * land.RadiusZ * 0.4f), p => Meadow.Route.IsClear(p) && (Abs(p.X) > 3.5f || p.Z > 42)));

    static Mesh BuildStream()
    {
        var stream = Water.Stream(2.2f, V(0, 4, 37), V(0, 4, 30), V(0, 4, 25.5f)).Add(Water.Stream(2.2f, V(0, 0, 22), V(0, 0, 14), V(0, 0, 7)))
            .Add(Water.Pool(V(0, 0.02f, 4.6f), 5.5f, 3.4f));
        foreach (var (brink, height) in Falls) stream.Add(Water.Fall(brink, height));
        return stream;
    }

    static Mesh BuildRange() => new Mesh().Add(Nature.Peak(1), V(-40, -25, 130), 0, 30);
}
