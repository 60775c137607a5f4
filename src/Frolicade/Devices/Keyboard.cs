/*
 * Translates between SDL's physical key positions and the game's keys through one table, read both
 * ways: TryTranslate looks up a position, and LetterOn searches back from a key to ask SDL what
 * the user's layout has there.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Frolicade.Desktop;

static class Keyboard
{
    /// <summary>
    /// Two positions give Key.Enter, so the way back takes the first pair found. A key without an
    /// entry here makes LetterOn throw.
    /// </summary>
    static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_SCANCODE_W] = Key.W, [SDL_SCANCODE_A] = Key.A, [SDL_SCANCODE_S] = Key.S, [SDL_SCANCODE_D] = Key.D,
        [SDL_SCANCODE_T] = Key.T, [SDL_SCANCODE_F] = Key.F, [SDL_SCANCODE_G] = Key.G, [SDL_SCANCODE_H] = Key.H,
        [SDL_SCANCODE_I] = Key.I, [SDL_SCANCODE_J] = Key.J, [SDL_SCANCODE_K] = Key.K, [SDL_SCANCODE_L] = Key.L,
        [SDL_SCANCODE_UP] = Key.Up, [SDL_SCANCODE_LEFT] = Key.Left, [SDL_SCANCODE_DOWN] = Key.Down, [SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_SCANCODE_SPACE] = Key.Space, [SDL_SCANCODE_Y] = Key.Y, [SDL_SCANCODE_O] = Key.O,
        [SDL_SCANCODE_RETURN] = Key.Enter, [SDL_SCANCODE_KP_ENTER] = Key.Enter, [SDL_SCANCODE_ESCAPE] = Key.Escape,
    };

    /// <summary>
    /// When this returns false, the key is merely the default value of its type and means nothing.
    /// </summary>
    public static bool TryTranslate(SDL_Scancode position, out Key key) => Keys.TryGetValue(position, out key);

    /// <summary>What the user's layout has on a key.</summary>
    public static string LetterOn(Key key) =>
        SDL3.SDL_GetKeyName(SDL3.SDL_GetKeyFromScancode(Keys.First(pair => pair.Value == key).Key, 0, false)) is { Length: > 0 } name
            ? name
            : key.ToString();
}
