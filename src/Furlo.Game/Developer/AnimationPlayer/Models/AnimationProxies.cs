namespace GameTools.AnimationPlayer.Models;

/// <summary>The position and the length of an animation, whatever plays it.</summary>
public interface IAnimationProxy
{
    float normalizedTime { get; set; }

    /// <summary>In seconds.</summary>
    float duration { get; }
}

/// <summary>An animation that never moves.</summary>
public sealed class AnimationConstantProxy(float time, float length) : IAnimationProxy
{
    public float normalizedTime { get => time; set { } }

    public float duration => length;
}

/// <summary>Reads an animator's current state, and seeks in the named one.</summary>
public sealed class AnimatorCurrentStateProxy(Animator animator, int layer, string stateName) : IAnimationProxy
{
    public float normalizedTime
    {
        get => animator.GetState(layer).Progress;
        set => animator.Play(stateName, layer, value);
    }

    public float duration => animator.GetState(layer).Length;
}

/// <summary>A single clip that plays without an animator.</summary>
public sealed class AnimationStateProxy(Director state) : IAnimationProxy
{
    public float normalizedTime { get => state.Progress; set => state.Progress = value; }

    public float duration => state.Length;

    public void SetSpeed() => state.Speed = 1f;
}
