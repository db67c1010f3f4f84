namespace Tivra.Core;

/// <summary>Starts an animator's idle cycle at a given share of its length.</summary>
public sealed class AnimatorIdleOffset : Component
{
    public const string DefaultParameter = "IdleCycleOffset";

    public required Animator _animator;
    public string _idleCycleOffsetParameter = DefaultParameter;
    public float _idleCycleOffset;

    protected override void OnCreate() => _animator.SetFloat(_idleCycleOffsetParameter, _idleCycleOffset);
}

/// <summary>Starts an animator's idle cycle at a random point.</summary>
public sealed class AnimatorRandomIdleOffset : Component
{
    public required Animator _animator;
    public string _idleCycleOffsetParameter = AnimatorIdleOffset.DefaultParameter;
    public RangeFloat _idleCycleOffset = new(0f, 1f);

    protected override void OnStart() => _animator.SetFloat(_idleCycleOffsetParameter, _idleCycleOffset.Random());
}

/// <summary>Starts the idle cycles of several animators, each at a random point of its own.</summary>
public sealed class AnimatorsRandomIdleOffset : Component
{
    public required Animator[] _animators;
    public string _idleCycleOffsetParameter = AnimatorIdleOffset.DefaultParameter;
    public RangeFloat _idleCycleOffset = new(0f, 1f);

    protected override void OnStart()
    {
        foreach (var animator in _animators)
            animator.SetFloat(_idleCycleOffsetParameter, _idleCycleOffset.Random());
    }
}

/// <summary>Sets the speed of its object's animator.</summary>
public sealed class AnimatorSpeed : Component
{
    public float _speed = 1f;

    protected override void OnCreate() => RequireComponent<Animator>().Speed = _speed;
}

/// <summary>Sets the speed of its object's animator at random.</summary>
public class RandomAnimatorSpeed : Component
{
    public RangeFloat _speed = new(0.75f, 1.25f);

    protected override void OnCreate() => RequireComponent<Animator>().Speed = _speed.Random();
}

/// <summary>Runs its object's animator only while it is itself enabled.</summary>
public sealed class AnimatorEnableTrigger : Component
{
    public void SetAnimatorEnabled(bool value) => GetComponent<Animator>()?.Enabled = value;

    protected override void OnEnable() => SetAnimatorEnabled(true);

    protected override void OnDisable() => SetAnimatorEnabled(false);
}
