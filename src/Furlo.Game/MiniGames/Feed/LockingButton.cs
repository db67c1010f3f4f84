namespace MiniGames.Feed;

/// <summary>The base of a button in the world that answers at the press, and stays locked until it is unlocked.</summary>
public abstract class LockingButton : Component, IPointerDown
{
    private const float PunchSeconds = 0.3f;
    private const float PushDepth = -1f / 3f;
    private const int PushVibrato = 8;
    private const float PulseHeight = 0.125f;

    private bool _isLock;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_isLock)
            return;

        _isLock = true;
        OnPressed();
    }

    public void SetLock(bool value) => _isLock = value;

    public void Reset()
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
    }

    public virtual Tween Push() => Transform.TweenPunchScale(Transform.LocalScale * PushDepth, PunchSeconds, PushVibrato);

    public Tween Pulse() => Transform.TweenPunchScale(Transform.LocalScale * PulseHeight, PunchSeconds, vibrato: 1).Unscaled();

    protected abstract void OnPressed();
}
