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
        SDL_ShowWindow(_window);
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

    /// <summary>From window units with y down to the engine's screen pixels with y up.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        return new Vector2(x * density, Screen.Height - y * density);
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

    /// <summary>Shows the whole frame again where the desktop has lost what the window showed.</summary>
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
        var size = new Vector2(Screen.ReferenceWidth, Screen.ReferenceHeight) * display.Scale;
        return SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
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
