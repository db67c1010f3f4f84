using Tivra.Core;

namespace Tivra.Game.AnimatorHelpers;

/// <summary>Shakes a transform each time it is enabled, and puts it back however the shake ends.</summary>
public abstract class ShakeTriggerBase : Component
{
    private const float InverseStartTime = 1f;

    public float _duration = 0.5f;
    public float _strength = 1f;
    public int _vibrato = 10;
    public float _randomness = 90f;
    public bool _snapping;
    public bool _fadeOut = true;
    public bool _independent;

    /// <summary>Plays the shake backwards, so that it builds up instead of dying away.</summary>
    public bool _inverse;

    private Vector3 _startPosition;

    protected abstract Transform shakeTransform { get; }

    public void RestoreOriginPosition()
    {
        if (shakeTransform.Exists())
            shakeTransform.Position = _startPosition;
    }

    protected override void OnEnable()
    {
        // First, because killing an earlier shake undoes its offset.
        shakeTransform.KillTweens();
        _startPosition = shakeTransform.Position;

        var shake = shakeTransform
            .TweenShakePosition(new Vector3(_strength), _duration, _vibrato, _randomness, _fadeOut, _snapping)
            .Unscaled(_independent)
            .WhenKilled(RestoreOriginPosition);
        if (_inverse)
        {
            shake.GoTo(InverseStartTime);
            shake.PlayBackwards();
        }
    }
}

/// <summary>Shakes the first object with a given tag.</summary>
public sealed class ShakeTag : ShakeTriggerBase
{
    public string _tag = "Shaker";

    private Transform? _shakeTransform;

    protected override Transform shakeTransform =>
        _shakeTransform ?? throw new InvalidOperationException($"{this} found no object tagged \"{_tag}\".");

    protected override void OnCreate() => _shakeTransform = SceneObjectLookup.ByTag<Transform>(_tag);
}
