/*
 * Runs one house banner from load to destruction and keeps the room reserved on the screen in step
 * with its strip. Load and Show may come in either order: whichever comes second puts up the
 * strip. Hide takes down both strip and reserve, while the ad is kept for the next Show.
 */
using Quorvane;

namespace Frolicade;

/// <summary>A banner in a strip of its own, which the game gives up for as long as the banner shows.</summary>
sealed class HouseBanner(HouseAdService house, AdSize size, BannerPosition position) : IBannerView
{
    // Shares of the window's height.
    const float AdaptiveShare = 0.085f, ExpandedShare = 0.22f;

    HouseAd? ad;
    Widget? strip;
    bool isWanted, isExpanded, hasBeenSeen;

    public AdResponse Response { get; private set; }
    public ServedAdEvents Events { get; } = new();
    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// A fixed size is capped at 0.22, so that a tall one takes no more than an expanded banner.
    /// </summary>
    float Share => isExpanded ? ExpandedShare
        : size == AdSize.Adaptive ? AdaptiveShare
        : Min(ExpandedShare, Density.ShareOfScreenHeight(size.Height));

    public void Load(AdRequest request) => house.Answer(() =>
    {
        if (IsDestroyed) return;
        if (house.NextAd() is not { } next)
        {
            Events.LoadFailed.Raise(HouseAdService.NoFill);
            return;
        }
        (ad, Response) = next;
        isExpanded = request.Extras.ContainsKey("collapsible");
        Events.Loaded.Raise();
        if (isWanted) Show();
    });

    public void Show()
    {
        // Noted before the checks, so that a Show without an ad is made good when the load
        // answers.
        isWanted = true;
        if (ad is not { } shown || IsDestroyed || strip is not null) return;
        App.Current.Screen.Reserve = position == BannerPosition.Top ? (Share, 0) : (0, Share);
        strip = BannerLook.Strip(shown, Share, position, () => HouseAdService.Follow(shown, Events), isExpanded ? Collapse : null);
        house.Node.Attach(strip);
        // Hiding, showing and collapsing rebuild the strip, but the impression is counted once per
        // banner.
        if (hasBeenSeen) return;
        hasBeenSeen = true;
        HouseAdService.CountImpression(shown, Events);
    }

    public void Hide()
    {
        isWanted = false;
        if (strip is null) return;
        strip.Destroy();
        strip = null;
        App.Current.Screen.Reserve = default;
    }

    public void Destroy()
    {
        Hide();
        IsDestroyed = true;
    }

    void Collapse()
    {
        // Cleared first, since Show reads it for the height and the collapse button.
        isExpanded = false;
        Hide();
        Show();
    }
}
