/*
 * Builds the desert's rocks, plants and one bird as meshes, by chaining calls that add a part and
 * then colour, turn, move or copy it. Mesa works from a Land, so its rock follows the outline,
 * height and seed of the ground that is played on. Butte feeds Mesa two lands of its own, and the
 * mesas and buttes share the Strata colours.
 */
namespace BoardGame;

/// <summary>The rocks and plants of the desert.</summary>
static class Badlands
{
    static readonly Rgb[] Strata = [0xB8483E, 0xE2663E, 0xF7A566, 0xD9563C, 0xEE8248, 0xFFC88C, 0xE2663E];
    static readonly Paint Succulent = Paint.Fade(0x178A62, 0x35B45C, 0x8ADC62);

    /// <summary>A flat top on banded rock that spreads towards the desert floor.</summary>
    public static Mesh Mesa(Land land)
    {
        const float bandHeight = 1.15f;
        float height = land.Centre.Y - 0.3f;
        // Rounding up keeps a band no taller than bandHeight: a top at 3 gives height 2.7 and 3
        // bands of 0.9. The land must stand higher than 0.3, because Face divides by this count.
        int bands = (int)Ceiling(height / bandHeight), columns = (int)(land.RadiusX + land.RadiusZ) * 2 + 6;
        Vector3 Face(float u, int row)
        {
            // Rows go in pairs, a tall face and then a short step. With 3 bands, rows 0 to 3 lie
            // at 0, 0.27, 0.33 and 0.6 of the height, and odd bands stick out by 0.28.
            float up = (row / 2 + row % 2 * 0.8f) / bands, ledge = row / 2 % 2 * 0.28f;
            float gully = 0.4f * Noise(land.Edge(u) * 0.9f + V(0, up, 0), land.Seed);
            // The spread falls from 1.9 at the foot to 0 at the top, and the gullies fade from a
            // weight of 1.2 to 0.2, so the rim stays close to the land's outline.
            return land.Edge(u, 1, 1.9f * Pow(1 - up, 2.5f) + ledge + gully * (1.2f - up) - 0.35f, up * height - land.Centre.Y);
        }

        return land.Turf(0.55f).Skin(columns, bands * 2, White, Face)
            .Chiselled(0.7f, p => Strata[(int)(p.Y / height * bands) % Strata.Length]).Glow(0.15f);
    }

    /// <summary>A tower of rock that nobody climbs, about 20 tall, with a thumb beside it.</summary>
    public static Mesh Butte() => Mesa(new(V(0, 19, 0), 6, 5, 3) { Terrain = Canyon.Desert })
        .Add(Mesa(new(V(10, 13, -1), 1.8f, 1.8f, 5) { Terrain = Canyon.Desert }))
        .Lathe(Paint.Fade(Canyon.Desert.Dark, 0xD9563C), 12, V(15, 0), V(10, 2), V(6, 6)).Scale(1.15f, 1, 0.8f).At(3, 0, 0).Chiselled();

    /// <summary>A boulder that balances on a worn pillar.</summary>
    public static Mesh Hoodoo() => new Mesh()
        .Lathe(Paint.Fade(Strata), 7, V(1.4f, 0), V(0.9f, 0.8f), V(1, 1.5f), V(0.6f, 2.2f), V(0.7f, 2.8f), V(0.35f, 3.5f)).Chiselled()
        .Rock(V(1.2f, 0.65f, 1), (0xC8503C, 0xFFB878), 4).At(0.1f, 3.9f, 0);

    /// <summary>
    /// The flower comes after All().Painted, so it keeps its pink.
    /// </summary>
    public static Mesh Saguaro() => new Mesh()
        .Tube(t => 0.42f + 0.1f * t, Succulent, [V(0, 0, 0), V(0, 3.6f, 0)], 10, 1)
        .Tube(_ => 0.3f, Succulent, [V(0, 1.4f, 0), V(0.95f, 1.55f, 0), V(1.15f, 2.7f, 0)], 8, 5)
        .Tube(_ => 0.28f, Succulent, [V(0, 2, 0), V(-0.9f, 2.15f, 0), V(-1.05f, 3.1f, 0)], 8, 5)
        .All().Painted(Succulent).Glow(0.12f)
        .Ball(V(0.26f, 0.16f, 0.26f), Pink, 6).At(0.1f, 4.12f, -0.1f).Glow(0.5f);

    public static Mesh PricklyPear()
    {
        var pear = new Mesh();
        // The roll comes before the move, so a pad tilts about its own middle.
        foreach (var (x, y, roll) in ((float, float, float)[])[(0, 0.45f, 0), (-0.5f, 1.1f, 32), (0.48f, 1.15f, -28)])
            pear.Ball(V(0.42f, 0.55f, 0.18f), Succulent, 9).Turn(0, 0, roll).At(x, y, 0).Glow(0.15f);
        // The right pad, rolled by 28 degrees, has its tip near (0.74, 1.64), which is where this
        // fruit sits; Mirror puts the other on the left pad.
        return pear.Ball(0.15f, 0xFF4F7E, 6).At(0.76f, 1.68f, 0).Mirror().Glow(0.5f);
    }

    public static Mesh BarrelCactus() => new Mesh()
        .Ball(V(0.5f, 0.48f, 0.5f), Succulent, 10).At(0, 0.32f, 0)
        .Ball(V(0.22f, 0.12f, 0.22f), 0xFFE35A, 6).At(0, 0.82f, 0).Glow(0.6f);

    public static Mesh Agave() => new Mesh().Leaf(1.2f, 0.17f, 45, (0x1E8E7E, 0x7CE0B4), 0.4f, 4).Sway(0.06f).Turn(18).Ring(6);

    public static Mesh DryGrass() => new Mesh().Leaf(0.8f, 0.08f, 40, (0xB8862E, 0xE8D058), 0.6f, 4).Sway(0.14f).Turn(12).Ring(4);

    public static Mesh Pebbles() => Nature.Boulders(5, 0xE2764A).All().Scale(0.4f);

    /// <summary>
    /// Hoops shrink as they turn, down to a factor of 0.7 at i = 6, so they cross instead of
    /// coinciding.
    /// </summary>
    public static Mesh Tumbleweed() => new Mesh()
        .Torus(0.7f, 0.05f, (0x9A5A34, 0xE0B060), 10).Repeat(7, i => Place(default, i * 70, 1 - i * 0.05f, i * 50, i * 31));

    /// <summary>Gliding towards +z.</summary>
    public static Mesh Vulture() => new Mesh()
        .Ball(V(0.3f, 0.28f, 0.75f), 0x5A3A6A, 8)
        .Leaf(2, 0.42f, 30, (0x5A3A6A, 0xB890B0), 0.2f, 6).Sway(0.4f).Turn(70, 90).Mirror()
        .Ball(0.22f, 0xFF9AA8, 8).At(0, 0.12f, 0.9f)
        .Horn(0.1f, 0.02f, Gold, V(0, 0.12f, 1.05f), V(0, 0, 1.4f));
}
