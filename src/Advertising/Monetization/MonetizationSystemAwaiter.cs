namespace Quorvane.Monetization;

/// <summary>Tells its scene once that ads and analytics are ready, or that it has waited long enough. Its seconds are real.</summary>
public sealed class MonetizationSystemAwaiter(float _minWaitSeconds = 0, float _maxWaitSeconds = 5) : Component
{
    public Signal OnAllSystemsInitialized { get; } = new();
    public Signal OnTimeOut { get; } = new();

    public static bool AreAllSystemsInitilized() => AdsManager.Instance.IsInitialized() && FirebaseManager.Instance.IsInitialized();

    protected override void OnStart() => Run(CheckAllSystemsInitialized());

    IEnumerable<Wait> CheckAllSystemsInitialized()
    {
        float start = Time.RealNow;
        yield return Wait.RealSeconds(_minWaitSeconds);
        while (!AreAllSystemsInitilized())
        {
            yield return Wait.RealSeconds(1);
            if (Time.RealNow - start <= _maxWaitSeconds) continue;
            OnTimeOut.Raise();
            yield break;
        }
        OnAllSystemsInitialized.Raise();
    }
}
