using DataModels.UserData;
using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>Wins the first level of a game from the map, and finds the next one open, also after a restart.</summary>
public abstract class MiniGamePlay(int level) : Play
{
    protected override PlayOptions Prepare(PlayOptions options) => options.AtLevel(level);

    protected override void Script(RunningGame game)
    {
        MapPlayer.Win(game, level);
        ExpectNextLevelOpen(game);
        game.Shot("map");

        game.Restart();
        ExpectNextLevelOpen(game);
        if (!game.Stored<UserRewards>().IsReceived(Levels.Map.GetByIndex(level - 1).reward.Name))
            throw game.Stuck($"the prize of level {level} was not kept");
    }

    private void ExpectNextLevelOpen(RunningGame game)
    {
        MapPlayer.Arrive(game);
        MapPlayer.DragTo(game, level + 1);
        if (!MapPlayer.IsOpen(game, level + 1))
            throw game.Stuck($"level {level + 1} is still locked");
    }
}
