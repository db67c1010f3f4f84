/*
 * Runs the feed wall in a windowless host and checks how it scrolls, which devices it offers and
 * what a dive into one leaves behind. The feed tests load the scene through LoadFeed, move time on
 * with the host and then read the grid directly. DiveAndReturn plays the zoom in, the vanishing
 * and the return in that order, and Await runs the host until a tween is complete. The typing test
 * stands apart and loads a single label.
 */
using Furlo.Staging;
using MiniGames.Feed;
using MiniGames.Feed.Staging;

namespace Furlo.Game.Tests.MiniGames.Feed;

public sealed class FeedTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void After_minutes_of_scrolling_and_many_rounds_the_feed_is_whole_and_yields_a_device(int width, int height)
    {
        Screen.Resize(width, height);
        var grid = LoadFeed();
        for (var round = 0; round < 10; round++)
        {
            _host.Run(31f);
            var tiles = grid.GetComponentsInChildren<PieceOfSheet>().Select(tile => tile.Transform.Position.X).ToList();
            // Leftmost and rightmost tile lie exactly one width apart, so the tiles still stand in
            // two adjoining columns however often they have wrapped. The average then shows that
            // the columns have not drifted away from the origin.
            Assert.Equal(PieceOfSheet.DefaultWidth, tiles.Max() - tiles.Min(), tolerance: 0.01f);
            Assert.InRange(tiles.Average(), -PieceOfSheet.DefaultWidth / 2 - 0.1f, PieceOfSheet.DefaultWidth / 2 + 0.1f);

            var device = grid.GetRandomDevice();
            Assert.NotNull(device);
            DiveAndReturn(grid, device);
        }
    }

    [Fact]
    public void Only_a_device_that_is_awake_fully_grown_and_right_of_the_centre_is_offered()
    {
        var grid = LoadFeed();
        _host.Run(0.8f);
        Assert.Null(grid.GetRandomDevice());

        _host.Run(1f);
        // The loop's step also runs the host, so 300 looks at 0.2 s cover a minute of scrolling.
        for (var look = 0; look < 300; look++, _host.Run(0.2f))
        {
            var picture = grid.GetRandomDevice()!._renderer;
            Assert.InRange(picture.Transform.Position.X, 0f, Camera.Main!.View.Max.X);
            Assert.Equal(Vector3.One, picture.Transform.LocalScale);
            Assert.DoesNotContain("asleep", picture.Sprite!.Name);
        }
    }

    [Fact]
    public void A_dive_leaves_the_feed_as_it_was_and_its_device_is_not_offered_again()
    {
        var grid = LoadFeed();
        _host.Run(2f);
        var device = grid.GetRandomDevice()!;
        var (place, gridPlace) = (device.Transform.Position, grid.Transform.Position);

        DiveAndReturn(grid, device);

        Assert.Equal(0f, Vector3.Distance(place, device.Transform.Position), tolerance: 0.05f);
        Assert.Equal(0f, Vector3.Distance(gridPlace, grid.Transform.Position), tolerance: 0.05f);
        Assert.Equal(1f, grid.Transform.WorldScale.X, tolerance: 1e-4f);
        Assert.All(grid.renderers.Append(device._renderer), picture => Assert.Equal(1f, picture.Alpha));
        // The choice is random, so one draw would prove little. No time passes between the 200
        // draws, which keeps the chosen device in the place where it was on offer before.
        Assert.DoesNotContain(device, Enumerable.Range(0, 200).Select(_ => grid.GetRandomDevice()));
    }

    [Fact]
    public void A_device_that_is_reset_while_it_pops_up_does_not_count_as_ready()
    {
        var device = LoadFeed().GetComponentsInChildren<DeviceNode>().First(device => device.IsVisible);
        _host.Run(0.3f);

        // The reset comes 0.3 s into the pop-up. The 1.5 s that follow give a leftover step of the
        // interrupted pop-up time to mark the device ready by mistake.
        device.ResetView();
        _host.Run(1.5f);

        Assert.False(device.IsReady);
    }

    /// <summary>
    /// The share is cut down to whole letters: 0.39 of ten is 3.9 and shows three. Shares below 0
    /// or above 1 act as none and all. In the tagged text only the five letters of "hello" count,
    /// so half is 2.5 and shows "he".
    /// </summary>
    [Theory]
    [InlineData("0123456789", 0.39f, "012")]
    [InlineData("0123456789", -1f, "")]
    [InlineData("0123456789", 2f, "0123456789")]
    [InlineData("<color=#FF0000>hello</color>", 0.5f, "he")]
    public void Typing_shows_a_share_of_the_letters_and_tags_do_not_count(string text, float fill, string shown)
    {
        Label label = null!;
        _host.Load(scene => (label = scene.AddLabel(text, 1f, Color.White)).With(new TextTypeEffect { _fill = fill }));

        _host.Step();

        Assert.Equal(shown, label.ShownText);
    }

    private DevicesGrid LoadFeed()
    {
        DevicesGrid grid = null!;
        _host.Load(scene =>
        {
            WorldCamera.Add(scene);
            grid = FeedWall.Add(scene);
        });
        _host.Step();
        return grid;
    }

    private void DiveAndReturn(DevicesGrid grid, DeviceNode device)
    {
        device.SetChosen(true);
        grid.FocusOn(device);
        Await(device.ShowChosen(grid._centerTransform.Position));
        Assert.Equal(2f, grid.Transform.WorldScale.X, tolerance: 1e-4f);

        grid.VanishWith(device);
        // VanishWith is not awaited here, so a fixed 1.1 s must cover it before the screen is
        // checked for leftover feed pictures.
        _host.Run(1.1f);
        Assert.Empty(ScreenContents.Pictures("feed/"));
        Await(grid.ReturnFrom(device));
    }

    private void Await(Tween tween) => _host.RunUntil(() => tween.IsComplete);
}
