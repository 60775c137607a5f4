/*
 * Draws the ad that fills the window: mascot and sparkles on the left and around, the offer with
 * its link on the right, the close button in the corner. Create only wires the two actions it is
 * given; HouseFullScreenAd attaches the result, and closes it. For rewarded formats it then calls
 * RewardNotice on the same screen and counts down in the text returned.
 */
using Quorvane;

namespace Frolicade;

static class FullScreenLook
{
    /// <summary>
    /// Offsets from the middle of the screen, with the size of each star.
    /// </summary>
    static readonly (float X, float Y, float Size)[] Sparkles =
        [(-860, 250, 70), (-130, 330, 54), (-820, -340, 50), (-90, -330, 76), (330, 430, 44), (860, -400, 62), (-560, 440, 42)];

    public static Widget Create(HouseAd ad, Action clicked, Action closed)
    {
        var screen = new Widget("Full-screen ad") { IgnoresReserve = true, Stretch = Vector2.One, BlocksPointer = true };
        screen.Ordered(HouseAdService.AdOrder).With(AdArt.Backdrop(ad));
        screen.Mascot(ad, 820, 1500).At(-470, -20);
        foreach (var (i, (x, y, size)) in Sparkles.Index())
        {
            // Periods run from 1.2 to 2.22, so the stars drift out of step; colours start over
            // when the palette runs out.
            screen.Icon(Outlines.Star, size, Party[i % Party.Length]).At(x, y).Pulses(1.3f, period: 1.2f + i * 0.17f);
        }
        Offer(screen, ad, clicked).At(430, 0);

        screen.AdMark(200).Anchored(Anchors.TopLeft, 140, -72);
        var close = screen.IconButton("Close ad", Symbols.Cross, Red, closed).Anchored(Anchors.TopRight, -96, -88);
        // Any seat may close the ad, whoever's turn it is.
        close.Get<Button>().PressedBy = App.Current.Input.Seats.Anyone;
        return screen;
    }

    /// <summary>Adds the line that says how the reward stands.</summary>
    public static SetText RewardNotice(Widget screen)
    {
        var pill = screen.Slab(560, 84, Cream, 42).Anchored(Anchors.TopRight, -470, -86);
        pill.Icon(Outlines.Star, 84, Gold).Anchored(Anchors.Left, 44, 2);
        // This text is only the first filling: the countdown replaces it until the reward is due.
        return pill.Sentence("ad_reward_earned", 38, 430, 60).At(34, 0).Get<SetText>();
    }

    static Widget Offer(Widget screen, HouseAd ad, Action clicked)
    {
        var offer = screen.Box("Offer").SpringsOpen();
        offer.Box("Title", 860, 260).At(0, 200).Add(new Label(ad.Title, 112) { Colour = Gold });
        offer.Slab(820, 270, Cream, 56).At(0, -100).Pitch(ad.Text, 46, 720, 160, Ink).At(0, 22);
        offer.Box("Beckon").At(0, -262).Pulses().CallToAction(ad, 480, 128, clicked);
        return offer;
    }
}
