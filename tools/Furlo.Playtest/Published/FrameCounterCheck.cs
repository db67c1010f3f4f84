using System.Diagnostics;
using static Furlo.Playtest.Published.Xlib;

namespace Furlo.Playtest.Published;

/// <summary>
/// Draws a known number of frames into a window of its own, and sees whether <see cref="FrameCounter"/> counts them: whole
/// frames of one fill each, as a swap of software OpenGL puts them, and frames of many small fills, as a raster surface
/// presented in parts does.
/// </summary>
internal static class FrameCounterCheck
{
    private const int Seconds = 3;

    /// <returns>False if a count was off by more than a frame.</returns>
    public static bool Run()
    {
        using var screen = new XScreen();
        using var counter = new FrameCounter(screen.Name);
        var display = XOpenDisplay(screen.Name);
        try
        {
            var window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, XScreen.Width, XScreen.Height, 0, 0, 0);
            XMapWindow(display, window);
            XSync(display, 0);
            Thread.Sleep(500);

            var fine = true;
            (string Name, int Rate, int Fills)[] kinds =
                [("whole frames", 60, 1), ("frames in 12 parts", 30, 12), ("frames in 40 parts", 60, 40)];
            foreach (var (name, rate, fills) in kinds)
            {
                counter.Take();
                Draw(display, window, rate, fills);
                Thread.Sleep(100);
                var counted = counter.Take();
                var expected = rate * Seconds;
                Console.WriteLine(
                    $"{name} at {rate} a second: {expected} drawn, {counted.Frames} counted, from {counted.Changes} changes");
                fine &= Math.Abs(counted.Frames - expected) <= 1;
            }

            Thread.Sleep(1000);
            var idle = counter.Take();
            Console.WriteLine($"nothing drawn for a second: {idle.Frames} counted");
            return fine && idle.Frames == 0;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    private static void Draw(IntPtr display, nuint window, int rate, int fills)
    {
        var gc = XDefaultGC(display, 0);
        var clock = Stopwatch.StartNew();
        for (var frame = 0; frame < rate * Seconds; frame++)
        {
            XSetForeground(display, gc, (nuint)(frame % 2 == 0 ? 0x3A2650 : 0xFFFBF0));
            if (fills == 1)
                XFillRectangle(display, window, gc, 0, 0, XScreen.Width, XScreen.Height);
            // Each part goes as a request of its own, as each area of a surface presented in parts does.
            for (var part = 0; fills > 1 && part < fills; part++)
            {
                XFillRectangle(display, window, gc, part * 31 % XScreen.Width, part * 17 % XScreen.Height, 40, 40);
                XFlush(display);
            }

            XSync(display, 0);

            var next = TimeSpan.FromSeconds((frame + 1.0) / rate);
            if (next > clock.Elapsed)
                Thread.Sleep(next - clock.Elapsed);
        }
    }
}
