using Quorvane;

namespace Frolicade;

/// <summary>Stands in for an outside ad service: it serves the user's own inventory in turn, and draws it in the window.</summary>
public sealed class HouseAdService(HouseAdSettings settings) : Component, IMobileAds
{
    // What lies over the game, from the back to the front.
    public const int BannerOrder = Input.OverlayOrder;
    public const int ConsoleOrder = BannerOrder + 1, AdOrder = BannerOrder + 2, FormOrder = BannerOrder + 3;

    internal const string NoFill = "No fill.";

    const float AnswerSeconds = 0.1f;

    readonly HouseAd[] inventory = [.. settings.Inventory.OfType<HouseAd>().Select(WithSoundPayment)];
    int served;

    public string Version => Services.Current.Device.AppVersion;

    /// <summary>The full-screen ad that was opened last.</summary>
    internal Node? Screenful { get; set; }

    /// <summary>The game's advertising systems with this service behind them.</summary>
    public static Node WithAdvertisingSystems()
    {
        var settings = Services.Current.Settings.Section<HouseAdSettings>("houseAds");
        var house = new HouseAdService(settings);
        var consent = new HouseConsent(house, settings.AskConsent);
        return AdvertisingSystems.Create(house, consent, new HouseMediation(house), AdConsole.Create).With(house);
    }

    /// <summary>Every house ad suits every audience, and none is personalised.</summary>
    public void SetRequestConfiguration(RequestConfiguration configuration) { }

    public void Initialize(Action done) => Answer(done);

    public IBannerView CreateBanner(string unitId, AdSize size, BannerPosition position) => new HouseBanner(this, size, position);

    public void Load(AdFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, string?> done) => Answer(() =>
    {
        if (NextAd() is var (ad, response)) done(new HouseFullScreenAd(this, format, ad, response), null);
        else done(null, NoFill);
    });

    /// <summary>Answers a little later, as a real service would, even while the game stands still.</summary>
    internal void Answer(Action answer) => Run(Answering(answer));

    internal (HouseAd Ad, AdResponse Response)? NextAd() =>
        inventory.Length == 0 ? null : (inventory[served++ % inventory.Length], new($"house-{served}", "House"));

    internal static void CountImpression(HouseAd ad, ServedAdEvents events)
    {
        events.Impression.Raise();
        events.Paid.Raise(new(ad.PaysMicros.Micros, "USD"));
    }

    internal static void Follow(HouseAd ad, ServedAdEvents events)
    {
        events.Clicked.Raise();
        Services.Current.Links.Open(ad.Link);
    }

    /// <summary>
    /// An impression earns a whole number of micros, or nothing: a negative payment would reach the reports as money
    /// taken back.
    /// </summary>
    static HouseAd WithSoundPayment(HouseAd ad)
    {
        string? fault = ad.PaysMicros switch
        {
            { Refused: { } written } => $"a paysMicros of {written}, which is no whole number in range",
            { Micros: < 0 } => $"a negative paysMicros, {ad.PaysMicros.Micros}",
            _ => null,
        };
        if (fault is null) return ad;
        Log.Error($"The house ad \"{ad.Title}\" has {fault}, and is taken to pay nothing.");
        return ad with { PaysMicros = 0 };
    }

    static IEnumerable<Wait> Answering(Action answer)
    {
        yield return Wait.RealSeconds(AnswerSeconds);
        answer();
    }
}
