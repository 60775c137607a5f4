/*
 * Draws the flat pictures of the tools, the paint blobs and a sample stroke for each brush. A tool
 * is made of overlapping pieces, where later ones cover the joints of earlier ones. Its point of
 * contact lies at or near the centre of the sprite, so that moving or turning the sprite works
 * from the tip.
 */
using SkiaSharp;

namespace Frolicade;

/// <summary>The tools, each standing upright with its tip at the centre, and the paints.</summary>
static class ToolArt
{
    const float Outline = 36;

    public static readonly Sprite Pencil = Tool(p =>
    {
        Piece(p, p.Box(0, -114, 30, 30, 10), Pink);
        // Shape counts y upwards and Box downwards, so 32 here meets the barrel's lower edge at
        // -33.
        Piece(p, p.Shape([V(0, 0), V(15, 32), V(-15, 32)], 0, 0, 1), PaleWood);
        p.Fill(p.Shape([V(0, 0), V(6, 13), V(-6, 13)], 0, 0, 1), Ink);
        Piece(p, p.Box(0, -70, 30, 74, 2), Gold);
        p.Fill(p.Box(6, -70, 8, 72, 0), Orange, alpha: 0.6f);
    });

    public static readonly Sprite Brush = Tool(p =>
    {
        Piece(p, p.Shape(Outlines.Rounded(8, V(-10, 56), V(10, 56), V(6, 134), V(-6, 134)), 0, 0, 1), Red);
        Piece(p, p.Shape(Outlines.Rounded(16, V(0, -8), V(21, 30), V(8, 48), V(-8, 48), V(-21, 30)), 0, 0, 1), Wood);
        Piece(p, p.Box(0, -54, 22, 18, 4), Silver);
    });

    public static readonly Sprite BroadBrush = Tool(p =>
    {
        Piece(p, p.Combine(p.Box(0, -96, 22, 66), p.Box(0, -64, 62, 24, 11)), Blue);
        Piece(p, p.Box(0, -20, 66, 42, 7), PaleWood);
        // A remainder keeps its sign, so i of -1, 0 and 1 end at y -12, -18 and -24, which makes
        // the streaks uneven.
        for (int i = -2; i <= 2; i++) p.Dash(V(i * 11, -2), V(i * 11, -18 - i % 2 * 6), Wood, 3);
        Piece(p, p.Box(0, -48, 66, 18, 4), Silver);
    });

    public static readonly Sprite Wand = Tool(p =>
    {
        Piece(p, p.Box(0, -78, 14, 104), Purple);
        p.Icon(Outlines.Star, 0, -20, 32, Gold, 180);
    });

    public static readonly Sprite Eraser = Tool(p =>
    {
        Piece(p, p.Box(0, -50, 56, 100, 14), Pink);
        Piece(p, p.Box(0, -74, 58, 64, 7), Blue);
        p.Fill(p.Box(0, -74, 16, 62, 0), White, alpha: 0.85f);
    });

    public static readonly Sprite Duster = Tool(p =>
    {
        Piece(p, p.Box(0, -90, 15, 80), Green);
        // The even count lets long and short points alternate all the way round, 13 of each.
        var fluff = Outlines.Rounded(0.08f, Many(26, i => OnCircle(i / 26f) * V(0.9f, 1) * (i % 2 == 0 ? 1 : 0.7f)));
        Piece(p, p.Shape(fluff, 0, -32, 40), Orange);
    });

    public static readonly Memo<Rgb, Sprite> Blobs = new(colour => new(84, 84, p =>
    {
        // The angle is worked out from the colour, so a blob looks the same whenever it is drawn,
        // yet different colours can lie differently.
        float turn = Vector3.Dot(colour.Value, V(170, 310, 70));
        var blob = p.Shape(StudioProps.Blot(lobes: 7, depth: 0.075f), 0, 0, 36, turn);
        p.Sticker(blob, 34, colour.Tint(0.15f), colour);
        p.Fill(p.Shape(Outlines.Oval(1, 0.5f), -12, -16, 12, 30), White, alpha: 0.7f);
    }));

    /// <summary>A short stroke of a brush. It is white unless the brush has colours of its own, and so can be dyed.</summary>
    public static readonly Memo<Brush, Sprite> Samples = new(brush => new(240, 150, p =>
    {
        const float Length = 170;
        var rng = new Rng(3);
        // Clamping at zero makes the first dab start and end at one point, as the first dab of a
        // Trail does.
        Vector2 At(float along) => V(Max(0, along) - Length / 2, 20 * Sin(Max(0, along) / Length * Tau));
        // The step is the brush's own spacing, which must be above zero for the loop to end;
        // stars, at 54, come out four times. Doubling the length takes it to 340, enough for
        // Rainbow to run through its whole range, which takes 330.
        for (float along = 0; along <= Length; along += brush.Spacing)
            brush.Print(p, new(At(along - brush.Spacing), At(along), along * 2, White, 1, rng.InBox(Vector3.One)));
    }));

    public static readonly Sprite Dot = new(48, 48, p => p.Fill(p.Disc(0, 0, 24), White));

    static Sprite Tool(Action<Painter> paint) => new(90, 280, paint);

    static void Piece(Painter p, SKPath shape, Rgb colour) => p.Sticker(shape, Outline, colour.Tint(0.35f), colour);
}
