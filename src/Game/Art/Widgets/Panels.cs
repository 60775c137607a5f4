namespace Frolicade;

/// <summary>The raised surfaces that the interface is made of.</summary>
public static class Panels
{
    const float RibbonHeight = 100;

    /// <summary>Richer than ink, which would turn a pale scene grey.</summary>
    static readonly Rgba VeilColour = new(0x34129A, 0.7f);

    static readonly Memo<(float Width, float Height, float Radius, Rgb Colour), Sprite> Slabs = new(slab =>
    {
        var (width, height, radius, colour) = slab;
        float lip = Math.Clamp(height * 0.11f, 5, 16), gloss = height > 260 ? 0 : 0.22f;
        return new(width, height, p => p.Slab(0, 0, width, height, radius, colour, lip, gloss));
    });

    static readonly Memo<(float Width, Rgb Colour), Sprite> Ribbons = new(ribbon =>
        new(ribbon.Width, RibbonHeight, p => PaintRibbon(p, ribbon.Width, ribbon.Colour)) { Margin = 120 });

    static readonly Memo<(Vector2[] Outline, float Size, Rgb Colour), Sprite> Icons = new(icon =>
        new(icon.Size, icon.Size, p => p.Icon(icon.Outline, 0, 0, icon.Size * 0.42f, icon.Colour)));

    public static Sprite SlabSprite(float width, float height, Rgb colour, float radius = 36) =>
        Slabs[(width, height, Min(radius, Min(width, height) / 2), colour)];

    public static Sprite RibbonSprite(float width, Rgb colour) => Ribbons[(width, colour)];

    extension(Node parent)
    {
        public Widget Slab(float width, float height, Rgb colour, float radius = 36) =>
            parent.Picture(SlabSprite(width, height, colour, radius));

        /// <summary>One of the <see cref="Outlines"/> as a sticker.</summary>
        public Widget Icon(Vector2[] outline, float size, Rgb colour) => parent.Picture(Icons[(outline, size, colour)]);

        /// <summary>A heading on a banner with forked tails.</summary>
        public Widget Ribbon(string textCode, float width, Rgb colour)
        {
            var ribbon = parent.Picture(RibbonSprite(width, colour));
            ribbon.Heading(textCode, 62, width - 70).At(0, 2);
            return ribbon;
        }

        /// <summary>Dims everything behind it, and keeps pointers and keys from it.</summary>
        public Widget Veil(string name, int order = Layers.Dialog)
        {
            var veil = parent.Sheet(name).Ordered(order).With(new Image { Tint = VeilColour });
            veil.BlocksPointer = true;
            return veil;
        }

        /// <summary>A hidden veil, to be shown and hidden, with a titled card on it that springs open and takes the contents.</summary>
        public (Widget Veil, Widget Card) Dialog(string name, string titleCode, float width, float height, Rgb? colour = null)
        {
            var veil = parent.Veil(name).Hidden();
            var card = veil.Slab(width, height, Cream, 56).Called("Card").SpringsOpen();
            card.Ribbon(titleCode, Min(width - 200, 760), colour ?? Purple).Anchored(Anchors.Top, 0, 6);
            return (veil, card);
        }

        /// <summary>A hidden line of news that slides up over everything whenever it is shown, and leaves by itself.</summary>
        public Widget Notice(string name, string textCode)
        {
            const float Seconds = 3, Hidden = -90, Shown = 100;
            var notice = parent.Slab(900, 104, Gold, 40).Called(name).Ordered(Layers.Prompt + 1).Anchored(Anchors.Bottom).Hidden();
            notice.Sentence(textCode, 42, 830, 60);
            var slide = new Clip("Slide", Seconds)
                .Track(y => notice.At(0, y), (0, Hidden), (0.2f, Shown + 14), (0.32f, Shown), (Seconds - 0.25f, Shown), (Seconds, Hidden));
            return notice.With(new Animator(slide.AtEnd(notice.Hide)) { UsesRealTime = true });
        }
    }

    static void PaintRibbon(Painter p, float width, Rgb colour)
    {
        var tail = Outlines.Rounded(0.1f, V(-1, -0.55f), V(1, -0.55f), V(0.6f, 0), V(1, 0.55f), V(-1, 0.55f));
        foreach (int side in BothSides)
            p.Sticker(p.Shape(tail, side * (width / 2 + 20), 20, 74, 90 - side * 90), 50, colour.Shade(0.2f), colour.Shade(0.4f));
        p.Slab(0, 0, width, RibbonHeight, 32, colour);
    }
}
