using Quorvane;

namespace Frolicade;

/// <summary>The main panel's cross-promotion button, which is there only when services.json has a section for it.</summary>
static class PromotionCorner
{
    const string Section = "crossPromotion";
    const float Size = 164;

    static readonly Sprite Stars = new(Size, Size, p =>
    {
        p.Fill(p.Box(0, 0, Size, Size, Size / 7), Purple.Tint(0.3f), Blue);
        p.Icon(Outlines.Star, 0, -4, 48, Gold, turn: 10);
        p.Fill(p.Shape(Outlines.Sparkle, -56, -54, 15), White);
        p.Fill(p.Shape(Outlines.Sparkle, 58, 38, 12), White);
    });

    public static void Build(Node panel)
    {
        if (!Services.Current.Settings.Has(Section)) return;
        var holder = panel.Box("Promotion corner").Anchored(Anchors.TopLeft, 138, -270).SpringsOpen(0.6f);
        var frame = holder.Slab(Size + 20, Size + 20, Cream, 34).Called("Promotion").With(new Motion { Rock = V(0, 0, 3) }, new Springy());
        var (button, image) = (frame.Add(new Button()), frame.Picture(Stars).Get<Image>());
        frame.Slab(Size + 44, 44, Red, 18).At(0, -Size / 2 - 26).Heading("settings_moregames", 25, Size + 24);

        var (link, listKey, linkKey, imageKey) = Services.Current.Settings.Section<Promotion>(Section);
        var pair = new SingleCrossPromotionButton.CrossPromoData(linkKey, imageKey);
        frame.Add<CrossPromotionButton>(listKey != ""
            ? new MultipleCrossPromotionButton(listKey) { button = button, image = image, default_sprite = Stars, default_link = link }
            : new SingleCrossPromotionButton(pair) { button = button, image = image, default_sprite = Stars, default_link = link });
    }

    /// <param name="DefaultLink">Opened until a promotion has been loaded.</param>
    /// <param name="ListKey">The remote key of a weighted list. Without it, the other two keys name a single promotion.</param>
    sealed record Promotion(string DefaultLink, string ListKey, string LinkKey, string ImageKey)
    {
        public Promotion() : this("", "", "cross_promo_link", "cross_promo_image") { }
    }
}
