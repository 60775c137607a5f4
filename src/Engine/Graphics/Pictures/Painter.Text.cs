using SkiaSharp;
using static Frolicade.Engine.Palette;

namespace Frolicade.Engine;

// Lettering painted here is for numbers and names; what a player reads in their language belongs in a Label.
public sealed partial class Painter
{
    /// <summary>The outline of one line of text, centred on (x, y).</summary>
    public SKPath Lettering(string text, float x, float y, float size, float spacing = Typeface.DisplaySpacing, FontFace face = default) =>
        Keep(Typeface.Outline(text, x - Typeface.Measure(text, size, spacing, face) / 2, y, size, spacing, face));

    /// <summary>Display text, to be given in capitals: fattening closes up small letters such as "e" and "i".</summary>
    public void Text(string text, float x, float y, float size, Rgb? colour = null, FontFace face = default) =>
        Sticker(Lettering(text, x, y, size, face: face), size, colour?.Tint(0.65f) ?? White, colour ?? Cream, size * 0.019f);

    public void PlainText(string text, float x, float y, float size, Rgb colour, FontFace face = default) =>
        Fill(Lettering(text, x, y, size, Typeface.PlainSpacing, face), colour, grow: size * 0.008f);
}
