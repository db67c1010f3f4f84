using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;

namespace Furlo.Desktop.Tests;

/// <summary>The game started from a folder of its own build in which a script stands in for the copy that it asks about OpenGL.</summary>
[UnsupportedOSPlatform("windows")]
public sealed partial class RendererProbeTests : IDisposable
{
    // The copy alone used to be given twice this.
    private const double LatestFirstFrame = 5;

    private readonly TemporaryFolder _data = new();
    private readonly TemporaryFolder _game = new();

    public void Dispose()
    {
        _data.Dispose();
        _game.Dispose();
    }

    [Theory]
    [InlineData("while :; do sleep 1; done", "OpenGL cannot be asked: the copy that asks gave no answer within 1 s")]
    [InlineData("yes", "OpenGL cannot be asked: the copy that asks answered nonsense")]
    [InlineData(@"printf 'renderer: GPU\n\001\002\n'", "OpenGL cannot be asked: the copy that asks ended with code 0 and no answer")]
    [InlineData($"echo '{RendererProbe.NameMark}llvmpipe (stand-in)'; kill -SEGV $$", "OpenGL is itself software here: llvmpipe (stand-in)")]
    public void A_copy_that_hangs_or_talks_nonsense_keeps_OpenGL_out_of_the_game_and_a_name_counts_however_it_ends(
        string copy, string drawing)
    {
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(GameWithStandIn(copy), desktop, ["--data-dir", _data.Path]);

        game.WaitForLine("First frame drawn");

        Assert.DoesNotContain("LLVM", game.MappedFiles);
        Assert.InRange(FirstFrameSeconds(game), 0, LatestFirstFrame);
        Waiting.Until("the copy to end", () => !CopyRuns());
        Assert.Contains(game.Lines, line => line.StartsWith("Info: Drawing") && line.EndsWith(drawing));
        game.QuitCleanly();
    }

    [Fact]
    public void A_start_that_fails_after_the_copy_began_ends_the_copy_and_says_why_in_the_log()
    {
        using var game = new GameProcess(
            GameWithStandIn("while :; do sleep 1; done"), desktop: null, ["--data-dir", _data.Path], ("DISPLAY", ":65000"));

        Assert.Equal(1, game.WaitForExit());

        Waiting.Until("the copy to end", () => !CopyRuns());
        Assert.Contains(game.Lines, line => line.StartsWith("furlo: there is no display"));
        Assert.Matches(@"Z Error: Cannot start: there is no display to open a window on \(.+\)", File.ReadAllText(_data["furlo.log"]));
    }

    [Fact]
    public void The_copy_that_asks_leaves_no_shader_cache_behind()
    {
        // Mesa keeps its cache where the variable says, and under the home folder without it.
        using var cache = new TemporaryFolder();
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(desktop, ["--data-dir", _data.Path], ("XDG_CACHE_HOME", cache.Path));

        game.WaitForLine("First frame drawn");
        game.QuitCleanly();

        Assert.Contains(game.Lines, line => line.StartsWith("Info: Drawing") && line.Contains("llvmpipe"));
        Assert.Empty(Directory.EnumerateFileSystemEntries(cache.Path));
    }

    [Fact]
    public async Task The_copy_that_asks_makes_no_core_file_where_its_driver_aborts()
    {
        // An X display that takes the connection and never answers holds the copy where it would load a driver.
        const int FirstXPort = 6000;
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var display = ((IPEndPoint)server.LocalEndpoint).Port - FirstXPort;
        // With the signal that it is sent at its default, whatever the tests run with ignored.
        using var copy = Process.Start(new ProcessStartInfo("sh", ["-c", "ulimit -c unlimited && exec env --default-signal \"$@\"", "sh", .. GameProcess.Command, RendererProbe.Argument])
        {
            WorkingDirectory = _data.Path,
            Environment = { ["DISPLAY"] = $"127.0.0.1:{display}", ["SDL_VIDEO_DRIVER"] = "x11" },
        })!;
        using var connection = await server.AcceptSocketAsync().WaitAsync(TimeSpan.FromSeconds(60));
        var limits = await File.ReadAllTextAsync($"/proc/{copy.Id}/limits");

        // Dumps core as an abort does; the runtime passes on the abort that a driver calls, but takes one sent from outside.
        Waiting.Signal(copy, "SYS");

        // Where the system hands core files to a program, only the limit can tell.
        if (!(await File.ReadAllTextAsync("/proc/sys/kernel/core_pattern")).StartsWith('|'))
            Assert.Empty(Directory.GetFiles(_data.Path, "core*"));
        Assert.Matches(@"Max core file size\s+0\s+0\s", limits);
    }

    /// <summary>Links the game's build into a folder of its own, beside a script in the place of its executable.</summary>
    private string[] GameWithStandIn(string copy)
    {
        var built = Path.GetDirectoryName(typeof(DesktopGame).Assembly.Location)!;

        // The host finds the game's own files beside the real path of furlo.dll, so those are copied, not linked.
        string[] copied = ["furlo.dll", "furlo.deps.json", "furlo.runtimeconfig.json"];
        foreach (var entry in Directory.EnumerateFileSystemEntries(built))
        {
            var name = Path.GetFileName(entry);
            if (copied.Contains(name))
                File.Copy(entry, _game[name]);
            else if (name != "furlo")
                File.CreateSymbolicLink(_game[name], entry);
        }

        File.WriteAllText(_game["furlo"], $"#!/bin/sh\n{copy}\n");
        File.SetUnixFileMode(_game["furlo"], (UnixFileMode)0b111_101_101);
        return ["dotnet", _game["furlo.dll"]];
    }

    /// <summary>Whether the stand-in, or anything that it started, still runs.</summary>
    private bool CopyRuns()
    {
        var command = $"{_game["furlo"]}\0{RendererProbe.Argument}\0";
        return Directory.EnumerateDirectories("/proc").Any(process =>
        {
            try
            {
                return File.ReadAllText(Path.Combine(process, "cmdline")).Contains(command);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        });
    }

    private static double FirstFrameSeconds(GameProcess game) => double.Parse(
        FirstFrame().Match(game.Lines.First(line => line.Contains("First frame drawn"))).Groups[1].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"First frame drawn ([0-9.]+) s")]
    private static partial Regex FirstFrame();
}
