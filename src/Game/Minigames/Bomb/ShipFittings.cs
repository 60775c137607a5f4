/*
 * Builds the pirate ship's fittings as chains of mesh calls, in which a step such as At, Turn or
 * Glow works on the part just added and All widens it to the whole mesh. Order therefore matters:
 * a part takes the moves written after it. Each method returns a new mesh and shares no state with
 * the others, except that Sail borrows Skull for its emblem.
 */
namespace Bomb;

/// <summary>What makes a ship a pirate's. Anything with a front shows it to -z.</summary>
static class ShipFittings
{
    static readonly Paint Iron = (0x3A2C78, 0x7A70C4);

    /// <summary>With crossed bones, flat, and about 3 across.</summary>
    public static Mesh Skull() => new Mesh()
        .Capsule(V(-1.35f, 0, 0), V(1.35f, 0, 0), 0.17f, Cream)
        .Ball(0.23f, Cream, 10).At(1.42f, 0.16f, 0).Repeat(2, _ => Place(V(0, -0.32f, 0))).Mirror()
        .All().Turn(0, 0, 36).At(0, -0.15f, 0.1f).Mirror()
        .Ball(V(0.9f, 0.8f, 0.35f), White, 24).At(0, 0.15f, -0.1f)
        .Capsule(V(-0.3f, -0.3f, -0.2f), V(-0.3f, -0.72f, -0.2f), 0.16f, White).Repeat(3, i => Place(V(0.3f * i, 0, 0)))
        .Ball(V(0.25f, 0.28f, 0.12f), Ink).At(0.36f, 0.1f, -0.38f).Mirror()
        .Ball(0.1f, Ink, 8).At(0, -0.25f, -0.38f)
        .All().Glow(0.7f);

    /// <summary>Striped and bellying, with its foot at the origin.</summary>
    public static Mesh Sail()
    {
        const int Stripes = 9, Rows = 8;
        const float HalfWidth = 4.6f, Height = 5.2f, Belly = 1.3f;
        // Maps across (-1 to 1) and up (0 to 1) to a point on the cloth. The depth is -0.76 at the
        // middle of the foot, fullest at -1.3 where up is 0.375, and 0 at the top, where the cloth
        // meets the yard. The side edges belly half as far.
        Vector3 Cloth(float across, float up) => V(
            across * HalfWidth * (1.06f - 0.1f * up), up * Height + 0.6f * (1 - across * across) * (1 - up),
            -Belly * Sin(PI * (0.2f + 0.8f * up)) * (1 - 0.5f * across * across));

        var sail = new Mesh();
        for (int i = 0; i < Stripes; i++)
        {
            // Centres run from -0.89 to 0.89 in steps of 2/9. Each stripe reaches 1/9 either side,
            // so neighbours share an edge.
            float middle = (i + 0.5f) * 2 / Stripes - 1;
            sail.Skin(4, Rows, Paint.Soft(i % 2 == 0 ? 0xF0404E : 0xC82848), (u, row) =>
            {
                var corner = OnCircle(u + 0.125f); // Each stripe is a flattened tube, which gives the cloth two sides.
                // The eighth of a turn puts the four corners on the diagonals, so X is never 0 and
                // Sign always picks a side.
                return Cloth(middle + Sign(corner.X) / (float)Stripes, (float)row / Rows) + V(0, 0, 0.02f * corner.Y);
            }).Glow(0.55f);
        }
        return sail.Add(Skull()).Scale(1.2f, 1.3f, 0.4f).Turn(6).At(0, 3.1f, -Belly - 0.05f)
            .All().Sway(p => 0.3f * (1 - p.Y))
            .Capsule(V(-5, Height, 0), V(5, Height, 0), 0.26f, Toys.Timber)
            .Capsule(Cloth(1, 0), V(5.6f, -2, -0.2f), 0.06f, Cream, 5).Mirror();
    }

    public static Mesh Wheel() => new Mesh()
        .Torus(1.15f, 0.18f, Paint.Soft(0xA85A3C))
        .Capsule(default, V(1.5f, 0, 0), 0.09f, PaleWood).Ring(8)
        .Ball(V(0.28f, 0.16f, 0.16f), Toys.Brass, 8).At(1.62f, 0, 0).Ring(8)
        .Ball(0.34f, Toys.Brass).Gloss()
        .All().Turn(90).Ink(0.7f);

    public static Mesh Lantern() => new Mesh()
        .Lathe(Iron, 8, V(0.3f, 0), V(0.13f, 0.3f), V(0.13f, 0.6f), V(0.42f, 0.8f), V(0, 0.8f))
        .Lathe((0xFFB030, 0xFFFAC0), 12, V(0.36f, 0.8f), V(0.52f, 1.3f), V(0.46f, 1.65f)).Glow()
        .Lathe(Iron, 12, V(0, 1.62f), V(0.6f, 1.62f), V(0.2f, 2), V(0, 2.05f))
        .Ball(0.15f, Toys.Brass, 8).At(0, 2.15f, 0);

    /// <summary>
    /// The barrel is turned by 18 - 90 = -72, which points it squarely out of the tilted frame. The
    /// dark cone sunk in its end makes the bore.
    /// </summary>
    public static Mesh GunPort() => new Mesh()
        .Box(V(1.5f, 1.3f, 0.3f), 0.12f, Toys.Brass).Turn(18)
        .Box(V(1.16f, 0.98f, 0.36f), 0.1f, Ink).Turn(18)
        .Lathe(Iron, 16, V(0.44f, 0), V(0.36f, 1), V(0.48f, 1.1f), V(0.48f, 1.3f), V(0.28f, 1.34f)).Turn(-72).Gloss()
        .Lathe(Ink, 16, V(0.3f, 1.33f), V(0, 1.2f)).Turn(-72);

    /// <summary>
    /// Three balls 0.58 from the centre lie 0.58 * √3 = 1.005 apart, so they just touch, and the
    /// fourth rests in the hollow.
    /// </summary>
    public static Mesh Shot() => new Mesh()
        .Ball(0.5f, Iron).At(0.58f, 0.5f, 0).Ring(3).Ball(0.5f, Iron).At(0, 1.3f, 0).All().Gloss();

    /// <summary>
    /// Six points make a turn, so 25 give four turns, closing from radius 0.95 to 0.42. The first
    /// lies at the rope's own radius, 0.15, and so rests on the ground.
    /// </summary>
    public static Mesh RopeCoil() => new Mesh()
        .Tube(_ => 0.15f, (0xD9A868, 0xFFF0C8), Many(25, i => Mesh.Around(i / 6f, 0.95f - i * 0.022f, 0.15f + i * 0.024f)), 6, 72);

    /// <summary>Inlaid in the deck, in tones too quiet to be taken for part of the game.</summary>
    public static Mesh CompassRose()
    {
        Rgb dark = 0xD09C6C, pale = 0xFFECC4;
        var rose = new Mesh().Torus(3.1f, 0.12f, dark, 56).Torus(2.7f, 0.06f, pale, 56).All().Scale(1, 0.1f, 1);
        for (int i = 0; i < 8; i++)
        {
            // Long points lie above the short ones, because they overlap near the centre and would
            // flicker at one height.
            var (length, lift) = i % 2 == 0 ? (4, 0.04f) : (2.4f, 0.02f);
            rose.Patch([V(0, 0), V(0.55f, 0.55f), V(0, length)], dark, 1).Turn(-90, i * 45).At(0, lift, 0)
                .Patch([V(0, 0), V(0, length), V(-0.55f, 0.55f)], pale, 1).Turn(-90, i * 45).At(0, lift, 0);
        }
        return rose;
    }
}
