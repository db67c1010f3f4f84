using MiniGames.Core.UI;

namespace MiniGames.Games.Trainer;

/// <summary>Binds what all games of a trainer scene share.</summary>
public sealed class TrainerInstaller : Installer
{
    public const string TutorId = "tutorial";

    public required TrainerTutor _tutor;
    public required TutorialController _tutorialController;

    public override void InstallBindings()
    {
        Container.BindSingle<CutSceneEvents>();
        Container.BindSingle<TrainerScenarioEvents>();
        Container.BindSingle<TrainerScenarioState>();
        Container.BindInstance(_tutorialController);
        Container.BindInstance<IMessage>(_tutor, TutorId);
    }
}

/// <summary>The trainer's configuration asset, which has no settings.</summary>
public sealed class TrainerConfig : Asset;
