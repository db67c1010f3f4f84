namespace Tivra.Game.AnimatorHelpers;

/// <summary>Locks the pause on its own object while the application is paused or out of focus.</summary>
public abstract class PauseOnGamePause<TPause> : Component where TPause : PauseByLock
{
    private IDisposable? _pauseLock;
    private IDisposable? _focusLock;

    protected override void OnPause(bool isPaused) => Hold(ref _pauseLock, isPaused);

    protected override void OnFocus(bool hasFocus) => Hold(ref _focusLock, !hasFocus);

    // A disabled component would never hear that the application is back.
    protected override void OnDisable()
    {
        Hold(ref _pauseLock, false);
        Hold(ref _focusLock, false);
    }

    private void Hold(ref IDisposable? handle, bool isHeld)
    {
        handle?.Dispose();
        handle = isHeld ? RequireComponent<TPause>().Pause() : null;
    }
}

/// <summary>Stops its object's animator while the application is away.</summary>
public sealed class PauseAnimatorOnGamePause : PauseOnGamePause<AnimatorPause>;

/// <summary>Stops every tween while the application is away.</summary>
public sealed class TweenPauseOnGamePause : PauseOnGamePause<TweenPause>;
