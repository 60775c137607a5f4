/*
 * Turns marked-up text into coloured, wrapped lines that fit a box. Painting first strips the
 * colour tags, which leaves bare text and a parallel list with one colour per letter. It then
 * tries ever smaller sizes, wrapping anew at each, until the lines fit. Lines are index ranges
 * into that bare text, so text, colours and ranges must come from the same stripping.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Frolicade.Engine;

public enum TextAlign { Centre, Left }

/// <param name="IsDisplay">Outlined capitals, as against a plain sentence.</param>
/// <param name="Colour">Null for white display text, and for plain text in ink.</param>
public readonly record struct TextStyle(float Size, bool IsDisplay, Rgb? Colour, TextAlign Align, FontFace Font = FontFace.Bold);

/// <summary>
/// Text set in a box: wrapped between words, and shrunk until it fits. A stretch may be dyed with
/// &lt;color=#RRGGBB&gt; and &lt;/color&gt;. Equal texts are equal pictures, so a number that comes back is not painted again.
/// </summary>
public sealed partial class TextPicture : Picture
{
    const float LineHeight = 1.22f, Shrink = 0.95f, SmallestSize = 6;

    readonly (string Text, TextStyle Style, Vector2 Box) key;

    public TextPicture(string text, TextStyle style, Vector2 box) : base(box)
    {
        key = (text, style, box);
        Margin = style.Size * 0.4f;
    }

    /// <summary>The height of the letters once the text has been shrunk to fit.</summary>
    public float FittedSize => Fit(Unmark().Text).Size;

    TextStyle Style => key.Style;
    float Spacing => Style.IsDisplay ? Typeface.DisplaySpacing : Typeface.PlainSpacing;

    public override bool Equals(object? obj) => obj is TextPicture other && key == other.key;

    public override int GetHashCode() => key.GetHashCode();

    protected internal override void Paint(Painter painter)
    {
        var (text, colours) = Unmark();
        var (size, lines) = Fit(text);
        foreach (var (row, (start, end)) in lines.Index())
        {
            // The block of lines is centred on y = 0: three lines sit at -1, 0 and 1 times the
            // line height.
            float slack = (Size.X - Width(text, start, end, size)) / 2, y = (row - (lines.Count - 1) / 2f) * size * LineHeight;
            float x = -Size.X / 2 + (Style.Align == TextAlign.Centre ? slack : 0);
            for (int from = start, to = start; from < end; from = to)
            {
                while (to < end && colours[to] == colours[from]) to++;
                float width = Width(text, from, to, size);
                if (Style.IsDisplay) painter.Text(text[from..to], x + width / 2, y, size, colours[from], Style.Font);
                else painter.PlainText(text[from..to], x + width / 2, y, size, colours[from] ?? Palette.Ink, Style.Font);
                // Width leaves out the gap after a run's last letter, so it is added here; without
                // it the letters would close up wherever the colour changes.
                x += width + Spacing * size;
            }
        }
    }

    /// <summary>The bare text, and the colour of each of its letters.</summary>
    (string Text, List<Rgb?> Colours) Unmark()
    {
        var (text, colours, colour) = ("", new List<Rgb?>(), Style.Colour);
        foreach (var (i, piece) in ColourTag().Split(key.Text.Replace("\r", "")).Index())
        {
            // Split also returns what the pattern's single group captured, so text and tags
            // alternate, with tags at odd places. Another capturing group would upset this.
            bool isTag = i % 2 == 1;
            if (isTag) colour = piece.StartsWith('/') ? Style.Colour : Dye(piece["color=".Length..]);
            else text += Style.IsDisplay ? piece.Replace("ß", "SS").ToUpperInvariant() : piece;
            while (colours.Count < text.Length) colours.Add(colour);
        }
        return (text, colours);
    }

    /// <summary>
    /// Takes only names that ColourTag lets through. A name added there needs a case here too, or
    /// it falls through to the hexadecimal parse and throws.
    /// </summary>
    static Rgb Dye(string name) => name switch
    {
        "white" => Palette.White,
        "yellow" => Palette.Gold,
        "pink" => Palette.Pink,
        _ => int.Parse(name[1..], NumberStyles.HexNumber),
    };

    (float Size, List<(int Start, int End)> Lines) Fit(string text)
    {
        for (float size = Style.Size; ; size *= Shrink)
        {
            var lines = Wrap(text, size);
            // The first line takes up size and each further one 1.22 times that: three lines at
            // size 10 need 34.4.
            bool fits = size * (1 + (lines.Count - 1) * LineHeight) <= Size.Y
                && lines.TrueForAll(line => Width(text, line.Start, line.End, size) <= Size.X);
            // Gives up at the first size below 6, so a long text can still overflow its box.
            if (fits || size < SmallestSize) return (size, lines);
        }
    }

    List<(int Start, int End)> Wrap(string text, float size)
    {
        List<(int, int)> lines = [];
        for (int start = 0, lastGap = -1, i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] is not (' ' or '\n')) continue;
            // Breaks at the previous gap once the word ending at i no longer fits. In "ab cd",
            // with room for three letters, i = 5 ends the first line at 2 and the next starts at
            // 3, dropping the space. A word too wide by itself stays whole, since no gap then lies
            // past start.
            if (lastGap > start && Width(text, start, i, size) > Size.X) EndLineAt(lastGap);
            if (i == text.Length || text[i] == '\n') EndLineAt(i);
            lastGap = i;

            void EndLineAt(int end)
            {
                lines.Add((start, end));
                start = end + 1;
            }
        }
        return lines;
    }

    float Width(string text, int start, int end, float size) => Typeface.Measure(text.AsSpan(start..end), size, Spacing, Style.Font);

    [GeneratedRegex("<(color=(?:#[0-9A-Fa-f]{6}|white|yellow|pink)|/color)>")]
    private static partial Regex ColourTag();
}
