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
    /// The colour depth of the default screen of the display that the environment names, or null when there is none to
    /// reach, or no X client library to reach it with.
    /// </summary>
    public static int? DefaultDepth()
    {
        try
        {
            nint display = XOpenDisplay(null);
            if (display == 0) return null;
            int depth = XDefaultDepth(display, XDefaultScreen(display));
            _ = XCloseDisplay(display);
            return depth;
        }
        catch (DllNotFoundException)
        {
            return null;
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
