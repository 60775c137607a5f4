using System.Runtime.InteropServices;

namespace Frolicade.Desktop;

/// <summary>
/// Catches the X protocol errors raised while the window and its context are made. Left to itself, Xlib prints a broken
/// driver's first error raw and ends the process; caught, it becomes a failure to open the window, which can be told plainly.
/// </summary>
sealed unsafe partial class XErrorTrap : IDisposable
{
    const string Xlib = "libX11.so.6";

    /// <summary>The first error caught since the trap was set; the main thread alone talks to X.</summary>
    static string? caught;

    readonly nint previous;

    XErrorTrap()
    {
        caught = null;
        previous = XSetErrorHandler(&Catch);
    }

    /// <summary>Null when the window is not an X11 one, whose errors take another way.</summary>
    public static XErrorTrap? Set(bool isX11) => isX11 ? new() : null;

    /// <summary>Waits for every request sent so far to be answered, and returns the first error among them.</summary>
    public string? Collect(nint display)
    {
        if (display != 0) XSync(display, discard: 0);
        return caught;
    }

    public void Dispose() => XSetErrorHandler((delegate* unmanaged<nint, XErrorEvent*, int>)previous);

    [UnmanagedCallersOnly]
    static int Catch(nint display, XErrorEvent* error)
    {
        caught ??= $"X error {error->ErrorCode} on request {error->RequestCode}.{error->MinorCode}";
        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode, RequestCode, MinorCode;
    }

    [LibraryImport(Xlib)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, XErrorEvent*, int> handler);

    [LibraryImport(Xlib)]
    private static partial int XSync(nint display, int discard);
}
