using System.Runtime.InteropServices;
using App;
using Furlo.Staging;
using MiniGames.Games.Fishing;

namespace Furlo.Game.Tests.App;

/// <summary>A window that the desktop makes wider than the art covers, as one maximised on a 32:9 screen.</summary>
public sealed class WideWindowTests
{
    private const int WindowWidth = 3840;
    private const int Height = 1080;

    /// <summary>The picture keeps to the shape of 3440×1440, 2580 pixels wide at this height, in the middle.</summary>
    private const int Bar = 630;

    /// <summary>The game's ink, as BGRA bytes read as one number.</summary>
    private const int Ink = unchecked((int)0xFF3A2650);

    [Fact]
    public void Fishing_lies_between_plain_bars_that_nothing_is_drawn_on_and_that_take_no_presses()
    {
        using var game = new RunningGame(new PlayOptions { Size = (WindowWidth, Height), Boot = () => FurloGame.Start(ScenePaths.Fishing) });
        game.WaitForScene(ScenePaths.Fishing);
        Assert.Equal(WindowWidth - 2 * Bar, Screen.Width);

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

        Assert.True(crossedAnEdge, "no fish swam in over an edge of the picture");

        var home = game.WaitToPress("home", () => game.FindAll("home"));
        Assert.InRange(home.Area.Min.X, 0f, Screen.Width - home.Area.Width);
        game.Tap(new Vector2(-Bar / 2f, home.Position.Y));
        game.Wait(1f);
        Assert.Null(game.Find("ExitWindow"));

        game.Tap(home);
        game.WaitFor("the exit window", () => game.Find("ExitWindow"));
    }

    [Fact]
    public void A_child_wins_fishing_through_the_pointer_on_a_32_9_screen() =>
        Routine.Named<Play>("fishing").Run(new PlayOptions { Size = (WindowWidth, Height) });

    private static IEnumerable<int> OnBars(RasterSurface frame)
    {
        var pixels = new int[frame.Pitch / sizeof(int) * Height];
        Marshal.Copy(frame.Pixels, pixels, 0, pixels.Length);
        return pixels.Where((_, index) => index % WindowWidth is < Bar or >= WindowWidth - Bar);
    }
}
