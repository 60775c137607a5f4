namespace Frolicade;

/// <summary>A level patch of ground with a wandering edge, built as a cliff-top or a beach and then dressed with plants.</summary>
public sealed record Land(Vector3 Centre, float RadiusX, float RadiusZ, int Seed)
{
    const float Squareness = 2.5f, CourseHeight = 2;

    public Terrain Terrain { get; init; } = Terrain.Grass;

    /// <summary>Turns the land inside out, so that it surrounds a lake of this size.</summary>
    public bool IsLakeside { get; init; }

    /// <summary>A point on the edge (0 turns is +x, 0.75 is -z), pulled inland by scale and pushed out by grow.</summary>
    public Vector3 Edge(float turns, float scale = 1, float grow = 0, float rise = 0)
    {
        if (IsLakeside) (turns, scale, grow) = (-turns, 1 + 2 * (1 - scale) * (1.2f - scale), -grow);
        var outward = Mesh.Around(turns, 1, 0);
        float corner = Pow(Pow(Abs(outward.X), Squareness) + Pow(Abs(outward.Z), Squareness), -1 / Squareness);
        float reach = corner * (1 + 0.07f * Noise(outward * 1.9f, Seed));
        return Centre + outward * V(RadiusX, 0, RadiusZ) * reach * scale + outward * grow + V(0, rise, 0);
    }

    public bool Covers(Vector3 point, float margin = 0)
    {
        var offset = point with { Y = Centre.Y } - Centre;
        var edge = Edge(Atan2(offset.Z / RadiusZ, offset.X / RadiusX) / (IsLakeside ? -Tau : Tau), 1, margin);
        return offset.Length() < Vector3.Distance(edge, Centre) != IsLakeside;
    }

    /// <summary>Ground like icing on a cake: a soft lip that drips over the side.</summary>
    public Mesh Turf(float drip = 0.8f)
    {
        const int Rows = 9;
        int drips = (int)((RadiusX + RadiusZ) * 1.5f);
        return new Mesh().Skin(drips * Mesh.Steps(6), Rows, new(TurfColour), (u, row) => row switch
        {
            0 => Edge(u, 1, -0.5f, -drip),
            1 => Edge(u, 1, 0.22f, -drip * (0.6f + 0.55f * Abs(Sin(u * PI * drips)) * (1 + 0.5f * Sin(u * Tau * 7)))),
            2 => Edge(u, 1, 0.32f, -drip * 0.35f),
            3 => Edge(u, 1, 0.18f, -drip * 0.09f),
            _ => Edge(u, row == 5 ? 0.93f : (Rows - row) / 5f, row == Rows ? 0 : -0.1f),
        });
    }

    /// <summary>Turf on courses of chunky stones, around a dark core that hides the gaps.</summary>
    /// <param name="isBuried">Leaves out the stones that other land hides.</param>
    public Mesh Cliff(float height, Func<Vector3, bool>? isBuried = null)
    {
        var cliff = Turf().Skin(40, 1, Terrain.Stone.Shade(0.6f), (u, row) => Edge(u, 1, -0.45f, row == 0 ? -height : -0.4f));
        var rng = new Rng(Seed);
        for (int course = 0; course * (CourseHeight + 0.1f) < height - 0.5f; course++) LayCourse(cliff, course, rng, isBuried);
        return cliff;
    }

    /// <summary>Turf on sand that slopes down into water at height 0.</summary>
    public Mesh Beach(float width = 2.6f)
    {
        float[] depths = [1.5f, 1, 0.66f, 0.45f, 0.34f, 0.3f];
        return Turf(0.62f).Skin(Mesh.Steps(120), depths.Length - 1, Paint.Fade(0xD9B070, 0xE2BC7C, 0xF8DC9C, 0xFFE9AE), (u, row) =>
            Edge(u, 1, width * (1.25f - row * 0.31f) * (1 + 0.2f * Sin(u * Tau * 5 + Seed)), -Centre.Y * depths[row]));
    }

    /// <summary>Flowers and grass in small clumps, wherever the ground is free.</summary>
    public Mesh Flowers(int clumps, Func<Vector3, bool>? isFree = null)
    {
        var tuft = Nature.Tuft(Terrain);
        return Strew([Nature.Flower(White), Nature.Flower(Pink), Nature.Flower(Gold), tuft, tuft, tuft], clumps, isFree);
    }

    /// <summary>Small things in clumps of three of a kind, wherever the ground is free; fewer at lower detail.</summary>
    public Mesh Strew(Mesh[] kinds, int clumps, Func<Vector3, bool>? isFree = null)
    {
        const int PerClump = 3;
        var (strewn, rng) = (new Mesh(), new Rng(Seed));
        for (int i = 0; i < clumps * Mesh.Detail; i++)
        {
            var clump = Edge(rng.Value(), Sqrt(rng.Range(0.05f, 0.85f)));
            for (float k = 0; k < PerClump; k++)
            {
                var at = clump + Mesh.Around(k / PerClump + i * 0.13f, rng.Range(0.35f, 0.7f), 0);
                if (!Covers(at, -0.3f) || isFree?.Invoke(at) == false) continue;
                strewn.Add(kinds[i % kinds.Length], at, yaw: rng.Range(-40, 40), scale: rng.Range(0.6f, 0.95f));
            }
        }
        return strewn;
    }

    Rgb TurfColour(Vector3 p)
    {
        var top = Terrain.Dark.To(Terrain.Light, 0.5f + 0.6f * Noise(p * V(RadiusX, 0, RadiusZ) * 0.35f, Seed));
        return Rgb.Ramp(p.Y * p.Y * p.Y, Terrain.Lip, Terrain.Side, top);
    }

    void LayCourse(Mesh cliff, int course, Rng rng, Func<Vector3, bool>? isBuried)
    {
        const float Probe = 0.01f, Overlap = 0.9f, StoneHalfHeight = 1.5f;
        var (first, last) = IsLakeside ? (0f, 1f) : (0.45f, 1.05f);
        for (float u = first + course * 0.005f, step; u < last; u += step)
        {
            float width = rng.Range(1.3f, 2.3f), top = -0.46f - course * CourseHeight + (course > 0 ? rng.Range(-0.3f, 0.6f) : 0);
            step = width * Overlap * Probe / Vector3.Distance(Edge(u), Edge(u + Probe));
            Vector3 at = Edge(u + step / 2, 1, course * 0.42f - 0.8f + rng.Range(0, 0.22f), top), along = Edge(u + step) - Edge(u);
            if (isBuried?.Invoke(at) == true) continue;

            var tone = Terrain.Stone.Shade(rng.Range(0, 0.16f) + course * 0.03f);
            cliff.Lathe(Paint.Fade(tone.Shade(0.4f), tone, tone.Tint(0.25f)), 6,
                    V(0.9f, -StoneHalfHeight), V(1.04f, -0.2f), V(1, 1.2f), V(0.74f, StoneHalfHeight), V(0, StoneHalfHeight + 0.02f))
                .Turn(0, rng.Range(-16, 16)).Rough(0.07f, 2, u * 99).Scale(width * 0.62f, 1, 0.8f).Chiselled(0.7f)
                .Transform(Place(at - V(0, StoneHalfHeight, 0), yaw: -Atan2(along.Z, along.X) / Degree));
        }
    }
}
