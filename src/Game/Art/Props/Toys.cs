/*
 * Models made objects such as a crown, a die, a board tile and a gamepad, and holds the two paints
 * that the whole class shares. Each method returns a new mesh. Finishes such as Gloss, Glow and
 * Ink reach only what has been added by then, so parts that need a different look are added after
 * them.
 */
namespace Frolicade;

/// <summary>Made things. Anything with a front shows it to -z, where the camera is.</summary>
public static partial class Toys
{
    /// <summary>
    /// Timber runs from a darkened Wood through Wood to PaleWood. Changing either paint also
    /// recolours the pieces in the other halves of the class, such as the chest, the barrel and the
    /// stage.
    /// </summary>
    public static readonly Paint Brass = (0xFFA412, 0xFFE35A), Timber = Paint.Fade(Wood.Shade(0.3f), Wood, PaleWood);

    /// <summary>About 2 wide and 1.5 tall.</summary>
    public static Mesh Crown()
    {
        // Spikes, beads and jewels share this count, so each spike keeps its bead above it and its
        // jewel below.
        const int Points = 6;
        // Metal is applied before the jewels are added, so they stay merely glossy. Ink comes last
        // and outlines everything.
        return new Mesh()
            .Lathe(Brass, 24, V(0, 0), V(0.8f, 0), V(0.86f, 0.3f), V(0.96f, 0.62f), V(0.8f, 0.6f), V(0, 0.4f))
            .Torus(0.82f, 0.13f, 0xFFE35A).At(0, 0.08f, 0)
            .Extrude(Outlines.Triangle, 0.4f, 0.1f, Brass).Scale(0.42f, 0.5f, 0.35f).Turn(16).At(0, 0.82f, 0.94f).Ring(Points)
            .Ball(0.15f, 0xFFF3A8, 10).At(0, 1.33f, 1.08f).Ring(Points)
            .All().Metal(0.6f)
            .Ball(V(0.15f, 0.18f, 0.1f), (0xD81848, 0xFF7090), 10).At(0, 0.48f, 0.93f).Ring(Points).Gloss()
            .All().Ink();
    }

    public static Mesh Star() => new Mesh().Extrude(Outlines.Star, 0.5f, 0.16f, Brass).Gloss().Glow(0.5f).Ink();

    /// <summary>A cube of side 2 around the origin: 1 on top, 2 towards +z, 3 towards +x, and opposite faces adding up to 7.</summary>
    public static Mesh Die()
    {
        // Pips are cells of a three-by-three grid.
        (int[] Pips, float Pitch, float Yaw)[] faces =
        [
            ([4], -90, 0), ([0, 8], 0, 0), ([0, 4, 8], 0, 90),
            ([0, 2, 6, 8], 0, -90), ([0, 2, 4, 6, 8], 0, 180), ([0, 2, 3, 5, 6, 8], 90, 0),
        ];
        var die = new Mesh().Box(V(2, 2, 2), 0.4f, (0xF0EAFF, 0xFFFFFF)).Gloss().Glow(0.3f).Ink(1.2f);
        // The pips are laid out on the +z side, then swung about the origin to their own side. The
        // entries are in order of value, so the first, with a pitch of -90, goes on top.
        foreach (var (pips, pitch, yaw) in faces)
        {
            // The single pip is larger than the others and red.
            var (size, colour) = pips.Length == 1 ? (1.7f, Red) : (1, Ink);
            // The remainder gives the column and the quotient the row, both shifted to run from -1
            // to 1: cell 5 lands at x = 0.46, y = 0. At z = 1 half of the flattened ball stands
            // out of the face.
            foreach (int cell in pips)
                die.Ball(V(0.2f, 0.2f, 0.04f) * size, colour, 12).At((cell % 3 - 1) * 0.46f, (cell / 3 - 1) * 0.46f, 1).Turn(pitch, yaw);
        }
        return die;
    }

    /// <summary>A board's tile, of radius 1.5 with its top at 0.42. It bears its symbol, which may be empty, or else a ring.</summary>
    public static Mesh Tile(Rgb colour, Vector2[]? symbol = null)
    {
        // Three drums, all standing on the ground, each narrower and 0.14 taller than the last,
        // which makes a stepped edge.
        var tile = new Mesh()
            .Drum(1.5f, 0.14f, 0.05f, 0xB5784E, 28)
            .Drum(1.42f, 0.28f, 0.1f, (0xD9B98F, 0xFFFFFF), 28)
            .Drum(1.2f, 0.42f, 0.13f, Paint.Fade(colour.Shade(0.5f), colour), 28).Gloss(0.6f);
        // An empty symbol leaves the tile bare. Null does not match this pattern and goes on to
        // get the ring.
        if (symbol is []) return tile;
        // The symbol is extruded upright, so it is turned by 90 degrees to lie flat, just above
        // the top at 0.42.
        return symbol is null
            ? tile.Torus(0.5f, 0.1f, colour.Tint(0.5f), 20).Scale(1, 0.4f, 1).At(0, 0.42f, 0)
            : tile.Extrude(symbol, 0.16f, 0.06f, White).Scale(0.68f).Turn(90).At(0, 0.44f, 0).Glow(0.6f);
    }

    /// <summary>Centred on the origin, with its string hanging below.</summary>
    public static Mesh Balloon(Rgb colour, float stringLength = 3.5f) => new Mesh()
        .Ball(V(0.75f, 0.9f, 0.75f), Paint.Soft(colour), 32).Warp(p => p * V(1 + p.Y * 0.16f, 1, 1 + p.Y * 0.16f)).Gloss().Glow(0.25f).Ink()
        .Lathe(colour, 8, V(0, -1.05f), V(0.14f, -1.05f), V(0, -0.8f))
        .Horn(0.03f, 0.03f, White, V(0, 0, 0), V(0.08f, -0.3f, 0), V(-0.04f, -0.6f, 0), V(0, -1, 0))
        .Scale(1, stringLength, 1).At(0, -1, 0);

    /// <summary>
    /// Four red wedges alternate with four white.
    /// </summary>
    public static Mesh Lifebuoy() => new Mesh().Torus(0.7f, 0.28f, White, 32).Wedges(4, Red, White).Gloss();

    public static Mesh PaintPalette()
    {
        var palette = new Mesh().Ball(V(1.4f, 1.1f, 0.2f), (0xF0B878, 0xFFEFCB), 28);
        for (int i = 0; i < 5; i++)
        {
            // The dabs cover 0.2 to 0.74 of a turn, on an ellipse well inside the board, and leave
            // the right side free for the brush.
            var dab = OnCircle(0.2f + i * 0.135f) * V(0.92f, 0.68f);
            // The offset of 2 picks where in Party the colours start, and the remainder wraps past
            // its end.
            palette.Ball(V(0.27f, 0.27f, 0.15f), Paint.Soft(Party[(i + 2) % Party.Length])).At(dab.X, dab.Y, -0.14f).Gloss();
        }
        // The bristles begin where the handle ends, rolled by 18 degrees to carry on roughly in
        // its line. At z = -0.5 the brush floats in front of the board.
        return palette
            .Horn(0.08f, 0.14f, Red, V(1.25f, -1.05f, -0.5f), V(0.8f, 0.2f, -0.5f)).Gloss()
            .Leaf(0.95f, 0.25f, 0, (0xFFF6DF, 0xFF4FA0), 1).Turn(0, 0, 18).At(0.8f, 0.2f, -0.5f)
            .All().Glow(0.25f).Ink();
    }

    /// <summary>
    /// Body and grips are outlined before the controls are added, so those have no outline. The
    /// cross is one bar and a copy turned by 90 degrees, made at the origin and only then moved, so
    /// that both share a centre.
    /// </summary>
    public static Mesh Gamepad() => new Mesh()
        .Box(V(2.6f, 1.35f, 0.7f), 0.34f, Cream)
        .Capsule(V(0.9f, 0.1f, 0), V(1.12f, -0.6f, 0), 0.46f, Cream, 14).Mirror()
        .All().Ink()
        .Box(V(0.72f, 0.24f, 0.3f), 0.07f, Ink).Repeat(2, _ => Rotation(0, 0, 90)).At(-0.72f, 0.05f, -0.4f)
        .Ball(0.2f, Red).At(0.55f, -0.1f, -0.38f)
        .Ball(0.2f, Blue).At(0.95f, 0.2f, -0.38f)
        .All().Gloss().Glow(0.25f);
}
