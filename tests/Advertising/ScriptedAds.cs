/*
 * Stands in for the ad and consent services so that tests decide when and how each request ends.
 * ScriptedAds makes a ScriptedAd per request and lists it in All once it loads. An ad only notes
 * that it was asked to load or show, until a test calls AnswerLoad, AnswerShow, Pay or Close,
 * which raise the matching callbacks. ScriptedConsent works alike for its form: Show keeps the
 * callback and Answer calls it.
 */
using Quorvane;

namespace Frolicade.Tests;

/// <summary>An ad service that does nothing until the test lets it, and that still answers for what has been destroyed.</summary>
sealed class ScriptedAds : IMobileAds
{
    /// <summary>
    /// Kept in the order of loading and never pruned, so tests can still make a destroyed ad
    /// answer.
    /// </summary>
    public List<ScriptedAd> All { get; } = [];
    public RequestConfiguration? Configuration { get; private set; }

    /// <summary>The id of every impression that was paid for.</summary>
    public List<string> Paid { get; } = [];

    /// <summary>
    /// These queries are evaluated afresh each time they are walked, so copy the result before
    /// doing anything that may add ads.
    /// </summary>
    public IEnumerable<ScriptedAd> Loading => All.Where(ad => ad.IsLoading);
    public IEnumerable<ScriptedAd> Open => All.Where(ad => ad.IsOpen);
    public IEnumerable<ScriptedAd> BannersOnScreen =>
        All.Where(ad => ad is { Format: AdFormat.BANNER, IsVisible: true, IsDestroyed: false });
    public string Version => "1";

    public void SetRequestConfiguration(RequestConfiguration configuration) => Configuration = configuration;

    public void Initialize(Action done) => done();

    /// <summary>
    /// A banner has no done callback, so its load is answered through Events, and it joins All only
    /// when Load is called.
    /// </summary>
    public IBannerView CreateBanner(string unitId, AdSize size, BannerPosition position) =>
        new ScriptedAd(this, AdFormat.BANNER, unitId, null);

    public void Load(AdFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, string?> done) =>
        new ScriptedAd(this, format, unitId, done).Load(request);
}

sealed class ScriptedAd(ScriptedAds service, AdFormat format, string unitId, Action<IFullScreenAd?, string?>? done)
    : IBannerView, IFullScreenAd
{
    Action<AdReward>? reward;
    /// <summary>
    /// wasUsed is never reset, so CanShow stays false after the first full-screen show, even one
    /// that failed.
    /// </summary>
    bool hasLoaded, wasUsed;

    public AdFormat Format => format;
    public string UnitId => unitId;
    public AdRequest Request { get; private set; } = new();
    /// <summary>
    /// The count is read before Load adds this ad, so the first one is ad-0.
    /// </summary>
    public AdResponse Response { get; } = new($"ad-{service.All.Count}", "Scripted");
    public ServedAdEvents Events { get; } = new();
    public bool IsLoading { get; private set; }
    public bool IsAskedToShow { get; private set; }
    public bool IsOpen { get; private set; }
    public bool IsVisible { get; private set; }
    public bool IsDestroyed { get; private set; }
    /// <summary>
    /// A loaded full-screen ad counts from the moment it is asked to show, a loaded banner only
    /// while it is visible.
    /// </summary>
    public bool HasBeenSeen => hasLoaded && (wasUsed || IsVisible);
    public bool CanShow => !wasUsed && !IsDestroyed;

    public void Load(AdRequest request)
    {
        (Request, IsLoading) = (request, true);
        service.All.Add(this);
    }

    public void Show() => IsVisible = true;

    public void Hide() => IsVisible = false;

    public void Destroy() => IsDestroyed = true;

    public void Show(Action<AdReward>? rewardEarned) => (reward, wasUsed, IsAskedToShow) = (rewardEarned, true, true);

    /// <summary>
    /// The flags change before the callbacks, which may show this ad or request another and must
    /// find the state settled. A failure passes null and a message to done, or raises LoadFailed if
    /// there is no done.
    /// </summary>
    public void AnswerLoad(bool succeeds = true)
    {
        (IsLoading, hasLoaded) = (false, succeeds);
        if (done is not null) done(succeeds ? this : null, succeeds ? null : "No fill.");
        else if (succeeds) Events.Loaded.Raise();
        else Events.LoadFailed.Raise("No fill.");
    }

    public void AnswerShow(bool succeeds = true)
    {
        (IsAskedToShow, IsOpen) = (false, succeeds);
        if (succeeds) Events.Opened.Raise();
        else Events.ShowFailed.Raise("Broken.");
    }

    /// <summary>
    /// The id is noted here so that tests can compare payments with reports. The default of 1000
    /// micros is 0.001 euros.
    /// </summary>
    public void Pay(long micros = 1000)
    {
        service.Paid.Add(Response.Id);
        Events.Paid.Raise(new(micros, "EUR"));
    }

    /// <summary>
    /// The ad is no longer open when its handlers run, and the reward comes before Closed. A show
    /// without a reward callback skips that step.
    /// </summary>
    public void Close()
    {
        IsOpen = false;
        reward?.Invoke(new("gems", 3));
        Events.Closed.Raise();
    }
}

/// <summary>A consent service that answers at once, but for its form, which waits for <see cref="Answer"/>.</summary>
sealed class ScriptedConsent : IUserMessaging, IConsentForm
{
    Action<FormError?>? dismissed;

    public ConsentStatus ConsentStatus { get; set; } = ConsentStatus.NotRequired;
    public FormError? UpdateError { get; set; }
    public FormError? LoadError { get; set; }
    public int FormsShown { get; private set; }
    public bool HasOptedIn { get; private set; }
    public bool CanRequestAds => ConsentStatus != ConsentStatus.Required;

    public PrivacyOptionsRequirementStatus PrivacyOptionsRequirementStatus =>
        ConsentStatus == ConsentStatus.NotRequired ? PrivacyOptionsRequirementStatus.NotRequired : PrivacyOptionsRequirementStatus.Required;

    public void Update(bool underAgeOfConsent, Action<FormError?> done) => done(UpdateError);

    /// <summary>
    /// Exactly one of the two arguments is not null, depending on LoadError.
    /// </summary>
    public void LoadForm(Action<IConsentForm?, FormError?> done) => done(LoadError is null ? this : null, LoadError);

    public void Show(Action<FormError?> dismissed) => (this.dismissed, FormsShown) = (dismissed, FormsShown + 1);

    /// <summary>
    /// Needs a form shown before, since Show stores the callback. The status is Obtained even after
    /// a refusal, and only HasOptedIn tells the two apart; both are set before the callback reads
    /// them.
    /// </summary>
    public void Answer(bool agrees)
    {
        (ConsentStatus, HasOptedIn) = (ConsentStatus.Obtained, agrees);
        dismissed!(null);
    }
}
