using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Furlo.Desktop;

/// <summary>
/// Asks a short-lived copy of the game which OpenGL renderer the display offers. Where it is software, the game draws on
/// the processor itself, and the renderer, with the compiler that it loads (tens of megabytes), never enters the game's
/// own process.
/// </summary>
internal sealed class RendererProbe
{
    /// <summary>The hidden argument that makes the game answer the question and exit.</summary>
    public const string Argument = "--opengl-renderer";

    /// <summary>Whatever the copy has not told by then is taken as unknown.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software rasterizer"];

    private readonly Process? _copy;
    private readonly Task<string?>? _said;
    private readonly string? _failure;

    private RendererProbe(Process? copy, string? failure)
    {
        (_copy, _failure) = (copy, failure);
        _said = copy is null ? null : Task.Run<string?>(() => copy.StandardOutput.ReadToEnd());
        if (copy is not null)
            _ = copy.StandardError.ReadToEndAsync();
    }

    /// <summary>What the copy found: whether it could ask, and the renderer's name, null where OpenGL cannot start.</summary>
    public readonly record struct Answer(bool IsKnown, string? Renderer)
    {
        public bool IsSoftware => Renderer != null && IsSoftwareName(Renderer);
    }

    /// <summary>Starts the copy, which answers while the game starts.</summary>
    public static RendererProbe Start()
    {
        var game = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "furlo.exe" : "furlo");
        if (!File.Exists(game))
            return new RendererProbe(null, $"{game} is missing");

        var start = new ProcessStartInfo(game, [Argument]) { RedirectStandardOutput = true, RedirectStandardError = true };

        // The display may have been named from within, where a child would not see it.
        foreach (var name in (string[])["DISPLAY", "WAYLAND_DISPLAY"])
        {
            if (SDL_getenv_unsafe(name) is { } value)
                start.Environment[name] = value;
        }

        if (SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is { } driver)
            start.Environment["SDL_VIDEO_DRIVER"] = driver;

        try
        {
            return new RendererProbe(Process.Start(start), null);
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or IOException)
        {
            return new RendererProbe(null, error.Message);
        }
    }

    public static bool IsSoftwareName(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Waits for the copy's answer.</summary>
    public Answer Wait()
    {
        using var copy = _copy;
        if (copy is null || !_said!.Wait(Patience) || !copy.WaitForExit(Patience))
        {
            Log.Warning($"Cannot tell which OpenGL the display offers: {_failure ?? "no answer"}");
            if (copy is { HasExited: false })
                copy.Kill();
            return default;
        }

        var renderer = _said.Result?.Trim();
        return new Answer(IsKnown: true, copy.ExitCode == 0 && !string.IsNullOrEmpty(renderer) ? renderer : null);
    }

    /// <summary>In the copy: tells the renderer of a hidden OpenGL window on standard output. Exits 1 where there is none.</summary>
    public static unsafe int Tell()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return 1;

        try
        {
            OpenGlPresenter.RequestFormat();
            var window = SDL_CreateWindow(GameWindow.Title, 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            var context = window is null ? null : SDL_GL_CreateContext(window);
            var renderer = context is null ? null : OpenGlSurface.RendererName(name => SDL_GL_GetProcAddress(name));
            Console.WriteLine(renderer);
            return renderer is null ? 1 : 0;
        }
        finally
        {
            SDL_Quit();
        }
    }
}
