using MiniGames.Core;

namespace MiniGames.Games.Trainer;

/// <summary>A short animation that frames a task.</summary>
public abstract class CutSceneBase : Component
{
    /// <summary>Acts on the animator of the cut scene's own object, if it has one.</summary>
    public void SetCutSceneSpeed(float speed) => GetComponent<Animator>()?.Speed = speed;
}

/// <summary>Fills its items from its arguments, fires a trigger and waits for its clip to reach an end state.</summary>
public abstract class CutSceneBase<TArgs> : CutSceneBase, IGameScenario<TArgs>
{
    [Inject] private readonly CutSceneEvents _cutSceneEvents = null!;

    public virtual async Promise RunScenario(TArgs args)
    {
        OnStartCutScene();
        await OnRunScenario(args);
        OnFinishCutScene();
    }

    protected abstract Promise OnRunScenario(TArgs args);

    private void OnStartCutScene()
    {
        SetCutSceneSpeed(1f);
        _cutSceneEvents.OnStartCutScene(this);
    }

    private void OnFinishCutScene()
    {
        SetCutSceneSpeed(1f);
        _cutSceneEvents.OnFinishCutScene(this);
    }
}

/// <summary>Tells the scene's buttons when a cut scene starts and ends.</summary>
public sealed class CutSceneEvents
{
    public event Action<CutSceneBase>? startCutScene;

    public event Action<CutSceneBase>? finishCutScene;

    public void OnStartCutScene(CutSceneBase cutScene) => startCutScene?.Invoke(cutScene);

    public void OnFinishCutScene(CutSceneBase cutScene) => finishCutScene?.Invoke(cutScene);
}
