using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Furlo.Desktop.Tests;

/// <summary>An Xvfb screen that the game's window just fills, with xdotool at the mouse and the keys.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    public const int Width = Screen.ReferenceWidth;
    public const int Height = Screen.ReferenceHeight;

    private readonly TemporaryFolder _folder = new();
    private readonly Process _server;

    public VirtualDesktop(bool hasOpenGl = true)
    {
        var arguments = $"-displayfd 1 -nolisten tcp -noreset -screen 0 {Width}x{Height}x24 -fbdir \"{_folder.Path}\"";
        _server = Process.Start(new ProcessStartInfo("Xvfb", hasOpenGl ? arguments : $"{arguments} -extension GLX")
        {
            RedirectStandardOutput = true,
        })!;
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start")}";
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

    /// <summary>Runs an xdotool command on the game's window.</summary>
    public void DoToWindow(string command, string arguments = "") => Do($"search --name ^Furlo$ {command} %1 {arguments}");

    /// <summary>The screen's pixels as 0xRRGGBB, top row first.</summary>
    public int[] Capture()
    {
        const int ColorCountOffset = 76;
        const int BytesPerColor = 12;

        // The file is a window dump: a header that starts with its own length, a colour table, then the pixels.
        var dump = File.ReadAllBytes(_folder["Xvfb_screen0"]).AsSpan();
        var colors = BinaryPrimitives.ReadInt32BigEndian(dump[ColorCountOffset..]);
        var start = BinaryPrimitives.ReadInt32BigEndian(dump) + colors * BytesPerColor;
        return [.. MemoryMarshal.Cast<byte, int>(dump[start..])[..(Width * Height)].ToArray().Select(pixel => pixel & 0xFFFFFF)];
    }

    public void Dispose()
    {
        Waiting.Terminate(_server);
        _server.Dispose();
        _folder.Dispose();
    }
}
