using DataModels;
using Furlo.Staging;
using MiniGames.Core;
using Onboarding.Staging;

namespace Common.Staging;

/// <summary>The frame of a game with no game in it, by which a tester gets straight to the win.</summary>
internal sealed class SelfWinningScene(GameType type) : GameScene
{
    private const float Seconds = 0.3f;

    protected override void Build(SceneBuilder scene)
    {
        var isTrainer = type == GameType.Trainer;
        var path = isTrainer ? ScenePaths.EmptyTrainer : ScenePaths.EmptyGame;
        GameFrame.Add(scene, Assets.Get(path, () => new GameModel { id = path, scene = new(path), gameType = type }));
        Lawn.Add(scene);

        GameScenario scenario = isTrainer ? new DigitShortcut() : new GameEmptyScenario { _timeout = Seconds };
        scene.Add("Game").With(scenario).BindAs<IGameScenario>();
    }
}
