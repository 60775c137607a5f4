using System.Runtime.InteropServices;

namespace Frolicade.Desktop;

/// <summary>
/// Ends the game plainly when its X display goes away under it. Left alone, Xlib prints its own message and ends the
/// process, under SDL too; this tells it as every other failure of the display is told, and first saves what the player
/// keeps.
/// </summary>
public static unsafe class XDisplayLoss
{
    /// <summary>
    /// What the player keeps, saved on the way out as at a quit. It runs wherever the main thread was talking to X,
    /// perhaps in the middle of a frame, so it must touch nothing of the scene; nor may it talk to X.
    /// </summary>
    internal static Action? Keep { get; set; }

    /// <summary>Handles the loss of the connection from now on, and returns the handler that was in place.</summary>
    internal static nint Watch() => Xlib.XSetIOErrorHandler(&Lost);

    internal static void Unwatch(nint previous) => Xlib.XSetIOErrorHandler((delegate* unmanaged<nint, int>)previous);

    /// <summary>Tells of the loss, saves what the player keeps, and returns the code that the program ends with.</summary>
    /// <param name="log">A log that repeats nothing on the console.</param>
    public static int End(string displayName, TextWriter console, ILog log, Action? keep)
    {
        NoDisplayException.Lost($"The connection to X display {displayName} broke.").Tell(console, log);
        try
        {
            keep?.Invoke();
        }
        catch (Exception fault)
        {
            log.Write(LogLevel.Error, $"What the player keeps could not be saved. {fault}");
        }
        return NoDisplayException.ExitCode;
    }

    /// <summary>An I/O error handler must not return to Xlib, which would end the process on its own terms.</summary>
    [UnmanagedCallersOnly]
    static int Lost(nint display)
    {
        int code = NoDisplayException.ExitCode;
        try
        {
            code = End(Xlib.NameOf(display), Console.Error, DesktopServices.QuietLog(), Keep);
        }
        catch (Exception)
        {
            // Nothing may leave this handler; the exit below still says that the game did not end well.
        }
        Environment.Exit(code);
        return code;
    }
}
