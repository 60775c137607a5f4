using Quorvane;

namespace Frolicade.Tests;

/// <summary>The advertising systems as the game wires them, over scripted services, a moment after they have started.</summary>
sealed class AdRig : IDisposable
{
    public const string Direct = "US", Mediated = "RU";

    readonly TestApp app;

    /// <param name="settings">The members of a services.json.</param>
    public AdRig(
        string country = Direct, string settings = "", ScriptedConsent? consent = null, MemoryStore? store = null, int memory = 8192)
    {
        Memory = new(store, $"{{{settings}}}") { Device = { Country = country, MemoryMegabytes = memory } };
        Consent = consent ?? new();
        app = TestApp.With(root => root.Child("Instancer").Add(new UniqueNamedObjectInstancer(
            ("Foundation", () => FoundationSystems.Create(_ => null)),
            ("Advertising", () => AdvertisingSystems.Create(Service, Consent, new HouseMediation(Service), () => new())))), Memory);
        app.App.SetPaused(false); // The notice that comes with a launch.
        Run(2.5f);
    }

    public MemoryServices Memory { get; }
    public ScriptedAds Service { get; } = new();
    public ScriptedConsent Consent { get; }
    public AdsManager Ads => AdsManager.Instance;

    public void Run(float seconds, float fps = 10) => app.Run(seconds, fps);

    public float RunUntil(Func<bool> condition) => app.RunUntil(condition, within: 600, fps: 10);

    /// <summary>Lets what the service has said reach the main loop.</summary>
    public void Hear() => app.Frame();

    public void FillAllLoads()
    {
        while (Service.Loading.FirstOrDefault() is { } ad)
        {
            ad.AnswerLoad();
            Hear();
        }
    }

    /// <summary>Opens and closes the ad that was asked to show; returns its format, or none.</summary>
    public AdFormat WatchAd()
    {
        if (Service.All.Find(ad => ad.IsAskedToShow) is not { } ad) return AdFormat.NONE;
        ad.AnswerShow();
        ad.Close();
        Hear();
        FillAllLoads();
        return ad.Format;
    }

    public void LeaveAndReturn()
    {
        app.App.Lifecycle.Paused.Raise(true);
        app.App.Lifecycle.Paused.Raise(false);
    }

    public void Dispose() => app.Dispose();
}
