/*
 * Measures and outlines text letter by letter from glyphs that are cut once per face and letter at
 * a master size, then scaled. Measure and Outline step by the same advances and spacing, so a
 * measured width matches what is drawn.
 */
using SkiaSharp;

namespace Frolicade.Engine;

public enum FontFace { Bold, SemiBold, Medium, Regular }

/// <summary>The game's one typeface, as outlines. Spacing is the extra room between letters, as a share of their size.</summary>
public static class Typeface
{
    public const float DisplaySpacing = 0.05f, PlainSpacing = 0.005f;

    const float MasterSize = 100, HalfCapHeight = 0.365f;

    static readonly Memo<FontFace, SKFont> Fonts =
        new(face => new(PackagedFont.Load($"Inter-{face}.ttf"), MasterSize) { LinearMetrics = true, Subpixel = true });

    static readonly Memo<(FontFace, char), (SKPath Outline, float Advance)> Glyphs = new(Cut);

    public static bool HasGlyph(char letter)
    {
        lock (Fonts) return Fonts[FontFace.Bold].ContainsGlyph(letter);
    }

    public static float Measure(ReadOnlySpan<char> text, float size, float spacing, FontFace face = FontFace.Bold)
    {
        float width = 0;
        foreach (char letter in text) width += Glyphs[(face, letter)].Advance + spacing;
        // Spacing goes only between letters, so the last one is taken off; for empty text that
        // would be negative, hence the floor of zero.
        return Max(0, width - spacing) * size;
    }

    /// <summary>A line that starts at left, with its capitals centred on y.</summary>
    internal static SKPath Outline(string text, float left, float y, float size, float spacing, FontFace face)
    {
        using var line = new SKPathBuilder();
        foreach (char letter in text)
        {
            var (outline, advance) = Glyphs[(face, letter)];
            // Glyphs sit on their baseline, which goes 0.365 of the size below y: at size 100,
            // 36.5 units lower.
            line.AddPath(outline, SKMatrix.CreateScaleTranslation(size / MasterSize, size / MasterSize, left, y + size * HalfCapHeight));
            left += (advance + spacing) * size;
        }
        return line.Detach();
    }

    static (SKPath, float) Cut((FontFace Face, char Letter) glyph)
    {
        // The cached fonts are shared, so both looking one up and using it stay under this lock,
        // as in HasGlyph.
        lock (Fonts)
        {
            var (font, letter) = (Fonts[glyph.Face], $"{glyph.Letter}");
            return (font.GetTextPath(letter, SKPoint.Empty), font.MeasureText(letter) / MasterSize);
        }
    }
}
