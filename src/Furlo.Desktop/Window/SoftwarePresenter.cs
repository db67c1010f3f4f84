using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Furlo.Desktop;

/// <summary>
/// Draws on the processor straight into the window's own pixels, which the desktop shares, and shows only the areas
/// that changed. Where the window's pixels are laid out otherwise, it draws in memory and converts what changed.
/// </summary>
internal sealed unsafe class SoftwarePresenter : IPresenter
{
    private readonly SDL_Window* _window;
    private readonly RasterSurface _surface;
    private SDL_Rect[] _rects = new SDL_Rect[64];
    private bool _isLost = true;

    public SoftwarePresenter(SDL_Window* window, int threads)
    {
        _window = window;
        _surface = new RasterSurface(isLive: true, threads);

        // Otherwise SDL would show the pixels through OpenGL, which has failed or is itself software.
        var driver = SDL_GetCurrentVideoDriver();
        if (driver is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        else if (driver is "wayland")
            Log.Warning("Under Wayland SDL shows the window's pixels through OpenGL alone, so drawing on the processor costs here about twice the processor time and memory that it does under X11");
    }

    public DrawSurface Surface => _surface;

    // SDL makes the window's pixels anew, and clears them, at any change of size, even where it hands back the same
    // address, pitch and size as before: nothing short of the window's events tells that they are lost.
    public void Expose() => _isLost = true;

    public void Present(bool whole = false)
    {
        var target = SDL_GetWindowSurface(_window);
        if (target is null)
            return;

        // Skia's BGRA bytes are these formats' words on a little-endian machine.
        var isShared = BitConverter.IsLittleEndian &&
            target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        if (isShared)
            _surface.DrawInto(target->pixels, target->pitch, new SKSizeI(target->w, target->h));
        _surface.Draw(whole || _isLost);

        var count = Gather(_surface.DrawnAreas, target->w, target->h);
        if (!isShared)
            Convert(target, count);

        if (_isLost)
            SDL_UpdateWindowSurface(_window);
        else if (count > 0)
        {
            fixed (SDL_Rect* rects = _rects)
                SDL_UpdateWindowSurfaceRects(_window, rects, count);
        }

        _isLost = false;
    }

    public void Dispose() => _surface.Dispose();

    /// <summary>Takes the areas drawn as rectangles of the window, and tells how many.</summary>
    private int Gather(IReadOnlyList<SKRect> areas, int width, int height)
    {
        if (_rects.Length < areas.Count)
            _rects = new SDL_Rect[areas.Count * 2];

        var count = 0;
        foreach (var area in areas)
        {
            var (left, top) = ((int)area.Left, (int)area.Top);
            var (right, bottom) = (Math.Min((int)MathF.Ceiling(area.Right), width), Math.Min((int)MathF.Ceiling(area.Bottom), height));
            if (right > left && bottom > top)
                _rects[count++] = new SDL_Rect { x = left, y = top, w = right - left, h = bottom - top };
        }

        return count;
    }

    private void Convert(SDL_Surface* target, int count)
    {
        for (var index = 0; index < (_isLost ? 1 : count); index++)
        {
            var rect = _isLost ? new SDL_Rect { w = target->w, h = target->h } : _rects[index];
            var (width, height) = (Math.Min(rect.w, Screen.WindowWidth - rect.x), Math.Min(rect.h, Screen.WindowHeight - rect.y));
            if (width <= 0 || height <= 0)
                continue;

            SDL_ConvertPixels(
                width, height,
                SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _surface.Pixels + rect.y * _surface.Pitch + rect.x * PixelRows.BytesPerPixel, _surface.Pitch,
                target->format, target->pixels + rect.y * target->pitch + rect.x * SDL_BYTESPERPIXEL(target->format), target->pitch);
        }
    }
}
