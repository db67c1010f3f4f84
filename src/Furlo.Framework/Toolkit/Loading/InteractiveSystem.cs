using Pelko.LoadSystem;

namespace Pelko.Interactive;

/// <summary>The switch for all pointer input.</summary>
public sealed class InteractiveSystem
{
    private Raycaster? _raycaster;
    private PointerSystem? _eventSystem;

    /// <summary>Takes hold of the running scene's camera.</summary>
    public void ReInitialize()
    {
        _raycaster = Camera.Main?.GetComponent<ColliderRaycaster>();
        _eventSystem = PointerSystem.Current;
    }

    public void SetInteractive(bool value)
    {
        if (_raycaster.Exists())
            _raycaster.Enabled = value;
        _eventSystem?.Enabled = value;
    }
}

/// <summary>Keeps the pointer off from the start of a scene change until the new scene is in view.</summary>
public sealed class InteractiveLoadHandler : IInitializable
{
    [Inject] private readonly InteractiveSystem _interactiveSystem = null!;
    [Inject] private readonly LoadControllerBase _loadController = null!;

    public void Initialize()
    {
        LockNewScene();
        _loadController.onLoadStart += () => _interactiveSystem.SetInteractive(false);
        _loadController.onLoadFinished += LockNewScene;
        _loadController.onSceneStarted += () => _interactiveSystem.SetInteractive(true);
    }

    private void LockNewScene()
    {
        _interactiveSystem.ReInitialize();
        _interactiveSystem.SetInteractive(false);
    }
}
