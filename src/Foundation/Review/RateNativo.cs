using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>Asks the store for its review card, and opens the game's store page when no card comes.</summary>
public sealed class RateNativo : Singleton<RateNativo>
{
    /// <summary>How long after the flow a card may still take the focus.</summary>
    const float GraceSeconds = 0.25f;

    bool androidRateRequested;

    /// <summary>The game has kept the focus since the request, so no card has been seen.</summary>
    bool abrirUrl;

    static IReviewFlow _reviewManager => Services.Current.Review;

    public void Rate()
    {
        if (!androidRateRequested) Run(Review());
    }

    protected override void OnEnable() => Listen(App.Current.Lifecycle.Focused, hasFocus => abrirUrl &= hasFocus);

    IEnumerable<Wait> Review()
    {
        androidRateRequested = abrirUrl = true;
        var step = _reviewManager.RequestReviewInfo();
        yield return Wait.For(step);
        if (step.Result == ReviewError.NoError)
        {
            yield return Wait.Frame;
            yield return Wait.For(step = _reviewManager.LaunchReviewFlow());
        }

        bool hasFailed = step.Result != ReviewError.NoError;
        if (!hasFailed) yield return Wait.Seconds(GraceSeconds);
        androidRateRequested = false;
        if (hasFailed || abrirUrl) OpenStorePage();
    }

    static void OpenStorePage()
    {
        var store = Services.Current.Settings.Section<StoreListing>("store");
        Services.Current.Links.Open(store.googlePlayStoreUrl + store.AppId);
    }

    /// <summary>The "store" section of services.json.</summary>
    sealed record StoreListing
    {
        [JsonPropertyName("pagePrefix")] public string googlePlayStoreUrl { get; init; } = "";
        public string AppId { get; init; } = "frolicade";
    }
}
