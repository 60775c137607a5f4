namespace Frolicade.Engine;

/// <summary>
/// Everything outside the app that it may talk to. The program and the tests each supply their own. What takes time
/// returns a task that never fails and may end on any thread; a routine waits for it with <see cref="Wait.For(Task)"/>.
/// </summary>
public sealed record Services
{
    /// <summary>The current app's services.</summary>
    public static Services Current => App.Current.Services;

    public required ILog Log { get; init; }
    public required Preferences Preferences { get; init; }
    public required Settings Settings { get; init; }
    public required IDevice Device { get; init; }
    public required IWallClock WallClock { get; init; }
    public required Links Links { get; init; }
    public required IHttp Http { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IAttribution Attribution { get; init; }
    public required IRemoteConfig RemoteConfig { get; init; }
    public required IReviewFlow Review { get; init; }
    public required IPictureFolder Pictures { get; init; }
    public required IWatchdog Watchdog { get; init; }
}
