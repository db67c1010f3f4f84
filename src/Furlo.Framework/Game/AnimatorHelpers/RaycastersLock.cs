/*
 * Spreads one lock over many raycasters. The constructor puts a lock proxy on the object of each
 * raycaster it finds, and that set is never refreshed. When the shared lock becomes held, a handle
 * is taken from each proxy and kept in a list; when it is free again, they are all disposed. Each
 * proxy counts its own locks, so a raycaster that is also locked elsewhere stays disabled.
 */
using Tivra.Core;

namespace Tivra.Game.AnimatorHelpers;

/// <summary>One lock over all the raycasters that were active when it was made, but for the excepted ones.</summary>
public sealed class RaycastersLock : IDisposeLocks
{
    private readonly DisposeLocks _locks = new();
    private readonly GraphicRaycasterLockProxy[] _graphicRaycastersLocks;
    private readonly Raycaster2DLockProxy[] _physics2DRaycastersLocks;
    private readonly List<IDisposable> _locksList = [];

    public RaycastersLock(CanvasRaycaster[]? exceptGraphic = null, ColliderRaycaster[]? exceptPhysics2D = null)
    {
        _graphicRaycastersLocks = FindProxies<CanvasRaycaster, GraphicRaycasterLockProxy>(exceptGraphic);
        _physics2DRaycastersLocks = FindProxies<ColliderRaycaster, Raycaster2DLockProxy>(exceptPhysics2D);
        _locks.lockChanged += OnLockChanged;
    }

    public IDisposable Lock() => _locks.Lock();

    private static TProxy[] FindProxies<T, TProxy>(T[]? excepted) where T : Component where TProxy : LockProxy<T>, new() =>
        [.. SceneObjectLookup.ByType<T>().Except(excepted ?? []).Select(found => found.SceneObject.GetOrAddComponent<TProxy>())];

    private void OnLockChanged()
    {
        if (_locks.isLocked)
        {
            LockAll(_graphicRaycastersLocks);
            LockAll(_physics2DRaycastersLocks);
        }
        else
        {
            _locksList.ForEach(handle => handle.Dispose());
            _locksList.Clear();
        }
    }

    /// <summary>
    /// The arrays are filled once, so a proxy may have been destroyed since; it is dropped before
    /// its lock is asked for.
    /// </summary>
    private void LockAll<T>(IEnumerable<LockProxy<T>> proxies) where T : Component =>
        _locksList.AddRange(proxies.Where(proxy => proxy.Exists()).Select(proxy => proxy.Lock()));
}
