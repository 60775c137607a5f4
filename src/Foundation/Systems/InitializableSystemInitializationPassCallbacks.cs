namespace Quorvane;

/// <summary>Start-up order between systems: each group waits for its systems, one after another, and then calls back once.</summary>
public sealed class InitializableSystemInitializationPassCallbacks(params InitializableSystemInitializationPassCallbacks.Config[] configs)
    : Component
{
    /// <summary>Time-outs with a meaning of their own; a positive one waits that many real seconds for a pass.</summary>
    public const float UntilPass = 0, UntilPassOrFail = -1;

    public float checkSecondsInverval { get; init; } = 1;

    protected override void OnStart()
    {
        foreach (var config in configs)
        {
            if (config.timeouts.Length >= config.systems.Length) Run(CallbackAfterSystemsPass(config));
            else Log.Error($"[{Node.Path}] A start-up group has fewer time-outs than systems and is not run.");
        }
    }

    IEnumerable<Wait> CallbackAfterSystemsPass(Config config)
    {
        foreach (var (system, timeout) in config.systems.Zip(config.timeouts))
        {
            yield return Wait.For(timeout switch
            {
                < 0 => system.WaitToPassOrFail(checkSecondsInverval),
                > 0 => system.WaitToInitializeOrTimeOut(Time.RealNow, timeout, checkSecondsInverval),
                _ => system.WaitToInitialize(checkSecondsInverval),
            });
        }
        config.callbacks();
    }

    public sealed record Config(InitializableSystem[] systems, float[] timeouts, Action callbacks);
}
