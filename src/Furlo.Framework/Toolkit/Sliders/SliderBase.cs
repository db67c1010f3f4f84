namespace Pelko.UI;

public delegate void ChangeValueDelegate(float value);

/// <summary>A display of one value from 0 to 1. Code sets the value; the pointer never does.</summary>
public abstract class SliderBase : Component
{
    public float _value;
    public float _changeValueDuration = 1f;

    private Tween? _valueTween;

    public event ChangeValueDelegate onValueChanged = _ => { };

    public float value
    {
        get => _value;
        set
        {
            _value = value;
            SetValue(value);
            onValueChanged(_value);
        }
    }

    public Tween SetValueTween(float value) => SetValueTween(value, _changeValueDuration);

    /// <summary>An earlier tween runs on; a caller that retargets calls <see cref="KillValueTween"/> first.</summary>
    public virtual Tween SetValueTween(float value, float duration) =>
        _valueTween = Tween.Value(() => this.value, step => this.value = step, value, duration);

    public virtual void ValidateSetValue(float value) => SetValue(value);

    public virtual void KillValueTween() => _valueTween?.Kill();

    /// <summary>Only draws the value.</summary>
    protected abstract void SetValue(float value);

    protected override void OnDestroy() => KillValueTween();
}
