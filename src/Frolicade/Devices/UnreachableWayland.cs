using System.Runtime.InteropServices;

namespace Frolicade.Desktop;

/// <summary>
/// Where no Wayland display can be reached, as in a container, a root shell or a remote login that has no runtime folder,
/// SDL still tries Wayland before X11, and the Wayland library prints why it failed on standard error, ahead of anything
/// the game says. The library's messages are then dropped: the failure is certain, and the log says why when no other
/// display is found. Where Wayland can be reached, its messages are left alone.
/// </summary>
static unsafe class UnreachableWayland
{
    const string Library = "libwayland-client.so.0", SetHandler = "wl_log_set_handler_client";

    /// <summary>Must come before SDL loads the library; the handle is kept, so that SDL's own loading finds the same one.</summary>
    /// <returns>Why Wayland cannot be reached, for the log of a start that finds no display; null when it can.</returns>
    public static string? Quieten()
    {
        if (IsReachable()) return null;
        if (NativeLibrary.TryLoad(Library, out nint library) && NativeLibrary.TryGetExport(library, SetHandler, out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<byte*, nint, void>, void>)setHandler)(&Drop);
        return "Wayland cannot be reached, since XDG_RUNTIME_DIR names no folder.";
    }

    /// <summary>The ways in which the Wayland library finds its display: a socket handed down, a path, or a name in the runtime folder.</summary>
    static bool IsReachable() =>
        Variable("WAYLAND_SOCKET") is not null
        || Variable("WAYLAND_DISPLAY") is { } display && display.StartsWith('/')
        || Variable("XDG_RUNTIME_DIR") is { } folder && folder.StartsWith('/');

    static string? Variable(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    /// <summary>Takes a format and its arguments, as printf does.</summary>
    [UnmanagedCallersOnly]
    static void Drop(byte* format, nint arguments) { }
}
