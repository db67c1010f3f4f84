/*
 * Empties SDL's event queue and turns what it finds into calls on the game window, the
 * application's focus and the engine's input feed. Pump hands events one by one to Handle, which
 * settles the simple ones itself and leaves mouse buttons and touches to methods of their own.
 * Event types without a case are dropped. The list of fingers is the one thing remembered between
 * events, so a finger's down, motion and up must go through the same instance.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Furlo.Desktop;

/// <summary>Passes what happens to the window, the mouse, the fingers and the keys on to the engine.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    // The engine numbers fingers from 0; a lifted finger leaves its number free.
    private readonly List<SDL_FingerID?> _fingers = [];

    /// <summary>Sleeps until something happens, or the time is up.</summary>
    public static void Wait(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    /// <summary>False once the user has closed the window.</summary>
    public bool Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Returns at once, so events queued behind the quit stay unread.
            if (next.Type == SDL_EVENT_QUIT)
                return false;
            Handle(next);
        }

        return true;
    }

    private void Handle(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.ReportSize();
                window.Expose();
                break;

            // Each may have cost the window its pixels, even where its size ends as it was.
            case SDL_EVENT_WINDOW_RESIZED:
                window.KeepShape();
                window.Expose();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_SHOWN:
                window.Expose();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.SetFocus(happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                InputFeed.Leave(InputFeed.Mouse);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputFeed.Move(InputFeed.Mouse, window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happening.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var wheel = happening.wheel;
                InputFeed.Wheel(window.ToScreen(wheel.mouse_x, wheel.mouse_y), new Vector2(wheel.x, wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happening.tfinger);
                break;
            // A key that KeyMap does not find fails the guard, and the event is passed over.
            case SDL_EVENT_KEY_DOWN when KeyMap.Find(happening.key.key) is { } key:
                InputFeed.KeyDown(key, KeyMap.Modifiers(happening.key.mod));
                break;
            case SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                InputFeed.Text(text);
                break;
        }
    }

    private void HandleButton(SDL_MouseButtonEvent click)
    {
        // Other buttons map to null and are dropped on press and release alike, so the feed sees
        // no half of a click.
        PointerButton? known = click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => PointerButton.Primary,
            SDLButton.SDL_BUTTON_RIGHT => PointerButton.Secondary,
            SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
            _ => null,
        };
        if (known is not { } button)
            return;

        var position = window.ToScreen(click.x, click.y);
        if (click.down)
            InputFeed.Press(InputFeed.Mouse, position, button);
        else
            InputFeed.Release(InputFeed.Mouse, position, button);
    }

    private void HandleFinger(SDL_TouchFingerEvent touch)
    {
        // A track pad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // SDL gives touches as shares of the window, 0 to 1 with y down, so y is turned over
        // before scaling: a touch at (0.25, 0.25) lands at a quarter of the width and three
        // quarters of the height.
        var position = new Vector2(touch.x, 1f - touch.y) * Screen.WindowSize;
        // Only a finger going down is given a number. For the rest an unknown finger yields -1,
        // and its event is dropped below.
        var finger = touch.type == SDL_EVENT_FINGER_DOWN ? AddFinger(touch.fingerID) : _fingers.IndexOf(touch.fingerID);
        if (finger < 0)
            return;

        switch (touch.type)
        {
            case SDL_EVENT_FINGER_DOWN:
                InputFeed.Press(finger, position);
                break;
            case SDL_EVENT_FINGER_MOTION:
                InputFeed.Move(finger, position);
                break;
            case SDL_EVENT_FINGER_UP:
                InputFeed.Release(finger, position);
                // Emptied rather than removed, since the index is the finger's number and removal
                // would renumber the fingers still down.
                _fingers[finger] = null;
                break;
            // Of the types that Handle sends here, only a cancelled touch is left for this case.
            default:
                InputFeed.Leave(finger);
                _fingers[finger] = null;
                break;
        }
    }

    private int AddFinger(SDL_FingerID id)
    {
        // The list grows only when no place is free. With fingers 0 and 1 down, lifting 0 gives
        // the next finger 0 again while 1 keeps its number.
        if (!_fingers.Contains(null))
            _fingers.Add(null);

        var free = _fingers.IndexOf(null);
        _fingers[free] = id;
        return free;
    }
}
