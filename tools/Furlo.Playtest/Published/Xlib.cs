/*
 * Declares the native entry points, constants and event layout for watching what is drawn on an X
 * display. A caller opens a display, asks the DAMAGE extension for its event base, creates a
 * damage object on a drawable such as the root window, then polls the connection and reads notices
 * into unmanaged memory. The window and drawing calls let it put known rectangles on screen to
 * check the counting against. Display and graphics context are raw pointers that nothing here
 * frees.
 */
using System.Runtime.InteropServices;

namespace Furlo.Playtest.Published;

/// <summary>The few calls of the X client library and its DAMAGE extension by which frames are counted and checked.</summary>
internal static class Xlib
{
    public const int ReportRawRectangles = 0;
    /// <summary>
    /// Relative to the extension's event base: with a base of 91, a damage notice has type 91 + 0.
    /// </summary>
    public const int DamageNotify = 0;

    /// <summary>The size of an XEvent, and where the fields of a damage notice lie in it, on a 64-bit system.</summary>
    public const int EventSize = 192;
    public const int TypeOffset = 0;
    /// <summary>
    /// The area is four 16-bit values: x, y, width, height.
    /// </summary>
    public const int AreaOffset = 64;

    public const short PollIn = 1;

    /// <summary>
    /// Field order and sizes must match the C struct pollfd, as poll writes its answer into
    /// Returned.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct PollFd
    {
        public int Fd;
        public short Events;
        public short Returned;
    }

    /// <summary>
    /// The timeout is in milliseconds; 0 returns at once and a negative one waits without limit.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    public static extern int poll(ref PollFd fds, nuint count, int timeout);

    [DllImport("libX11.so.6")]
    public static extern IntPtr XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    public static extern int XCloseDisplay(IntPtr display);

    [DllImport("libX11.so.6")]
    public static extern nuint XDefaultRootWindow(IntPtr display);

    [DllImport("libX11.so.6")]
    public static extern int XConnectionNumber(IntPtr display);

    /// <summary>
    /// Also counts events already read into Xlib's own queue, which poll on the socket cannot see.
    /// </summary>
    [DllImport("libX11.so.6")]
    public static extern int XPending(IntPtr display);

    /// <summary>
    /// Blocks while the queue is empty; the buffer must hold EventSize bytes.
    /// </summary>
    [DllImport("libX11.so.6")]
    public static extern int XNextEvent(IntPtr display, IntPtr notice);

    [DllImport("libX11.so.6")]
    public static extern int XFlush(IntPtr display);

    /// <summary>
    /// Unlike XFlush, waits until the server has handled all requests; a nonzero discard also drops
    /// queued events.
    /// </summary>
    [DllImport("libX11.so.6")]
    public static extern int XSync(IntPtr display, int discard);

    [DllImport("libX11.so.6")]
    public static extern IntPtr XDefaultGC(IntPtr display, int screen);

    [DllImport("libX11.so.6")]
    public static extern nuint XCreateSimpleWindow(
        IntPtr display, nuint parent, int x, int y, uint width, uint height, uint border, nuint borderColor, nuint background);

    [DllImport("libX11.so.6")]
    public static extern int XMapWindow(IntPtr display, nuint window);

    [DllImport("libX11.so.6")]
    public static extern int XSetForeground(IntPtr display, IntPtr gc, nuint color);

    [DllImport("libX11.so.6")]
    public static extern int XFillRectangle(IntPtr display, nuint drawable, IntPtr gc, int x, int y, uint width, uint height);

    [DllImport("libXdamage.so.1")]
    public static extern int XDamageQueryExtension(IntPtr display, out int eventBase, out int errorBase);

    [DllImport("libXdamage.so.1")]
    public static extern nuint XDamageCreate(IntPtr display, nuint drawable, int level);
}
