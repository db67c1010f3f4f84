using static Tivra.Game.Scenes.SceneLoading;

namespace Tivra.Game.Scenes;

/// <summary>Changes scene under a closed fader, by way of an empty scene in which the old one's memory is freed.</summary>
public sealed class FaderLoader(IFader fader, string emptyScene) : IScenesAsyncLoader
{
    public event Action? startLoading;

    public event Action? finishLoading;

    public async Promise LoadSceneAsync(string sceneName)
    {
        RequireScenes(sceneName, emptyScene);

        using var cover = fader.Fade().ReleaseOnTerminate();
        await WaitForFader();
        await WaitForOperationsInFlight();
        startLoading?.Invoke();
        if (IsSuperseded)
            return;

        await Load(emptyScene, LoadMode.Single);
        FreeMemory();
        await Timeline.SkipFrame();
        await Load(sceneName, LoadMode.Single);
        finishLoading?.Invoke();
        await WaitForFader();
    }
}
