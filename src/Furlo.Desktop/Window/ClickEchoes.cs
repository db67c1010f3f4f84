using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Furlo.Desktop;

/// <summary>Drops the copy of a click that the X server hands the window twice, so that each control takes a click once.</summary>
/// <remarks>
/// <para>
/// On X11 the window hears each button twice: from the device that pressed it and from the pointer that the desktop makes
/// of all its devices. The two usually interleave, press with press and release with release, and SDL passes on only the
/// first of each, as the second changes nothing. A window manager that holds the pointer on a press until it has focused
/// and raised the window (openbox in its default configuration, for one) lets the desktop pointer's copy go only after
/// the device's release is in: then the copy is a whole second click, and a toggle turns on and off at once. Touchpad
/// taps, remote desktops and assistive clickers press and let go at once, which is when this happens.
/// </para>
/// <para>
/// A copy is a press or release already heard, heard again through the other device: it comes from the same source
/// device with the same time on the X server's clock, which stamps each event as the device makes it. A second click,
/// however quick, comes through the same device as the first, and later. When SDL reads the events tells nothing, for a
/// slow frame reads a double click and its copies all at once; so the copies are dropped as SDL reads them from the X
/// server, before it makes events of its own of them. Other systems, Wayland included, hear each button once.
/// </para>
/// </remarks>
internal sealed unsafe partial class ClickEchoes : IDisposable
{
    // A copy trails its press or release by a few events at most: those of the clicks that the device made meanwhile.
    private const int Remembered = 32;

    private const int GenericEvent = 35;
    private const int XI_ButtonPress = 4;
    private const int XI_ButtonRelease = 5;

    // Left, middle and right. SDL makes the wheel's steps of buttons 4 to 7 in a way of its own, and the game takes no other.
    private const int LastClickButton = 3;

    private readonly List<Heard> _unmatched = [];
    private GCHandle<ClickEchoes> _handle;
    private nint _display;
    private int _inputExtension = -1;

    private ClickEchoes()
    {
    }

    /// <summary>Starts dropping copies from what SDL reads, for as long as the returned object lives.</summary>
    public static ClickEchoes Drop()
    {
        var echoes = new ClickEchoes();
        echoes._handle = new GCHandle<ClickEchoes>(echoes);
        SDL_SetX11EventHook(&Sift, GCHandle<ClickEchoes>.ToIntPtr(echoes._handle));
        return echoes;
    }

    /// <summary>Whether a press or release is the copy of one heard from another device, which it then accounts for.</summary>
    private bool IsCopy(Heard button)
    {
        var twin = _unmatched.FindIndex(heard => heard.Source == button.Source && heard.Device != button.Device &&
            heard.IsPress == button.IsPress && heard.ServerTime == button.ServerTime);
        if (twin >= 0)
        {
            _unmatched.RemoveAt(twin);
            return true;
        }

        if (_unmatched.Count == Remembered)
            _unmatched.RemoveAt(0);
        _unmatched.Add(button);
        return false;
    }

    public void Dispose()
    {
        SDL_SetX11EventHook(null, 0);
        _handle.Dispose();
    }

    /// <summary>Tells SDL whether to go on with an event that it has read from the X server.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Sift(nint handle, nint happening)
    {
        try
        {
            var echoes = GCHandle<ClickEchoes>.FromIntPtr(handle).Target;
            return !(echoes.ReadButton((GenericEventCookie*)happening) is { } button && echoes.IsCopy(button));
        }
        catch (Exception exception)
        {
            // An exception that reached the native caller would end the process.
            Log.Exception(exception);
            return true;
        }
    }

    /// <summary>The press or release of a click button that an event of the input extension reports, if it reports one.</summary>
    private Heard? ReadButton(GenericEventCookie* cookie)
    {
        // SDL has fetched the event's data by now, where it takes the event at all.
        var head = cookie->Head;
        if (head.Type != GenericEvent || head.EventType is not (XI_ButtonPress or XI_ButtonRelease) || cookie->Data == 0)
            return null;

        if (head.Display != _display)
        {
            _display = head.Display;
            _inputExtension = XQueryExtension(_display, "XInputExtension", out var major, out _, out _) != 0 ? major : -1;
        }

        var device = (DeviceEvent*)cookie->Data;
        if (head.Extension != _inputExtension || device->Detail is < 1 or > LastClickButton)
            return null;
        return new Heard(device->DeviceId, device->SourceId, head.EventType == XI_ButtonPress, device->Time);
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    /// <param name="Device">The device that the event was heard from: the one pressed, or the desktop's pointer.</param>
    /// <param name="Source">The device that was pressed.</param>
    /// <param name="ServerTime">In milliseconds, on the X server's clock.</param>
    private readonly record struct Heard(int Device, int Source, bool IsPress, nuint ServerTime);

    /// <summary>What the X client library's events of an extension start with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ExtensionEventHead
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
    }

    /// <summary>Such an event as SDL hands it on, its data fetched.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct GenericEventCookie
    {
        public ExtensionEventHead Head;
        public uint Cookie;
        public nint Data;
    }

    /// <summary>The start of the input extension's event of a device: its data.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public ExtensionEventHead Head;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }
}
