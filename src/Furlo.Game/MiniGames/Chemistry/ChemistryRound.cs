using MiniGames.Core;
using MiniGames.Core.UI;
using MiniGames.Games.Chemistry.Exercise;

namespace MiniGames.Games.Chemistry;

/// <summary>One set of flasks, from the deal until all are full.</summary>
public sealed class ChemistryRound : IGameScenario
{
    [Inject] private readonly ExerciseController _taskController = null!;

    public void Initialize() { }

    public async Promise RunScenario()
    {
        await _taskController.SetupGame();
        await _taskController.Intro();
        await _taskController.WaitCompleteRound();
    }
}

/// <summary>Makes the scene play rounds of chemistry.</summary>
public sealed class ChemistryGameInstaller : MiniGameRoundInstaller<ChemistryRound>;

/// <summary>Binds the message that explains the game.</summary>
public sealed class ChemistryInstaller : Installer
{
    public const string TutorialId = "tutorial";

    public required Message _tutorialMessage;

    public override void InstallBindings() => Container.BindInstance<IMessage>(_tutorialMessage, TutorialId);
}
