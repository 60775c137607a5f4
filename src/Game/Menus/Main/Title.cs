/*
 * Draws the logo into one static sprite, which the main panel shows. Paint asks Arch for the
 * letters' outlines, already turned and in place, then lays the badge behind them and colours each
 * letter on top, so the order of the steps matters. Nearly all measures are fractions of Size, so
 * the parts keep their proportions when it changes.
 */
using SkiaSharp;

namespace Frolicade;

/// <summary>The game's name: sweets of letters that bounce along an arch, on one badge.</summary>
static class Title
{
    const string Word = "FROLICADE";
    const float Size = 188;

    /// <summary>
    /// The sprite allows 0.8 of Size for each letter, here 1353.6 by 282. A word of much wider
    /// letters, or a wider badge, would need more.
    /// </summary>
    public static readonly Sprite Logo = new(Word.Length * Size * 0.8f, Size * 1.5f, Paint);

    static void Paint(Painter p)
    {
        var letters = Arch(p);
        PaintBadge(p, letters);
        foreach (var (i, letter) in letters.Index()) PaintLetter(p, letter, Party[i % Party.Length]);
    }

    static SKPath[] Arch(Painter p)
    {
        float[] widths = [.. Word.Select(letter => p.Lettering($"{letter}", 0, 0, Size).TightBounds.Width + Size * 0.13f)];
        return Many(Word.Length, i =>
        {
            // The widths before a letter, plus half its own, less half the total, centre the word
            // on zero. Three widths of 100 would give x = -100, 0 and 100, and across = -0.67, 0
            // and 0.67. Bounce alternates between -1 and 1.
            float x = widths[..i].Sum() + widths[i] / 2 - widths.Sum() / 2, across = 2 * x / widths.Sum(), bounce = i % 2 * 2 - 1;
            var letter = p.Lettering($"{Word[i]}", 0, 0, Size);
            // Squaring across lowers both ends alike, by up to 0.2 of Size, which makes the arch.
            var place = SKMatrix.CreateTranslation(x, Size * (across * across * 0.2f - 0.14f + bounce * 0.02f));
            // The letter is turned about its own origin first and moved afterwards; the other way
            // round it would swing about the sprite's centre.
            letter.Transform(SKMatrix.CreateRotationDegrees(across * 8 + bounce * 3).PostConcat(place));
            return letter;
        });
    }

    static void PaintBadge(Painter p, SKPath[] letters)
    {
        // A band through the middle joins the letters and leaves no stray gaps.
        Vector2[] spine = [.. letters.Select(letter => V(letter.TightBounds.MidX, -letter.TightBounds.MidY))];
        // The points run along the top of the letters and back along the bottom, so they enclose a
        // ribbon. The negated MidY turns the paths' downward y into the upward y of the shape's
        // points.
        Vector2[] band = [.. spine.Select(at => at + V(0, Size * 0.2f)), .. spine.Reverse().Select(at => at - V(0, Size * 0.24f))];
        foreach (var letter in letters) p.Fill(letter, Ink, grow: Size * 0.17f, drop: Size * 0.14f, alpha: 0.3f, blur: Size * 0.05f);
        // White goes under all the pieces before any ink, so no letter's rim covers its neighbour.
        // The difference in growth leaves a white edge of 0.05 × 188 = 9.4.
        foreach (var (colour, grow) in ((Rgb, float)[])[(White, 0.17f), (Ink, 0.12f)])
        {
            foreach (var piece in letters.Append(p.Shape(band, 0, 0, 1)))
            {
                for (int step = 0; step < 3; step++) p.Fill(piece, colour, grow: Size * grow, drop: Size * 0.035f * step);
            }
        }
    }

    static void PaintLetter(Painter p, SKPath letter, Rgb colour)
    {
        for (int step = 1; step < 4; step++) p.Fill(letter, colour.Shade(0.45f), grow: Size * 0.036f, drop: Size * 0.02f * step);
        p.Fill(letter, colour.Tint(0.8f), colour.Tint(0.1f), Size * 0.036f);
        p.Fill(letter, colour.Tint(0.15f), colour.Shade(0.06f), Size * 0.026f, Size * 0.009f);
        // The box is centred on the letter's top edge, so the lighter fill reaches only about 58
        // units down and reads as gloss.
        p.Inside(p.Box(letter.TightBounds.MidX, letter.TightBounds.Top, Size * 1.3f, Size * 0.62f), () =>
            p.Fill(letter, colour.Tint(0.7f), colour.Tint(0.05f), Size * 0.004f, Size * 0.004f));
        ReopenHoles(p, letter);
    }

    /// <summary>Fattening closes the small holes, as in "A".</summary>
    static void ReopenHoles(Painter p, SKPath letter)
    {
        using var contours = new SKPathMeasure(letter);
        do
        {
            // A contour shorter than 188 units counts as a small hole and is filled with the
            // badge's ink. The test is length alone, so it depends on the lettering: a short outer
            // outline would be inked over too.
            using var contour = contours.Length < Size ? contours.GetSegment(0, contours.Length, startWithMoveTo: true) : null;
            if (contour is not null) p.Fill(contour, Ink);
        }
        while (contours.NextContour());
    }
}
