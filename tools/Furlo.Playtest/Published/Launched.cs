using System.Collections.Concurrent;
using System.Diagnostics;

namespace Furlo.Playtest.Published;

/// <summary>A program started on an X screen, away from the desktop of whoever measures, with its standard error read.</summary>
internal sealed class Launched : IDisposable
{
    private const int LinesShown = 20;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<string> _lines = new();
    private readonly TemporaryFolder _home = new();
    private readonly Process _process;

    /// <param name="home">A home folder to start from a copy of, with the configuration and caches that it holds.</param>
    public Launched(
        XScreen screen,
        string path,
        IEnumerable<string> arguments,
        string? home = null,
        params (string Name, string Value)[] variables)
    {
        if (home is not null)
            CopyFolder(home, _home.Path);
        var start = new ProcessStartInfo(path, arguments)
        {
            WorkingDirectory = _home.Path,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = screen.Name,
                ["HOME"] = _home.Path,
                ["XDG_CONFIG_HOME"] = _home["config"],
                ["XDG_DATA_HOME"] = _home["data"],
                ["XDG_CACHE_HOME"] = _home["cache"],
                ["XDG_RUNTIME_DIR"] = null,
                ["WAYLAND_DISPLAY"] = null,
                ["DBUS_SESSION_BUS_ADDRESS"] = $"unix:path={_home["no-bus"]}",
            },
        };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;

        Started = Stopwatch.GetTimestamp();
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                _lines.Enqueue(line.Data);
        };
        _process.OutputDataReceived += (_, _) => { };
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
        Meter = new ProcessMeter(_process.Id);
    }

    /// <summary>When it was started, as a <see cref="Stopwatch"/> timestamp.</summary>
    public long Started { get; }

    public ProcessMeter Meter { get; }

    public IReadOnlyCollection<string> Lines => _lines;

    private string LastLines => string.Join('\n', _lines.TakeLast(LinesShown));

    public int Count(string part) => _lines.Count(line => line.Contains(part, StringComparison.Ordinal));

    /// <summary>Waits until the part has been written so many times in all.</summary>
    public void WaitFor(string part, int times = 1, TimeSpan? patience = null) =>
        Until($"\"{part}\" written {times} times", () => Count(part) >= times, patience);

    public void Until(string what, Func<bool> condition, TimeSpan? patience = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (_process.HasExited)
                throw new InvalidOperationException($"it ended while waiting for {what}:\n{LastLines}");
            if (waited.Elapsed > (patience ?? Patience))
                throw new TimeoutException($"waited {(patience ?? Patience).TotalSeconds} s for {what}:\n{LastLines}");
        }
    }

    /// <summary>Asks it to end, as a desktop does at log-out, and waits for it.</summary>
    public void Terminate()
    {
        using (var kill = Process.Start("kill", ["-TERM", _process.Id.ToString()]))
            kill.WaitForExit();
        if (!_process.WaitForExit(Patience))
            throw new TimeoutException("it did not end when asked");
    }

    /// <summary>Copies the home folder as it now is.</summary>
    public void SaveHome(string folder) => CopyFolder(_home.Path, folder);

    /// <summary>Copies a folder and all it holds, file by file.</summary>
    public static void CopyFolder(string from, string to)
    {
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)), overwrite: true);
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }

        _process.Dispose();
        _home.Dispose();
    }
}
