using SDL;
using static SDL.SDL3;

namespace Furlo.Desktop;

/// <summary>The game's window. It draws with OpenGL where it can, and in software where it cannot.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Furlo";

    private const string IconName = "app/icon";
    private const int IconSize = 128;
    private const int MinWidth = 480;
    private const int MinHeight = 270;
    private const float UsualRefreshRate = 60f;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* _window;
    private readonly IPresenter _presenter;
    private bool _hasIcon;

    /// <param name="probe">Where the path is automatic: the copy of the game that tells which OpenGL there is.</param>
    /// <exception cref="StartupException">No window can be opened.</exception>
    public GameWindow(Display display, DrawingPath path = DrawingPath.Automatic, bool verticalSync = true, RendererProbe? probe = null)
    {
        var answer = path == DrawingPath.Automatic ? (probe ?? RendererProbe.Start()).Wait() : default;
        OpenGlPresenter? openGl = null;
        if (path == DrawingPath.Processor || answer.WhyNone is not null)
            Log.Info(path == DrawingPath.Processor ? "Drawing on the processor, as the settings ask" : $"Drawing in software, since {answer.WhyNone}");
        else if (answer.IsSoftware)
            Log.Info($"Drawing on the processor, since OpenGL is itself software here: {answer.Renderer}");
        else
        {
            OpenGlPresenter.RequestFormat();
            _window = Create(display, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            openGl = _window is null ? null : OpenGlPresenter.Create(_window, verticalSync);
            if (openGl is null)
            {
                Log.Warning($"Drawing in software, since OpenGL cannot be used: {SDL_GetError()}");
                SDL_DestroyWindow(_window);
            }
            else if (path == DrawingPath.Automatic && RendererProbe.IsSoftwareName(openGl.Renderer))
            {
                // Only where no copy could be asked: the renderer is loaded by now, but the processor still draws faster.
                Log.Info($"Drawing on the processor, since OpenGL is itself software here: {openGl.Renderer}");
                openGl.Dispose();
                SDL_DestroyWindow(_window);
                openGl = null;
            }
            else
                Log.Info($"Drawing with OpenGL on {openGl.Renderer}");
        }

        if (openGl is null)
        {
            _window = Create(display, Flags);
            if (_window is null)
                throw new StartupException($"cannot open a window: {SDL_GetError()}");
        }

        _presenter = openGl ?? (IPresenter)new SoftwarePresenter(_window, RasterSurface.UsualThreads);
        SDL_SetWindowMinimumSize(_window, MinWidth, MinHeight);
        var (narrowest, widest) = (ScreenFit.Narrowest, ScreenFit.Widest);
        SDL_SetWindowAspectRatio(_window, (float)narrowest.Width / narrowest.Height, (float)widest.Width / widest.Height);
        SDL_ShowWindow(_window);
        FitFrame(display);
        ReportSize();
    }

    public bool UsesOpenGl => _presenter is OpenGlPresenter;

    public bool IsMinimized =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is not null && mode->refresh_rate > 0f ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <summary>While on, typed characters are reported and a touch screen shows its keyboard.</summary>
    public bool IsTyping
    {
        set
        {
            if (value != SDL_TextInputActive(_window))
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    public bool KeepsScreenOn
    {
        set
        {
            if (value == SDL_ScreenSaverEnabled())
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    /// <summary>From window units with y down to the window's pixels with y up, which the engine takes input in.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        return Screen.FromWindowDown(x * density, y * density);
    }

    /// <summary>
    /// Takes the window back within the shapes that the scenes' art covers, where the desktop has let it out of them: it
    /// is asked not to, but a desktop may not listen. A window that the desktop lays out, maximised or full, is left be,
    /// and shows the picture between bars where it is wider.
    /// </summary>
    public void KeepShape()
    {
        const SDL_WindowFlags LaidOut = SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        int width, height;
        if ((SDL_GetWindowFlags(_window) & LaidOut) != 0 || !SDL_GetWindowSize(_window, &width, &height))
            return;

        // Within what the window was given, so that it never grows past where it was put.
        var shaped = ShapeWithin(width, height);
        if (shaped != (width, height))
            SDL_SetWindowSize(_window, shaped.Width, shaped.Height);
    }

    /// <summary>The largest size within the given one whose shape the art covers.</summary>
    internal static (int Width, int Height) ShapeWithin(int width, int height)
    {
        if (width * ScreenFit.Widest.Height > height * ScreenFit.Widest.Width)
            return (height * ScreenFit.Widest.Width / ScreenFit.Widest.Height, height);
        if (width * ScreenFit.Narrowest.Height < height * ScreenFit.Narrowest.Width)
            return (width, width * ScreenFit.Narrowest.Height / ScreenFit.Narrowest.Width);
        return (width, height);
    }

    /// <summary>Tells the engine how many pixels the window has.</summary>
    public void ReportSize()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(_window, &width, &height))
            Screen.Resize(width, height);
    }

    /// <summary>What the window's frames are drawn on.</summary>
    public DrawSurface Surface => _presenter.Surface;

    /// <summary>Draws and shows the next frame whole, for the window may have lost its pixels.</summary>
    public void Expose() => _presenter.Expose();

    /// <summary>Draws the scenes where they changed, or whole, and shows them.</summary>
    public void Draw(bool whole = false)
    {
        _presenter.Present(whole);

        // The icon waits until the first frame is out.
        if (!_hasIcon)
            Log.Guard(SetIcon);
        _hasIcon = true;
    }

    public void Raise()
    {
        if (IsMinimized)
            SDL_RestoreWindow(_window);
        SDL_RaiseWindow(_window);
    }

    public void Dispose()
    {
        _presenter.Dispose();
        SDL_DestroyWindow(_window);
    }

    private static SDL_Window* Create(Display display, SDL_WindowFlags flags)
    {
        var area = WindowPlacement.Within(display.UsableArea, display.Scale);
        var window = SDL_CreateWindow(Title, (int)area.Width, (int)area.Height, flags);
        if (window is not null)
            SDL_SetWindowPosition(window, (int)area.X, (int)area.Y);
        return window;
    }

    /// <summary>Makes room for the title bar and borders, which the desktop tells only once the window is shown.</summary>
    private void FitFrame(Display display)
    {
        int top, left, bottom, right;
        if (!SDL_GetWindowBordersSize(_window, &top, &left, &bottom, &right) || (top, left, bottom, right) == default)
            return;

        var area = WindowPlacement.Within(display.UsableArea, display.Scale, new(left, top, right, bottom));
        int width, height;
        if (SDL_GetWindowSize(_window, &width, &height) && width <= area.Width && height <= area.Height)
            return;

        SDL_SetWindowSize(_window, (int)area.Width, (int)area.Height);
        SDL_SetWindowPosition(_window, (int)area.X, (int)area.Y);
    }

    private void SetIcon()
    {
        const SDL_PixelFormat RgbaBytes = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        fixed (byte* pixels = Sprite.Load(IconName).ToPixels(IconSize))
        {
            var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, RgbaBytes, (nint)pixels, IconSize * sizeof(uint));
            SDL_SetWindowIcon(_window, icon);
            SDL_DestroySurface(icon);
        }
    }
}
