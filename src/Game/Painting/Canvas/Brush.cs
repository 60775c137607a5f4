namespace Frolicade;

/// <summary>The template of a stroke: how far apart its dabs lie and what each looks like, and the tool that is seen and heard.</summary>
public sealed record Brush(string Name, float Spacing, Action<Painter, Dab> Print, Sprite Tool, AudioClip Sound)
{
    public static readonly Brush
        Pencil = new("Pencil", 3, Line, ToolArt.Pencil, PaintSounds.Scribble),
        Watercolour = new("Brush", 4, Wash, ToolArt.Brush, PaintSounds.Swish),
        Broad = new("Broad brush", 8, Bristles, ToolArt.BroadBrush, PaintSounds.Slosh),
        Eraser = new("Eraser", 5, Rub, ToolArt.Eraser, PaintSounds.Squeak),
        Fur = new("Fur", 6, Tufts, ToolArt.Duster, PaintSounds.Swish);

    /// <summary>The particle brushes, which bring their own colours.</summary>
    public static readonly Brush[] Magic =
    [
        new("Stars", 54, (p, dab) => Sticker(p, dab, Outlines.Star, Party), ToolArt.Wand, PaintSounds.Twinkle),
        new("Hearts", 54, (p, dab) => Sticker(p, dab, Outlines.Heart, Pink, Red, Purple), ToolArt.Wand, PaintSounds.Twinkle),
        new("Eyes", 72, Eye, ToolArt.Wand, PaintSounds.Twinkle),
        new("Rainbow", 4, Rainbow, ToolArt.Wand, PaintSounds.Twinkle),
    ];

    /// <summary>In the order of <see cref="PaintMiniGameScript.BrushType"/>.</summary>
    public static List<Brush> Set() => [Pencil, Watercolour, Broad, Magic[0], Eraser, Fur];

    static void Line(Painter p, Dab dab) => p.Dash(dab.From, dab.At, dab.Colour, 20 * dab.Scale);

    /// <summary>Thin, wet paint that swells and narrows, and mixes with what lies under it.</summary>
    static void Wash(Painter p, Dab dab)
    {
        float width = 66 + 12 * Sin(dab.Along / 41), wetness = dab.Along == 0 ? 4 : 1;
        p.Dash(dab.At, dab.At, dab.Colour, width + 6 * dab.Luck.X, 0.025f * wetness);
        p.Dash(dab.At, dab.At, dab.Colour, width * 0.72f, 0.04f * wetness);
        p.Dash(dab.At, dab.At, dab.Colour, width * 0.4f, 0.06f * wetness);
    }

    /// <summary>A wide band, combed into streaks by the bristles that trail behind it.</summary>
    static void Bristles(Painter p, Dab dab)
    {
        const int Count = 30;
        const float Radius = 50;
        p.Dash(dab.From, dab.At, dab.Colour, Radius * 2);
        for (int i = 0; i < Count; i++)
        {
            var bristle = OnCircle((float)i / Count);
            if (Vector2.Dot(bristle, dab.Heading) > 0.1f) continue;
            float tone = Noise(V(i * 2.3f, dab.Along / 170, i));
            var colour = tone > 0 ? dab.Colour.Tint(tone * 0.36f) : dab.Colour.Shade(tone * -0.2f);
            p.Dash(dab.From + bristle * (Radius + 3), dab.At + bristle * (Radius + 3), colour, 8);
        }
    }

    /// <summary>Brings the bare paper back. The stroke's colour shows only in the crumbs that fly off.</summary>
    static void Rub(Painter p, Dab dab) => p.Dash(dab.From, dab.At, ColouringPage.PaperColour, 64);

    /// <summary>Hairs swept back by the movement, from a dark root to a light tip.</summary>
    static void Tufts(Painter p, Dab dab)
    {
        int hairs = dab.Along == 0 ? 11 : 3;
        for (int i = 0; i < hairs; i++)
        {
            var hair = (OnCircle(dab.Luck.X + (float)i / hairs) - dab.Heading * 0.55f) * (33 + 7 * dab.Luck.Y);
            Vector2 bend = dab.At + hair * 0.6f, tip = dab.At + hair + V(hair.Y, -hair.X) * 0.16f * dab.Luck.Z;
            p.Dash(dab.At, bend, dab.Colour.Shade(0.35f), 13);
            p.Dash(bend, tip, dab.Colour.Shade(0.35f), 7.5f);
            p.Dash(dab.At, bend, dab.Colour, 9);
            p.Dash(bend, tip, dab.Colour.Tint(0.3f), 4);
        }
    }

    static void Sticker(Painter p, Dab dab, Vector2[] outline, params ReadOnlySpan<Rgb> colours)
    {
        var colour = colours[(int)(Abs(dab.Luck.Z) * 97) % colours.Length];
        var glint = dab.At + OnCircle(dab.Luck.Z) * 40;
        p.Icon(outline, dab.At.X, dab.At.Y, 24 + 6 * dab.Luck.X, colour, 30 * dab.Luck.Y);
        p.Fill(p.Shape(Outlines.Sparkle, glint.X, glint.Y, 11), Gold);
    }

    static void Eye(Painter p, Dab dab) => ColouringPage.Eye(p, dab.At, 27 + 6 * dab.Luck.X, OnCircle(dab.Luck.Y));

    static void Rainbow(Painter p, Dab dab) =>
        p.Dash(dab.From, dab.At, Rgb.Ramp(Abs(dab.Along / 330 % 2 - 1), Spectrum), 46);
}
