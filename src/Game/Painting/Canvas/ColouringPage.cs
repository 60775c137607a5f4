/*
 * Draws the picture to be coloured as separate sheets of one size, so that paint can lie between
 * them: opaque paper and pale hints below, ink above. Body and Limbs build the outlines that
 * PaintGuide fills and PaintLines strokes, so a change to either moves wash and ink together.
 * Points handed to Shape count y upwards, while positions on the sheet count it downwards.
 */
using SkiaSharp;

namespace Frolicade;

/// <summary>The monster that is there to be filled in.</summary>
static class ColouringPage
{
    public const int Width = 880, Height = 760;

    const float LineWidth = 9;

    /// <summary>
    /// Brush.Rub paints with this same colour, so rubbed places match the bare paper instead of
    /// showing as patches.
    /// </summary>
    public static readonly Rgb PaperColour = 0xFFFDF6;

    public static readonly Sprite
        Paper = new(Width, Height, p => p.Canvas.DrawColor(Painter.ToSkia(PaperColour))),
        Guide = new(Width, Height, PaintGuide),
        Lines = new(Width, Height, PaintLines),
        Watermark = new(250, 56, p =>
        {
            p.Icon(Outlines.Star, -104, 0, 19, Gold, 12);
            p.Text("FROLICADE", 24, 0, 31, Pink);
        });

    /// <summary>
    /// A dash from a point to itself leaves a round dot as wide as the dash. The pupil's radius is
    /// 0.525 of the eye's and a gaze of length 1 shifts it by 0.28, so it reaches 0.805 and stays
    /// within the white.
    /// </summary>
    public static void Eye(Painter p, Vector2 at, float radius, Vector2 gaze)
    {
        Vector2 pupil = at + gaze * radius * 0.28f, shine = pupil - new Vector2(radius * 0.18f);
        // The rim follows the size of small eyes but stops at LineWidth a side: radius 58 adds 18
        // in all, radius 27 only 9.45.
        p.Dash(at, at, Ink, radius * 2 + Min(LineWidth * 2, radius * 0.35f));
        p.Dash(at, at, White, radius * 2);
        p.Dash(pupil, pupil, Ink, radius * 1.05f);
        p.Dash(shine, shine, White, radius * 0.34f);
    }

    static SKPath Oval(Painter p, float x, float y, float rx, float ry, float turn = 0) =>
        p.Shape(Many(96, i => OnCircle(i / 96f) * V(rx, ry)), x, y, 1, turn);

    static SKPath Body(Painter p)
    {
        var body = p.Shape(Many(128, i => OnCircle(i / 128f) * V(222 - 26 * Sin(i / 128f * Tau), 246)), 0, 28, 1);
        foreach (int side in BothSides) body = p.Combine(body, Oval(p, side * 256, 6 - side * 12, 104, 46, side * 38));
        return body;
    }

    /// <summary>The horns and the feet, less what the body hides.</summary>
    static SKPath Limbs(Painter p)
    {
        var limbs = p.Line();
        foreach (int side in BothSides)
        {
            Vector3[] outside = [V(120, 120, 0), V(208, 190, 0), V(226, 275, 0), V(186, 346, 0)];
            Vector3[] inside = [outside[^1], V(160, 268, 0), V(116, 220, 0), V(50, 190, 0)];
            // The first 24 points follow the outside and the other 24 come back along the inside.
            // Dividing by 23 takes in both ends, and inside starts where outside stops, so the tip
            // has no gap.
            var horn = Many(48, i => Spline(i < 24 ? outside : inside, i % 24 / 23f).AsVector2() * V(side, 1));
            limbs = p.Combine(p.Combine(limbs, p.Shape(horn, 0, 0, 1)), Oval(p, side * 122, 280, 92, 52, side * -6));
        }
        return p.Combine(limbs, Body(p), SKPathOp.Difference);
    }

    /// <summary>A pale wash and a few pencilled hints, which paint covers.</summary>
    static void PaintGuide(Painter p)
    {
        Rgb wash = 0xF3ECFF, hint = 0xDDD0F8;
        p.Fill(Oval(p, 0, 318, 310, 34), hint, alpha: 0.6f);
        p.Fill(p.Combine(Body(p), Limbs(p)), wash);
        p.Stroke(p.Shape(Outlines.Star, -338, -270, 52, 14), hint, 6);
        p.Stroke(p.Shape(Outlines.Heart, 340, -262, 48, -14), hint, 6);
        foreach (int side in BothSides) p.Stroke(Oval(p, side * 146, 24, 30, 21), hint, 6);
    }

    /// <summary>The ink, which stays over the paint so that the monster can never be painted away.</summary>
    static void PaintLines(Painter p)
    {
        p.Stroke(Limbs(p), Ink, LineWidth);
        p.Stroke(Body(p), Ink, LineWidth);
        p.Stroke(Oval(p, 0, 186, 112, 62), Ink, LineWidth * 0.7f);
        // The box keeps only the part of the oval from y 14 down to 100, which gives the mouth its
        // flat top.
        var mouth = p.Combine(Oval(p, 0, 14, 88, 86), p.Box(0, 74, 200, 120, 0), SKPathOp.Intersect);
        p.Fill(mouth, Ink, grow: LineWidth / 2);
        p.Inside(mouth, () => p.Fill(Oval(p, 0, 100, 52, 36), Pink));
        foreach (int side in BothSides)
        {
            p.Fill(p.Shape(Outlines.Triangle, side * 44, 33, 19, 180), White);
            Eye(p, V(side * 70, -82), 58, V(side * -0.4f, 0.3f));
            for (int toe = 0; toe < 2; toe++)
                p.Dash(V(side * (128 + toe * 38), 330 - toe * 3), V(side * (124 + toe * 36), 306 - toe * 3), Ink, LineWidth * 0.7f);
        }
    }
}
