using Furlo.Staging;

namespace MiniGames.Games.BalloonGame.Staging;

/// <summary>The fair: the puppy at his booth, the task on its sign, and balloons hopping out of a row of boxes.</summary>
internal sealed class BalloonScene : GameScene
{
    private const int Rounds = 5;

    protected override void Build(SceneBuilder scene)
    {
        GameFrame.Add(scene, Furlo.Staging.Games.Balloon, Rounds);
        Music.Add(scene, "fair");
        Fairground.Add(scene);

        var booth = Booth.Add(scene, at: new(-9.9f, -8.9f));
        var puppy = Cast.Puppy(scene, at: new(-9.5f, -10f)).Scaled(1.05f);
        BalloonBoxes.Add(scene);

        var game = scene.Add("Game");
        game.With(new BalloonGameInstaller { _character = puppy.Character });
        game.With(new ExerciseController { table = booth.Plate, _fx = BalloonStage.Add(scene, booth) }).Bind();
    }
}
