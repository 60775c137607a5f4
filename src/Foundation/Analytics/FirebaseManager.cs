/*
 * Initialize runs a routine that checks the service's dependencies, sends the events held
 * meanwhile, grants the consents and fetches the remote configuration. LogEvent reads the flag
 * that this routine clears, to choose between holding an event and passing it on. The system
 * passes only when the fetch succeeds; an unavailable dependency or any other fetch status fails
 * it.
 */
namespace Quorvane;

/// <summary>Starts the analytics service and fetches the remote configuration. Events wait while the service is being checked.</summary>
public sealed class FirebaseManager : SingletonInitializableSystem<FirebaseManager>
{
    readonly List<FirebaseEvent> eventList = [];
    /// <summary>
    /// True from construction, so events logged before Initialize runs are held too.
    /// </summary>
    bool _checkingDependencies = true;

    static IAnalytics Analytics => Services.Current.Analytics;

    public void LogEvent(string eventName, string parameterName, string parameterValue) =>
        LogEvent(eventName, new EventValue(parameterName, parameterValue));

    public void LogEvent(string eventName, params EventValue[] parameters)
    {
        if (_checkingDependencies) eventList.Add(new(eventName, parameters));
        else Analytics.LogEvent(eventName, parameters);
    }

    /// <summary>The remote value as text; empty when there is none, or none has been fetched yet.</summary>
    public string GetValue(string key) => Services.Current.RemoteConfig.GetValue(key);

    protected override void Initialize() => Run(InitFirebaseSDK());

    IEnumerable<Wait> InitFirebaseSDK()
    {
        _checkingDependencies = true;
        var check = Analytics.CheckDependencies();
        yield return Wait.For(check);

        // Cleared before the held events go out, so an event logged during the sending would pass
        // straight through and not change the list under the loop. Both steps come before the
        // result is examined, so the holding ends even when the dependencies are unavailable.
        _checkingDependencies = false;
        SendEventsNotSentDuringDependencyChecking();
        if (check.Result != DependencyStatus.Available)
        {
            Fail($"Could not resolve all Firebase dependencies: {check.Result}");
            yield break;
        }
        SetConsents();
        yield return Wait.For(InitRemoteConfig());
    }

    void SendEventsNotSentDuringDependencyChecking()
    {
        foreach (var held in eventList) Analytics.LogEvent(held.eventName, held.parameters);
        eventList.Clear();
    }

    static void SetConsents()
    {
        foreach (var type in Enum.GetValues<ConsentType>()) Analytics.GrantConsent(type);
    }

    IEnumerable<Wait> InitRemoteConfig()
    {
        Log.Info("[Quorvane.FirebaseManager] Initializing Remote Config...");
        var fetch = Services.Current.RemoteConfig.FetchAndActivate();
        yield return Wait.For(fetch);

        var (status, reason) = fetch.Result;
        if (status == FetchStatus.Success) InitializationPass();
        else Fail($"RemoteConfig status: {status}" + (status == FetchStatus.Failure ? $"\nFailure Reason:{reason}" : ""));
    }

    void Fail(string why)
    {
        Log.Error(why);
        InitializationFail();
    }

    sealed record FirebaseEvent(string eventName, EventValue[] parameters);
}
