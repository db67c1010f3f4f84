/*
 * Follows what the map does by itself on arrival: the flight to the first level, the pointing
 * hand, the difficulty window and a launch link. MapVisit supplies either an empty past or a
 * chosen one, and the tests then read sprites, labels and stored progress. RestartToMap starts the
 * game again within a test, to show what was remembered from the run before.
 */
using DataModels.UserData;
using Furlo.Staging;
using GameMap;

namespace Furlo.Game.Tests.Map;

public sealed class MapScenarioTests
{
    [Fact]
    public void The_first_visit_flies_to_level_one_and_points_at_it_with_the_flag_already_saved()
    {
        using var game = MapVisit.First();
        // Checked before any further waiting, since the camera is still on its way to -210 at this
        // moment.
        Assert.InRange(MapVisit.CameraX, -110f, -105f);

        var hand = game.WaitFor("the hand", () => game.Sprites("ui/hand").FirstOrDefault());

        Assert.Equal(-210f, MapVisit.CameraX, 0.1f);
        Assert.InRange(Vector2.Distance(hand.Position, game.Label("1")!.Position), 0f, 200f);
        // Read while the hand is still up, so the flag must be saved before the hint ends.
        Assert.True(game.Stored<UserProgress>().firstTutorialFinished);
        game.Wait(10f);
        Assert.Empty(game.Sprites("ui/hand"));
        Assert.False(game.ShowsDifficulty());
    }

    [Fact]
    public void A_later_visit_points_at_the_next_level_and_a_second_hint_waits_its_turn()
    {
        using var game = MapVisit.Later(progress => progress.UnlockedLevelIndex = 3);
        var hand = Assert.Single(SceneManager.FindAll<HelpingHand>());

        // The hand is already busy with level 4, index 3 counted from zero, so this call has to
        // queue. Half a second later the one hand must still be by that label, and it moves to x =
        // 7 for the second hint.
        var second = hand.ShowTap(new(7f, 0f, 0f));
        game.Wait(0.5f);

        Assert.InRange(Vector2.Distance(Assert.Single(game.Sprites("ui/hand")).Position, game.Label("4")!.Position), 0f, 200f);
        game.WaitUntil("the second hint", () => second.IsCompleted);
        Assert.Equal(7f, hand.Transform.Position.X);
    }

    [Fact]
    public void The_difficulty_window_offers_itself_until_it_has_been_closed_once()
    {
        // Later sets both tutorial flags to true before it runs this callback, so the false given
        // here wins.
        using var game = MapVisit.Later(past => (past.UnlockedLevelIndex, past.difficultyTutorialFinished) = (1, false));
        Assert.True(game.ShowsDifficulty());

        RestartToMap(game);
        // Having been shown is not enough to be remembered: the window comes back until
        // MapPlayer.Arrive has dealt with it.
        Assert.True(game.ShowsDifficulty());
        MapPlayer.Arrive(game);

        RestartToMap(game);
        Assert.False(game.ShowsDifficulty());
    }

    [Fact]
    public void The_difficulty_window_stays_away_after_a_level_that_was_left_unfinished()
    {
        using var game = MapVisit.Later(progress => progress.difficultyTutorialFinished = false);
        MapPlayer.Launch(game, 1);

        game.Tap("home");
        game.Tap("Yes");
        game.WaitForScene(ScenePaths.Map);
        // Gives a late window time to open before its absence is taken as proof.
        game.Wait(3f);

        Assert.False(game.ShowsDifficulty());
    }

    [Fact]
    public void A_link_is_read_once()
    {
        using var game = MapVisit.Later(options: new PlayOptions { LaunchLink = "furlo://open?target=museum" });

        Assert.Single(game.Host.Logged, entry => entry.Message == "DeepLinking.OpenSubmenu: museum");
        // The map has already taken the link by now, so a second reading must yield null.
        Assert.Null(Assert.Single(SceneManager.FindAll<Common.DeepLinkingController>()).GetDeepLink());
    }

    private static void RestartToMap(RunningGame game)
    {
        game.Restart();
        game.WaitForScene(ScenePaths.Map);
        game.Wait(2f);
    }
}
