using SDL;
using static SDL.SDL3;

namespace Furlo.Desktop;

/// <summary>The connection to the desktop, open for as long as this object lives.</summary>
internal sealed unsafe class Display : IDisposable
{
    private readonly ClickEchoes? _echoes;

    /// <param name="drawsOnProcessor">Whether the game will draw on the processor, where that changes the driver to take.</param>
    /// <exception cref="StartupException">There is no desktop.</exception>
    public Display(Func<bool>? drawsOnProcessor = null)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, GameWindow.Title);
        SDL_SetHint(SDL_HINT_APP_ID, "furlo");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        var choice = VideoDriver.Choose(Environment.GetEnvironmentVariable, BuiltInDrivers(), drawsOnProcessor ?? (() => false));
        if (choice.Drivers is { } drivers)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);

        // Left to itself, SDL falls back on a driver that shows nothing.
        var why = !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) ? SDL_GetError()
            : VideoDriver.ShowsNothing(SDL_GetCurrentVideoDriver()) ? $"only {SDL_GetCurrentVideoDriver()}, which shows nothing"
            : null;
        if (why is not null)
        {
            SDL_Quit();
            throw new StartupException($"there is no display to open a window on ({why}; {VideoDriver.DisplaysNamed(Environment.GetEnvironmentVariable)})");
        }
        Log.Info($"Video driver {SDL_GetCurrentVideoDriver()}, {choice.Why}");
        if (SDL_GetCurrentVideoDriver() == "x11")
            _echoes = ClickEchoes.Drop();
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

    /// <summary>
    /// The part of the screen that windows may take, without the desktop's panels, in window units with y down. Where
    /// the desktop cannot tell it, the whole screen.
    /// </summary>
    public Rect UsableArea
    {
        get
        {
            SDL_Rect usable = default, whole = default;
            var display = SDL_GetPrimaryDisplay();
            var area = UsableOrWhole(
                SDL_GetDisplayUsableBounds(display, &usable) ? ToRect(usable) : null,
                SDL_GetDisplayBounds(display, &whole) ? ToRect(whole) : null);
            if (area == default)
                Log.Warning($"The desktop tells neither its usable area nor its size: {SDL_GetError()}");
            return area;
        }
    }

    /// <summary>How much larger than usual the user wants things, in window units.</summary>
    public float Scale => MathF.Max(1f, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));

    public void Dispose()
    {
        _echoes?.Dispose();
        SDL_Quit();
    }

    /// <summary>The usable area where the desktop has told one, or else the whole screen, or else nothing.</summary>
    internal static Rect UsableOrWhole(Rect? usable, Rect? whole) =>
        usable is { Width: > 0, Height: > 0 } ? usable.Value : whole is { Width: > 0, Height: > 0 } ? whole.Value : default;

    private static Rect ToRect(SDL_Rect rect) => new(rect.x, rect.y, rect.w, rect.h);

    private static IEnumerable<string> BuiltInDrivers() =>
        Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(index => SDL_GetVideoDriver(index) ?? "");
}
