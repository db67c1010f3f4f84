using static Tivra.Game.Scenes.SceneLoading;

namespace Tivra.Game.Scenes;

/// <summary>Changes scene by way of a small transition scene, which is on show while the target loads behind it.</summary>
public sealed class TransitionLoader(IFader fader, string transitionScene) : IScenesAsyncLoader
{
    private const float loadingDelay = 1f;

    public event Action? startLoading;

    public event Action? finishLoading;

    public async Promise LoadSceneAsync(string sceneName)
    {
        RequireScenes(sceneName, transitionScene);

        using (fader.Fade().ReleaseOnTerminate())
        {
            await WaitForFader();
            await WaitForOperationsInFlight();
            startLoading?.Invoke();
            if (IsSuperseded)
                return;

            await KeepOnly(await Load(transitionScene, LoadMode.Additive));

            // Before the next scene is parsed beside the transition, not after, while nothing moves under the fader.
            FreeMemory();
        }

        await WaitForFader();
        var target = await Load(sceneName, LoadMode.Additive);
        await Timeline.Delay(loadingDelay, unscaled: true);
        FreeMemory();

        using (fader.Fade().ReleaseOnTerminate())
        {
            await WaitForFader();
            await KeepOnly(target);
            finishLoading?.Invoke();
            await WaitForFader();
        }
    }
}
