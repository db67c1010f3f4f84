using Pelko.Transition;

namespace Pelko.LoadSystem;

public delegate void LoadStartDelegate();

public delegate void LoadFinishedDelegate();

public delegate void SceneStartDelegate();

/// <summary>How a scene change looks: its transition, and whether a loading screen comes between.</summary>
public sealed class LoadingType : Asset
{
    public required TransitionType _transitionType;
    public bool _withLoadingScreen;

    public TransitionType transitionType => _transitionType;

    public bool withLoadingScreen => _withLoadingScreen;
}

/// <summary>Changes scenes and tells of it. The first scene of a run gets the last two events only.</summary>
public abstract class LoadControllerBase : Component
{
    public event LoadStartDelegate? onLoadStart;

    /// <summary>The new scene is there, still covered.</summary>
    public event LoadFinishedDelegate? onLoadFinished;

    /// <summary>The new scene is in view.</summary>
    public event SceneStartDelegate? onSceneStarted;

    public abstract void LoadScene(string sceneName);

    public abstract void LoadScene(string sceneName, LoadingType loadingType);

    protected void LoadStartEventInvoke() => onLoadStart?.Invoke();

    protected void LoadFinishedEventInvoke() => onLoadFinished?.Invoke();

    protected void SceneStartedEventInvoke() => onSceneStarted?.Invoke();
}
