/*
 * Translates SDL key codes and modifier bits into the engine's own, for the key events that window
 * input passes to a run. Both overloads are pure lookups and keep no state.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Tenfold.Desktop.Windowing;

/// <summary>The system's keys as the engine names them.</summary>
internal static class Keys
{
    /// <summary>
    /// Letters and digits are mapped by offset, so Key must keep A to Z and Digit0 to Digit9 in
    /// unbroken runs. Keypad 0 has its own arm because SDL numbers it after keypad 9. Null makes
    /// the caller drop the event.
    /// </summary>
    public static Key? Of(SDL_Keycode key) => key switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(key - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(key - SDLK_0),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Digit1 + (int)(key - SDLK_KP_1),
        SDLK_KP_0 => Key.Digit0,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        _ => null,
    };

    public static KeyModifiers Of(SDL_Keymod held)
    {
        // On macOS the Command key counts as Control, as shortcuts there expect.
        return When(SDL_Keymod.SDL_KMOD_SHIFT, KeyModifiers.Shift)
            | When(OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL, KeyModifiers.Control)
            | When(SDL_Keymod.SDL_KMOD_ALT, KeyModifiers.Alt);

        // Each mask holds the left and the right key's bit, so either one is enough.
        KeyModifiers When(SDL_Keymod either, KeyModifiers modifier) => (held & either) != 0 ? modifier : KeyModifiers.None;
    }
}
