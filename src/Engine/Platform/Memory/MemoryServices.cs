namespace Frolicade.Engine;

/// <summary>Services that touch nothing outside the process and remember what they were told, for runs without a window.</summary>
public sealed class MemoryServices : ILog, IBrowser, IWallClock
{
    readonly List<(LogLevel Level, string Line)> log = [];

    /// <param name="store">The <see cref="Store"/> of an earlier run, to restart over it.</param>
    /// <param name="settings">The text of a services.json.</param>
    public MemoryServices(MemoryStore? store = null, string? settings = null)
    {
        Store = store ?? new();
        var parsed = new Settings(settings, this);
        Services = new()
        {
            Log = this,
            Preferences = new(Store),
            Settings = parsed,
            Device = Device,
            WallClock = this,
            Links = new(this),
            Http = Http,
            Analytics = Analytics,
            Attribution = Attribution,
            RemoteConfig = new LocalRemoteConfig(parsed),
            Review = new FixedReviewFlow(),
            Pictures = Pictures,
            Watchdog = new MemoryWatchdog(),
        };
    }

    /// <summary>What to give the app. Swap one service before that with <c>Services = Services with { ... }</c>.</summary>
    public Services Services { get; set; }

    public MemoryStore Store { get; }
    public MemoryDevice Device { get; } = new();
    public MemoryHttp Http { get; } = new();
    public MemoryAnalytics Analytics { get; } = new();
    public MemoryAttribution Attribution { get; } = new();
    public MemoryPictures Pictures { get; } = new();
    public List<string> OpenedLinks { get; } = [];

    /// <summary>The wall clock stands still unless it is set.</summary>
    public DateTimeOffset Now { get; set; } = new(2025, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public IEnumerable<string> Lines => log.Select(entry => entry.Line);
    public IEnumerable<string> Warnings => LinesAt(LogLevel.Warning);

    /// <summary>Every line at error level, which includes the exceptions that <see cref="App.Faults"/> counts.</summary>
    public IEnumerable<string> Errors => LinesAt(LogLevel.Error);

    void ILog.Write(LogLevel level, string line) => log.Add((level, line));

    bool IBrowser.Open(Uri address)
    {
        OpenedLinks.Add(address.OriginalString);
        return true;
    }

    IEnumerable<string> LinesAt(LogLevel level) => log.Where(entry => entry.Level == level).Select(entry => entry.Line);
}
