/*
 * Sends each line, at the level its method is named for, to the log of whichever app is current at
 * the time of the call.
 */
namespace Frolicade.Engine;

public enum LogLevel { Info, Warning, Error }

public interface ILog
{
    void Write(LogLevel level, string line);
}

/// <summary>The current app's platform log.</summary>
public static class Log
{
    public static void Info(string line) => App.Current.Services.Log.Write(LogLevel.Info, line);

    public static void Warning(string line) => App.Current.Services.Log.Write(LogLevel.Warning, line);

    public static void Error(string line) => App.Current.Services.Log.Write(LogLevel.Error, line);
}
