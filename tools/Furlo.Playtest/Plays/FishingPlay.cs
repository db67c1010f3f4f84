using App;
using Furlo.Staging;

namespace Furlo.Playtest;

public sealed class FishingPlay : Play
{
    protected override PlayOptions Prepare(PlayOptions options) => options with { Boot = () => FurloGame.Start(ScenePaths.Fishing) };

    protected override void Script(RunningGame game) => new FishingPlayer().Win(game);
}
