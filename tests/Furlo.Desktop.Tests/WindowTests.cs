using static SDL.SDL3;

namespace Furlo.Desktop.Tests;

/// <summary>The window and its loop around a small scene, while another thread works the real mouse and keys.</summary>
public sealed class WindowTests
{
    private const int Red = 0xFF0000;
    private const int Green = 0x00FF00;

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

    [Fact]
    public void Under_a_window_manager_that_holds_the_pointer_a_quick_click_counts_once_and_a_double_click_twice()
    {
        using var desktop = DesktopForWindows(hasWindowManager: true);
        using var display = new Display();
        using var host = new WindowlessHost();
        using var folderLock = DataFolderLock.TakeOrHandOver(host.Platform.Files.DataFolder, link: "")!;
        using var window = new GameWindow(display, DrawingPath.Processor);
        var clicks = 0;
        host.Load(scene => ButtonAboveField(scene, clicked: () => Interlocked.Increment(ref clicks)));
        var loop = new GameLoop(window, speakers: null, folderLock);

        RunWhile(loop, () =>
        {
            var (x, y, _, _) = desktop.WindowGeometry();
            Waiting.Until("the button", () => desktop.Capture()[(y + 100) * VirtualDesktop.Width + x + 100] == Red);

            // xdotool presses and lets go at once, as a touchpad's tap does; the copies come within a few milliseconds.
            var counted = 0;
            foreach (var (what, click, count) in new[]
            {
                ("a quick click", "click 1", 1), ("another", "click 1", 1), ("a third", "click 1", 1),
                ("a quick double click", "click --repeat 2 --delay 40 1", 2),
                ("a double tap", "mousedown 1 sleep 0.02 mouseup 1 sleep 0.04 mousedown 1 sleep 0.02 mouseup 1", 2),
            })
            {
                desktop.DoToWindow("mousemove --window", $"100 100 {click} sleep 0.3");
                var frame = Time.FrameCount;
                Waiting.Until("the clicks to be taken", () => Time.FrameCount > frame + 1);
                counted += count;
                Assert.Equal((what, counted), (what, Volatile.Read(ref clicks)));
            }
        });
    }

    private static VirtualDesktop DesktopForWindows(bool hasWindowManager = false)
    {
        var desktop = new VirtualDesktop(hasWindowManager: hasWindowManager);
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
}
