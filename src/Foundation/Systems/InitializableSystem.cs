/*
 * Drives a start through its states: StartInitialization sets PENDING and calls the subclass's
 * Initialize, which reports back through InitializationPass or InitializationFail. A failure
 * schedules StartInitialization again after a delay from Backoff. Other code follows the outcome
 * through the two signals, or by running one of the wait routines, which poll the status.
 */
namespace Quorvane;

public enum InitializationStatus { NONE, PASS, FAIL, PENDING }

/// <summary>A service that starts asynchronously and may fail. A failed start is retried for ever, at growing intervals.</summary>
public abstract class InitializableSystem : Component
{
    int _initializationRetryCount;
    InitializationStatus _initializationStatus;

    public InitializationStatus initializationStatus => _initializationStatus;
    public Signal OnInitializationPass { get; } = new();
    public Signal OnInitializationFail { get; } = new();

    /// <summary>False for a system that waits for someone to call <see cref="StartInitialization"/>.</summary>
    protected bool _initializeOnStart { get; init; } = true;

    string ShortName => GetType().Name;

    public bool IsInitialized() => initializationStatus == InitializationStatus.PASS;

    public void StartInitialization()
    {
        Log.Info($"[{ShortName}.StartInitialization]");
        // Set before Initialize, which may pass or fail at once; set afterwards, it would
        // overwrite that result.
        _initializationStatus = InitializationStatus.PENDING;
        Initialize();
    }

    public IEnumerable<Wait> WaitToInitialize(float waitInterval) => Poll(IsInitialized, waitInterval);

    /// <summary>
    /// With a start of 10 and a maximum of 5 it ends at the first check at or after 15. It does not
    /// tell a pass from a time-out, so ask IsInitialized afterwards.
    /// </summary>
    public IEnumerable<Wait> WaitToInitializeOrTimeOut(float realStartTime, float maxTime, float waitInterval) =>
        Poll(() => IsInitialized() || Time.RealNow - realStartTime >= maxTime, waitInterval);

    public IEnumerable<Wait> WaitToPassOrFail(float waitInterval) =>
        Poll(() => initializationStatus is InitializationStatus.PASS or InitializationStatus.FAIL, waitInterval);

    /// <summary>Begins an attempt, which ends, at once or later, in one pass or one failure.</summary>
    protected abstract void Initialize();

    protected override void OnStart()
    {
        if (_initializeOnStart) StartInitialization();
    }

    protected void InitializationPass()
    {
        Log.Info($"[{ShortName}.Initialize]: PASS");
        _initializationStatus = InitializationStatus.PASS;
        OnInitializationPass.Raise();
    }

    protected void InitializationFail()
    {
        // Outside PENDING a failure is dropped, so an attempt that reports it twice in a row
        // schedules one retry.
        if (initializationStatus != InitializationStatus.PENDING) return;
        Log.Error($"[{ShortName}.Initialize]: FAIL");
        _initializationStatus = InitializationStatus.FAIL;
        OnInitializationFail.Raise();

        // Counted up first, so the first failure waits 2 seconds, and the sixth and later ones 64.
        float delay = Backoff.GetRetryDelay(++_initializationRetryCount);
        Log.Info($"[{ShortName}.Initialize]: RETRY after {delay} seconds");
        StartInitializationWithDelay(delay);
    }

    void StartInitializationWithDelay(float delay) => After(delay, StartInitialization);

    static IEnumerable<Wait> Poll(Func<bool> isOver, float waitInterval)
    {
        while (!isOver()) yield return Wait.RealSeconds(waitInterval);
    }
}
