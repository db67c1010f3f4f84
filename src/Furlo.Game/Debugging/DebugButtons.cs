using Common;
using DataModels;
using MiniGames.Core;
using Tivra.Core;
using Tivra.Game.Scenes;

namespace MiniGames.Games.Trainer;

/// <summary>Opens the debug console of the scene.</summary>
public sealed class ConsoleButton : Component
{
    public void ButtonOnClick() => SceneObject.Scene.FindComponent<DebugConsole>()?.Open();
}

/// <summary>Leads to the debug scene.</summary>
public sealed class DebugButton : Component
{
    [Inject] private readonly RootGameConfig _gameConfig = null!;
    [Inject] private readonly IScenesLoader _loader = null!;

    public void ButtonOnClick() => _loader.LoadScene(_gameConfig.debugScene.scenePath);
}

/// <summary>Wins the running game at once. It works one time.</summary>
public sealed class SkipGameButton : Component
{
    public void ButtonOnClick()
    {
        RequireComponent<Button>().Interactable = false;
        SceneObject.Scene.Root.GetComponentInChildren<GameScenarioRunner>(includeInactive: true)?.DebugSkip();
    }
}
