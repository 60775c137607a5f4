/*
 * Drives three players at once through real SDL input: a virtual gamepad, a pushed key event and a
 * pushed finger event. The pump is hooked to run before each frame of the played game, so what SDL
 * queues reaches the players inside Run. The test compares each monster's place before and after
 * half a second.
 */
using Frolicade.Desktop;
using Platforms;
using SDL;
using static SDL.SDL3;

namespace Frolicade.Tests;

public sealed unsafe class EventPumpTests
{
    [Fact]
    public void Keys_a_gamepad_and_a_finger_each_run_a_monster()
    {
        using var game = Play.Minigame(Minigame.PlatfomsGame, humans: 3);
        using var pump = new EventPump(game.App);
        game.BeforeFrame = pump.Pump;
        Node[] monsters = [.. FP_GameManager.Instance.playerList.Select(player => player.Node)];
        Vector3[] starts = [.. monsters.Select(monster => monster.Position)];

        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var pad = SDL_OpenJoystick(SDL_AttachVirtualJoystick(&description));
        // One frame runs the pump with the pad attached and still centred, before its axis moves.
        game.Frame();
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);

        var press = new SDL_Event
        {
            key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_J, down = true },
        };
        SDL_PushEvent(&press);

        var screen = game.App.Screen;
        // SDL gives finger positions as fractions of the window, hence the division by the pixel
        // size. The point lies 60 canvas units right of the stick's middle.
        var spot = screen.CanvasToPixel(game.Control("Stick BR").CanvasPosition + V(60, 0)) / screen.PixelSize;
        var touch = new SDL_Event { tfinger = new() { type = SDL_EventType.SDL_EVENT_FINGER_DOWN, x = spot.X, y = spot.Y } };
        SDL_PushEvent(&touch);

        game.Run(0.5f);
        SDL_CloseJoystick(pad);
        // In order of player: pad up, J key, finger to the right.
        Vector3[] headings = [Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitX];
        foreach (var (id, heading) in headings.Index())
            Assert.True(Vector3.Dot(monsters[id].Position - starts[id], heading) > 3, $"Player {id}");
    }
}
