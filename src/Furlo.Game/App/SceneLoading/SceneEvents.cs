using Tivra.Game.Scenes;

namespace ScenesLoading;

/// <summary>The four scene-change events, raised by the loader component on the same object.</summary>
public sealed class SceneEvents : Component, ISceneEvents
{
    public event Action? startLoading;

    public event Action? finishLoading;

    public event Action? start;

    public event Action? finish;

    public void InvokeStartLoading() => startLoading?.Invoke();

    public void InvokeFinishLoading() => finishLoading?.Invoke();

    public void InvokeStart() => start?.Invoke();

    public void InvokeFinish() => finish?.Invoke();

    public void ClearStart() => start = null;
}
