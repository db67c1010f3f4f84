using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Furlo.Desktop.Tests;

/// <summary>The window and its loop around a small scene, while another thread works the real mouse and keys.</summary>
public sealed class WindowTests
{
    private const int Red = 0xFF0000;
    private const int Green = 0x00FF00;
    private const int Blue = 0x0000FF;

    // A share of the window: a cursor.
    private const float MostOfAnotherColor = 0.01f;

    private static int s_resizes;
    private static int s_restores;
    private static int s_shows;
    private static SDL_WindowID s_window;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_window_passes_on_clicks_text_and_its_size_and_rests_while_hidden(bool onProcessor)
    {
        using var desktop = DesktopForWindows();
        using var display = new Display();
        using var host = new WindowlessHost();
        using var folderLock = DataFolderLock.TakeOrHandOver(host.Platform.Files.DataFolder, link: "")!;
        using var window = new GameWindow(display, onProcessor ? DrawingPath.Processor : DrawingPath.OpenGl);
        Assert.Equal(!onProcessor, window.UsesOpenGl);
        var field = host.Load(scene => ButtonAboveField(scene));
        var loop = new GameLoop(window, speakers: null, folderLock);

        RunWhile(loop, () =>
        {
            int ButtonColor() => desktop.Capture()[100 * VirtualDesktop.Width + 100];
            Waiting.Until("the button", () => ButtonColor() == Red);
            desktop.Do("mousemove 100 100 click 1 mousemove 400 100");
            Waiting.Until("the button to answer", () => ButtonColor() == Green);

            desktop.Do("mousemove 640 360 click 1");
            Waiting.Until("the field to wake", () => field.IsFocused);
            desktop.Do("sleep 0.5 type Fox!");
            desktop.Do("key BackSpace");
            Waiting.Until("the text", () => field.Text == "Fox");

            desktop.DoToWindow("windowsize", "800 600");
            Waiting.Until("the new size", () => Screen.Size == new Vector2(800, 600));

            desktop.DoToWindow("windowunmap");
            Waiting.Until("the pause", () => Application.IsPaused);
            var pausedAt = Time.FrameCount;
            Thread.Sleep(500);
            Assert.Equal(pausedAt, Time.FrameCount);

            desktop.DoToWindow("windowmap --sync");
            desktop.DoToWindow("windowfocus");
            Waiting.Until("frames again", () => Time.FrameCount > pausedAt);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quick_click_counts_once_and_a_double_click_twice_also_when_a_slow_frame_reads_them_together(bool hasWindowManager)
    {
        using var desktop = DesktopForWindows(hasWindowManager);
        using var display = new Display();
        using var host = new WindowlessHost();
        using var folderLock = DataFolderLock.TakeOrHandOver(host.Platform.Files.DataFolder, link: "")!;
        using var window = new GameWindow(display, DrawingPath.Processor);
        var clicks = 0;
        var slowFrame = host.Load(scene =>
        {
            ButtonAboveField(scene, clicked: () => Interlocked.Increment(ref clicks));
            return scene.AddCanvas("Slow").SceneObject.With(new SlowFrame());
        });
        var loop = new GameLoop(window, speakers: null, folderLock);

        RunWhile(loop, () =>
        {
            var (x, y, _, _) = desktop.WindowGeometry();
            Waiting.Until("the button", () => desktop.Capture()[(y + 100) * VirtualDesktop.Width + x + 100] == Red);

            // xdotool presses and lets go at once, as a touchpad's tap does. A window manager that holds the pointer
            // on a press lets the copy of such a click come only after its release. In a slow frame, the game reads
            // everything done meanwhile at once.
            const string DoubleTap = "mousedown 1 sleep 0.02 mouseup 1 sleep 0.04 mousedown 1 sleep 0.02 mouseup 1";
            var counted = 0;
            foreach (var (what, click, count, slow) in new[]
            {
                ("a quick click", "click 1", 1, false), ("another", "click 1", 1, false), ("a third", "click 1", 1, false),
                ("a quick double click", "click --repeat 2 --delay 40 1", 2, false),
                ("a double tap", DoubleTap, 2, false),
                ("a quick click in a slow frame", "click 1", 1, true),
                ("a double click in a slow frame", "click --repeat 2 --delay 60 1", 2, true),
                ("a quick double click in a slow frame", "click --repeat 2 --delay 40 1", 2, true),
                ("a double tap in a slow frame", DoubleTap, 2, true),
                ("a triple tap in a slow frame", "click --repeat 3 --delay 40 1", 3, true),
                ("three clicks within a millisecond or two", "click --repeat 3 --delay 0 1", 3, true),
            })
            {
                void Click() => desktop.DoToWindow("mousemove --window", $"100 100 {click} sleep 0.3");
                if (slow)
                    slowFrame.During(Click);
                else
                    Click();
                WaitForFrames();
                counted += count;
                Assert.Equal((what, counted), (what, Volatile.Read(ref clicks)));
            }
        });
    }

    /// <summary>
    /// Maximised on a screen on end, the window shows the picture in 4:3 between bars above and below, on either path,
    /// and a click on a bar reaches nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_a_screen_on_end_the_picture_lies_between_bars_that_take_no_clicks(bool onProcessor)
    {
        const int ScreenWidth = 540, ScreenHeight = 960;
        using var desktop = DesktopForWindows(hasWindowManager: true, ScreenWidth, ScreenHeight);
        using var display = new Display();
        using var host = new WindowlessHost();
        using var folderLock = DataFolderLock.TakeOrHandOver(host.Platform.Files.DataFolder, link: "")!;
        using var window = new GameWindow(display, onProcessor ? DrawingPath.Processor : DrawingPath.OpenGl);
        ScreenFit.BarColor = new Color(0, 1, 0);
        var clicks = 0;
        host.Load(scene =>
        {
            var backdrop = scene.AddCanvas("Canvas").SceneObject.AddRect("Backdrop", default).With(new Image { Color = new Color(0, 0, 1) });
            backdrop.SceneObject.RectTransform.Stretch();
            backdrop.SceneObject.With(new Button()).Clicked += () => Interlocked.Increment(ref clicks);
        });
        var loop = new GameLoop(window, speakers: null, folderLock);

        RunWhile(loop, () =>
        {
            desktop.Maximize();
            Waiting.Until("the window to fill the screen's width", () => Screen.WindowWidth == ScreenWidth && Screen.WindowHeight > ScreenWidth);
            var (width, height, top) = (Screen.Width, Screen.Height, Screen.Top);
            Assert.Equal((ScreenWidth, ScreenWidth * 3 / 4), (width, height));

            // Down the middle of the screen, from its bottom edge, which is the window's: bar, picture, bar.
            desktop.Do($"mousemove {ScreenWidth / 4} 0");
            WaitForFrames();
            var screen = desktop.CaptureAtRest();
            var column = Enumerable.Range(0, ScreenHeight).Select(row => screen[(ScreenHeight - 1 - row) * ScreenWidth + ScreenWidth / 2]).ToArray();
            var below = Screen.WindowHeight - top - height;
            Assert.All(column[..below], pixel => Assert.Equal(Green, pixel));
            // The button's own tint takes the blue down a little.
            Assert.All(column[below..(below + height)], pixel => Assert.InRange(pixel, 0x0000E0, Blue));
            Assert.All(column[(below + height)..(below + height + top)], pixel => Assert.Equal(Green, pixel));

            // The bars' rows next to the picture, then the picture's own.
            var windowTop = ScreenHeight - Screen.WindowHeight;
            foreach (var row in new[] { windowTop + top - 1, windowTop + top + height, windowTop + 5 })
                desktop.Do($"mousemove {ScreenWidth / 2} {row} click 1 sleep 0.2");
            WaitForFrames();
            Assert.Equal(0, Volatile.Read(ref clicks));

            desktop.Do($"mousemove {ScreenWidth / 2} {windowTop + top} click 1 sleep 0.2 mousemove {ScreenWidth / 2} {windowTop + top + height - 1} click 1 sleep 0.2");
            Waiting.Until("both clicks on the picture", () => Volatile.Read(ref clicks) == 2);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public unsafe void Where_the_desktop_sends_no_exposure_the_window_is_drawn_whole_after_a_resize_a_restore_and_a_show(bool hasWindowManager)
    {
        using var desktop = DesktopForWindows(hasWindowManager);
        using var display = new Display();
        using var host = new WindowlessHost();
        using var folderLock = DataFolderLock.TakeOrHandOver(host.Platform.Files.DataFolder, link: "")!;
        using var window = new GameWindow(display, DrawingPath.Processor);
        var wholeFrames = host.Load(scene => Backdrop(scene, window.Surface));
        var loop = new GameLoop(window, speakers: null, folderLock);

        // The X server asks the window to draw itself again wherever it grows or comes back, which covers for the
        // window's own redraws; many desktops never ask (Wayland's and Windows' among them). Nothing moves in the scene,
        // so nothing is drawn again unless the window's own redraws draw it whole.
        SDL_SetEventFilter(&WithoutExposures, 0);
        try
        {
            RunWhile(loop, () =>
            {
                WaitUntilBlue(desktop, "the first frame");
                var (_, _, width, height) = desktop.WindowGeometry();

                // Both sizes in one command, so that the game sees them between the same two frames.
                var resizes = Volatile.Read(ref s_resizes);
                desktop.Do($"search --name ^Furlo$ windowsize %1 700 400 windowsize %1 {width} {height}");
                Waiting.Until("the resizes", () => Volatile.Read(ref s_resizes) > resizes + 1);
                WaitUntilBlue(desktop, "the window sized down and back");

                // Pixels sent before the X server has shown the window again are lost, so here only the frames tell.
                // A window manager minimises the window and restores it; the game itself hides it and shows it.
                var (restores, wholeBefore) = (Volatile.Read(ref s_restores), wholeFrames.Count);
                if (hasWindowManager)
                {
                    desktop.DoToWindow("windowminimize --sync");
                    Waiting.Until("the pause", () => Application.IsPaused);
                    desktop.DoToWindow("windowactivate --sync");
                    Waiting.Until("the restore", () => Volatile.Read(ref s_restores) > restores);
                }
                else
                {
                    var shows = Volatile.Read(ref s_shows);
                    wholeFrames.HidesAndShows = true;
                    Waiting.Until("the show", () => Volatile.Read(ref s_shows) > shows);
                    Assert.Equal(restores, Volatile.Read(ref s_restores));
                }

                WaitForFrames();
                Assert.True(wholeFrames.Count > wholeBefore, "No frame was drawn whole after the window came back");
            });
        }
        finally
        {
            SDL_SetEventFilter(null, 0);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe SDLBool WithoutExposures(nint userData, SDL_Event* happening)
    {
        if (happening->Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST)
            s_window = happening->window.windowID;

        switch (happening->Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                Interlocked.Increment(ref s_resizes);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                Interlocked.Increment(ref s_restores);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                Interlocked.Increment(ref s_shows);
                break;
        }

        return happening->Type != SDL_EventType.SDL_EVENT_WINDOW_EXPOSED;
    }

    private static void WaitForFrames()
    {
        var frame = Time.FrameCount;
        Waiting.Until("a few frames", () => Time.FrameCount > frame + 2);
    }

    /// <summary>Waits a few frames, then checks that the window shows nothing but the scene's colour.</summary>
    private static void WaitUntilBlue(VirtualDesktop desktop, string what)
    {
        // Within the window's edges, which xdotool tells only roughly once a window manager frames it.
        const int Inset = 30;
        WaitForFrames();
        var (x, y, width, height) = desktop.WindowGeometry();
        var screen = desktop.Capture();
        var rows = Enumerable.Range(y + Inset, Math.Min(height, VirtualDesktop.Height - y) - 2 * Inset);
        var pixels = rows.SelectMany(row => screen.AsSpan(row * VirtualDesktop.Width + x + Inset, width - 2 * Inset).ToArray()).ToArray();
        var other = pixels.Count(pixel => pixel != Blue) / (float)pixels.Length;
        Assert.True(other < MostOfAnotherColor, $"After {what}, {other:P1} of the window is not the scene's colour");
    }

    private static WholeFrames Backdrop(SceneBuilder scene, DrawSurface surface)
    {
        var backdrop = scene.AddCanvas("Canvas").SceneObject.AddRect("Backdrop", default);
        backdrop.With(new Image { Color = new Color(0, 0, 1) }).SceneObject.RectTransform.Stretch();
        return backdrop.With(new WholeFrames(surface));
    }

    private static VirtualDesktop DesktopForWindows(
        bool hasWindowManager = false, int width = VirtualDesktop.Width, int height = VirtualDesktop.Height)
    {
        var desktop = new VirtualDesktop(width: width, height: height, hasWindowManager: hasWindowManager);
        SDL_setenv_unsafe("DISPLAY", desktop.Name, overwrite: 1);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        return desktop;
    }

    private static TextField ButtonAboveField(SceneBuilder scene, Action? clicked = null)
    {
        var canvas = scene.AddCanvas("Canvas").SceneObject;
        var face = canvas.AddRect("Button", new(160, 160), new(-540, 260)).With(new Image { Color = new Color(1, 0, 0) });
        face.SceneObject.With(new Button()).Clicked += () =>
        {
            face.Color = new Color(0, 1, 0);
            clicked?.Invoke();
        };
        return canvas.AddRect("Field", new(400, 60)).With(new Image()).SceneObject.With(new TextField());
    }

    private static void RunWhile(GameLoop loop, Action user)
    {
        var acting = Task.Run(user);
        acting.ContinueWith(_ => loop.Quit(), TaskScheduler.Default);
        loop.Run();
        acting.GetAwaiter().GetResult();
    }

    /// <summary>Holds the game's thread in a frame while the user acts, as a slow machine or a stopped game does.</summary>
    private sealed class SlowFrame : Component
    {
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

        private readonly SemaphoreSlim _held = new(0);
        private readonly SemaphoreSlim _free = new(0);
        private volatile bool _asked;

        /// <summary>Does what the user does while a frame lasts, so that the next frame reads all of it at once.</summary>
        public void During(Action act)
        {
            _asked = true;
            Assert.True(_held.Wait(Patience), "The game never came to a frame");
            try
            {
                act();
            }
            finally
            {
                _free.Release();
            }
        }

        protected override void OnUpdate()
        {
            if (!_asked)
                return;

            _asked = false;
            _held.Release();
            _free.Wait();
        }
    }

    /// <summary>Counts the frames drawn whole, each as the next one starts, and hides and shows the window on request.</summary>
    private sealed unsafe class WholeFrames(DrawSurface surface) : Component
    {
        private int _count;
        private volatile bool _hidesAndShows;

        public int Count => Volatile.Read(ref _count);

        /// <summary>Done on the game's thread, where SDL wants it.</summary>
        public bool HidesAndShows { set => _hidesAndShows = value; }

        protected override void OnUpdate()
        {
            if (surface.Drawn >= 1f)
                Interlocked.Increment(ref _count);
            if (!_hidesAndShows)
                return;

            _hidesAndShows = false;
            var window = SDL_GetWindowFromID(s_window);
            SDL_HideWindow(window);
            SDL_ShowWindow(window);
        }
    }
}
