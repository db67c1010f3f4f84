using Tivra.Core;
using Tivra.Game.AnimatorHelpers;
using Tivra.Game.CameraScale;
using Tivra.Game.Scenes;

namespace GameMap;

/// <summary>Gives the portals the scene's cut scenes.</summary>
public sealed class MapCutSceneService : Component
{
    public required StartMiniGameCutScene _startMiniGame;

    public StartMiniGameCutScene startMiniGame => _startMiniGame;
}

/// <summary>
/// Locks the scene, zooms in on a portal and shakes. Nothing is undone, since the scene is left afterwards: the pictures
/// of the lands away from the screen give up their pixels at once, to make room for the zoom's sharper ones.
/// </summary>
public sealed class StartMiniGameCutScene : Component
{
    public required FaderTrigger _fadeTrigger;
    public required ShakeTag _shakeTrigger;
    public required RaycastersLockTrigger _raycastersLock;
    public string _cameraTag = Camera.MainTag;
    public float _scale = 0.75f;
    public float _startDelay = 0.5f;

    /// <summary>Times the zoom, in spite of its name.</summary>
    public float _moveDuration = 0.5f;

    /// <summary>Times the move, in spite of its name.</summary>
    public float _scaleDuration = 0.5f;

    public float _shakeTime = 2.5f;
    public float _finishDuration = 0.5f;

    [Inject] private readonly WorldCameraMobileCarrier _carrier = null!;
    [Inject] private readonly SignalBus _signalBus = null!;

    private Camera _worldCamera = null!;

    public async Promise PlayAsync(Vector3 target)
    {
        _signalBus.Fire(new SetUIVisibilitySignal(false));
        FarPictures.LetGo(SceneObject.Scene);
        _raycastersLock.Enabled = true;
        _fadeTrigger.Enabled = true;
        _carrier.Enabled = false;
        await Timeline.Delay(_startDelay, unscaled: true);

        var eye = _worldCamera.Transform;
        _ = _worldCamera.TweenSize(_worldCamera.Size * _scale, _moveDuration).Unscaled();
        _ = eye.TweenMove(target with { Z = eye.Position.Z }, _scaleDuration).Unscaled();
        await Timeline.Delay(_shakeTime);

        _shakeTrigger.Enabled = true;
        await Timeline.Delay(_finishDuration);
    }

    protected override void OnCreate() => _worldCamera = SceneObjectLookup.ByTag<Camera>(_cameraTag)
        ?? throw new InvalidOperationException($"{this} found no camera tagged \"{_cameraTag}\".");
}
