/*
 * Supplies the backdrop, mascot, ad mark, pitch and link button from which BannerLook and
 * FullScreenLook compose their ads. The widget helpers extend the parent, add themselves to it and
 * return the new widget for the caller to place. Sizes inside a piece follow from those passed in,
 * so one helper serves a thin strip and a whole window.
 */
namespace Frolicade;

/// <summary>What banners and full-screen ads are both made of.</summary>
static class AdArt
{
    /// <summary>
    /// One sprite is kept per colour and shared by the ads that use it. The box overlaps the sprite
    /// on all sides, so its edges stay out of sight.
    /// </summary>
    static readonly Memo<Rgb, Sprite> Backdrops = new(colour =>
        new(2, 256, p => p.Fill(p.Box(0, 0, 20, 260, 0), colour.Tint(0.18f), colour.Shade(0.4f))) { Margin = 0 });

    public static Image Backdrop(HouseAd ad) => new(Backdrops[ad.Backdrop]);

    extension(Widget parent)
    {
        /// <summary>The ad's monster, swaying before a wheel of light.</summary>
        public Widget Mascot(HouseAd ad, float size, float lightSize)
        {
            var spot = parent.Box("Mascot");
            spot.WheelOfLight(lightSize);
            var figure = spot.Picture(ad.Figure, size);
            // The bob runs at twice the rate of the tilt, and both are zero at whole times, so the
            // loop joins. Real time keeps it moving while the game is paused.
            spot.Add(new Animator(new Clip("Sway", 4).Looping()
                .Pose(time => figure.Turned(0, 0, 3 * Sin(time * PI)).At(0, size * 0.015f * Sin(time * Tau))))
            { UsesRealTime = true });
            return spot;
        }

        /// <summary>The mark that tells an ad from the game.</summary>
        public Widget AdMark(float width)
        {
            var mark = parent.Slab(width, width * 0.3f, Gold, 16);
            mark.Sentence("ad_mark", width * 0.18f, width * 0.86f, width * 0.24f);
            return mark;
        }

        public Widget Pitch(string text, float size, float width, float height, Rgb colour, TextAlign align = TextAlign.Centre) =>
            parent.Box("Pitch", width, height).With(new Label(text, size) { IsDisplay = false, Colour = colour, Align = align });

        public Widget CallToAction(HouseAd ad, float width, float height, Action clicked)
        {
            var button = parent.Slab(width, height, Green, height * 0.36f).Clickable("Ad link", clicked);
            // The caption leaves a quarter of the height free at either side: 290 of a 340 by 100
            // button.
            button.Figure(ad.Action, height * 0.46f, width - height * 0.5f).Widget.At(0, 2);
            return button;
        }
    }
}
