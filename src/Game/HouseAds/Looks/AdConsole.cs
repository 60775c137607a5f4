/*
 * Builds the developers' panel: a log that AdsDebugger writes to, a row of keys that drive the ad
 * managers, and a tab that folds the panel away. Create is handed to the advertising systems as
 * the maker of their console. Most keys are a slab from Key with either an action or a component
 * that does the work; FormatKey adds both, and lets the component's signals set the key's
 * brightness.
 */
using Quorvane;
using Quorvane.DEBUG;

namespace Frolicade;

/// <summary>The ad log and the test buttons, on a panel that folds away behind a tab. It is for developers, and only in English.</summary>
static class AdConsole
{
    /// <summary>
    /// Six keys, each drawn 176 wide at a pitch of 194, take 1146 of the panel's 1180. A seventh
    /// would need a second row, for which the grid has no pitch.
    /// </summary>
    const float Width = 1180, Height = 400, TextSize = 20, ButtonWidth = 186, ButtonPitch = 194;

    public static Node Create()
    {
        var window = new Widget("AdsManagerDebugger") { IgnoresReserve = true, Stretch = Vector2.One, Order = HouseAdService.ConsoleOrder };
        var safeArea = window.Sheet("Safe area").With(new SafeAreaResizer());
        // The panel's top edge lies 64 below that of the safe area, which clears the tab: 44 high
        // and centred at 32, it ends at 54.
        var panel = safeArea.Slab(Width, Height, Ink, 24).Anchored(Anchors.Top, 0, -Height / 2 - 64);
        panel.BlocksPointer = true;
        var log = panel.Box("Log", Width - 48, AdsDebugger.MostLines * TextSize * 1.25f).At(0, 34);
        window.Add(new AdsDebugger(log.Add(new Label("", TextSize) { IsDisplay = false, Colour = White, Align = TextAlign.Left })));

        var buttons = panel.Box("Buttons").Anchored(Anchors.Bottom, 0, 48).With(new GridLayout(6, V(ButtonPitch, 0)));
        Key(buttons, "Remove ads", Red).Add(new RemoveAdsButton());
        Key(buttons, "Restore ads", Green).Add(new RestoreAdsButton());
        Key(buttons, "Interstitial", Blue).Add(new ShowInterstitialButton());
        FormatKey(buttons, "Rewarded", AdFormat.REWARDED, () => AdsManager.Instance.ShowRewarded());
        FormatKey(buttons, "Rewarded int.", AdFormat.REWARDED_INTERSTITIAL, () => AdsManager.Instance.ShowRewardedInterstitial());
        Key(buttons, "Next banner", Purple, NextBanner);
        // The tab hangs from the safe area, not from the panel, or it would vanish with the panel
        // and could not bring it back.
        Key(safeArea, "Ad console", Gold, () => panel.Active = !panel.Active).Anchored(Anchors.Top, 0, -32);
        return window;
    }

    /// <summary>Acts as a new game that would like a collapsible banner.</summary>
    static void NextBanner()
    {
        CollapsibleBannerManager.Instance.DestroyBanner();
        CollapsibleBannerManager.Instance.ShowBanner(isCollapsible: true, newGame: true);
    }

    static void FormatKey(Widget parent, string caption, AdFormat format, Action show)
    {
        const float dimmed = 0.35f;
        var key = Key(parent, caption, Orange, show);
        var readiness = key.Add(new ButtonAdFormat(format));
        // Dimmed until onLoaded is raised and again after onShown. This changes only the look: the
        // button keeps its action.
        key.Alpha = dimmed;
        readiness.onLoaded.Add(() => key.Alpha = 1);
        readiness.onShown.Add(() => key.Alpha = dimmed);
    }

    static Widget Key(Widget parent, string caption, Rgb colour, Action? clicked = null)
    {
        var key = parent.Slab(ButtonWidth - 10, 44, colour, 16).Called(caption).With(new Button(clicked), new Springy());
        key.Figure(caption, 21, ButtonWidth - 28);
        return key;
    }
}
