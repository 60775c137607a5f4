namespace BoardGame;

/// <summary>A kind of plant or stone that is sown by chance.</summary>
/// <param name="Share">How often it comes up beside the other kinds.</param>
public sealed record Growth(Func<Mesh> Prop, float Height, int Share = 1);

/// <summary>Something that is put in its place by hand, facing the camera, with nothing sown within its clearing.</summary>
public sealed record Landmark(Action<Node> Build, float X, float Z, float Clearing, float Yaw = 0, float Size = 1)
{
    public Landmark(Model model, float X, float Z, float Clearing, float Yaw = 0, float Size = 1)
        : this(site => site.Scenery(model), X, Z, Clearing, Yaw, Size) { }
}

/// <summary>Dresses the country round a track: landmarks, and between them clumps of growth that never hide a pawn.</summary>
public sealed class Wilds
{
    const int PatchSize = 24, PlotsAcross = 10;
    const float Low = 1.3f, SummitClearing = 7;

    readonly Route route;
    readonly Model[] patches;

    /// <summary>Each square between the two corners is a model of its own, so that they are built side by side.</summary>
    public Wilds(Route route, (int X, int Z) from, (int X, int Z) to)
    {
        this.route = route;
        int across = (to.X - from.X) / PatchSize, deep = (to.Z - from.Z) / PatchSize;
        patches = Many(across * deep, i => new Model(() => Patch(V(from.X + i % across * PatchSize, from.Z + i / across * PatchSize), i)));
    }

    public required Growth[] Kinds { get; init; }
    public required Landmark[] Landmarks { get; init; }
    public required Func<Vector3, bool> IsFertile { get; init; }

    /// <summary>Level ground out to the horizon, mottled like the top of a land.</summary>
    public static Mesh Plain(Terrain terrain, Vector3 centre)
    {
        const int rings = 24;
        const float ringWidth = 5.5f, horizon = 210;
        return new Mesh()
            .Skin(60, rings, new(p => terrain.Dark.To(terrain.Light, 0.5f + 0.7f * Noise(p * horizon * 0.28f))),
                (u, row) => Mesh.Around(u, row == 0 ? horizon : (rings - row) * ringWidth, 0))
            .At(centre);
    }

    public void Lay(Node stage)
    {
        foreach (var patch in patches) stage.Scenery(patch);
        foreach (var (build, x, z, _, yaw, size) in Landmarks)
            build(stage.Child("Landmark").At(route.Ground(x, z)).Turned(0, route.YawAt(V(x, 0, z)) + yaw).Scaled(size));
    }

    Mesh Patch(Vector2 corner, int seed)
    {
        var (patch, rng, track) = (new Mesh(), new Rng(seed), route.Path.Spaced(route.Spots.Count * 2));
        var seeds = Kinds.SelectMany(kind => Enumerable.Repeat((Prop: new Lazy<Mesh>(kind.Prop), kind.Height), kind.Share)).ToArray();
        for (int plot = 0; plot < PlotsAcross * PlotsAcross; plot++)
        {
            var jitter = V(rng.Range(0.1f, 0.9f), rng.Range(0.1f, 0.9f));
            var place = corner + (V(plot % PlotsAcross, plot / PlotsAcross) + jitter) * PatchSize / PlotsAcross;
            var at = route.Ground(place.X, place.Y);
            float away = track.Min(point => Vector3.Distance(point, at)), lushness = Noise(at * 0.22f), size = rng.Range(0.7f, 1.25f);

            // Far from the track small things would go unseen, and near it they fill the gaps between the clumps.
            bool isNear = away < 14;
            if (away < 3.5f || rng.Value() > (isNear ? 0.7f : 0.14f) + 0.5f * lushness || !IsOpen(at)) continue;
            float room = away < 5 || isNear && lushness < -0.1f ? Low : Max(Low, Headroom(at, track) / size);
            var fitting = seeds.Where(kind => kind.Height <= room && (isNear || kind.Height >= Low)).ToArray();
            if (fitting.Length > 0) patch.Add(rng.Pick(fitting).Prop.Value, at, route.YawAt(at) + rng.Range(-40, 40), size);
        }
        return patch;
    }

    bool IsOpen(Vector3 at) => IsFertile(at) && Vector3.Distance(at, route.Spots[^1].Ground) > SummitClearing
        && Landmarks.All(landmark => Vector2.Distance(V(landmark.X, landmark.Z), V(at.X, at.Z)) > landmark.Clearing)
        && route.Lands.All(land => land.Centre.Y > at.Y ? !land.Covers(at, 1.6f) : !land.Covers(at) || land.Covers(at, -0.8f));

    /// <summary>How tall a thing may be here and stay below every camera's line of sight to the track.</summary>
    float Headroom(Vector3 at, Vector3[] track) => track.Min(point =>
    {
        const float flattestSight = 0.36f;
        var seen = Vector3.Transform(at - point, Euler(0, -route.YawAt(point), 0));
        bool isInFront = seen.Z < 1 && Abs(seen.X) < 4.5f - 0.25f * seen.Z;
        return isInFront ? -seen.Y - flattestSight * (seen.Z + 1.5f) : float.MaxValue;
    });
}
