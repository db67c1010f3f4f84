using Tivra.Core;

namespace Tivra.Game.AnimatorHelpers;

/// <summary>Pauses something for as long as anyone holds a handle from <see cref="Pause"/>.</summary>
public abstract class PauseByLock : Component
{
    private readonly DisposeLocks _locks = new();

    public IDisposable Pause() => _locks.Lock();

    protected override void OnCreate() => _locks.lockChanged += OnLockChanged;

    protected override void OnDestroy()
    {
        _locks.Clear();
        _locks.lockChanged -= OnLockChanged;
    }

    protected abstract void SetPaused(bool isPaused);

    private void OnLockChanged() => SetPaused(_locks.isLocked);
}

/// <summary>Holds the animator of its object still while locked.</summary>
public sealed class AnimatorPause : PauseByLock
{
    public float _pauseSpeed;
    public float _normalSpeed = 1f;

    protected override void SetPaused(bool isPaused) =>
        RequireComponent<Animator>().Speed = isPaused ? _pauseSpeed : _normalSpeed;
}

/// <summary>Holds every tween still while locked.</summary>
public sealed class TweenPause : PauseByLock
{
    public float _pauseScale;
    public float _normalScale = 1f;

    protected override void SetPaused(bool isPaused) => Tween.TimeScale = isPaused ? _pauseScale : _normalScale;
}
