/*
 * Listens to the pass and fail signals of the given systems and runs a timeout beside them. Each
 * signal makes it look at all the systems again, so the last one to settle triggers the report.
 * Success and failure are unsubscribed separately: after a reported failure, late passes can still
 * raise OnSystemsInitialized.
 */
namespace Quorvane;

/// <summary>Watches the systems that need the network, and tells once when all have passed and once when none will.</summary>
public sealed class NetworkInitializationChecker(params InitializableSystem[] networkSystems) : Singleton<NetworkInitializationChecker>
{
    const string Tag = "[NetworkInitializationChecker]";

    Routine? timeoutCoroutine;

    public float timeoutSecondsToFail { get; init; } = 30;
    public Signal OnSystemsInitialized { get; } = new();
    public Signal OnSystemsFailed { get; } = new();

    protected override void OnWake()
    {
        Log.Info($"{Tag} Awake");
        base.OnWake();
        SubscribeToPass();
        SubscribeToFail();
        timeoutCoroutine = Run(CheckAtTimeout());
    }

    void CheckEverySystemPass()
    {
        if (!networkSystems.All(system => system.IsInitialized())) return;
        Log.Info($"{Tag} All systems pass initialization!");
        OnSystemsInitialized.Raise();
        UnsubscribeToPass();
        timeoutCoroutine?.Stop();
    }

    void CheckEverySystemFail()
    {
        if (networkSystems.All(system => system.initializationStatus == InitializationStatus.FAIL))
        {
            ReportFailure("All systems failed to initialze!");
        }
    }

    IEnumerable<Wait> CheckAtTimeout()
    {
        yield return Wait.RealSeconds(timeoutSecondsToFail);
        CheckEverySystemNotPass();
    }

    void CheckEverySystemNotPass()
    {
        // One initialized system is enough to prevent the timeout failure. If one of two has
        // passed and the other is pending, nothing is raised here, and the subscriptions stay for
        // a later result.
        if (!networkSystems.Any(system => system.IsInitialized())) ReportFailure("All systems failed to initialze at timeout!");
    }

    void ReportFailure(string line)
    {
        Log.Info($"{Tag} {line}");
        OnSystemsFailed.Raise();
        UnsubscribeToFail();
        // When all systems fail early, a timer left running would find none initialized and report
        // the failure a second time.
        timeoutCoroutine?.Stop();
    }

    void SubscribeToPass() => Array.ForEach(networkSystems, system => Listen(system.OnInitializationPass, CheckEverySystemPass));

    void SubscribeToFail() => Array.ForEach(networkSystems, system => Listen(system.OnInitializationFail, CheckEverySystemFail));

    void UnsubscribeToPass() => Array.ForEach(networkSystems, system => system.OnInitializationPass.Remove(CheckEverySystemPass));

    void UnsubscribeToFail() => Array.ForEach(networkSystems, system => system.OnInitializationFail.Remove(CheckEverySystemFail));
}
