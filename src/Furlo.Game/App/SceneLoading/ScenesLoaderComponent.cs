using Tivra.Game.Scenes;

namespace ScenesLoading;

/// <summary>Runs every scene change through a fresh loading strategy and raises the scene events around it.</summary>
public abstract class ScenesLoaderComponent : Component, IScenesLoader
{
    private const float FirstStartDelay = 3f;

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

        var loader = CreateLoader();

        // Again, for the target of an interrupted change, which may have arrived and subscribed in the meantime.
        loader.startLoading += sceneEvents.ClearStart;
        loader.startLoading += sceneEvents.InvokeStartLoading;
        loader.finishLoading += sceneEvents.InvokeFinishLoading;
        await loader.LoadSceneAsync(scene);

        sceneEvents.InvokeStart();
    }
}
