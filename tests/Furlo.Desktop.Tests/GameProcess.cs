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
        var start = new ProcessStartInfo(command[0], [.. command[1..], .. arguments])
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

    /// <summary>What it has written to standard error.</summary>
    public IReadOnlyCollection<string> Lines => _lines;

    public bool HasExited => _process.HasExited;

    public int WaitForExit() => Waiting.ForExit(_process);

    public void WaitForLine(string part)
    {
        Waiting.Until($"\"{part}\" in the log", () => _process.HasExited || _lines.Any(line => line.Contains(part)));
        Assert.False(_process.HasExited, $"The game ended:\n{string.Join('\n', _lines)}");
    }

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
