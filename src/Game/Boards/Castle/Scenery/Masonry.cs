/*
 * Builds walls, towers, openings and climbing plants as meshes from boxes, lathed shapes and
 * single stones. Courses lays the stonework, with StoneFace shaping the stones; Block uses it flat
 * for a front and a top, and Tower bends it round a cylinder, then adds a Spire and a column of
 * Windows. In the chains, calls such as At, Turn and Glow work on what was added before them, so
 * their order decides what moves or shines. Random variation is seeded from the arguments, not
 * from a clock.
 */
namespace BoardGame;

/// <summary>The parts that the castle is built of. Each stands on the origin and shows its front to -z.</summary>
static class Masonry
{
    public static readonly Rgb
        Sandstone = 0xFFF2D2, Dungeon = 0xA08CF4, Trim = 0xFFFBF0, Slate = 0x4F8BFF, Rose = 0xFF5F9E, Gloom = 0x35205F;

    /// <summary>How far a stone stands out from its mortar.</summary>
    const float Relief = 0.08f;

    /// <summary>
    /// Signs that StoneFace multiplies with half a stone's size, in order around the rim. Their z
    /// is 0, so depth comes from the ring alone.
    /// </summary>
    static readonly Vector3[] Corners = [V(1, 1, 0), V(-1, 1, 0), V(-1, -1, 0), V(1, -1, 0)];

    /// <summary>Staggered stones over a rectangle in the xy plane, from its lower left corner.</summary>
    public static Mesh Courses(
        float width, float height, Rgb stone, float stoneWidth = 2.5f, float stoneHeight = 1.25f, float footShade = 0.16f)
    {
        // Rounding up makes whole rows and columns, and the stones then shrink to fit. A wall 9
        // wide and 5 high with the default sizes gets 4 columns of 2.25 and 4 rows of 1.25.
        int rows = (int)Ceiling(height / stoneHeight), columns = (int)Ceiling(width / stoneWidth);
        var (stones, rng) = (new Mesh(), new Rng(rows + columns));
        for (int row = 0; row < rows; row++)
        {
            // Odd rows begin half a stone early, and the clamps below cut what sticks out. With 4
            // columns such a row runs from -0.5 to 3.5, which gives a half stone at both ends and
            // three whole ones between.
            for (float column = row % 2 * -0.5f; column < columns; column++)
            {
                float left = Max(0, column) * width / columns, right = Min(columns, column + 1) * width / columns;
                Vector3 half = V((right - left) / 2, height / rows / 2, 0), middle = V(left + half.X, (2 * row + 1) * half.Y, 0);
                // The random part sets neighbours apart, while footShade fades from nearly its
                // full value in the lowest row to almost nothing in the highest.
                var tone = stone.Shade(rng.Range(0, 0.09f) + footShade * (1 - middle.Y / height));
                // A quarter turn of u moves on by one corner, so 0.5 picks Corners[2]. The index
                // must stay below 4.
                stones.Skin(4, 2, Paint.Fade(tone.Shade(0.05f), tone), (u, ring) => StoneFace(half, Corners[(int)Round(u * 4)], ring))
                    .At(middle);
            }
        }
        return stones.All().Chiselled(1).Glow(0.3f);
    }

    /// <summary>A solid stretch of building between two corners, faced with stone and paved on top.</summary>
    public static Mesh Block(Vector3 low, Vector3 high, Rgb stone, Rgb paving)
    {
        var size = high - low;
        // The core stops Relief short of the top, with its foot still on low.Y, so that the paving
        // stones rise to exactly high.Y. The sides and the back show this plain core.
        return new Mesh()
            .Box(size - V(0, Relief, 0), 0.02f, stone.Shade(0.32f)).At((low + high) / 2 - V(0, Relief / 2, 0))
            .Add(Courses(size.X, size.Y - Relief, stone), low)
            .Add(Courses(size.X, size.Z, paving, 3.2f, 2.7f, footShade: 0)).Turn(90).At(low.X, high.Y - Relief, low.Z)
            .Box(V(size.X + 0.3f, 0.6f, 1.1f), 0.12f, stone.Tint(0.5f)).At((low.X + high.X) / 2, high.Y - 0.15f, low.Z + 0.15f).Glow(0.2f);
    }

    /// <summary>Runs towards +x, and is low enough to see a tile over.</summary>
    public static Mesh Battlements(float length)
    {
        // Rounding down keeps the gaps from getting too tight: a length of 10 gives 3 merlons,
        // 3.33 apart. The length must be at least 2.7, or the count is zero and the spacing has no
        // finite value.
        int count = (int)(length / 2.7f);
        return new Mesh().Box(V(1.5f, 1, 0.9f), 0.08f, Paint.Fade(Sandstone, Trim)).Glow(0.25f).At(length / count / 2, 0.6f, 0.15f)
            .Repeat(count, i => Place(V(i * length / count, 0, 0)));
    }

    /// <summary>Round, under a pointed roof about 2.4 times as tall as its radius.</summary>
    public static Mesh Tower(float radius, float height, Rgb roof, Rgb? stone = null, bool hasFlag = true)
    {
        // The share of the circle that gets stones. Centred on 0.75 of a turn, they run from 0.4
        // to 1.1, and the plain, slightly narrower cylinder closes the rest. The bend has to
        // follow Courses directly, because it reads x as the way round and -z as outwards.
        const float facedTurns = 0.7f;
        float girth = Tau * radius * facedTurns;
        var tower = new Mesh()
            .Add(Courses(girth, height, stone ?? Sandstone, radius * 0.62f))
            .Warp(p => Mesh.Around(0.75f + (p.X / girth - 0.5f) * facedTurns, radius - p.Z, p.Y))
            .Lathe((stone ?? Sandstone).Shade(0.32f), 28, V(radius * 0.94f, 0), V(radius * 0.94f, height))
            .Lathe(Paint.Fade(Sandstone, Trim), 24, V(radius * 0.95f, -1.4f), V(radius * 1.16f, -0.7f), V(radius * 1.16f, 0))
            .At(0, height, 0).Glow(0.3f)
            .Add(Spire(radius * 1.36f, roof, hasFlag), V(0, height - 0.1f, 0));
        // A height of 15 puts windows at 10.8 and 5.3. At 6.2 or less there is no room for one.
        for (float y = height - 4.2f; y > 2; y -= 5.5f) tower.Add(Window(), V(0, y, -radius));
        return tower;
    }

    /// <summary>Lit from within.</summary>
    public static Mesh Window() => new Mesh()
        .Extrude(Furniture.Arch(0.8f, 1.3f), 0.5f, 0.04f, Trim)
        .Extrude(Furniture.Arch(0.56f, 1.1f), 0.6f, 0, (0xFF9A2E, 0xFFF08A)).At(0, 0.2f, 0).Glow()
        .Box(V(0.1f, 1.7f, 0.66f), 0.02f, 0x8A4A38).At(0, 1, 0)
        .Box(V(1.15f, 0.1f, 0.66f), 0.02f, 0x8A4A38).At(0, 1.1f, 0);

    /// <summary>A dark opening in a frame of wedge stones.</summary>
    public static Mesh Doorway(float radius, float height, Rgb frame) => new Mesh()
        .Extrude(Furniture.Arch(radius + 0.45f, height), 0.5f, 0.04f, Paint.Soft(frame))
        .Extrude(Furniture.Arch(radius, height), 0.6f, 0, Paint.Fade(0x5A2A7A, Gloom)).Glow(0.7f)
        .Box(V(0.8f, 0.8f, 0.8f), 0.08f, frame.Tint(0.25f)).At(0, radius + 0.35f, 0).Turn(0, 0, -80)
        .Repeat(5, i => Rotation(0, 0, 40 * i)).At(0, height, 0).Glow(0.2f);

    /// <summary>Leaves and roses that climb a wall.</summary>
    public static Mesh Creeper(int seed, Rgb blossom)
    {
        var (creeper, rng) = (new Mesh(), new Rng(seed));
        for (int i = 0; i < 16; i++)
        {
            // The random spread narrows from 1.5 at the foot to about 0.38 at the top, around a
            // sine wave that the seed shifts.
            float y = i * 0.34f, x = 0.6f * Sin(y * 1.3f + seed) + rng.Range(-1, 1) * (1.5f - y * 0.22f);
            creeper.Ball(V(0.62f, 0.55f, 0.3f), Paint.Soft(Rgb.Ramp(rng.Value(), 0x2AA85A, 0x7AD84A)), 7)
                .At(x, y + 0.3f, -0.15f).Sway(0.05f);
            if (i % 2 == 0) creeper.Ball(0.24f, Paint.Soft(blossom), 7).At(x + 0.2f, y + 0.4f, -0.48f).Glow(0.5f);
        }
        return creeper;
    }

    /// <summary>Ring by ring: the joint, the top of the bevel, and the middle.</summary>
    static Vector3 StoneFace(Vector3 half, Vector3 corner, int ring) => ring switch
    {
        0 => (half - new Vector3(0.04f)) * corner,
        1 => (half - new Vector3(0.17f)) * corner - V(0, 0, Relief),
        _ => V(0, 0, -Relief),
    };

    /// <summary>
    /// Stacks four skirts to a height of 1.8 times the radius. Tower passes 1.36 times its own
    /// radius, which is where its figure of about 2.4 comes from.
    /// </summary>
    static Mesh Spire(float radius, Rgb colour, bool hasFlag)
    {
        const int tiers = 4;
        float rise = radius * 1.8f / tiers;
        var spire = new Mesh();
        for (int tier = 0; tier < tiers; tier++)
        {
            // The top is 0.85 of the next tier's eave, so each lower tier tucks in under the one
            // above: at radius 1 the first top is 0.60 and the second eave 0.71. The last top is
            // 0, which closes the point.
            float eave = radius * Pow(1 - (float)tier / tiers, 1.2f), top = radius * Pow(1 - (tier + 1f) / tiers, 1.2f) * 0.85f;
            var paint = Paint.Fade(colour.Shade(0.25f), colour.Tint(tier * 0.1f));
            spire.Lathe(paint, 24, V(top, 0), V(eave, 0), V(eave, 0.18f), V(top, rise + 0.1f))
                .At(0, tier * rise, 0).Gloss(0.4f).Glow(0.2f);
        }
        return spire.Add(hasFlag ? Toys.Flag(Gold, 2.4f) : Toys.Pole(0.5f), V(0, tiers * rise - 0.5f, 0));
    }
}
