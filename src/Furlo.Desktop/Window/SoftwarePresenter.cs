using SDL;
using static SDL.SDL3;

namespace Furlo.Desktop;

/// <summary>Draws in memory and copies the pixels to the window.</summary>
internal sealed unsafe class SoftwarePresenter : IPresenter
{
    private readonly SDL_Window* _window;
    private readonly RasterSurface _surface = new();

    public SoftwarePresenter(SDL_Window* window)
    {
        _window = window;

        // Otherwise SDL would try to show the copy through the OpenGL that has just failed.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public DrawSurface Surface => _surface;

    public void Present(bool whole = false)
    {
        var target = SDL_GetWindowSurface(_window);
        if (target is null)
            return;

        _surface.Draw(whole);

        // The two sizes differ for a frame while the window is being resized.
        var width = Math.Min(Screen.Width, target->w);
        var height = Math.Min(Screen.Height, target->h);
        SDL_ConvertPixels(
            width, height,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _surface.Pixels, _surface.Pitch,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(_window);
    }

    public void Dispose() => _surface.Dispose();
}
