using Tivra.Core;
using Tivra.Game.AnimatorHelpers;
using Tivra.Game.TimescaleUtils;

namespace Tivra.Game.Scenes;

/// <summary>Holds a fader, a time-scale factor and a lock on the camera's pointer input exactly while it is enabled.</summary>
public abstract class FaderTrigger : Component
{
    public string _cameraTag = Camera.MainTag;

    /// <summary>The time-scale factor; the default freezes the game.</summary>
    public float _tileScale;

    private readonly Disposables _held = new();
    private IDisposeLocks? _raycasterLocks;

    protected abstract IFader fader { get; }

    protected override void OnCreate() =>
        _raycasterLocks = SceneObjectLookup.ByTag<Camera>(_cameraTag)?.GetOrAddComponent<Raycaster2DLockProxy>();

    protected override void OnEnable()
    {
        _held.Add(fader.Fade());
        _held.Add(Timescale.CreateAccessor(_tileScale));
        _held.Add(_raycasterLocks?.Lock());
    }

    protected override void OnDisable() => _held.Dispose();
}
