/*
 * Models the platforms in three states of damage, and the particles that fly off them. Iced makes
 * the whole biscuit, while Broken takes outlines cut along the crack lines, pulls the pieces apart
 * and ices them. Both build the shape upright and pass it through LaidFlat, which turns the iced
 * face up and brings it level with the origin.
 */
namespace Platforms;

/// <summary>The platforms. Each hit shows in colour and in shape: whole and iced, cracked in two, broken in four.</summary>
static class Biscuits
{
    public const float Width = 4.1f, Thickness = 1;

    /// <summary>
    /// Crack points run from -1 to 1 and are multiplied by this, 1.89, to reach full size.
    /// </summary>
    const float Half = Width / 2 - 0.16f;

    static readonly Rgb Dough = 0xF2B45E;
    static readonly Paint Baked = new(p => Rgb.Ramp(p.Z, Dough.Tint(0.3f), Dough, Dough.Shade(0.45f)));

    // The cracks run from the middle of the biscuit to its four edges.
    static readonly Vector2[]
        North = [V(0.1f, 0.05f), V(-0.18f, 0.4f), V(0.14f, 0.68f), V(-0.05f, 1)],
        South = [V(0.1f, 0.05f), V(-0.14f, -0.32f), V(0.2f, -0.62f), V(0.05f, -1)],
        East = [V(0.1f, 0.05f), V(0.42f, -0.14f), V(0.7f, 0.16f), V(1, 0)],
        West = [V(0.1f, 0.05f), V(-0.34f, -0.12f), V(-0.66f, 0.14f), V(-1, -0.04f)];

    public static readonly Model[] Whole = [new(() => Iced(0xFFF4E0)), new(() => Iced(0xFFD9E8))];

    /// <summary>
    /// An outline goes out along one crack, round the corners and back along the other. The first
    /// crack drops the shared middle point, because the reversed one already ends with it.
    /// </summary>
    public static readonly Model Cracked = new(() => Broken(0xFFD23E, 0.11f,
        [.. South[1..], V(1, -1), V(1, 1), .. North.Reverse()],
        [.. North[1..], V(-1, 1), V(-1, -1), .. South.Reverse()]));

    public static readonly Model Crumbling = new(() => Broken(0xFF6A4D, 0.13f,
        [.. East[1..], V(1, 1), .. North.Reverse()],
        [.. North[1..], V(-1, 1), .. West.Reverse()],
        [.. West[1..], V(-1, -1), .. South.Reverse()],
        [.. South[1..], V(1, -1), .. East.Reverse()]));

    static readonly Model Chunk = new(() => new Mesh().Rock(V(0.5f, 0.3f, 0.45f), Paint.Soft(White), seed: 2));

    public static Node Crumbs() => Effects.OneShot("Crumbs", new Particles(Chunk)
    {
        Burst = 8, Area = V(1.3f, 0, 1.3f), Spread = 45, Speed = (3, 6), Gravity = 20, Size = (0.25f, 0.45f), Spin = 400, Colours = [Dough],
    });

    /// <summary>
    /// SizeOverLife keeps the pieces at full size for half their life, then shrinks them to
    /// nothing.
    /// </summary>
    public static Node Pieces() => Effects.OneShot("Pieces", new Particles(Chunk)
    {
        Burst = 12, Area = V(1.3f, 0.1f, 1.3f), Speed = (0.5f, 2), Gravity = 22, Life = (0.9f, 1.3f), Size = (1, 1.8f), Spin = 200,
        SizeOverLife = new((0.5f, 1), (1, 0)), Colours = [Dough, Dough.Shade(0.2f), 0xFF6A4D],
    });

    static Mesh Iced(Rgb icing)
    {
        var square = Outlines.Rounded(0.55f, V(Half, -Half), V(Half, Half), V(-Half, Half), V(-Half, -Half));
        // Dividing by the fourth-power length turns the circle into a rounded square, 1.57 from
        // the middle to a side. The cosine adds eight ripples of 0.06, with four of the 32 points
        // to a ripple.
        var glaze = Many(32, i => OnCircle(i / 32f)).Select(d =>
            d / Pow(Pow(d.X, 4) + Pow(d.Y, 4), 0.25f) * (Half * 0.83f + 0.06f * Cos(8 * Atan2(d.Y, d.X))));
        var biscuit = new Mesh().Extrude(square, Thickness, 0.16f, Baked).Ink()
            .Extrude([.. glaze], Thickness + 0.14f, 0.04f, icing).Gloss(0.3f);
        for (int i = 0; i < 6; i++)
        {
            biscuit.Patch(Outlines.Oval(0.2f, 0.07f, 8), Party[i], 1).Turn(0, 180, i * 65)
                .At(new(OnCircle(i / 6f + 0.05f) * (0.6f + 0.4f * (i % 2)), -Thickness / 2 - 0.09f));
        }
        return LaidFlat(biscuit);
    }

    /// <summary>Each piece is drawn in towards its own middle, which opens the cracks.</summary>
    static Mesh Broken(Rgb icing, float gap, params Vector2[][] pieces)
    {
        var biscuit = new Mesh();
        foreach (var piece in pieces)
        {
            var middle = piece.Aggregate(Vector2.Add) / piece.Length;
            // The outward push depends on gap and not on the shrinking, so dough and icing move
            // together. In Cracked the right half's middle is at x = 0.24: the dough's inner
            // corner goes from 0.19 to 0.27 and its outer edge from 1.89 to 1.78.
            Vector2[] Shrunk(float by) =>
                [.. piece.SelectMany(RoundedIfCorner).Select(p => Vector2.Lerp(p, middle, by) * Half + middle * gap * 2)];
            biscuit.Extrude(Shrunk(gap), Thickness, 0.1f, Baked).Ink().Extrude(Shrunk(gap + 0.14f), Thickness + 0.14f, 0.04f, icing);
        }
        return LaidFlat(biscuit);
    }

    /// <summary>
    /// Corners are the points where X * Y is 1 or -1; crack ends such as (1, 0) pass unchanged.
    /// Corner (1, 1) becomes four points from (1, 0.72) to (0.72, 1).
    /// </summary>
    static Vector2[] RoundedIfCorner(Vector2 point) => Abs(point.X * point.Y) < 1 ? [point] : Many(4, i =>
        point * 0.72f + OnCircle(Atan2(point.Y, point.X) / Tau + (i - 1.5f) / 12) * 0.28f);

    /// <summary>
    /// The icing is 1.14 thick, so its face is 0.57 from the middle and lands at -0.01 after the
    /// shift of 0.58. Iced's sprinkles, at 0.59, end up at 0.01, just above it.
    /// </summary>
    static Mesh LaidFlat(Mesh biscuit) => biscuit.All().Turn(90).At(0, -Thickness / 2 - 0.08f, 0);
}
