/*
 * Plays the real game headlessly and checks where the map camera stands, on arrival, while dragged
 * past an end, after drags come to rest and after the window changes shape. MapVisit.Later writes
 * the saved progress, brings the game to the map and waits a second, so that a test starts from a
 * settled camera. The last test goes without the game and drives InertiaPosition alone on a bare
 * host.
 */
using DataModels.UserData;
using GameMap.DragCamera;
using GameMap.Staging;

namespace Furlo.Game.Tests.Map;

public sealed class MapCameraTests
{
    /// <summary>
    /// The expected places fit a path with 12 units between levels, from -210 for index 0 to 210
    /// for index 35. Index 2 gives -210 + 24 = -186. A launched index of -1 falls back to the
    /// unlocked one, so 7 gives -126, while other values are held to the ends: -5 gives -210 and 99
    /// gives 210.
    /// </summary>
    [Theory]
    [InlineData(-1, 7, -126f)]
    [InlineData(2, 7, -186f)]
    [InlineData(-1, 36, 210f)]
    [InlineData(99, 7, 210f)]
    [InlineData(-5, 7, -210f)]
    public void It_starts_at_the_last_launched_level_or_the_next_one_and_never_off_the_path(int launched, int unlocked, float x)
    {
        using var game = MapVisit.Later(past => (past.LastLaunchedIndex, past.UnlockedLevelIndex) = (launched, unlocked));

        Assert.Equal(x, MapVisit.CameraX, 0.1f);
    }

    [Theory]
    [InlineData(1280, 720, 0, -1)]
    [InlineData(1024, 768, 35, 1)]
    [InlineData(2560, 1080, 35, 1)]
    public void Pulled_past_an_end_of_the_map_it_gives_a_little_and_springs_back(int width, int height, int level, int side)
    {
        using var game = MapVisit.Later(past => past.UnlockedLevelIndex = level, new PlayOptions { Size = (width, height) });
        // Side -1 pulls the finger to the right and so the view to the left; side 1 does the
        // reverse.
        var (from, to) = (Screen.Size / 2, Screen.Size / 2 - new Vector2(side * width * 0.49f, 0));

        game.Host.Press(from);
        game.Host.Move(to);
        game.Wait(1f);
        Assert.Equal(232f, EdgeOfView(), 0.1f);

        game.Host.Release(to);
        game.Wait(3f);
        Assert.InRange(EdgeOfView(), 229f, 230.1f);

        // Multiplying by side mirrors the left end onto the right, so that one expected number
        // serves both: 232 while held, about 230 once released.
        float EdgeOfView() => side * MapVisit.CameraX + Camera.Main!.View.Width / 2;
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Wherever_the_map_comes_to_rest_its_level_buttons_are_clear_of_the_corner_buttons(int width, int height)
    {
        // A prize waits in the museum, so that its button shows its badge; the path repeats its shape every six levels.
        var options = new PlayOptions { Size = (width, height) }.Storing<UserRewards>(rewards =>
        {
            rewards.Receive("pearl-shell");
            rewards.Own("pearl-shell");
        });
        using var game = MapVisit.Later(past => past.UnlockedLevelIndex = 0, options);
        var corners = new[] { "museum", "Count", "times-table", "Settings" }.Select(name => game.Find(name)!).ToList();

        for (var step = 0; step < 40; step++)
        {
            // Forty drags of a fourteenth of the width move the finger nearly three screen widths
            // in all.
            game.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(Screen.Width / 14f, 0), seconds: 0.3f);
            game.Wait(1.5f);
            // The level buttons are looked up again at each stop, and touching edges do not count
            // as an overlap.
            var levels = game.FindAll("Open").Concat(game.FindAll("Locked"));
            foreach (var level in levels)
                Assert.False(corners.Exists(corner => corner.Area.Intersect(level.Area) is { Width: > 0, Height: > 0 }),
                    $"level {level.Text} lies under a corner button");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(35)]
    public void A_window_made_wide_and_back_shows_the_map_where_it_was_at_either_end(int level)
    {
        using var game = MapVisit.Later(past => past.UnlockedLevelIndex = level);
        var before = MapVisit.CameraX;

        Screen.Resize(1600, 400);
        game.Wait(2f);
        // Worked out after the resize, because a wider view leaves the camera less room before it
        // shows what lies beyond the edge.
        var reach = Trail.MapEdge - Camera.Main!.View.Width / 2;
        Assert.InRange(MapVisit.CameraX, -reach - 0.1f, reach + 0.1f);
        Screen.Resize(1280, 720);
        game.Wait(2f);

        Assert.Equal(before, MapVisit.CameraX, 0.1f);
    }

    [Fact]
    public void Inertia_runs_on_after_a_drag_but_not_past_its_restriction()
    {
        using var host = new WindowlessHost();
        var inertia = host.Load(scene => scene.Add("Camera").With(new InertiaPosition()));

        inertia.BeginDrag();
        inertia.position = 4f;
        host.Run(0.1f);
        // Let go at 4 while moving, the camera must coast to at least 5.
        inertia.EndDragDrag();
        host.Run(2f);
        Assert.InRange(inertia.Transform.Position.X, 5f, 12f);

        inertia.SetDragRestrictions(new(0f, 10f));
        // A position set beyond the range has to settle on its limit, 10, not on 12.
        inertia.position = 12f;
        host.Run(2f);
        Assert.Equal(10f, inertia.Transform.Position.X, 0.01f);
    }
}
