namespace BoardGame;

/// <summary>The geometry of a mountain's track, worked out once from its legs and the lands that they lie on.</summary>
public sealed class Route
{
    /// <summary>Where no land says otherwise, stairs and bridges begin this far from a tile.</summary>
    const float Landing = 2.4f;

    const float RunPerRise = 1.15f;

    public Route(Land[] lands, params Leg[] legs)
    {
        (Lands, Legs) = (lands, legs);
        List<Vector3> waypoints = [];
        foreach (var leg in legs)
        {
            var spots = leg.Spots();
            if (Spots.Count > 0)
            {
                Crossings.Add(Cross(leg, Spots[^1].Ground, spots[0].Ground));
                waypoints.AddRange(Crossings[^1].Near, Crossings[^1].Far);
            }
            Spots.AddRange(spots);
            waypoints.AddRange(spots.Select(spot => spot.Ground));
        }
        Path = new(waypoints.Select(point => point + V(0, TileArt.Top, 0)));
    }

    public IReadOnlyList<Land> Lands { get; }
    public IReadOnlyList<Leg> Legs { get; }
    public List<Spot> Spots { get; } = [];
    public List<Crossing> Crossings { get; } = [];

    /// <summary>At the height of a pawn's feet.</summary>
    public SplinePath Path { get; }

    /// <summary>The yaw from which each place is seen: 0 looks along +z. For a track that winds round, it changes smoothly.</summary>
    public Func<Vector3, float> YawAt { get; init; } = _ => 0;

    /// <summary>The point of the highest land there; at height 0 where there is none.</summary>
    public Vector3 Ground(float x, float z) =>
        V(x, Lands.Where(land => land.Covers(V(x, 0, z))).Max(land => (float?)land.Centre.Y) ?? 0, z);

    /// <summary>Whether a point lies in the open, and so far from the track.</summary>
    public bool IsClear(Vector3 point, float margin = 2.8f) =>
        Ground(point.X, point.Z).Y < point.Y + 0.1f && Vector3.Distance(Path.ClosestPoint(point), point) > margin;

    Crossing Cross(Leg leg, Vector3 from, Vector3 to)
    {
        var (near, far) = (Brink(from, to), Brink(to, from));
        if (leg.Way == Way.Stairs && to.Y > from.Y) near = Foot(far, from);
        if (leg.Way == Way.Stairs && to.Y < from.Y) far = Foot(near, to);
        if (leg.Way == Way.Open) (near, far) = (Vector3.Lerp(from, to, 1 / 3f), Vector3.Lerp(from, to, 2 / 3f));
        return new(leg, Spots.Count - 1, from, near, far, to);
    }

    /// <summary>Where the land under a tile ends, on the way to another.</summary>
    Vector3 Brink(Vector3 tile, Vector3 other)
    {
        const float probe = 0.1f;
        var (heading, land) = (FlatDirection(other - tile), Lands.FirstOrDefault(land => land.Centre.Y == tile.Y && land.Covers(tile)));
        float reach = Landing, most = Vector3.Distance(tile, other with { Y = tile.Y }) - Landing;
        while (reach < most && land?.Covers(tile + heading * reach) == true) reach += probe;
        return tile + heading * reach;
    }

    static Vector3 Foot(Vector3 top, Vector3 tile) => MoveTowards(top with { Y = tile.Y }, tile, Min(
        RunPerRise * (top.Y - tile.Y), Vector3.Distance(top with { Y = tile.Y }, tile) - Landing));
}
