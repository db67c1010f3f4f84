using Tivra.Core;

namespace Tivra.Game.AnimatorHelpers;

/// <summary>Holds a lock exactly while it is enabled.</summary>
public abstract class LockTrigger : Component
{
    private IDisposeLocks? _locks;
    private IDisposable? _lock;

    protected abstract IDisposeLocks? FindLocks();

    protected override void OnCreate() => _locks = FindLocks();

    protected override void OnEnable() => _lock = _locks?.Lock();

    protected override void OnDisable()
    {
        _lock?.Dispose();
        _lock = null;
    }
}

/// <summary>Blocks all pointer input while enabled.</summary>
public sealed class RaycastersLockTrigger : LockTrigger
{
    protected override IDisposeLocks FindLocks() => new RaycastersLock();
}

/// <summary>Blocks pointer input to the world of the tagged camera, if there is one, while enabled.</summary>
public sealed class RaycasterLock2DTrigger : LockTrigger
{
    public string _cameraTag = Camera.MainTag;

    protected override IDisposeLocks? FindLocks() =>
        SceneObjectLookup.ByTag<Camera>(_cameraTag)?.SceneObject.GetOrAddComponent<Raycaster2DLockProxy>();
}
