using Furlo.Staging;
using Tivra.Game.Movers;

namespace MiniGames.Games.ArcherGame.Staging;

/// <summary>The castle clearing: Furlo with his bow, the task on a flag, and four winged targets.</summary>
internal sealed class ArcherScene : GameScene
{
    private const int Rounds = 5;

    /// <summary>At full pull this carries an arrow to the farthest target within the length of the preview.</summary>
    private const float ArrowSpeed = 200f;

    protected override void Build(SceneBuilder scene)
    {
        GameFrame.Add(scene, Furlo.Staging.Games.Archer, Rounds);
        Music.Add(scene, "forest");
        Clearing.Add(scene);

        var flag = Flagpole.Add(scene, at: new(-13.3f, -8.4f));
        var archer = Bowman.Add(scene, at: new(-9.9f, -9.6f));
        var targets = FlyingTargets.Add(scene, archer);

        var game = scene.Add("Game");
        game.With(new ArcherGameInstaller());
        game.With(new ArcherSettingsInstaller { gameSettings = new() { projectileSpeed = ArrowSpeed } });
        game.With(new ArcherGameInstallerExtra
        {
            _projectileTemplate = Bow.Arrow,
            _lerpService = game.With(new LerpMoverService { unscaledTime = true, config = new() { k = 20f } }),
            _tutor = Dialogs.Message(scene, "Tutorial", "archer.hint"),
        });
        game.With(new ArcherGameController
        {
            _exerciseSceneFlag = flag.Flag,
            _targetsController = targets.Controller,
            _fx = ArcherStage.Add(scene, flag, targets),
            _showNumberSound = game.AddSound("ui/sparkle"),
            _changeTextOnFlagSound = game.AddSound("archer/flag"),
        }).Bind();
    }
}
