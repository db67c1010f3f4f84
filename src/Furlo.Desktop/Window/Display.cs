using SDL;
using static SDL.SDL3;

namespace Furlo.Desktop;

/// <summary>The connection to the desktop, open for as long as this object lives.</summary>
internal sealed unsafe class Display : IDisposable
{
    /// <exception cref="StartupException">There is no desktop.</exception>
    public Display()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, GameWindow.Title);
        SDL_SetHint(SDL_HINT_APP_ID, "furlo");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL falls back on a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new StartupException("there is no display to open a window on");
        }
    }

    /// <summary>In window units.</summary>
    public Vector2 Size
    {
        get
        {
            SDL_Rect bounds = default;
            SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &bounds);
            return new Vector2(bounds.w, bounds.h);
        }
    }

    /// <summary>How much larger than usual the user wants things, in window units.</summary>
    public float Scale => MathF.Max(1f, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));

    public void Dispose() => SDL_Quit();
}
