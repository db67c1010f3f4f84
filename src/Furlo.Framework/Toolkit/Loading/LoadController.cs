using Pelko.Transition;
using Tivra.Core;

namespace Pelko.LoadSystem;

/// <summary>Changes scenes behind a transition or a loading screen, one request at a time. It must outlive them.</summary>
public sealed class LoadController : LoadControllerBase
{
    /// <summary>The progress of an operation at which the screen shows a full bar.</summary>
    private const float LoadedProgress = 0.9f;

    public List<Template<LoadingScreen>> _screenPrefabs = [];
    public required LoadingType defaultLoadingType;

    /// <summary>Loaded between the old scene and the new, so that the two are never in memory together.</summary>
    public SceneField? _transitionScene;

    [Inject] private readonly ITransitionController _transitionController = null!;

    private readonly Dictionary<LoadingType, LoadingScreen> _screenDict = [];

    public override void LoadScene(string sceneName) => LoadScene(sceneName, defaultLoadingType);

    public override void LoadScene(string sceneName, LoadingType loadingType) => this.Promise(() => Load(sceneName, loadingType));

    protected override void OnCreate()
    {
        SceneManager.SceneLoaded += StartFirstScene;
        foreach (var template in _screenPrefabs)
        {
            var screen = Instantiate(template, Transform).Inactive();
            _screenDict.Add(screen.loadingType, screen);
        }
    }

    protected override void OnDestroy() => SceneManager.SceneLoaded -= StartFirstScene;

    private void StartFirstScene(Scene scene)
    {
        SceneManager.SceneLoaded -= StartFirstScene;
        LoadFinishedEventInvoke();
        Planner.Empty().AddAction(SceneStartedEventInvoke);
    }

    private async Promise Load(string sceneName, LoadingType loadingType)
    {
        // Refused while there is still a scene to stay in, and before input is locked.
        if (!SceneManager.CanLoad(sceneName))
            throw new ArgumentException($"There is no scene \"{sceneName}\".", nameof(sceneName));

        // This load tells of its own scene, also when the controller was made after the first one.
        SceneManager.SceneLoaded -= StartFirstScene;
        Planner.TerminateAll();
        LoadStartEventInvoke();

        var transition = loadingType.transitionType;
        await (loadingType.withLoadingScreen
            ? LoadBehindScreen(sceneName, transition, _screenDict[loadingType])
            : LoadBehindTransition(sceneName, transition));
        await _transitionController.Finish(transition);
        SceneStartedEventInvoke();
    }

    private async Promise LoadBehindTransition(string sceneName, TransitionType transition)
    {
        await _transitionController.Begin(transition);
        await Clear();
        await SceneManager.Load(sceneName).ToPromise();
        LoadFinishedEventInvoke();
    }

    private async Promise LoadBehindScreen(string sceneName, TransitionType transition, LoadingScreen screen)
    {
        await _transitionController.Begin(transition);
        screen.PrepareToLoad();
        await screen.ShowAnimation();
        await _transitionController.Finish(transition);
        screen.StartLoading();

        await Clear();
        var load = SceneManager.Load(sceneName);
        while (!load.IsDone)
        {
            screen.SetProgress(Maths.Clamp01(load.Progress / LoadedProgress));
            await Timeline.SkipFrame();
        }

        await load.ToPromise();
        LoadFinishedEventInvoke();

        await _transitionController.Begin(transition);
        await screen.HideAnimation();
        screen.FinishLoad();
    }

    private async Promise Clear()
    {
        if (_transitionScene is { isNull: false })
            await SceneManager.Load(_transitionScene).ToPromise();
        Tivra.Game.Scenes.SceneLoading.FreeMemory();
    }
}
