using Furlo.Staging;

namespace Furlo.Desktop.Tests;

/// <summary>The real game's window on desktops that resize it, and on screens of other sizes.</summary>
public sealed class DesktopWindowTests : IDisposable
{
    private const int Black = 0;
    private const int RoundTrips = 5;

    // The map has no pure black of its own; a frame shown from cleared pixels has a great deal.
    private const float MostBlackOfAWholeFrame = 0.01f;

    // The first visit flies over the map, which draws all of it anew, before it comes to rest.
    private static readonly TimeSpan FlightOverTheMap = TimeSpan.FromSeconds(3);

    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_window_sized_down_and_back_between_two_frames_is_drawn_whole_again()
    {
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(desktop, ["--data-dir", _data.Path]);
        game.WaitForLine("Drawing on the processor");
        game.WaitForLine($"Scene unloaded: {ScenePaths.Transition}");
        Thread.Sleep(FlightOverTheMap);
        Assert.True(BlackShare(desktop.CaptureAtRest()) < MostBlackOfAWholeFrame);

        // Both sizes in one command, so that the game sees them between the same two frames.
        for (var trip = 0; trip < RoundTrips; trip++)
            desktop.Do($"search --name ^Furlo$ windowsize %1 700 400 windowsize %1 {VirtualDesktop.Width} {VirtualDesktop.Height} sleep 0.2");
        Thread.Sleep(TimeSpan.FromSeconds(1));

        var black = BlackShare(desktop.Capture());
        Assert.True(black < MostBlackOfAWholeFrame, $"{black:P1} of the screen is black");
        game.QuitCleanly();
    }

    [Theory]
    [InlineData(1920, 1080, "1", 320, 180, 1280, 720)]
    [InlineData(1024, 600, "1", 0, 12, 1024, 576)]
    [InlineData(1920, 1080, "2", 0, 0, 1920, 1080)]
    [InlineData(3840, 2160, "2", 640, 360, 2560, 1440)]
    public void The_window_opens_centred_at_the_content_scale_as_far_as_the_screen_holds_it(
        int screenWidth, int screenHeight, string scale, int x, int y, int width, int height)
    {
        using var desktop = new VirtualDesktop(width: screenWidth, height: screenHeight);
        using var game = new GameProcess(desktop, ["--data-dir", _data.Path], ("GDK_SCALE", scale));

        Assert.Equal((x, y, width, height), desktop.WindowGeometry());
        game.WaitForLine("First frame drawn");
        game.QuitCleanly();
    }

    [Theory]
    [InlineData(0, 0, 1024, 600, 0, 30, 0, 0, 5, 30, 1013, 570)]
    [InlineData(0, 32, 1920, 1048, 4, 28, 4, 4, 57, 60, 1806, 1016)]
    [InlineData(1920, 0, 1280, 800, 1, 20, 1, 1, 1921, 50, 1278, 718)]
    public void The_window_leaves_room_for_the_frame_that_the_desktop_gives_it(
        int left, int top, int width, int height, int frameLeft, int frameTop, int frameRight, int frameBottom,
        int x, int y, int windowWidth, int windowHeight)
    {
        var area = WindowPlacement.Within(new Rect(left, top, width, height), 2f, new(frameLeft, frameTop, frameRight, frameBottom));

        Assert.Equal(new Rect(x, y, windowWidth, windowHeight), area);
    }

    [Fact]
    public void A_desktop_that_cannot_tell_its_usable_area_has_the_window_placed_on_the_screen()
    {
        var screen = new Rect(0, 0, 1920, 1080);
        foreach (var untold in new Rect?[] { null, new Rect(0, 0, 0, 0) })
            Assert.Equal(new Rect(320, 180, 1280, 720), WindowPlacement.Within(Display.UsableOrWhole(untold, screen), 1f));

        // Nor its size: from the corner of the screen.
        var nothing = Display.UsableOrWhole(null, null);
        Assert.Equal(new Rect(0, 0, 1280, 720), WindowPlacement.Within(nothing, 1f));
        Assert.Equal(new Rect(4, 28, 1280, 720), WindowPlacement.Within(nothing, 1f, new(4, 28, 4, 4)));
    }

    [Fact]
    public void A_window_pulled_out_of_the_shapes_that_the_art_covers_goes_back_within_them()
    {
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(desktop, ["--data-dir", _data.Path]);
        game.WaitForLine("First frame drawn");

        // Xvfb has no window manager to keep to the window's wishes, so the game itself has to.
        foreach (var (asked, kept) in new[] { ("1600 400", (955, 400)), ("600 600", (600, 450)) })
        {
            desktop.DoToWindow("windowsize", asked);
            Waiting.Until($"a window of {kept} for {asked}", () => desktop.WindowGeometry() is var (_, _, width, height) && (width, height) == kept);
        }

        game.QuitCleanly();
    }

    private static float BlackShare(int[] pixels) => pixels.Count(pixel => pixel == Black) / (float)pixels.Length;
}
