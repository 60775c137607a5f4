/*
 * Makes the club's props from simple shapes, each in a chain where placing, turning and mirroring
 * follow the shape they act on. Paired parts are written for one side and mirrored, and rows are
 * repeated from their first piece. Most props are methods that return a fresh mesh, some taking a
 * colour, while the disc jockey is a shared model. Neon and Cone are building blocks for the booth
 * and the cabinet's cones.
 */
namespace FallingPlatforms;

/// <summary>The night club's furniture and guests, each standing on the origin and facing -z.</summary>
static class ClubThings
{
    public static readonly Rgb Magenta = 0xFF4FD0, Cyan = 0x40E8FF;

    static readonly Paint Lacquer = (0x2C1C70, 0x7A60E0);

    /// <summary>A cat in dark glasses and headphones.</summary>
    public static readonly Model DiscJockey = new(() => new Mesh()
        .Ball(V(1.5f, 1.35f, 1.2f), Paint.Soft(0xC8B8FF), 24).At(0, 1.9f, 0)
        .Leaf(1.2f, 0.45f, 0, Paint.Soft(0xB098FF), 0.5f).Turn(0, 0, -22).At(0.7f, 2.7f, -0.3f).Mirror()
        .Capsule(V(1.1f, 1.1f, -0.3f), V(1.9f, 0.9f, -1.5f), 0.36f, Paint.Soft(0xC8B8FF), 10).Mirror()
        .Ball(V(0.35f, 0.62f, 0.62f), Paint.Soft(Magenta)).At(1.55f, 2, 0).Mirror()
        .Add(Toys.Arch(1.55f, 0.14f, Cyan), V(0, 2, 0.2f))
        .Box(V(1, 0.65f, 0.3f), 0.14f, (0x2B1A54, 0x6A48D0)).Turn(20, -14).At(0.56f, 2.4f, -1.06f).Mirror().Gloss()
        .All().Glow(0.3f).Ink()
        .Ball(V(0.42f, 0.24f, 0.15f), 0x8A1848).At(0, 1.7f, -1.12f));

    /// <summary>
    /// The cones are left out and come from Cones as a mesh of their own, so that they can move
    /// while the box stands still. The star lies 0.02 above the top at 4.5, to stay visible.
    /// </summary>
    public static Mesh Cabinet() => new Mesh()
        .Box(V(3, 4.5f, 2.2f), 0.25f, Lacquer).At(0, 2.25f, 0).Gloss(0.5f)
        .Box(V(3.15f, 0.22f, 2.35f), 0.08f, Toys.Brass).At(0, 0.12f, 0)
        .Decal(Outlines.Star, Gold).Scale(0.7f).At(0, 4.52f, 0).Glow();

    /// <summary>The moving parts of a <see cref="Cabinet"/>.</summary>
    public static Mesh Cones() => new Mesh().Add(Cone(Magenta), V(0, 1.5f, -1.25f)).Add(Cone(Cyan), V(0, 3.45f, -1.25f), scale: 0.6f);

    /// <summary>
    /// The eight buttons form two rows of four: i % 4 gives the column and the whole-number i / 4
    /// the row, so button 5 is shifted by 0.4 in x and 0.5 in z. The stars sit at x = -2.4, 0 and
    /// 2.4, just in front of the face at z = -1.2.
    /// </summary>
    public static Mesh Booth() => new Mesh()
        .Box(V(8, 2.2f, 2.4f), 0.3f, Lacquer).At(0, 1.1f, 0)
        .Box(V(8.4f, 0.25f, 2.7f), 0.1f, Paint.Soft(0x30B8E0)).At(0, 2.2f, 0)
        .Drum(1.05f, 0.16f, 0.05f, 0x24165C, 24).At(2.4f, 2.3f, 0).Mirror().Gloss()
        .Drum(0.4f, 0.2f, 0.04f, Magenta, 12).At(2.4f, 2.3f, 0).Mirror().Glow()
        .Capsule(V(3.7f, 2.55f, 0.8f), V(3.1f, 2.55f, -0.3f), 0.07f, Cream, 5).Mirror()
        .Ball(0.15f, Gold, 6).At(-0.6f, 2.38f, -0.8f).Repeat(8, i => Place(V(i % 4 * 0.4f, 0, i / 4 * 0.5f))).Glow()
        .Add(Neon(Outlines.Star, 0.12f, Gold), V(-2.4f, 1.15f, -1.25f), scale: 0.65f).Repeat(3, i => Place(V(2.4f * i, 0, 0)));

    /// <summary>
    /// Seats are 1.7 wide but 1.65 apart, so they overlap a little and show no gap. The backs are
    /// at z = 1, which leaves the front towards -z.
    /// </summary>
    public static Mesh Sofa(Rgb velvet) => new Mesh()
        .Box(V(1.7f, 1, 2), 0.3f, Paint.Soft(velvet)).At(-1.65f, 0.6f, 0).Repeat(3, i => Place(V(1.65f * i, 0, 0)))
        .Ball(V(0.95f, 1.2f, 0.5f), Paint.Soft(velvet.Shade(0.15f))).At(-1.65f, 1.4f, 1).Repeat(3, i => Place(V(1.65f * i, 0, 0)))
        .Capsule(V(2.7f, 1, -0.6f), V(2.7f, 1, 0.8f), 0.5f, Paint.Soft(velvet.Shade(0.15f)), 10).Mirror();

    /// <summary>
    /// The table top ends at 1.15 + 0.18 = 1.33, the height at which the glasses stand; a change to
    /// one needs the other. The ring of two sets the second glass opposite the first.
    /// </summary>
    public static Mesh Table(Rgb drink) => new Mesh()
        .Lathe(Toys.Brass, 12, V(0.7f, 0), V(0.15f, 0.25f), V(0.15f, 1.2f))
        .Drum(1.2f, 0.18f, 0.06f, 0xD8CCFF, 20).At(0, 1.15f, 0).Torus(1.2f, 0.08f, Cyan, 24).At(0, 1.25f, 0).Glow()
        .Lathe(Paint.Soft(drink), 10, V(0.22f, 0), V(0.05f, 0.1f), V(0.05f, 0.4f), V(0.4f, 0.85f), V(0, 0.85f))
        .At(0.5f, 1.33f, 0).Ring(2).Glow(0.7f);

    /// <summary>
    /// The bulb is centred on the drum's top at 0.9, so only its upper half shows.
    /// </summary>
    public static Mesh Lamp(Rgb light) => new Mesh()
        .Drum(0.6f, 0.9f, 0.15f, Lacquer, 12).Ball(V(0.48f, 0.3f, 0.48f), light.Tint(0.6f)).At(0, 0.9f, 0).Glow();

    /// <summary>A guest in dark glasses, small so that nobody takes it for a player, waving two glow sticks.</summary>
    public static Mesh Dancer(Rgb colour, int seed)
    {
        var skin = Paint.Fade(colour.Shade(0.9f), colour.To(0xB060F0, 0.2f));
        // Arm and glow stick both use this point, so they stay joined. The sine of the seed puts
        // it between 1.25 and 1.75 high, and the same seed picks one of three ear heights and the
        // stick's colour, so a guest looks the same each time. The seed should not be negative,
        // since it also indexes Party.
        var hand = V(1, 1.5f + 0.25f * Sin(seed), -0.1f);
        return new Mesh()
            .Ball(V(0.78f, 0.9f, 0.72f), skin, 18).At(0, 0.85f, 0)
            .Ball(V(0.22f, 0.22f + seed % 3 * 0.14f, 0.18f), colour.To(0xB060F0, 0.2f), 8).At(0.42f, 1.72f, 0).Mirror()
            .Capsule(V(0.6f, 0.9f, 0), hand, 0.16f, skin, 6).Mirror()
            .Capsule(hand, hand + V(0.2f, 0.8f, 0), 0.1f, Party[seed % Party.Length].Tint(0.4f), 5).Sway(0.4f).Glow().Mirror()
            .Ball(V(0.3f, 0.22f, 0.12f), (0x2B1A54, 0x5A38B0), 12).Turn(25, -18).At(0.28f, 1.24f, -0.58f).Mirror().Gloss()
            .Ball(0.06f, White, 5).At(0.2f, 1.35f, -0.69f).Repeat(2, _ => Place(V(-0.54f, 0, 0.02f))).Glow()
            .Ball(V(0.22f, 0.1f, 0.08f), Cream, 8).At(0, 0.88f, -0.7f).Glow(0.7f);
    }

    /// <summary>A glowing tube along a closed outline in the xy plane.</summary>
    public static Mesh Neon(Vector2[] outline, float thickness, Rgb colour) => new Mesh()
        .Skin(6, outline.Length, Paint.Fade(colour, colour.Tint(0.35f)), (u, row) =>
        {
            // The direction at a point is taken from its two neighbours, which rounds the corners.
            // Adding the length before subtracting 1 keeps the index valid at row 0: with 10
            // points it reads 1 and 9. Those neighbours must not coincide, because a zero vector
            // cannot be normalised.
            var along = Vector2.Normalize(outline[(row + 1) % outline.Length] - outline[(row + outline.Length - 1) % outline.Length]);
            var round = OnCircle(u) * thickness;
            // The circle's x goes along the outline's normal and its y becomes depth, so the tube
            // stands upright to its path. The remainder brings the row after the last back to the
            // first point and closes the loop.
            return new(outline[row % outline.Length] + V(along.Y, -along.X) * round.X, round.Y);
        }).Glow();

    /// <summary>
    /// Modelled lying open upwards, with the ring at the rim's height of 0.2, and then turned as a
    /// whole to face -z.
    /// </summary>
    static Mesh Cone(Rgb ring) => new Mesh()
        .Lathe((0x1C1048, 0x7A64D8), 20, V(1.05f, 0.2f), V(0.35f, 0)).Ball(V(0.42f, 0.3f, 0.42f), Paint.Soft(ring)).Gloss().Glow(0.5f)
        .Torus(1.08f, 0.13f, ring, 24).At(0, 0.2f, 0).Glow().All().Turn(-90);
}
