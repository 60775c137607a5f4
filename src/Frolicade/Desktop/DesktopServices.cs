namespace Frolicade.Desktop;

/// <summary>What stands in for the phone and its services. All data lives in one folder of the user's.</summary>
public static class DesktopServices
{
    const int LogBytes = 512 * 1024, EventBytes = 1024 * 1024;

    /// <summary>Many times what any set of addresses, ids and house ads needs; a larger file is a mistake, not a configuration.</summary>
    const int SettingsBytes = 4 * 1024 * 1024;

    /// <summary>Opens the services where the environment says they are. SDL must be running.</summary>
    public static Services Open() => Open(Home(), Variable("FROLICADE_SERVICES"), Console.Error);

    /// <summary>The log alone, which repeats nothing on the console: for a failure that is told there already, and may come before the services.</summary>
    public static ILog QuietLog() => OpenLog(Home(), new SystemClock(), TextWriter.Null);

    /// <param name="settingsFile">Null for the services.json in the home folder, which need not exist.</param>
    /// <param name="console">Where warnings and errors are repeated.</param>
    public static Services Open(string home, string? settingsFile, TextWriter console)
    {
        var clock = new SystemClock();
        var log = OpenLog(home, clock, console);
        string settingsPath = settingsFile ?? Path.Combine(home, "services.json");
        var settings = new Settings(ReadSettings(settingsPath, isNamed: settingsFile is not null, log), log, settingsPath);
        EventFile Events(string name) => new(new(Path.Combine(home, name), EventBytes, trouble => log.Write(LogLevel.Warning, trouble)), clock);
        return new()
        {
            Log = log,
            Preferences = new(new PreferencesFile(home, log, new Disk(), FRD_GameManager.StoredChecks)),
            Settings = settings,
            Device = new SdlDevice(),
            WallClock = clock,
            Links = new(new SdlBrowser()),
            Http = new WebClient(),
            Analytics = new FileAnalytics(Events("analytics.jsonl")),
            Attribution = new FileAttribution(Events("attribution.jsonl")),
            RemoteConfig = new LocalRemoteConfig(settings),
            Review = new FixedReviewFlow(),
            Pictures = new PictureFolder(UsersPictures() ?? home, log, new Disk()),
            Watchdog = new ThreadWatchdog(TimeSpan.FromSeconds(5)),
        };
    }

    static FileLog OpenLog(string home, IWallClock clock, TextWriter console) =>
        new(Path.Combine(home, "log.txt"), LogBytes, clock, console);

    static string Home() => Variable("FROLICADE_HOME") ?? DefaultHome();

    static string? Variable(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    static string DefaultHome() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Frolicade");

    static string? UsersPictures() =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify) is { Length: > 0 } path
            ? path
            : null;

    /// <summary>Reads only a plain file, since a pipe would keep the game waiting, and says in one line what is wrong with any other.</summary>
    /// <param name="isNamed">Whether the environment names the file, which must then exist.</param>
    static string? ReadSettings(string path, bool isNamed, ILog log)
    {
        var entry = Entries.At(path);
        if (entry == Entry.None && !isNamed) return null;
        if (entry is Entry.Folder or Entry.Other)
        {
            log.Write(LogLevel.Error, $"{path} is {Entries.Named(entry)}, so it is not read and the defaults apply.");
            return null;
        }
        try
        {
            if (ReadAtMost(path, SettingsBytes) is { } text) return text;
            log.Write(LogLevel.Error, $"{path} is larger than {SettingsBytes >> 20} MiB, so it is not read and the defaults apply.");
            return null;
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            log.Write(LogLevel.Error, $"{path} cannot be read, so the defaults apply. {fault.Message}");
            return null;
        }
    }

    /// <summary>The text of a file, or null if it holds more bytes than that; its size is not trusted, since it may still grow.</summary>
    static string? ReadAtMost(string path, int maxBytes)
    {
        using var file = PlainFile.OpenToRead(path);
        var kept = new MemoryStream();
        byte[] chunk = new byte[64 * 1024];
        for (int read; (read = file.Read(chunk)) > 0; kept.Write(chunk, 0, read))
        {
            if (kept.Length + read > maxBytes) return null;
        }
        kept.Position = 0;
        using var text = new StreamReader(kept); // Reads a byte order mark as a whole-file read does.
        return text.ReadToEnd();
    }

    sealed class SystemClock : IWallClock
    {
        public DateTimeOffset Now => DateTimeOffset.Now;
    }
}
