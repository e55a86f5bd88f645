/*
 * Turns SDL's mouse buttons and keyboard scancodes into the engine's Key values, so that mouse and
 * keyboard input end up in one enumeration. The two overloads are independent pure lookups, chosen
 * by the argument's type. Whatever has no counterpart here comes out as Key.None.
 */
using SDL;
using Tidewake.Engine.Inputs;
using static SDL.SDL_Scancode;

namespace Tidewake.Desktop;

/// <summary>
/// Holds no state, so the press and the release of one button or key give the same Key. Key.None
/// stands for many different inputs and cannot be turned back into the one that gave it.
/// </summary>
internal static class KeyMap
{
    /// <summary>
    /// Buttons beyond these three, such as the side buttons, give Key.None.
    /// </summary>
    public static Key Of(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
            SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
            SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
            _ => Key.None,
        };

    /// <summary>
    /// A scancode names a key's place on the keyboard, not the character that the user's layout
    /// prints there. The four ranges are mapped by offset: SDL_SCANCODE_C lies 2 past
    /// SDL_SCANCODE_A, so it gives Key.A + 2. This holds only while Key lists its letters, digits 1
    /// to 9, keypad digits 1 to 9 and F1 to F12 consecutively in SDL's order. SDL places 0 after 9
    /// in both digit rows, so the zeros lie outside the ranges and have arms of their own.
    /// </summary>
    public static Key Of(SDL_Scancode code) =>
        code switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (int)(code - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (int)(code - SDL_SCANCODE_1),
            >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Keypad1 + (int)(code - SDL_SCANCODE_KP_1),
            >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (int)(code - SDL_SCANCODE_F1),
            SDL_SCANCODE_0 => Key.Digit0,
            SDL_SCANCODE_KP_0 => Key.Keypad0,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_RETURN => Key.Enter,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_APOSTROPHE => Key.Quote,
            SDL_SCANCODE_COMMA => Key.Comma,
            SDL_SCANCODE_MINUS => Key.Minus,
            SDL_SCANCODE_PERIOD => Key.Period,
            SDL_SCANCODE_SLASH => Key.Slash,
            SDL_SCANCODE_SEMICOLON => Key.Semicolon,
            SDL_SCANCODE_EQUALS => Key.Equals,
            SDL_SCANCODE_LEFTBRACKET => Key.LeftBracket,
            SDL_SCANCODE_BACKSLASH => Key.Backslash,
            SDL_SCANCODE_RIGHTBRACKET => Key.RightBracket,
            SDL_SCANCODE_GRAVE => Key.BackQuote,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_KP_PERIOD => Key.KeypadPeriod,
            SDL_SCANCODE_KP_DIVIDE => Key.KeypadDivide,
            SDL_SCANCODE_KP_MULTIPLY => Key.KeypadMultiply,
            SDL_SCANCODE_KP_MINUS => Key.KeypadMinus,
            SDL_SCANCODE_KP_PLUS => Key.KeypadPlus,
            SDL_SCANCODE_KP_ENTER => Key.KeypadEnter,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_INSERT => Key.Insert,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_PAGEUP => Key.PageUp,
            SDL_SCANCODE_PAGEDOWN => Key.PageDown,
            SDL_SCANCODE_CAPSLOCK => Key.CapsLock,
            SDL_SCANCODE_RSHIFT => Key.RightShift,
            SDL_SCANCODE_LSHIFT => Key.LeftShift,
            SDL_SCANCODE_RCTRL => Key.RightControl,
            SDL_SCANCODE_LCTRL => Key.LeftControl,
            SDL_SCANCODE_RALT => Key.RightAlt,
            SDL_SCANCODE_LALT => Key.LeftAlt,
            SDL_SCANCODE_RGUI => Key.RightCommand,
            SDL_SCANCODE_LGUI => Key.LeftCommand,
            _ => Key.None,
        };
}
