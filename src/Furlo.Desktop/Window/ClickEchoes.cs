using SDL;

namespace Furlo.Desktop;

/// <summary>Drops the copy of a quick click that SDL hears twice on X11, so that each control takes such a click once.</summary>
/// <remarks>
/// On X11, SDL hears each button twice: from the device that pressed it and from the pointer that the desktop makes of
/// all its devices. The two usually interleave, press with press and release with release, and SDL passes on only
/// the first of each, as the second changes nothing. A window manager that holds the pointer on a press until it has
/// focused and raised the window (openbox in its default configuration, for one) lets the desktop pointer's copy go
/// only after the device's release is in: then the copy is a whole second click, and a toggle turns on and off in one
/// frame. Touchpad taps, remote desktops and assistive clickers press and let go at once, which is when this happens.
/// </remarks>
internal sealed class ClickEchoes
{
    // From a release to its copy's press, as SDL stamps them when it reads them: mostly within 0.5 ms, a few in a
    // hundred up to 9 ms on a loaded machine. Between the two taps of a child's quickest double tap, the finger is up
    // for tens of milliseconds.
    private const ulong EchoWithinNs = 10_000_000;

    private readonly Dictionary<SDLButton, Release> _lastReleases = [];
    private readonly HashSet<SDLButton> _echoesHeld = [];

    /// <summary>Whether the event belongs to a click of its own rather than to a copy.</summary>
    public bool IsOwn(in SDL_MouseButtonEvent happening)
    {
        var button = happening.Button;
        if (!happening.down)
        {
            if (_echoesHeld.Remove(button))
                return false;

            _lastReleases[button] = new Release(happening.timestamp, happening.x, happening.y);
            return true;
        }

        // A copy comes exactly where its click was.
        var isEcho = _lastReleases.TryGetValue(button, out var last) &&
            happening.timestamp - last.At <= EchoWithinNs && (happening.x, happening.y) == (last.X, last.Y);
        if (isEcho)
            _echoesHeld.Add(button);
        else
            _echoesHeld.Remove(button);
        return !isEcho;
    }

    private readonly record struct Release(ulong At, float X, float Y);
}
