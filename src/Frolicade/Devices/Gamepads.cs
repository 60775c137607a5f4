/*
 * Keeps one Pad for each gamepad that SDL has opened, keyed by its joystick id, and turns SDL's
 * events into reports to Input. Connect opens the device and reports it at rest. Move and Press
 * change the state kept in the Pad and end in Report, which sends that state whole and not just
 * the change. Events for an id that was not opened are dropped.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Frolicade.Desktop;

/// <summary>Tells the app's input about gamepads as they come, go, move and are pressed.</summary>
sealed unsafe class Gamepads : IDisposable
{
    readonly Input input;
    readonly Dictionary<SDL_JoystickID, Pad> pads = [];

    public Gamepads(Input input)
    {
        this.input = input;
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    /// <summary>
    /// An identity already taken grows by a plus sign until it is free, so a second "A/1" is
    /// reported as "A/1+".
    /// </summary>
    public void Connect(SDL_JoystickID id)
    {
        var handle = SDL_OpenGamepad(id);
        if (handle is null) return;

        // Pads of one make share everything but their port, and not all of them tell a serial number.
        string identity = $"{SDL_GetGamepadName(handle)}/{SDL_GetGamepadSerial(handle) ?? SDL_GetGamepadPath(handle)}";
        while (pads.Values.Any(other => other.Identity == identity)) identity += "+";
        Report(pads[id] = new(handle, identity));
    }

    public void Disconnect(SDL_JoystickID id)
    {
        if (!pads.Remove(id, out var pad)) return;
        input.ReportPadGone(pad.Identity);
        SDL_CloseGamepad(pad.Handle);
    }

    public void Move(in SDL_GamepadAxisEvent moved)
    {
        if (!pads.TryGetValue(moved.which, out var pad)) return;
        float tilt = moved.value / (float)short.MaxValue;
        if (moved.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX) pad.Stick.X = tilt;
        // SDL's Y axis grows downwards; the sign is turned so that up is positive, as it is for
        // the cross in Report.
        if (moved.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY) pad.Stick.Y = -tilt;
        Report(pad);
    }

    public void Press(in SDL_GamepadButtonEvent pressed)
    {
        if (!pads.TryGetValue(pressed.which, out var pad)) return;
        if (pressed.down) pad.Held.Add(pressed.Button);
        else pad.Held.Remove(pressed.Button);
        if (pressed.down && pressed.Button == SDL_GAMEPAD_BUTTON_START) input.ReportBack();
        Report(pad);
    }

    public void Dispose()
    {
        foreach (var pad in pads.Values) SDL_CloseGamepad(pad.Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    void Report(Pad pad)
    {
        var cross = V(
            pad.Axis(SDL_GAMEPAD_BUTTON_DPAD_LEFT, SDL_GAMEPAD_BUTTON_DPAD_RIGHT),
            pad.Axis(SDL_GAMEPAD_BUTTON_DPAD_DOWN, SDL_GAMEPAD_BUTTON_DPAD_UP));
        // The cross wins over the stick while it points anywhere. Left and right held together
        // cancel to 0, and with no up or down the stick counts again.
        input.ReportPad(pad.Identity, cross == default ? pad.Stick : cross, pad.Held.Contains(SDL_GAMEPAD_BUTTON_SOUTH));
    }

    sealed class Pad(SDL_Gamepad* handle, string identity)
    {
        public Vector2 Stick;

        public SDL_Gamepad* Handle { get; } = handle;
        public string Identity { get; } = identity;
        public HashSet<SDL_GamepadButton> Held { get; } = [];

        public float Axis(SDL_GamepadButton less, SDL_GamepadButton more) => (Held.Contains(more) ? 1 : 0) - (Held.Contains(less) ? 1 : 0);
    }
}
