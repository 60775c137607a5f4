namespace BoardGame;

/// <summary>The rock of the volcano, lit from below by the lava, and the little that grows on it.</summary>
static class Basalt
{
    static readonly Paint Cooling = Paint.Fade(0xFF9A3C, 0xD0506A, 0x7A4694, 0x6A4EA4, 0x9478CC);
    static readonly Paint Cold = Paint.Fade(0x4A3280, 0x7458B0, 0xC0A0E8);

    /// <summary>A land on a wall of six-sided columns, with a lower row of them before it.</summary>
    public static Mesh Cliff(Land land, float foot) => land.Turf(0.6f).Add(Wall(land, foot));

    /// <summary>The top of the cone: a ring of ground that falls away inside to the lava.</summary>
    public static Mesh Crater(Land rim, float foot, float depth)
    {
        var ground = rim.Terrain;
        Vector3 Inside(float u, float radius, float drop) =>
            rim.Centre + Mesh.Around(u, radius + 0.3f * Noise(Mesh.Around(u, 6, drop)), -drop);

        return Wall(rim, foot)
            .Skin(72, 3, new(p => ground.Dark.To(ground.Light, 0.5f + 0.6f * Noise(p * V(9, 0, 9)))), (u, row) =>
                row < 2 ? rim.Edge(u, 1, 0.3f - row * 0.5f, row * 0.6f - 0.6f) : Inside(u, Volcano.CraterRadius + (3 - row) * 3, 0))
            .Skin(72, 2, Paint.Fade(0xFFB030, 0xE8503E, 0x7A3A78), (u, row) =>
                Inside(u, Volcano.CraterRadius - row * 0.5f, row * depth / 2))
            .Chiselled().Glow(0.5f);
    }

    /// <summary>Organ pipes of rock, about 3 tall.</summary>
    public static Mesh Columns()
    {
        var columns = Column(0.62f, 3, Cold);
        for (int i = 0; i < 4; i++) columns.Add(Column(0.56f, 0.7f + i * 0.5f, Cold), Mesh.Around(0.7f + i / 6f, 1.05f, 0));
        return columns;
    }

    /// <summary>A fang of the rim, about 6 tall.</summary>
    public static Mesh Crag() => new Mesh()
        .Lathe(Cold, 6, V(2.3f, -0.3f), V(1.8f, 2), V(1, 4.2f), V(0, 6)).Rough(0.35f, 0.9f, 2).Chiselled(0.9f)
        .Repeat(3, i => Place(V(i * 4.2f - 6.3f, 0, -0.3f), i * 70, 0.75f - i * 0.13f));

    /// <summary>A far volcano of radius 1, with lava running from its lip.</summary>
    public static Mesh Cone()
    {
        var cone = new Mesh()
            .Lathe(Cooling, 12, V(1, 0), V(0.62f, 0.25f), V(0.36f, 0.58f), V(0.22f, 0.9f), V(0, 0.86f)).Rough(0.04f, 5).Chiselled()
            .Torus(0.19f, 0.05f, 0xFFC040, 12).At(0, 0.9f, 0).Glow();
        return cone.Horn(0.04f, 0.015f, (0xFF5A2A, 0xFFC040), V(0.22f, 0.89f, 0), V(0.36f, 0.6f, 0.04f), V(0.6f, 0.28f, -0.04f))
            .Ring(5).Glow();
    }

    /// <summary>A crack in the ground with the glow showing through.</summary>
    public static Mesh Fissure() => new Mesh()
        .Tube(t => 0.02f + 0.13f * Sin(PI * t), 0xFF8A2A, [V(-1.3f, 0, 0), V(-0.5f, 0, 0.35f), V(0.3f, 0, -0.25f), V(1.3f, 0, 0.2f)], 4, 8)
        .Horn(0.09f, 0.02f, 0xFFB030, V(0.2f, 0, -0.2f), V(0.3f, 0, -0.9f))
        .All().Scale(1, 0.3f, 1).Glow();

    public static Mesh FireLily() => new Mesh()
        .Leaf(0.9f, 0.16f, 70, (0x137A78, 0x2CC4A8), 0.3f, 4).Sway(0.05f).Turn(25).Ring(4)
        .Leaf(0.7f, 0.17f, 35, (0xF8464A, 0xFFE04A), 0.6f, 4).Sway(0.12f).Turn(8).Ring(3).At(0, 0.35f, 0).Glow(0.9f);

    public static Mesh Snag() => new Mesh()
        .Horn(0.36f, 0.06f, Cold, V(0, 0, 0), V(0.25f, 1.4f, 0), V(-0.2f, 2.5f, 0), V(0.2f, 3.6f, 0))
        .Horn(0.1f, 0.05f, 0x6A54A4, V(0.2f, 1.4f, 0), V(1, 1.8f, 0), V(1.25f, 2.7f, 0))
        .Horn(0.1f, 0.05f, 0x7A60B4, V(0, 2.1f, 0), V(-0.9f, 2.4f, 0), V(-1.1f, 3.1f, 0))
        .Ball(0.17f, Gold, 6).At(1.25f, 2.8f, 0).Repeat(3, i => Place(V(i == 1 ? -1.05f : -2.35f, i == 1 ? 0.9f : 0.4f, 0))).Glow();

    static Mesh Column(float radius, float height, Paint paint) => new Mesh()
        .Lathe(paint, 6, V(radius, 0), V(radius, height * 0.3f), V(radius, height - 0.1f), V(0, height))
        .Chiselled(1).Glow(0.3f);

    static Mesh Wall(Land land, float foot)
    {
        const float radius = 1.25f;
        var (wall, rng, height) = (new Mesh(), new Rng(land.Seed), land.Centre.Y - foot);
        var edge = new SplinePath(Many(41, i => land.Edge(i / 40f, 1, -0.8f, -height)));
        foreach (var at in edge.Spaced((int)(edge.Length / radius / 1.65f)))
        {
            float shade = rng.Range(0, 0.4f);
            wall.Add(Column(radius, height - rng.Range(0.15f, 0.5f), new(p => Cooling.At(p).Shade(shade))), at, rng.Range(0, 60));
            if (height < 3 || rng.Value() < 0.4f) continue;
            wall.Add(Column(radius * 0.8f, height * rng.Range(0.25f, 0.75f), Cooling), at + FlatDirection(at - land.Centre) * 1.4f);
        }
        return wall;
    }
}
