using Furlo.Staging;
using MiniGames.Games.Chemistry.Exercise;

namespace MiniGames.Games.Chemistry.Staging;

/// <summary>The laboratory: Furlo in his goggles, flasks on a stand, and bottles and reagents along the table's edge.</summary>
/// <param name="tableType">The one type of table to lay; by default any.</param>
internal sealed class ChemistryScene(int? tableType = null) : GameScene
{
    private const int Rounds = 3;

    /// <summary>Three to a round, and pale enough for an exercise to be read against them.</summary>
    private static readonly Color[] Liquids =
        [Palette.Sun, Palette.Coral, Palette.Teal, Color.Hex(0xA88BFA), Palette.Sky, Color.Hex(0x8FDB4F)];

    protected override void Build(SceneBuilder scene)
    {
        var frame = GameFrame.Add(scene, Furlo.Staging.Games.Chemistry, Rounds);
        var camera = frame.Carrier._worldCamera!;
        Music.Add(scene, "lab");
        Laboratory.Add(scene);
        Cast.Furlo(scene, Costume.Chemist, at: Laboratory.TopOfBooks).Scaled(1.05f).WithoutShadow().Character.Bind();

        var types = tableType is { } only ? [Table.Types[only]] : Table.Types;
        var game = scene.Add("Game");
        game.With(new ChemistryGameInstaller());
        game.With(new ChemistryInstaller { _tutorialMessage = Dialogs.Message(scene, "Tutorial", "chemistry.hint") });
        game.With(new ExerciseController
        {
            _tableController = Table.Add(scene, camera, types),
            _taskPanelAnimator = Briefing.Add(scene, at: new(1.4f, -0.4f)),
            _exerciseFx = MixingStage.Add(scene, camera, frame.Stars!),
            _exerciseScenarios = [new ExerciseScenario()],
            _colors = [.. Liquids],
            _correctSound = game.AddSound("chemistry/cork"),
            _incorrectSound = game.AddSound("ui/whoosh"),
            _backItemsSound = game.AddSound("ui/whoosh-back"),
            _endRoundSound = game.AddSound("ui/sparkle"),
        }).Bind();
    }
}
