namespace GameMap;

/// <summary>An animation whose end can be awaited.</summary>
public abstract class PromiseAnimation : Component
{
    public abstract Promise Play();
}

/// <summary>Sets a trigger of its object's animator, and ends when that is back at rest.</summary>
public sealed class AnimatorAnimation : PromiseAnimation
{
    public string _trigger = "Play";
    public string _waitState = "Idle";

    public override Promise Play()
    {
        var animator = RequireComponent<Animator>();
        animator.SetTrigger(_trigger);
        return animator.WaitStateEnterAsync(_waitState);
    }
}

/// <summary>Shakes its object.</summary>
public sealed class ShakeAnimation : PromiseAnimation
{
    public float _duration = 0.5f;
    public Vector3 _strength = Vector3.UnitX;
    public int _vibrato = 20;
    public float _randomness = 90f;
    public bool _fadeOut = true;
    public bool _independent = true;

    public override Promise Play() =>
        Transform.TweenShakePosition(_strength, _duration, _vibrato, _randomness, _fadeOut).Unscaled(_independent).ToPromise();
}
