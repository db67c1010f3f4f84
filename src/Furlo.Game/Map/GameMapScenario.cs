using Common;
using GameMap.Reward;
using MiniGames.Core;

namespace GameMap;

/// <summary>What happens each time the child arrives on the map. Every step knows whether it has anything to do.</summary>
public sealed class GameMapScenario : GameScenario
{
    [Inject] private readonly RewardScenario _rewardScenario = null!;
    [Inject] private readonly CameraPositionController _cameraPositionController = null!;
    [Inject] private readonly TutorialScenario _tutorialScenario = null!;
    [Inject] private readonly DifficultyTutorialScenario _difficultyTutorial = null!;
    [Inject] private readonly DeepLinkingController _deepLinkingController = null!;

    protected override async Promise OnRunScenario()
    {
        DeepLinkHandler();
        await _cameraPositionController.ShowMap();
        await _tutorialScenario.RunScenario();
        await _rewardScenario.RunScenario();
        await _difficultyTutorial.RunScenario();
    }

    // The controller keeps only "open" links that have a target.
    private void DeepLinkHandler()
    {
        if (_deepLinkingController.GetDeepLink() is not { } link)
            return;

        _deepLinkingController.ClearDeepLink();
        OpenSubmenu(link.parameters[DeepLinkingController.TargetParameter]);
    }

    private static void OpenSubmenu(string? name) => Log.Info($"DeepLinking.OpenSubmenu: {Log.Escape(name)}");
}
