/*
 * Checks which touches on the map launch a game and what they leave in the user's progress. Each
 * test starts a later visit to the map, some with progress set beforehand, and calls CountLaunches
 * before touching anything, since only launches after that call are counted. The count is then
 * compared with the indexes in Progress, where -1 stands for no level.
 */
using DataModels.UserData;
using Furlo.Staging;
using GameMap;
using Tivra.Game.Patterns;

namespace Furlo.Game.Tests.Map;

public sealed class LevelLaunchTests
{
    private static UserProgress Progress => GameAssets.UserProgress.userData;

    [Fact]
    public void A_locked_level_launches_nothing_and_leaves_the_map_free()
    {
        using var game = MapVisit.Later();
        var launches = CountLaunches();

        game.DoubleTap(MapPlayer.DragTo(game, 2));
        // Long enough for a launch begun by mistake to show itself.
        game.Wait(6f);

        Assert.True(game.IsIn(ScenePaths.Map));
        Assert.Equal((0, -1), (launches(), Progress.LastLaunchedIndex));
        // The refused taps must not leave the map blocked, so an open level is launched straight
        // after.
        Assert.Equal(ScenePaths.Fishing, MapPlayer.Launch(game, 1));
    }

    [Fact]
    public void Only_the_first_of_two_quick_taps_counts_and_the_portal_shows_its_game()
    {
        // Indexes start at zero while labels start at one: level 9 has index 8 and is unlocked
        // too, so its tap is ignored for coming second and not for being locked.
        using var game = MapVisit.Later(progress => (progress.UnlockedLevelIndex, progress.LastLaunchedIndex) = (8, 7));
        var launches = CountLaunches();
        var (first, second) = (game.Label("8")!, game.Label("9")!);

        game.Tap(first);
        game.Tap(second);
        game.Wait(3f);

        Assert.Equal((1, 7), (launches(), Progress.GameMapButtonIndex));
        var icon = Assert.Single(game.Sprites("games/"), seen => seen.IsInside("Portal"));
        Assert.Equal("games/fishing", icon.Sprite);
        Assert.InRange(Vector2.Distance(icon.Position, Screen.Size / 2), 0f, 30f);
        Assert.Null(game.Find("Hud"));
        game.WaitForScene(ScenePaths.Fishing, timeout: 5f);
    }

    [Fact]
    public void A_drag_that_begins_on_a_level_moves_the_map_with_the_finger_and_lets_the_button_go()
    {
        using var game = MapVisit.Later(progress => (progress.UnlockedLevelIndex, progress.LastLaunchedIndex) = (9, 4));
        var before = game.Label("5")!;

        game.Drag(before.Position, before.Position + new Vector2(-300, 120));
        game.Wait(6f);

        var after = game.Label("5")!;
        // The map follows the finger sideways only: of the drag by (-300, 120), just the 300 to
        // the left shows in the label's place.
        Assert.InRange(Vector2.Distance(before.Position - new Vector2(300, 0), after.Position), 0f, 10f);
        // A button still held down would differ in size from before the drag.
        Assert.Equal(before.Area.Height, after.Area.Height, 0.5f);
        Assert.Equal(-1, Progress.GameMapButtonIndex);
    }

    [Fact]
    public void A_named_portal_opens_its_game_as_no_level()
    {
        using var game = MapVisit.Later(progress => progress.LastLaunchedIndex = 2);
        // A level's index is put in first, so that the -1 below shows the portal clearing it,
        // while the last launched level stays 2.
        Progress.GameMapButtonIndex = 2;
        var launches = CountLaunches();
        // The portal stands at the middle of the screen, where the double tap lands; two taps must
        // still launch once.
        var gate = SceneManager.ActiveScene.Root.AddGroup("Gate", Camera.Main!.ScreenToWorld(Screen.Size / 2), order: 999);
        gate.With(new Portal
        {
            _gameModel = Games.Fishing,
            _sortingGroup = gate.RequireComponent<SortingGroup>(),
            _collider = gate.With(new CircleCollider()),
        });

        game.DoubleTap(Screen.Size / 2);
        game.WaitForScene(ScenePaths.Fishing);

        Assert.Equal((1, -1, 2), (launches(), Progress.GameMapButtonIndex, Progress.LastLaunchedIndex));
    }

    private static Func<int> CountLaunches()
    {
        var count = 0;
        // The bus belongs to the scene active at this moment, so the map must already be open.
        SceneManager.ActiveScene.Root.Container!.Resolve<IEventBus>().Subscribe<RunGameBusEvent>(_ => count++);
        // The returned function reads the shared counter, so each call gives the number up to
        // then.
        return () => count;
    }
}
