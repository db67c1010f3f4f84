using Tivra.Core.Asyncs.Internal;

namespace Tivra.Core.Asyncs;

/// <summary>Makes chains of steps and runs them. Chains belong to no scene object, so they outlive scene changes.</summary>
public static class Planner
{
    private static readonly RunLocal<PlannerSynchronizationContext> Context = new(() => new());

    public static event Action OnStartCutScene
    {
        add => CutScene.OnStart += value;
        remove => CutScene.OnStart -= value;
    }

    public static event Action OnFinishCutScene
    {
        add => CutScene.OnFinish += value;
        remove => CutScene.OnFinish -= value;
    }

    private static ChainLayer CutScene => Context.Value.GetLayer(AsyncLayer.CutScene);

    public static AsyncChain Chain() => Context.Value.Chain();

    public static AsyncChain Timeout(float seconds) => Chain().AddTimeout(seconds);

    public static AsyncChain Empty() => Chain().AddEmpty();

    /// <summary>Terminates all chains but those of the loading layer.</summary>
    public static void TerminateAll() => Context.Value.TerminateChains(AsyncLayer.CutScene | AsyncLayer.Game);

    public static void TerminateCutScene() => Context.Value.TerminateChains(AsyncLayer.CutScene);

    public static void PauseCutScene() => CutScene.paused = true;

    public static void ResumeCutScene() => CutScene.paused = false;

    public static bool IsCutScenePause() => CutScene.paused;
}
