/*
 * Empties SDL's event queue once per Pump and hands each event in turn to the pointer, button and
 * window handlers, each of which passes over the types it does not know. Input goes to the app's
 * Input or the gamepads, and window changes go to the app itself. SIGINT and SIGTERM join the same
 * queue as a quit event, so they end the game by the same path as closing the window.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Frolicade.Desktop;

/// <summary>Carries the window's events to the app.</summary>
public sealed unsafe class EventPump : IDisposable
{
    readonly App app;
    readonly Gamepads gamepads;

    // Being asked to end is the same as having the window closed: the game saves and quits.
    readonly PosixSignalRegistration[] signals =
        [PosixSignalRegistration.Create(PosixSignal.SIGINT, PushQuit), PosixSignalRegistration.Create(PosixSignal.SIGTERM, PushQuit)];

    public EventPump(App app)
    {
        (this.app, gamepads) = (app, new(app.Input));
        app.Input.LetterOn = Keyboard.LetterOn;
    }

    public bool IsMinimised { get; private set; }

    Input Input => app.Input;

    /// <summary>Handles all that has happened. While the window is minimised it sleeps until something does.</summary>
    public void Pump()
    {
        SDL_Event happened;
        // Passing null leaves the event that ends the wait in the queue, so the loop below still
        // handles it.
        if (IsMinimised) SDL_WaitEvent(null);
        while (SDL_PollEvent(&happened))
        {
            HandlePointers(happened);
            HandleButtons(happened);
            HandleWindow(happened.Type);
        }
    }

    public void Dispose()
    {
        // Once the registrations below are gone too, the signals have their usual effect again and
        // end the process at once.
        gamepads.Dispose();
        foreach (var signal in signals) signal.Dispose();
    }

    /// <summary>
    /// Runs outside the main loop's thread, so it only queues an event, which SDL allows from any
    /// thread. Cancel holds back the system's own ending of the process; if the event cannot be
    /// queued, it stays false and the process ends as usual.
    /// </summary>
    static void PushQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    void HandlePointers(in SDL_Event happened)
    {
        // The event is a union, so these fields mean something only in the finger cases below,
        // which alone use them.
        var finger = happened.tfinger;
        // Joins both ids, so that equal finger numbers on two touch devices stay apart: touch 1
        // with finger 2 gives 4294967298. The mask clears the sign bit, so the id is never
        // negative.
        long fingerId = (long)((ulong)finger.touchID << 32 ^ (ulong)finger.fingerID) & long.MaxValue;
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.ReportPointerMove(Pointer.Mouse, MouseAt(happened.motion.x, happened.motion.y, happened.motion.windowID));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                Input.ReportPointerDown(Pointer.Mouse, MouseAt(happened.button.x, happened.button.y, happened.button.windowID));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                Input.ReportPointerUp(Pointer.Mouse);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Input.ReportPointerDown(fingerId, FingerAt(finger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                Input.ReportPointerMove(fingerId, FingerAt(finger));
                break;
            // A cancelled finger counts as lifted, or its pointer would stay down for good.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Input.ReportPointerUp(fingerId);
                break;
        }
    }

    void HandleButtons(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // The condition holds for both types. Repeats of a held key are dropped, so holding
            // F11 toggles the window just once.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happened.key.repeat:
                if (Keyboard.TryTranslate(happened.key.scancode, out var key)) Input.ReportKey(key, happened.key.down);
                else if (happened.key is { scancode: SDL_Scancode.SDL_SCANCODE_F11 } f11 && f11.down) ToggleFullScreen(f11.windowID);
                break;
            case SDL_EVENT_GAMEPAD_ADDED: gamepads.Connect(happened.gdevice.which); break;
            case SDL_EVENT_GAMEPAD_REMOVED: gamepads.Disconnect(happened.gdevice.which); break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION: gamepads.Move(happened.gaxis); break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP: gamepads.Press(happened.gbutton); break;
        }
    }

    void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT: app.Quit(); break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED: app.SetFocused(true); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: app.SetFocused(false); break;
            case SDL_EVENT_WINDOW_MINIMIZED: app.SetPaused(IsMinimised = true); break;
            // The guard keeps an ordinary maximising, with no minimising before it, from reporting
            // an end of pause.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when IsMinimised: app.SetPaused(IsMinimised = false); break;
            case SDL_EVENT_LOW_MEMORY: app.Post(app.Lifecycle.LowMemory.Raise); break;
        }
    }

    /// <summary>
    /// SDL gives the mouse in window units, and the density turns them into pixels: at density 2,
    /// (100, 50) becomes (200, 100).
    /// </summary>
    Vector2 MouseAt(float x, float y, SDL_WindowID window) =>
        app.Screen.PixelToCanvas(V(x, y) * SDL_GetWindowPixelDensity(SDL_GetWindowFromID(window)));

    /// <summary>
    /// Finger positions run from 0 to 1 across the window, so 0.5 on a width of 1920 pixels is 960.
    /// </summary>
    Vector2 FingerAt(in SDL_TouchFingerEvent finger) => app.Screen.PixelToCanvas(V(finger.x, finger.y) * app.Screen.PixelSize);

    static void ToggleFullScreen(SDL_WindowID id)
    {
        var window = SDL_GetWindowFromID(id);
        SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
    }
}
