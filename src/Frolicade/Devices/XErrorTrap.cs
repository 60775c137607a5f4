using System.Runtime.InteropServices;

namespace Frolicade.Desktop;

/// <summary>
/// Catches the X protocol errors raised while the window and its context are made. Left to itself, Xlib prints a broken
/// driver's first error raw and ends the process; caught, it becomes a failure to open the window, which can be told plainly.
/// </summary>
sealed unsafe class XErrorTrap : IDisposable
{
    /// <summary>The first error caught since the trap was set; the main thread alone talks to X.</summary>
    static string? caught;

    readonly nint previous;

    XErrorTrap()
    {
        caught = null;
        previous = Xlib.XSetErrorHandler(&Catch);
    }

    /// <summary>Null when the window is not an X11 one, whose errors take another way.</summary>
    public static XErrorTrap? Set(bool isX11) => isX11 ? new() : null;

    /// <summary>Waits for every request sent so far to be answered, and returns the first error among them.</summary>
    public string? Collect(nint display)
    {
        if (display != 0) Xlib.XSync(display, discard: 0);
        return caught;
    }

    public void Dispose() => Xlib.XSetErrorHandler((delegate* unmanaged<nint, Xlib.ErrorEvent*, int>)previous);

    [UnmanagedCallersOnly]
    static int Catch(nint display, Xlib.ErrorEvent* error)
    {
        caught ??= $"X error {error->ErrorCode} on request {error->RequestCode}.{error->MinorCode}";
        return 0;
    }
}
