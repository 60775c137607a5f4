namespace Frolicade.Desktop;

sealed class FileLog(BoundedFile file, IWallClock clock, TextWriter console) : ILog
{
    public void Write(LogLevel level, string line)
    {
        file.Append($"{clock.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {line}");
        if (level != LogLevel.Info) console.WriteLine($"{level}: {line}");
    }
}
