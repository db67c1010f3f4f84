using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Furlo.Desktop.Tests;

/// <summary>
/// An Xvfb screen, by default one that the game's window just fills, with xdotool at the mouse and the keys, and on
/// request the window manager of many a light desktop in its own default configuration.
/// </summary>
internal sealed class VirtualDesktop : IDisposable
{
    public const int Width = Screen.ReferenceWidth;
    public const int Height = Screen.ReferenceHeight;

    // A share of the screen: clouds and butterflies.
    private const float SmallChange = 0.15f;

    private readonly TemporaryFolder _folder = new();
    private readonly Process _server;
    private readonly Process? _windowManager;
    private readonly int _pixels;

    public VirtualDesktop(bool hasOpenGl = true, int width = Width, int height = Height, bool hasWindowManager = false)
    {
        _pixels = width * height;
        var arguments = $"-displayfd 1 -nolisten tcp -noreset -screen 0 {width}x{height}x24 -fbdir \"{_folder.Path}\"";
        _server = Process.Start(new ProcessStartInfo("Xvfb", hasOpenGl ? arguments : $"{arguments} -extension GLX")
        {
            RedirectStandardOutput = true,
        })!;
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start")}";
        if (hasWindowManager)
            _windowManager = StartWindowManager();
    }

    public string Name { get; }

    /// <summary>Runs a chain of xdotool commands. Its points have y down.</summary>
    public void Do(string commands)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", commands)
        {
            Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" },
        })!;
        xdotool.WaitForExit();
        Assert.Equal(0, xdotool.ExitCode);
    }

    /// <summary>Drags across the middle of the screen, and keeps still before letting go.</summary>
    public void Drag(int fromX, int toX)
    {
        const int Steps = 10;
        var moves = Enumerable.Range(1, Steps)
            .Select(step => $"sleep 0.04 mousemove {fromX + (toX - fromX) * step / Steps} {Height / 2}");
        Do($"mousemove {fromX} {Height / 2} mousedown 1 {string.Join(' ', moves)} sleep 0.3 mouseup 1");
    }

    /// <summary>
    /// Has the window manager maximise the game's window, as a user does with its button. On a busy machine the window
    /// can be on the screen a moment before the window manager has taken it in, and till then wmctrl finds no such window.
    /// </summary>
    public void Maximize() => Waiting.Until("the window manager to maximise the game's window", () =>
    {
        using var wmctrl = Process.Start(new ProcessStartInfo("wmctrl", ["-r", "Furlo", "-b", "add,maximized_vert,maximized_horz"])
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardError = true,
        })!;
        wmctrl.StandardError.ReadToEnd();
        wmctrl.WaitForExit();
        return wmctrl.ExitCode == 0;
    });

    /// <summary>Runs an xdotool command on the game's window.</summary>
    public void DoToWindow(string command, string arguments = "") => Do($"search --name ^Furlo$ {command} %1 {arguments}");

    /// <summary>The title of the window that has the keyboard, as the window manager tells it; null while none has.</summary>
    public string? ActiveWindowTitle()
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", "getactivewindow getwindowname")
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var title = xdotool.StandardOutput.ReadToEnd().TrimEnd('\n');
        xdotool.WaitForExit();
        return xdotool.ExitCode == 0 ? title : null;
    }

    /// <summary>Where the game's window lies on the screen, once it is shown, and its size.</summary>
    public (int X, int Y, int Width, int Height) WindowGeometry()
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", "search --sync --onlyvisible --name ^Furlo$ getwindowgeometry --shell %1")
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        })!;
        var values = xdotool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        xdotool.WaitForExit();
        Assert.Equal(0, xdotool.ExitCode);
        return (int.Parse(values["X"]), int.Parse(values["Y"]), int.Parse(values["WIDTH"]), int.Parse(values["HEIGHT"]));
    }

    /// <summary>The screen's pixels as 0xRRGGBB, top row first.</summary>
    public int[] Capture()
    {
        const int ColorCountOffset = 76;
        const int BytesPerColor = 12;

        // The file is a window dump: a header that starts with its own length, a colour table, then the pixels.
        var dump = File.ReadAllBytes(_folder["Xvfb_screen0"]).AsSpan();
        var colors = BinaryPrimitives.ReadInt32BigEndian(dump[ColorCountOffset..]);
        var start = BinaryPrimitives.ReadInt32BigEndian(dump) + colors * BytesPerColor;
        return [.. MemoryMarshal.Cast<byte, int>(dump[start..])[.._pixels].ToArray().Select(pixel => pixel & 0xFFFFFF)];
    }

    /// <summary>The screen's pixels once they change only a little from one moment to the next.</summary>
    public int[] CaptureAtRest()
    {
        var picture = Capture();
        Waiting.Until("the picture to come to rest", () =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            var earlier = picture;
            return Difference(earlier, picture = Capture()) < SmallChange;
        });
        return picture;
    }

    /// <summary>Openbox, once it manages the screen, with the configuration that it ships with rather than the user's.</summary>
    private Process StartWindowManager()
    {
        var ready = _folder["window-manager-ready"];
        var start = new ProcessStartInfo("openbox", ["--sm-disable", "--startup", $"touch '{ready}'"])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = Name,
                ["XDG_CONFIG_HOME"] = _folder["config"],
                ["XDG_CACHE_HOME"] = _folder["cache"],
                ["XDG_DATA_HOME"] = _folder["data"],
            },
        };
        var windowManager = Process.Start(start)!;

        // Its complaints about a missing menu are of no interest here.
        windowManager.ErrorDataReceived += (_, _) => { };
        windowManager.BeginErrorReadLine();
        Waiting.Until("the window manager", () => File.Exists(ready) || windowManager.HasExited);
        Assert.False(windowManager.HasExited, "The window manager ended");
        return windowManager;
    }

    /// <summary>The share of the pixels that differ between two pictures.</summary>
    public static float Difference(int[] a, int[] b) => a.Zip(b).Count(pair => pair.First != pair.Second) / (float)a.Length;

    public void Dispose()
    {
        if (_windowManager is not null)
        {
            Waiting.Terminate(_windowManager);
            _windowManager.Dispose();
        }

        Waiting.Terminate(_server);
        _server.Dispose();
        _folder.Dispose();
    }
}
