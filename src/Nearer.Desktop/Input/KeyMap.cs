using Nearer.Engine.Input;
using SDL;

namespace Nearer.Desktop.Input;

/// <summary>
/// Physical keys to the game's keys. Scancodes keep letters and arrows where the fingers expect them
/// whatever the layout; + and - follow the printed key instead, since they move between layouts.
/// </summary>
internal static class KeyMap
{
    private static readonly Dictionary<SDL_Scancode, Key> Codes = Build();

    public static Key From(SDL_Scancode scancode, SDL_Keycode keycode)
    {
        // '=' shares its key with '+' where '+' has none of its own.
        if (keycode is SDL_Keycode.SDLK_PLUS or SDL_Keycode.SDLK_EQUALS or SDL_Keycode.SDLK_KP_PLUS)
            return Key.Plus;
        if (keycode is SDL_Keycode.SDLK_MINUS or SDL_Keycode.SDLK_KP_MINUS)
            return Key.Minus;
        return Codes.TryGetValue(scancode, out var k) ? k : Key.None;
    }

    private static Dictionary<SDL_Scancode, Key> Build()
    {
        var map = new Dictionary<SDL_Scancode, Key>
        {
            [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
            [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
            [SDL_Scancode.SDL_SCANCODE_RETURN2] = Key.Enter,
            [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
            [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
            [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace,
            [SDL_Scancode.SDL_SCANCODE_DELETE] = Key.Delete,
            [SDL_Scancode.SDL_SCANCODE_TAB] = Key.Tab,
            [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
            [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
            [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
            [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
            [SDL_Scancode.SDL_SCANCODE_HOME] = Key.Home,
            [SDL_Scancode.SDL_SCANCODE_END] = Key.End,
            [SDL_Scancode.SDL_SCANCODE_LCTRL] = Key.LeftControl,
            [SDL_Scancode.SDL_SCANCODE_RCTRL] = Key.RightControl,
            [SDL_Scancode.SDL_SCANCODE_LSHIFT] = Key.LeftShift,
            [SDL_Scancode.SDL_SCANCODE_RSHIFT] = Key.RightShift,
            // Digits sit 1..9 then 0 on the row and on the keypad alike.
            [SDL_Scancode.SDL_SCANCODE_0] = Key.D0,
            [SDL_Scancode.SDL_SCANCODE_KP_0] = Key.D0,
        };
        for (var i = 0; i < 9; i++)
        {
            map[SDL_Scancode.SDL_SCANCODE_1 + i] = Key.D1 + i;
            map[SDL_Scancode.SDL_SCANCODE_KP_1 + i] = Key.D1 + i;
        }
        for (var i = 0; i < 26; i++)
            map[SDL_Scancode.SDL_SCANCODE_A + i] = Key.A + i;
        for (var i = 0; i < 12; i++)
            map[SDL_Scancode.SDL_SCANCODE_F1 + i] = Key.F1 + i;
        return map;
    }
}
