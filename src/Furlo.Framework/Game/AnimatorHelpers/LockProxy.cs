using Tivra.Core;

namespace Tivra.Game.AnimatorHelpers;

/// <summary>Keeps a component of its object disabled for as long as anyone holds a lock.</summary>
public abstract class LockProxy<T> : Component, IDisposeLocks where T : Component
{
    private readonly DisposeLocks _locks = new();

    // Not at creation: a proxy on an object that has yet to be activated must count its locks too.
    protected LockProxy() => _locks.lockChanged += OnLockChanged;

    public IDisposable Lock() => _locks.Lock();

    protected override void OnDestroy() => _locks.lockChanged -= OnLockChanged;

    private void OnLockChanged() => GetComponent<T>()?.Enabled = !_locks.isLocked;
}

/// <summary>Locks the pointer out of a canvas.</summary>
public sealed class GraphicRaycasterLockProxy : LockProxy<CanvasRaycaster>;

/// <summary>Locks the pointer out of the colliders that a camera sees.</summary>
public sealed class Raycaster2DLockProxy : LockProxy<ColliderRaycaster>;

/// <summary>Locks the raycaster of its object, whatever its kind.</summary>
public sealed class RaycasterLockProxy : LockProxy<Raycaster>;
