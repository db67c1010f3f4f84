using Pelko.LoadSystem;

namespace Pelko;

/// <summary>The base of components that wait for the load controller to deliver their scene.</summary>
public class SceneCore : Component
{
    protected LoadControllerBase? loadController;

    [Inject]
    public void Construct(LoadControllerBase controller) => loadController = controller;

    protected override void OnCreate()
    {
        loadController?.onLoadStart += Leave;
        loadController?.onLoadFinished += OnInitialize;
        loadController?.onSceneStarted += StartScene;
    }

    protected override void OnDestroy() => Leave();

    /// <summary>The scene is loaded, and still covered.</summary>
    protected virtual void OnInitialize() { }

    protected virtual void StartScene() { }

    private void Leave()
    {
        loadController?.onLoadStart -= Leave;
        loadController?.onLoadFinished -= OnInitialize;
        loadController?.onSceneStarted -= StartScene;
        loadController = null;
    }
}
