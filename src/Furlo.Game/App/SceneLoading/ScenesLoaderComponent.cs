using Tivra.Game.Scenes;
using Tivra.Game.TimescaleUtils;

namespace ScenesLoading;

/// <summary>Runs every scene change through a fresh loading strategy and raises the scene events around it.</summary>
public abstract class ScenesLoaderComponent : Component, IScenesLoader
{
    private const float FirstStartDelay = 3f;

    /// <summary>
    /// Where a change goes, in this order, when its scene cannot be built, so that the child is never left on the
    /// transition scene. Within one change each is tried once, and only after the scenes before it have failed.
    /// </summary>
    public SceneField[] _fallbackScenes = [];

    private string _currentScene = "";
    private bool _hasChangedScene;

    public SceneEvents sceneEvents => RequireComponent<SceneEvents>();

    public virtual void LoadScene(string scene)
    {
        // Refused before anything is raised, so that the present scene keeps its sound and a running change goes on.
        if (!SceneManager.CanLoad(scene))
        {
            Log.Error($"Cannot load the scene \"{scene}\".");
            return;
        }

        // The change raises its own start, so the first scene's start step ends here, or never begins.
        _hasChangedScene = true;
        SceneObject.CancelPromise(StartFirstScene);
        SceneObject.Promise(LoadSceneAsync, scene);
    }

    public virtual void ReloadCurrentScene() => LoadScene(_currentScene);

    protected abstract IScenesAsyncLoader CreateLoader();

    protected override void OnEnable() => SceneManager.SceneLoaded += NoteScene;

    protected override void OnDisable() => SceneManager.SceneLoaded -= NoteScene;

    protected override void OnStart()
    {
        if (!_hasChangedScene)
            SceneObject.Promise(StartFirstScene);
    }

    private void NoteScene(Scene scene) => _currentScene = scene.Path;

    private async Promise StartFirstScene()
    {
        await Timeline.SkipFrame();
        sceneEvents.InvokeFinishLoading();
        await Timeline.Delay(FirstStartDelay);
        sceneEvents.InvokeStart();
    }

    private async Promise LoadSceneAsync(string scene)
    {
        sceneEvents.ClearStart();
        sceneEvents.InvokeFinish();

        // A fallback is part of the change that failed and never begins one of its own, so nothing can go round in a loop.
        string[] toTry =
            [.. _fallbackScenes.Select(fallback => fallback.ScenePath).Prepend(scene).Where(SceneManager.CanLoad).Distinct()];
        for (var i = 0; i < toTry.Length; i++)
        {
            if (await TryLoad(toTry[i], next: i + 1 < toTry.Length ? toTry[i + 1] : null))
            {
                sceneEvents.InvokeStart();
                return;
            }
        }

        // The loaders have opened the fader as they failed; what the failed changes left frozen thaws here.
        Timescale.Clear();
    }

    private async Promise<bool> TryLoad(string scene, string? next)
    {
        var loader = CreateLoader();

        // Again, for the target of an interrupted change, which may have arrived and subscribed in the meantime.
        loader.startLoading += sceneEvents.ClearStart;
        loader.startLoading += sceneEvents.InvokeStartLoading;
        loader.finishLoading += sceneEvents.InvokeFinishLoading;
        try
        {
            await loader.LoadSceneAsync(scene);
            return true;
        }
        catch (Exception error)
        {
            var instead = next is null ? "no other scene is left to try" : $"going to \"{next}\" instead";
            Log.Exception(new InvalidOperationException($"The change to the scene \"{scene}\" failed; {instead}.", error));
            return false;
        }
    }
}
