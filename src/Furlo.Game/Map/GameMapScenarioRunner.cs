/*
 * Starts the injected scenario as a promise of this object when the scene's start event fires, and
 * cancels the object's promises when a RunGameBusEvent arrives, so that the map's steps do not go
 * on during a launch.
 */
using MiniGames.Core;
using Tivra.Game.Patterns;
using Tivra.Game.Scenes;

namespace GameMap;

/// <summary>Runs the map's scenario from the scene's start until it ends or a game is launched.</summary>
public sealed class GameMapScenarioRunner : Component
{
    [Inject] private readonly IGameScenario _scenario = null!;
    [Inject] private readonly ISceneEvents _sceneEvents = null!;
    /// <summary>
    /// Without a bus the scenario still runs, but no launch event cancels it.
    /// </summary>
    [Inject(Optional = true)] private readonly IEventBus? _eventBus = null;

    protected override void OnCreate()
    {
        _sceneEvents.start += SceneEventsOnStart;
        _eventBus?.Subscribe<RunGameBusEvent>(OnRunGame);
    }

    protected override void OnDestroy() => _eventBus?.UnSubscribe<RunGameBusEvent>(OnRunGame);

    private void SceneEventsOnStart() => SceneObject.Promise(RunGame);

    private Promise RunGame() => _scenario.RunScenario();

    private void OnRunGame(RunGameBusEvent launch) => SceneObject.CancelAllPromises();
}
