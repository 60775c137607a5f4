namespace Frolicade;

// What a launch may bring with it: the review prompt, and a link into the game.
public sealed partial class FRD_GameManager
{
    const string PP_Launches = "num_sesiones";

    /// <summary>It may come in any case, as a link typed by hand often does; its path must be this one, whole.</summary>
    static readonly Uri PaintLink = new("frolicade://app/create_character");
    const int FirstLaunchToAsk = 2;

    public required RateScreenButtons rateScreenButtons;

    /// <summary>The latest link that the game was opened with.</summary>
    public string deeplinkURL = "";

    void AskForReviewIfDue()
    {
        bool hasRateBeeingShown = Store.GetInt(PP_HasSaidRateYes) == 1, hasNoMoreRate = Store.GetInt(PP_HasSaidNoMoreRate) == 1;
        int launches = Store.GetInt(PP_Launches) + 1;
        Store.SetInt(PP_Launches, launches);
        Store.Save();

        bool isDue = !hasRateBeeingShown && !hasNoMoreRate && launches >= FirstLaunchToAsk;
        Log.Info($">>>>RATE {hasRateBeeingShown} {hasNoMoreRate} {launches}");
        Log.Info(isDue ? ">>>>RATE YES" : ">>>>RATE NO");
        rateScreenButtons.Node.Hide();
        if (isDue) Run(rateScreenButtons.AskOnceConsentIsSettled());
    }

    /// <summary>The link of the launch waits for the main menu, which is not there yet when the party starts.</summary>
    IEnumerable<Wait> FollowLinks()
    {
        var lifecycle = App.Current.Lifecycle;
        Listen(lifecycle.DeepLinkActivated, onDeepLinkActivated);
        if (lifecycle.LaunchLink == "") yield break;
        yield return Wait.Until(() => MainMenu is not null);
        onDeepLinkActivated(lifecycle.LaunchLink);
    }

    void onDeepLinkActivated(string url)
    {
        deeplinkURL = url;
        if (!IsPaintLink(url)) return;
        if (MainMenu is { } menu) menu.OpenPaintGame();
        else Log.Error("The link to the painting screen can be followed only from the main menu.");
    }

    /// <summary>A query or a fragment changes nothing.</summary>
    static bool IsPaintLink(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var link)
        && Uri.Compare(link, PaintLink, UriComponents.SchemeAndServer | UriComponents.UserInfo | UriComponents.Path,
            UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0;
}
