/*
 * Links cut scenes, clicks and locks to one button. Subclasses decide in the cut scene handlers
 * when to take or release _cutSceneLock, and may add locks of their own; a change in _locks then
 * reaches LocksOnLockChanged, which sets whether the button can be used.
 */
using Tivra.Core;

namespace MiniGames.Games.Trainer;

/// <summary>Makes the button on its object usable only while nothing locks it.</summary>
public abstract class TrainerButton : Component
{
    protected readonly Locks _locks = new();
    protected readonly object _cutSceneLock = new();

    [Inject] private readonly CutSceneEvents _cutSceneEvents = null!;

    protected Button _button = null!;

    protected override void OnCreate()
    {
        _cutSceneEvents.startCutScene += CutSceneEventsOnStartCutScene;
        _cutSceneEvents.finishCutScene += CutSceneEventsOnFinishCutScene;
        _button = RequireComponent<Button>();
        _button.Clicked += ButtonOnClick;
        // Comes after _button is set, because the handler uses it.
        _locks.lockChanged += LocksOnLockChanged;
    }

    protected virtual void LocksOnLockChanged() => _button.Interactable = !_locks.isLocked;

    protected abstract void CutSceneEventsOnStartCutScene(CutSceneBase cutScene);

    protected abstract void CutSceneEventsOnFinishCutScene(CutSceneBase cutScene);

    protected abstract void ButtonOnClick();
}
