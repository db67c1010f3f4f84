using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Furlo.Playtest.Published;

/// <summary>
/// An Xvfb screen of its own, black until a window draws on it, whose pixels can be read from its frame-buffer file.
/// xdotool works its mouse; points have y down.
/// </summary>
internal sealed class XScreen : IDisposable
{
    public const int Width = Screen.ReferenceWidth;
    public const int Height = Screen.ReferenceHeight;

    /// <summary>Every this many pixels across and down is looked at to tell whether the screen shows a picture.</summary>
    private const int SampleStep = 4;

    /// <summary>A picture has at least this many colours among the samples; an empty window has one or two.</summary>
    private const int ColorsInAPicture = 32;

    private const int ColorCountOffset = 76;
    private const int BytesPerColor = 12;

    private readonly TemporaryFolder _folder = new();
    private readonly Process _server;

    public XScreen()
    {
        var arguments = $"-displayfd 1 -nolisten tcp -noreset -br -screen 0 {Width}x{Height}x24 -fbdir \"{_folder.Path}\"";
        if (!HasOpenGl)
            arguments += " -extension GLX";
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _server.BeginErrorReadLine();
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start")}";
    }

    /// <summary>Whether the screens made from now on offer OpenGL.</summary>
    public static bool HasOpenGl { get; set; } = true;

    public string Name { get; }

    /// <summary>The X server's own process, which puts the pictures that it is sent on the screen.</summary>
    public int ServerId => _server.Id;

    /// <summary>The screen's pixels as 0xRRGGBB, top row first.</summary>
    public int[] Capture()
    {
        // The file is a window dump: a header that starts with its own length, a colour table, then the pixels.
        var dump = File.ReadAllBytes(_folder["Xvfb_screen0"]).AsSpan();
        var colors = BinaryPrimitives.ReadInt32BigEndian(dump[ColorCountOffset..]);
        var start = BinaryPrimitives.ReadInt32BigEndian(dump) + colors * BytesPerColor;
        var pixels = MemoryMarshal.Cast<byte, int>(dump[start..])[..(Width * Height)].ToArray();
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] &= 0xFFFFFF;
        return pixels;
    }

    public void Save(string path)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = Capture();
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] |= unchecked((int)0xFF000000);
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    /// <summary>Whether the screen shows a picture rather than a black or an empty window.</summary>
    public bool ShowsAPicture()
    {
        var pixels = Capture();
        var colors = new HashSet<int>();
        for (var y = 0; y < Height; y += SampleStep)
        {
            for (var x = 0; x < Width; x += SampleStep)
            {
                if (colors.Add(pixels[y * Width + x]) && colors.Count >= ColorsInAPicture)
                    return true;
            }
        }

        return false;
    }

    /// <summary>Waits until two looks half a second apart differ in less than the given share of the screen.</summary>
    public void WaitForRest(double share, TimeSpan patience)
    {
        var deadline = Stopwatch.StartNew();
        var picture = Capture();
        do
        {
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            var earlier = picture;
            picture = Capture();
            if (Difference(earlier, picture) < share)
                return;
        }
        while (deadline.Elapsed < patience);
        throw new TimeoutException($"the screen did not come to rest in {patience.TotalSeconds} s");
    }

    public static double Difference(int[] a, int[] b)
    {
        var differing = 0;
        for (var i = 0; i < a.Length; i++)
            differing += a[i] != b[i] ? 1 : 0;
        return differing / (double)a.Length;
    }

    /// <summary>Runs a chain of xdotool commands.</summary>
    public void Do(string commands)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", commands)
        {
            Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" },
        })!;
        xdotool.WaitForExit();
        if (xdotool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {commands} failed");
    }

    public void Click(Vector2 point) => Do($"mousemove {point.X:0} {point.Y:0} click 1");

    /// <summary>Drags across the middle of the screen, and keeps still before letting go.</summary>
    public void Drag(int fromX, int toX)
    {
        const int Steps = 10;
        var moves = Enumerable.Range(1, Steps)
            .Select(step => $"sleep 0.04 mousemove {fromX + (toX - fromX) * step / Steps} {Height / 2}");
        Do($"mousemove {fromX} {Height / 2} mousedown 1 {string.Join(' ', moves)} sleep 0.3 mouseup 1");
    }

    public void Dispose()
    {
        if (!_server.HasExited)
        {
            _server.Kill();
            _server.WaitForExit();
        }

        _server.Dispose();
        _folder.Dispose();
    }
}
