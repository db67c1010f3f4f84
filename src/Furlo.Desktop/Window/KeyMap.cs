/*
 * Translates SDL's key codes and modifier bits into the engine's through two stateless lookups.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Furlo.Desktop;

/// <summary>Names the desktop's keys as the engine does.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Null for a key not listed; both Enter keys give one result.
    /// </summary>
    public static Key? Find(SDL_Keycode key) => key switch
    {
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_V => Key.V,
        SDLK_X => Key.X,
        _ => null,
    };

    /// <summary>
    /// Each mask covers the left and right keys. GUI (Command or Windows) counts as Control, so
    /// Cmd+C equals Ctrl+C; Alt is dropped.
    /// </summary>
    public static KeyModifiers Modifiers(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
        | ((held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? KeyModifiers.Control : KeyModifiers.None);
}
