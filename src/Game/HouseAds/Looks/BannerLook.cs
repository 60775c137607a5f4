/*
 * Draws the banner strip along the top or bottom of the window, with one of two layouts inside.
 * Strip stretches the background to the asked share of the height, while the content is laid out
 * at a fixed size and then scaled as a whole by ScaledToParent. The presence of a collapse action
 * picks the enlarged layout.
 */
using Quorvane;

namespace Frolicade;

static class BannerLook
{
    const float Width = 1900;

    /// <param name="share">Of the window's height.</param>
    /// <param name="collapse">Null for a banner that is not enlarged.</param>
    public static Widget Strip(HouseAd ad, float share, BannerPosition position, Action clicked, Action? collapse)
    {
        float side = position == BannerPosition.Top ? 1 : -1;
        var strip = new Widget("Banner") { IgnoresReserve = true, Stretch = V(1, share), BlocksPointer = true };
        // Anchors run from -1 to 1, so a share of 0.085 puts the centre at 0.915 and the strip
        // spans 0.83 to 1, flush with the window's edge.
        strip.Anchored(V(0, side * (1 - share))).Ordered(HouseAdService.BannerOrder).With(AdArt.Backdrop(ad));
        // The line lies on the side that faces the game, moved by half its thickness to stay
        // within the strip.
        strip.Attach(new Widget("Edge", 0, 5) { Stretch = V(1, 0) }).Anchored(V(0, -side), 0, side * 2.5f).With(new Image { Tint = Ink });

        var content = collapse is null ? Compact(strip, ad, clicked) : Enlarged(strip, ad, clicked, collapse, side);
        content.Add(new ScaledToParent());
        return strip;
    }

    static Widget Compact(Widget strip, HouseAd ad, Action clicked)
    {
        var row = strip.Box("Content", Width, 100);
        row.AdMark(130).At(-865, 0);
        row.Mascot(ad, 96, 96).At(-700, -2);
        row.Figure(ad.Title, 46, 480).Widget.At(-390, 0);
        row.Pitch(ad.Text, 29, 700, 76, White, TextAlign.Left).At(240, -2);
        row.CallToAction(ad, 290, 60, clicked).At(775, 3);
        return row;
    }

    static Widget Enlarged(Widget strip, HouseAd ad, Action clicked, Action collapse, float side)
    {
        var row = strip.Box("Content", Width, 260);
        row.AdMark(130).At(-865, 88);
        row.Mascot(ad, 250, 250).At(-640, -2);
        row.Figure(ad.Title, 78, 860).Widget.At(-40, 52);
        row.Pitch(ad.Text, 36, 860, 100, White).At(-40, -56);
        row.CallToAction(ad, 340, 100, clicked).At(600, 0);
        row.IconButton("Collapse", Outlines.Arrow, Purple, collapse, 80).At(880, 66).Children[0].Turned(0, 0, side * 90);
        return row;
    }

    /// <summary>Keeps its widget as large as fits its parent, whatever shape the window takes.</summary>
    sealed class ScaledToParent : WidgetComponent
    {
        /// <summary>
        /// Scales at once, so that the content is not seen at full size before the first late
        /// frame.
        /// </summary>
        protected override void OnEnable() => OnLateFrame();

        protected override void OnLateFrame()
        {
            // The smaller ratio wins: 1900 by 100 in a strip of 1520 by 90 gives 0.8 and 0.9, so
            // 0.8. The parent must be a widget.
            var room = ((Widget)Node.Parent!).Extent / Widget.Size;
            Node.Scaled(Min(room.X, room.Y));
        }
    }
}
