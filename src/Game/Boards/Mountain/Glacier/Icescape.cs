/*
 * Builds the ice and snow shapes, with a new mesh from each call, and holds the ice paint that the
 * palace in Snowfolk also wears. A chain works piece by piece: Skin, Ball or Lathe adds a piece,
 * the calls after it alter that piece, and All widens them to the whole mesh. Shelf and Lake take
 * their outlines from Land.Edge, where u runs from 0 to 1 round the rim, so a surface closes only
 * if it gives the same point at both ends.
 */
namespace BoardGame;

/// <summary>What the frost has made.</summary>
static class Icescape
{
    public static readonly Paint Ice = Paint.Fade(0x2F7FE8, 0x4CC4F8, 0xB4F4FF);

    /// <summary>Snow on a wall of blue ice, hung with icicles.</summary>
    public static Mesh Shelf(Land land)
    {
        const int rows = 3;
        float height = land.Centre.Y;
        // Doubling after the cast keeps the count even, so the in-and-out facets still alternate
        // where the wall meets itself. Radii 12.6 and 8.6 give 23.32, cut to 23, then 46.
        int facets = (int)((land.RadiusX + land.RadiusZ) * 1.1f) * 2;
        Vector3 Wall(float u, int row)
        {
            // The noise is read at a place on the rim, not from u, so u = 0 and u = 1 shift alike
            // and no gap opens.
            var foot = land.Edge(u + 0.3f / facets * Noise(land.Edge(u), row));
            float jut = Round(u * facets) % 2 * 0.6f + 0.4f * Noise(foot + V(0, row * 3, 0)), down = 1 - (float)row / rows;
            // With down going from 1 at row 0 to 0 at row 3, reach goes from 1.4 * jut to 0.4 *
            // jut - 0.5: the foot juts out and the top draws in under the turf.
            float reach = jut * (0.4f + down) - 0.5f + down * 0.5f;
            return foot + FlatDirection(foot - land.Centre) * reach - V(0, Mix(0.3f, height, down), 0);
        }

        var shelf = land.Turf(Min(0.9f, height * 0.5f)).Skin(facets, rows, Ice, Wall).Chiselled(0.95f).Gloss(0.5f).Glow(0.3f);
        // Lands 2 high or lower get no icicles. The others hang them along u = 0.48 to 1.02, a
        // little over half the rim, centred on 0.75.
        for (int i = 0; i < facets && height > 2; i++)
        {
            shelf.Lathe((0x9FE8FF, 0xFFFFFF), 5, V(0, -1.2f - 0.6f * Sin(i * 2.4f)), V(0.24f, 0.1f))
                .At(land.Edge(0.48f + 0.54f * i / facets, 1, 0.15f, -0.6f)).Glow(0.6f);
        }
        return shelf;
    }

    /// <summary>Polished ice inside a bank of snow, with cracks in it, and open water round the floes.</summary>
    public static Mesh Lake(Land lake, IEnumerable<Land> floes)
    {
        const int rings = 8;
        Paint frozen = new(p => Rgb.Ramp(0.5f + 0.6f * Noise(V((p.X - p.Z * 0.5f) * 22, 0, p.Z * 3)), 0x58C4F8, 0x84DCFF, 0xBCF2FF));
        var ice = new Mesh().Skin(64, rings, frozen, (u, row) => lake.Edge(u, 1 - (float)row / rings, 0, 0.04f)).Gloss(0.5f).Glow(0.4f)
            .Skin(72, 3, (0xB4CCFA, 0xFFFFFF), (u, row) =>
                lake.Edge(u, 1, 1 - row * 0.6f, row % 3 == 0 ? 0 : 0.35f + 0.15f * Sin(u * 80)));
        foreach (var floe in floes)
        {
            // Taking off the floe's own height puts both rings at a fixed level. Blue at 0.09
            // covers white at 0.06 except for the outer 0.3, which shows as a rim, and runs 2
            // inside the floe's edge so that no gap is left.
            Vector3 Lead(float u, float grow, float rise) => floe.Edge(u, 1, grow + Round(u * 26) % 2 * 0.6f, rise - floe.Centre.Y);
            ice.Skin(26, 1, White, (u, row) => Lead(u, row == 0 ? 2.3f : 0, 0.06f)).Glow(0.7f)
                .Skin(26, 1, 0x1F6FE0, (u, row) => Lead(u, row == 0 ? 2 : -2, 0.09f)).Gloss().Glow(0.4f);
        }
        // Seeded from the lake, so the cracks come out the same on each build; another draw from
        // rng ahead of these would shift them all.
        var rng = new Rng(lake.Seed);
        for (int i = 0; i < 26; i++)
        {
            Vector3 from = lake.Edge(i / 26f, 0.97f, 0, 0.02f), bend = MoveTowards(from, lake.Centre, 2.4f) + rng.InBox(V(1.4f, 0, 1.4f));
            ice.Capsule(from, bend, 0.06f, White, 4).Glow()
                .Capsule(bend, MoveTowards(bend, lake.Centre, 2) + rng.InBox(V(1.4f, 0, 1.4f)), 0.05f, White, 4).Glow();
        }
        return ice;
    }

    public static Mesh Drift() => new Mesh()
        .Ball(V(1.2f, 0.55f, 0.9f), White, 12).Ball(V(0.7f, 0.36f, 0.6f), White, 10).At(1, 0, -0.4f)
        .All().Painted(Paint.Fade(0xC4DAFF, 0xC4DAFF, White)).Glow(0.2f);

    public static Mesh Holly() => new Mesh()
        .Leaf(0.9f, 0.24f, 60, (0x0F7A60, 0x3CC47A), 0.3f, 4).Sway(0.06f).Turn(20).Ring(5)
        .Ball(0.15f, Red, 6).At(0.15f, 0.55f, 0).Ring(3).Glow(0.5f);

    /// <summary>A pine of few faces, since there are whole woods of them: green skirts under caps of snow.</summary>
    public static Mesh Fir()
    {
        // Needs the 12 columns used below: the cosine then falls on 1 and -1 by turns, giving
        // points at radius 1.26, height 0.61 and radius 1.08, height 0.87, just outside the skirt.
        static Vector3 Hem(float u, float scallop) => Mesh.Around(u, 1.17f + scallop * 0.09f, 0.74f - scallop * 0.13f);

        var fir = new Mesh().Lathe(0x8A4A38, 5, V(0.3f, 0), V(0.22f, 1));
        for (int tier = 0; tier < 3; tier++)
        {
            // Skirt and cap are separate pieces, so each needs this same transform. The tiers sit
            // at 0.7, 1.8 and 2.9, at scales 1, 0.76 and 0.52.
            var place = Place(V(0, 0.7f + tier * 1.1f, 0), tier * 25, 1 - tier * 0.24f);
            fir.Lathe((0x0F6E68, 0x2CB88A), 12, V(1.4f, 0), V(1.5f, 0.2f), V(0.8f, 1.1f)).Transform(place)
                .Skin(12, 1, (0xDDEAFF, 0xFFFFFF), (u, row) => row == 0 ? Hem(u, Cos(u * Tau * 6)) : V(0, 2, 0)).Transform(place)
                .Glow(0.2f);
        }
        return fir.All().Sway(0.12f);
    }

    /// <summary>A curtain of light about 200 wide, which the wind stirs.</summary>
    public static Mesh Aurora()
    {
        // It is added to the sky, so it fades out by going dark.
        Paint glow = new(p => Rgb.Ramp(p.Y, 0, 0x50FFB0, 0x20B0A0, 0x5030A0, 0).To(0, 0.2f + 0.2f * Sin(p.X * 90)));
        // A loop 220 across but 2 deep, so its two sides nearly coincide. The rows rise to 0, 3,
        // 8, 15 and 24, spreading out towards the top.
        return new Mesh().Skin(160, 4, glow, (u, row) => V(110 * Cos(u * Tau), row * row + row * 2, Sin(u * Tau)))
            .Warp(p => p + V(0, 4 * Sin(p.X * 0.07f) + 1.5f * Sin(p.X * 0.19f), 0)).Glow().Sway(_ => 1);
    }
}
