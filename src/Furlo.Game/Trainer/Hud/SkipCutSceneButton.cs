/*
 * Remembers the playing cut scene between its start and finish events, so that a click can set its
 * speed to _speed; outside a cut scene the button is locked.
 */
namespace MiniGames.Games.Trainer;

/// <summary>Speeds up the cut scene that is playing.</summary>
public sealed class SkipCutSceneButton : TrainerButton
{
    public float _speed = 10f;

    private CutSceneBase? _cutScene;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Has to follow base.OnCreate, which finds the button and subscribes to lock changes.
        _locks.Lock(_cutSceneLock);
    }

    protected override void CutSceneEventsOnStartCutScene(CutSceneBase cutScene)
    {
        _cutScene = cutScene;
        _locks.UnLock(_cutSceneLock);
    }

    protected override void CutSceneEventsOnFinishCutScene(CutSceneBase cutScene)
    {
        _cutScene = null;
        _locks.Lock(_cutSceneLock);
    }

    protected override void ButtonOnClick() => _cutScene?.SetCutSceneSpeed(_speed);
}
