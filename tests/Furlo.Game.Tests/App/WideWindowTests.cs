using System.Runtime.InteropServices;
using App;
using Furlo.Staging;
using MiniGames.Games.Fishing;

namespace Furlo.Game.Tests.App;

/// <summary>
/// A window that the desktop makes wider or narrower than the art covers, as one maximised on a 32:9 screen or on a
/// portrait one.
/// </summary>
public sealed class WideWindowTests
{
    /// <summary>The game's ink, as BGRA bytes read as one number.</summary>
    private const int Ink = unchecked((int)0xFF3A2650);

    /// <summary>
    /// On 32:9 the picture keeps to the shape of 3440×1440, 2580 pixels wide at this height, between bars of 630 at the
    /// sides; on a portrait screen to 4:3, 810 pixels high, between bars of 555 above and below.
    /// </summary>
    [Theory]
    [InlineData(3840, 1080, 2580, 1080)]
    [InlineData(1080, 1920, 1080, 810)]
    public void Fishing_lies_between_plain_bars_that_nothing_is_drawn_on_and_that_take_no_presses(
        int width, int height, int pictureWidth, int pictureHeight)
    {
        using var game = new RunningGame(new PlayOptions { Size = (width, height), Boot = () => FurloGame.Start(ScenePaths.Fishing) });
        game.WaitForScene(ScenePaths.Fishing);
        Assert.Equal((pictureWidth, pictureHeight), (Screen.Width, Screen.Height));

        var crossedAnEdge = false;
        for (var look = 0; look < 24; look++)
        {
            game.Wait(0.25f);
            Assert.Equal([Ink], OnBars(game.Host.Draw()).Distinct());
            foreach (var part in SceneManager.FindAll<Fish>().SelectMany(fish => fish.GetComponentsInChildren<SpriteRenderer>()))
            {
                var (area, edge) = (part.ScreenBounds, part.ScreenBounds.Center.X < Screen.Width / 2 ? 0 : Screen.Width);
                if (area.Min.X >= edge || area.Max.X <= edge)
                    continue;

                crossedAnEdge = true;
                Assert.Null(game.Host.HitAt(new Vector2(edge == 0 ? area.Min.X / 2 : (edge + area.Max.X) / 2, area.Center.Y)));
            }
        }

        // Fish swim in from the sides, which in a portrait window are the window's own edges.
        Assert.True(crossedAnEdge || Screen.Left == 0, "no fish swam in over an edge of the picture");

        var home = game.WaitToPress("home", () => game.FindAll("home"));
        Assert.InRange(home.Area.Min.X, 0f, Screen.Width - home.Area.Width);
        Assert.InRange(home.Area.Max.Y, home.Area.Height, Screen.Height);
        var onBar = Screen.Left > 0 ? new Vector2(-Screen.Left / 2f, home.Position.Y) : new Vector2(home.Position.X, Screen.Height + Screen.Top / 2f);
        game.Tap(onBar);
        game.Wait(1f);
        Assert.Null(game.Find("ExitWindow"));

        game.Tap(home);
        game.WaitFor("the exit window", () => game.Find("ExitWindow"));
    }

    [Fact]
    public void A_child_wins_fishing_through_the_pointer_on_a_32_9_screen() =>
        Routine.Named<Play>("fishing").Run(new PlayOptions { Size = (3840, 1080) });

    private static IEnumerable<int> OnBars(RasterSurface frame)
    {
        var pixels = new int[frame.Pitch / sizeof(int) * Screen.WindowHeight];
        Marshal.Copy(frame.Pixels, pixels, 0, pixels.Length);
        return pixels.Where((_, index) => !OnPicture(index % Screen.WindowWidth - Screen.Left, index / Screen.WindowWidth - Screen.Top));
    }

    private static bool OnPicture(int x, int y) => x >= 0 && x < Screen.Width && y >= 0 && y < Screen.Height;
}
