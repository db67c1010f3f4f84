/*
 * Checks the look of each level on the map for a child who has reached level 15. Prepare stores
 * that progress, and Script drags to level after level, compares open or locked with what was
 * stored, then launches the furthest open one.
 */
using DataModels.UserData;
using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>A child in the middle of the journey looks at the whole island, and launches the next level.</summary>
public sealed class MapPlay : Play
{
    private const int NextLevel = 15;
    private const int LastLevel = 36;

    protected override PlayOptions Prepare(PlayOptions options) => options.Storing<UserProgress>(progress =>
    {
        progress.firstTutorialFinished = true;
        // The stored index counts from zero, so 14 means levels 1 to 15 are open.
        progress.UnlockedLevelIndex = NextLevel - 1;
    }).WithPrizesOfWonLevels();

    protected override void Script(RunningGame game)
    {
        game.WaitForScene(ScenePaths.Map);
        game.Wait(2f);
        game.Shot("difficulty");
        MapPlayer.Arrive(game);

        for (var level = 1; level <= LastLevel; level++)
        {
            var button = MapPlayer.DragTo(game, level);
            // The comparison binds tighter than the inequality: level 15 must be open and level 16
            // locked.
            if (MapPlayer.IsOpen(game, level) != level <= NextLevel)
                throw game.Stuck($"level {level} has the wrong look");
            if (level > NextLevel && game.Slips())
                game.DoubleTap(button);
            if (level % 2 == 1)
                game.Shot($"level-{level}");
        }

        MapPlayer.Launch(game, NextLevel);
    }
}
