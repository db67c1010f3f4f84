using DataModels.UserData;
using MiniGames.Core;

namespace Common;

/// <summary>Takes the place of the trainer's games for a tester: it finishes the selected digit at once.</summary>
public sealed class DigitShortcut : GameScenario
{
    [Inject] private readonly UserProgressConfig _userProgress = null!;

    protected override async Promise OnRunScenario() => _userProgress.CompleteSelected();
}
