namespace Frolicade.Desktop;

/// <param name="console">Where warnings and errors are repeated, and where it is told that the file cannot take them.</param>
sealed class FileLog(string path, int maxBytes, IWallClock clock, TextWriter console) : ILog
{
    readonly BoundedFile file = new(path, maxBytes, trouble => console.WriteLine(OnConsole(LogLevel.Warning, trouble)));

    public void Write(LogLevel level, string line)
    {
        file.Append($"{clock.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {line}");
        if (level != LogLevel.Info) console.WriteLine(OnConsole(level, line));
    }

    static string OnConsole(LogLevel level, string line) => $"{level}: {line}";
}
