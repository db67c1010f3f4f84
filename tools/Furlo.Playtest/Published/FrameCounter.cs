using System.Diagnostics;
using System.Runtime.InteropServices;
using static Furlo.Playtest.Published.Xlib;

namespace Furlo.Playtest.Published;

/// <summary>
/// Counts the frames that reach an X screen, from outside the program that draws them: a client of its own that asks the
/// server's DAMAGE extension for every change to the root window, which covers every window on it.
/// </summary>
/// <remarks>
/// A frame reaches the server as one picture put (OpenGL's swap on a software renderer) or as several, one for each area
/// that changed (a raster surface presented in parts), all within a millisecond or so. Changes that follow each other
/// closer than <see cref="FrameGapMilliseconds"/> therefore count as one frame; at 60 frames a second they are 16.7 ms
/// apart. A frame in which nothing on screen changed sends nothing and is not counted.
/// </remarks>
internal sealed class FrameCounter : IDisposable
{
    private const double FrameGapMilliseconds = 4;
    private const int PollMilliseconds = 100;

    private readonly IntPtr _display;
    private readonly int _notify;
    private readonly Thread _reader;
    private readonly Lock _lock = new();
    private volatile bool _stopping;
    private long _lastChange;
    private long _frames;
    private long _changes;
    private long _pixels;

    public FrameCounter(string display)
    {
        _display = XOpenDisplay(display);
        if (_display == IntPtr.Zero)
            throw new InvalidOperationException($"cannot open the display {display}");
        if (XDamageQueryExtension(_display, out var eventBase, out _) == 0)
            throw new InvalidOperationException($"the display {display} has no DAMAGE extension");

        _notify = eventBase + DamageNotify;
        XDamageCreate(_display, XDefaultRootWindow(_display), ReportRawRectangles);
        XFlush(_display);
        _reader = new Thread(Read) { IsBackground = true, Name = "frame counter" };
        _reader.Start();
    }

    /// <summary>Frames, separate changes and changed pixels counted since the last call, which starts the count anew.</summary>
    public (long Frames, long Changes, long Pixels) Take()
    {
        lock (_lock)
        {
            var taken = (_frames, _changes, _pixels);
            (_frames, _changes, _pixels) = (0, 0, 0);
            return taken;
        }
    }

    public void Dispose()
    {
        _stopping = true;
        _reader.Join();
        XCloseDisplay(_display);
    }

    private void Read()
    {
        var notice = Marshal.AllocHGlobal(EventSize);
        var wait = new PollFd { Fd = XConnectionNumber(_display), Events = PollIn };
        try
        {
            while (!_stopping)
            {
                if (XPending(_display) == 0)
                {
                    poll(ref wait, 1, PollMilliseconds);
                    continue;
                }

                XNextEvent(_display, notice);
                if (Marshal.ReadInt32(notice, TypeOffset) == _notify)
                    Count(Marshal.ReadInt16(notice, AreaOffset + 4), Marshal.ReadInt16(notice, AreaOffset + 6));
            }
        }
        finally
        {
            Marshal.FreeHGlobal(notice);
        }
    }

    private void Count(short width, short height)
    {
        var now = Stopwatch.GetTimestamp();
        lock (_lock)
        {
            if (Stopwatch.GetElapsedTime(_lastChange, now).TotalMilliseconds > FrameGapMilliseconds)
                _frames++;
            _lastChange = now;
            _changes++;
            _pixels += (long)(ushort)width * (ushort)height;
        }
    }
}
