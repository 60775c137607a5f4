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
        foreach (var system in networkSystems)
        {
            Listen(system.OnInitializationPass, CheckEverySystemPass);
            Listen(system.OnInitializationFail, CheckEverySystemFail);
        }
        timeoutCoroutine = Run(CheckAtTimeout());
    }

    void CheckEverySystemPass()
    {
        if (!networkSystems.All(system => system.IsInitialized())) return;
        Log.Info($"{Tag} All systems pass initialization!");
        OnSystemsInitialized.Raise();
        foreach (var system in networkSystems) system.OnInitializationPass.Remove(CheckEverySystemPass);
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
        if (!networkSystems.Any(system => system.IsInitialized())) ReportFailure("All systems failed to initialze at timeout!");
    }

    void ReportFailure(string line)
    {
        Log.Info($"{Tag} {line}");
        OnSystemsFailed.Raise();
        foreach (var system in networkSystems) system.OnInitializationFail.Remove(CheckEverySystemFail);
        timeoutCoroutine?.Stop();
    }
}
