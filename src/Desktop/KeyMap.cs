/*
 * Translates SDL keys into the engine's, in two separate maps: Command for game keys, by place
 * except for Escape, and Editing for text fields, by the layout's key. Null means that the key has
 * no meaning in that map, and WindowInput then passes over the event.
 */
using static SDL.SDL_Scancode;

namespace Thousandfold.Desktop;

/// <summary>
/// The digit arithmetic needs consecutive values on both sides: SDL_SCANCODE_3 lies 2 after
/// SDL_SCANCODE_1, so it gives Digit1 + 2.
/// </summary>
static class KeyMap
{
    /// <summary>Digits go by their place, since some layouts need Shift for them.</summary>
    public static Key? Command(SDL_Keycode key, SDL_Scancode place) => place switch
    {
        _ when key == SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_SCANCODE_0 or SDL_SCANCODE_KP_0 => Key.Digit0,
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_4 => Key.Digit1 + (place - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_4 => Key.Digit1 + (place - SDL_SCANCODE_KP_1),
        _ => null,
    };

    public static EditKey? Editing(SDL_Keycode key, SDL_Keymod modifiers)
    {
        // Windows reports AltGr, which types characters, as Ctrl with Alt.
        var shortcut = (modifiers & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (modifiers & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Ctrl+V pastes, while V alone or with Ctrl and Alt gives null and is left to arrive as
        // text.
        return key switch
        {
            SDL_Keycode.SDLK_LEFT => EditKey.Left,
            SDL_Keycode.SDLK_RIGHT => EditKey.Right,
            SDL_Keycode.SDLK_HOME => EditKey.Home,
            SDL_Keycode.SDLK_END => EditKey.End,
            SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
            SDL_Keycode.SDLK_DELETE => EditKey.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Submit,
            SDL_Keycode.SDLK_TAB => EditKey.NextField,
            SDL_Keycode.SDLK_A when shortcut => EditKey.SelectAll,
            SDL_Keycode.SDLK_C when shortcut => EditKey.Copy,
            SDL_Keycode.SDLK_X when shortcut => EditKey.Cut,
            SDL_Keycode.SDLK_V when shortcut => EditKey.Paste,
            _ => null,
        };
    }
}
