using System.Collections.Concurrent;
using System.Diagnostics;

namespace Furlo.Desktop.Tests;

/// <summary>The real executable, started from another directory. It has no sound device unless a variable gives it one.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>What starts the game: the published executable where a variable names one.</summary>
    public static readonly string[] Command = Environment.GetEnvironmentVariable("PUBLISHED_GAME") is { } published
        ? [published]
        : ["dotnet", typeof(DesktopGame).Assembly.Location];

    private readonly ConcurrentQueue<string> _lines = new();
    private readonly TemporaryFolder _configHome = new();
    private readonly Process _process;

    public GameProcess(VirtualDesktop? desktop, string[] arguments, params (string Name, string Value)[] variables)
        : this(Command, desktop, arguments, variables)
    {
    }

    /// <param name="command">The executable and the arguments that start it, such as a copy of the game elsewhere.</param>
    public GameProcess(string[] command, VirtualDesktop? desktop, string[] arguments, params (string Name, string Value)[] variables)
    {
        // With every signal at its default, as a desktop starts it, whatever the tests run with ignored: a run under nohup
        // ignores a hang-up, a shell's background job an interrupt and a quit, and the game would inherit the same.
        var start = new ProcessStartInfo("env", ["--default-signal", .. command, .. arguments])
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = desktop?.Name, ["SDL_VIDEO_DRIVER"] = desktop is null ? null : "x11" },
        };
        start.Environment["WAYLAND_DISPLAY"] = start.Environment["SDL_AUDIO_DRIVER"] = "none";

        // Keeps the game away from the autostart folder and the notifications of whoever runs the tests.
        start.Environment["XDG_CONFIG_HOME"] = _configHome.Path;
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = $"unix:path={_configHome.Path}/no-bus";
        foreach (var (name, value) in variables)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                _lines.Enqueue(line.Data);
        };
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    /// <summary>The libraries and files that the process has mapped into its memory.</summary>
    public string MappedFiles => File.ReadAllText($"/proc/{_process.Id}/maps");

    /// <summary>Whether the game ignores a signal, given by its number, and whether it catches it, as the system tells.</summary>
    public (bool Ignored, bool Caught) Handling(int signal)
    {
        var masks = File.ReadLines($"/proc/{_process.Id}/status").Select(line => line.Split(':', 2))
            .Where(field => field[0] is "SigIgn" or "SigCgt").ToDictionary(field => field[0], field => Convert.ToUInt64(field[1].Trim(), 16));
        var bit = 1UL << (signal - 1);
        return ((masks["SigIgn"] & bit) != 0, (masks["SigCgt"] & bit) != 0);
    }

    /// <summary>What it has written to standard error.</summary>
    public IReadOnlyCollection<string> Lines => _lines;

    public bool HasExited => _process.HasExited;

    public int WaitForExit() => Waiting.ForExit(_process);

    public void WaitForLine(string part)
    {
        Waiting.Until($"\"{part}\" in the log", () => _process.HasExited || _lines.Any(line => line.Contains(part)));
        Assert.False(_process.HasExited, $"The game ended:\n{string.Join('\n', _lines)}");
    }

    /// <summary>Sends the game a signal by its name, and goes on without waiting for what it does.</summary>
    public void Send(string signal) => Waiting.Send(_process, signal);

    public void QuitCleanly(string signal = "TERM")
    {
        Assert.Equal(0, Waiting.Signal(_process, signal));
        Assert.DoesNotContain(_lines, line => line.StartsWith("Error") || line.StartsWith("Exception"));
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _configHome.Dispose();
    }
}
