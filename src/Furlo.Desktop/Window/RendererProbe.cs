using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace Furlo.Desktop;

/// <summary>
/// Asks a short-lived copy of the game which OpenGL renderer the display offers. Where it is software, the game draws on
/// the processor itself, and the renderer, with the compiler that it loads (tens of megabytes), never enters the game's
/// own process; nor does it where the copy cannot tell, since a driver that hangs or crashes the copy would do the same
/// to the game.
/// </summary>
internal sealed class RendererProbe : IDisposable
{
    /// <summary>The hidden argument that makes the game answer the question and exit.</summary>
    public const string Argument = "--opengl-renderer";

    /// <summary>How the copy's line with the renderer's name begins.</summary>
    public const string NameMark = "OpenGL renderer: ";

    /// <summary>How the copy's line with the reason why OpenGL cannot start begins.</summary>
    public const string FailureMark = "OpenGL cannot start: ";

    /// <summary>
    /// From the start of the copy to its answer, for the whole probe. The copy answers in about 0.15 s on a busy machine,
    /// while the game starts beside it; a driver that hangs costs the first frame no more than this.
    /// </summary>
    internal static readonly TimeSpan Deadline = TimeSpan.FromSeconds(1);

    /// <summary>What the copy may write before its answer, such as a driver's complaints; beyond it, it makes no sense.</summary>
    private const int MaxOutput = 4096;

    // RLIMIT_CORE on Linux and macOS alike.
    private const int CoreSizeLimit = 4;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software rasterizer"];

    private readonly Process? _copy;
    private readonly Task<string?>? _said;
    private readonly string? _failure;
    private readonly Stopwatch _since = Stopwatch.StartNew();
    private Answer? _answer;
    private bool _isDisposed;

    private RendererProbe(Process? copy, string? failure)
    {
        (_copy, _failure) = (copy, failure);
        _said = copy is null ? null : Task.Run(() => AnswerIn(copy.StandardOutput));
        if (copy is not null)
            _ = copy.StandardError.BaseStream.CopyToAsync(Stream.Null);
    }

    /// <summary>What the copy found: the renderer's name, or else why the game draws without OpenGL; neither where it could not ask.</summary>
    public readonly record struct Answer(string? Renderer, string? WhyNone)
    {
        public bool IsSoftware => Renderer != null && IsSoftwareName(Renderer);

        /// <summary>Whether the game draws on the processor: OpenGL is software, or could not be asked or started.</summary>
        public bool KeepsOpenGlOut => WhyNone is not null || IsSoftware;
    }

    /// <summary>Starts the game's own executable as the copy, which answers while the game starts.</summary>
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

        // Mesa would keep a shader cache for the copy in the home folder that the system's user list gives, whatever HOME
        // says, and the game writes nothing outside its data folder.
        start.Environment["MESA_SHADER_CACHE_DISABLE"] = "true";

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

    /// <summary>Waits for the copy's answer until the deadline, and ends the copy if it has not ended by then.</summary>
    public Answer Wait() => _answer ??= Ask();

    private Answer Ask()
    {
        if (_copy is null)
        {
            Log.Warning($"Cannot tell which OpenGL the display offers: {_failure}");
            return default;
        }

        // A copy that has answered, or ended its output, is left to end by itself until the deadline.
        var answer = _said!.Wait(Left) ? _said.Result : null;
        if (answer != "")
            _copy.WaitForExit(Left);
        int? exitCode = _copy.HasExited ? _copy.ExitCode : null;
        Dispose();
        if (answer?.StartsWith(NameMark, StringComparison.Ordinal) == true && answer[NameMark.Length..].Trim() is { Length: > 0 } name)
            return new Answer(name, null);
        if (answer?.StartsWith(FailureMark, StringComparison.Ordinal) == true)
            return new Answer(null, answer.Trim());

        var why = answer is not null ? "the copy that asks answered nonsense"
            : exitCode is { } code ? $"the copy that asks ended with code {code} and no answer"
            : $"the copy that asks gave no answer within {Deadline.TotalSeconds:0.#} s";
        Log.Warning($"Cannot tell which OpenGL the display offers: {why}");
        return new Answer(null, $"OpenGL cannot be asked: {why}");
    }

    /// <summary>Ends the copy, where it still runs.</summary>
    public void Dispose()
    {
        if (_copy is null || _isDisposed)
            return;

        _isDisposed = true;
        try
        {
            if (!_copy.HasExited)
                _copy.Kill(entireProcessTree: true);
        }
        catch (Exception error) when (error is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            // It ended just now.
        }
        _copy.Dispose();
    }

    /// <summary>In the copy: tells the renderer of a hidden OpenGL window on standard output, or why there is none.</summary>
    public static unsafe int Tell()
    {
        // A driver that aborts would otherwise leave a core file at every start, where the game was started from.
        if (!OperatingSystem.IsWindows())
            _ = SetLimit(CoreSizeLimit, new Limit());

        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        try
        {
            var renderer = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) ? RendererOfHiddenWindow() : null;
            Console.WriteLine(renderer is null ? FailureMark + WithoutLineBreaks(SDL_GetError()) : NameMark + renderer);
            return renderer is null ? 1 : 0;
        }
        catch (Exception error)
        {
            Console.WriteLine(FailureMark + WithoutLineBreaks(error.Message));
            return 1;
        }
        finally
        {
            SDL_Quit();
        }
    }

    private TimeSpan Left => TimeSpan.FromTicks(Math.Max(0, (Deadline - _since.Elapsed).Ticks));

    private static unsafe string? RendererOfHiddenWindow()
    {
        OpenGlPresenter.RequestFormat();
        var window = SDL_CreateWindow(GameWindow.Title, 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        return context is null ? null : OpenGlSurface.RendererName(name => SDL_GL_GetProcAddress(name));
    }

    /// <summary>A resource limit, soft and hard.</summary>
    private readonly record struct Limit(ulong Current, ulong Max);

    [DllImport("libc", EntryPoint = "setrlimit", SetLastError = true)]
    private static extern int SetLimit(int resource, in Limit limit);

    private static string WithoutLineBreaks(string? text) => (text ?? "").ReplaceLineEndings(" ");

    /// <summary>The first line that answers; empty where the copy says too much without one, null where it ends without one.</summary>
    private static string? AnswerIn(StreamReader output)
    {
        var line = new StringBuilder();
        for (var read = 0; read < MaxOutput; read++)
        {
            var next = output.Read();
            if (next < 0)
                return null;
            if (next != '\n')
            {
                line.Append((char)next);
                continue;
            }

            var text = line.ToString();
            if (text.StartsWith(NameMark, StringComparison.Ordinal) || text.StartsWith(FailureMark, StringComparison.Ordinal))
                return text;
            line.Clear();
        }
        return "";
    }
}
