using System.Runtime.InteropServices;

namespace Frolicade.Desktop;

/// <summary>The few calls of the X client library that the game makes itself; SDL makes all the others.</summary>
static unsafe partial class Xlib
{
    const string Library = "libX11.so.6";

    [StructLayout(LayoutKind.Sequential)]
    public struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode, RequestCode, MinorCode;
    }

    /// <summary>
    /// A connection to the display that the environment names, held while SDL tries it. A server whose last client leaves
    /// starts afresh, and in that moment refuses whoever comes next, such as a question about the display that SDL turned down.
    /// </summary>
    public static Connection Hold()
    {
        try
        {
            return new(XOpenDisplay(null));
        }
        catch (DllNotFoundException)
        {
            return new(0);
        }
    }

    /// <param name="display">Zero when there is no display to reach, or no X client library to reach it with.</param>
    public sealed class Connection(nint display) : IDisposable
    {
        /// <summary>The colour depth of the default screen; null without a display.</summary>
        public int? Depth => display == 0 ? null : XDefaultDepth(display, XDefaultScreen(display));

        public void Dispose()
        {
            if (display != 0) _ = XCloseDisplay(display);
        }
    }

    /// <summary>The name by which a display was opened, read from what the library keeps; it asks nothing of the server.</summary>
    public static string NameOf(nint display) => Marshal.PtrToStringUTF8(XDisplayString(display)) ?? "";

    [LibraryImport(Library)]
    public static partial nint XSetErrorHandler(delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [LibraryImport(Library)]
    public static partial nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [LibraryImport(Library)]
    public static partial int XSync(nint display, int discard);

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(byte* name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(Library)]
    private static partial int XDefaultDepth(nint display, int screen);

    [LibraryImport(Library)]
    private static partial nint XDisplayString(nint display);
}
