/*
 * Starts SDL's video, opens the window with an OpenGL 3.3 core context, and gives out its GL
 * functions, pixel size and refresh rate. The constructor, reached through Open or OpenHidden,
 * depends on its order: hints and the Wayland check come before video starts, attributes before
 * the window, and GL only once there is a context. Failures to get a display or a context are
 * thrown as NoDisplayException. Present shows what was drawn.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Frolicade.Desktop;

/// <summary>The game's window and its OpenGL context.</summary>
public sealed unsafe class Window : IDisposable
{
    const float ShareOfDesktop = 0.8f, UsualRefreshRate = 60;
    const int LeastWidth = 480, LeastHeight = 300;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <summary>The X I/O error handler that was in place before the window's own; null when the window is not an X one.</summary>
    readonly nint? lossHandlerBefore;

    Window(bool isHidden)
    {
        NativeHeap.ReturnLargeBlocks();
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        string? unreached = UnreachableWayland.Quieten();
        bool hasVideo;
        int? depth;
        // The held connection spans both attempts to start video, and the depth is read before it
        // closes, since Depth asks Xlib through that connection.
        using (var display = Xlib.Hold())
        {
            // Only a hidden window goes on to the offscreen driver, and only after the usual
            // drivers have failed.
            hasVideo = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
                || isHidden && SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen") && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            depth = display.Depth;
        }
        if (!hasVideo) throw NoDisplayException.Missing(depth, $"{SDL_GetError()} {unreached}");
        // A window meant to be seen must not open on a driver that shows nothing. The null depth
        // picks the sentence that no display was found.
        if (!isHidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy") throw NoDisplayException.Missing(null, SDL_GetError());
        bool isX11 = SDL_GetCurrentVideoDriver() == "x11";
        if (isX11) lossHandlerBefore = XDisplayLoss.Watch();

        // SDL reads these attributes when it makes the window and the context, so setting them
        // later would have no effect on either.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var size = FirstSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        // X errors arrive after the requests that caused them, so Collect waits for the answers
        // while the trap is still set. It comes before the check for a missing context, so that a
        // driver's error is told as such and not as a lack of OpenGL 3.3.
        using (var trap = XErrorTrap.Set(isX11))
        {
            window = SDL_CreateWindow("Frolicade", (int)size.X, (int)size.Y, isHidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
            if (window is not null) context = SDL_GL_CreateContext(window);
            if (trap?.Collect(XDisplay(window)) is { } error)
                throw new NoDisplayException("Frolicade could not start OpenGL, because the display's graphics driver failed.", error);
        }
        if (context is null) throw NoDisplayException.NoGl33(SDL_GetError());

        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        // Presenting then waits for the screen where the driver allows it; elsewhere FramePacer
        // alone holds the rate.
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(EntryPoint);
    }

    public GL Gl { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            // At least 1 by 1, since the canvas divides by this size.
            return Vector2.Max(V(width, height), Vector2.One);
        }
    }

    /// <summary>
    /// A missing mode or a rate of 0 falls back to 60, so that FramePacer never divides by zero
    /// here.
    /// </summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is not null and var mode && mode->refresh_rate > 0
            ? mode->refresh_rate
            : UsualRefreshRate;

    /// <exception cref="NoDisplayException"/>
    public static Window Open() => new(isHidden: false);

    /// <summary>For drawing off screen, which works without a display too.</summary>
    public static Window OpenHidden() => new(isHidden: true);

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        if (lossHandlerBefore is { } before) XDisplayLoss.Unwatch(before);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>A function that a driver leaves out ends the game with a sentence rather than a crash, whenever it is first called.</summary>
    static nint EntryPoint(string name) =>
        SDL_GL_GetProcAddress(name) is var entry && entry != 0 ? entry : throw NoDisplayException.NoGl33($"It has no {name}.");

    /// <summary>
    /// Zero when there is no window or it has no X display; Collect then skips the wait and returns
    /// what was caught already.
    /// </summary>
    static nint XDisplay(SDL_Window* window) =>
        window is null ? 0 : SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);

    /// <summary>
    /// The smaller ratio decides, so the window keeps the design's shape and fits both ways. A
    /// desktop half as wide as the design but just as high gives 0.8 * 0.5, or 0.4 of the design
    /// size.
    /// </summary>
    static Vector2 FirstSize()
    {
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? V(desktop.w, desktop.h) : Screen.DesignSize;
        return Screen.DesignSize * ShareOfDesktop * Min(room.X / Screen.DesignSize.X, room.Y / Screen.DesignSize.Y);
    }
}
