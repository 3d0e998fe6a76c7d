/*
 * Translates SDL mouse buttons and keycodes into engine keys through two pure switches, where
 * different SDL keys may share one engine key and unlisted ones become Key.None.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Torvenna.Desktop;

/// <summary>The engine's names for SDL's keys and buttons; <see cref="Key.None"/> for those it has no use for.</summary>
internal static class KeyMap
{
    public static Key Of(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
            SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
            SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
            _ => Key.None,
        };

    /// <summary>
    /// Letters and digits are mapped by their distance from the start of the range: SDLK_C is 2
    /// past SDLK_A and gives Key.A + 2. This relies on Key listing A to Z and Digit0 to Digit9
    /// consecutively and in order.
    /// </summary>
    public static Key Of(SDL_Keycode key) =>
        key switch
        {
            >= SDLK_A and <= SDLK_Z => Key.A + (int)(key - SDLK_A),
            >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(key - SDLK_0),
            SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_SPACE => Key.Space,
            SDLK_TAB => Key.Tab,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_PAGEUP => Key.PageUp,
            SDLK_PAGEDOWN => Key.PageDown,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_LSHIFT => Key.LeftShift,
            SDLK_RSHIFT => Key.RightShift,
            SDLK_LCTRL => Key.LeftControl,
            SDLK_RCTRL => Key.RightControl,
            SDLK_LALT => Key.LeftAlt,
            SDLK_RALT => Key.RightAlt,
            _ => Key.None,
        };
}
