using MiniGames.Core;
using Tivra.Game.Scenes;

namespace Reward;

/// <summary>Runs the museum's scenario when the scene starts.</summary>
public sealed class RewardScenarioRunner : Component
{
    [Inject] private readonly IGameScenario _scenario = null!;
    [Inject] private readonly ISceneEvents _sceneEvents = null!;

    protected override void OnCreate() => _sceneEvents.start += () => SceneObject.Promise(_scenario.RunScenario);
}

/// <summary>The museum's scenario has nothing to do: the showcases and the skeleton run by themselves.</summary>
public sealed class RewardScenario : IGameScenario
{
    public void Initialize() { }

    public Promise RunScenario()
    {
        var done = new PromiseCompletionSource();
        done.SetResult();
        return done.promise;
    }
}
