using Utils;

namespace MiniGames.Games.Trainer;

/// <summary>One game on the progress strip: filled once reached, highlighted while played, ticked when done.</summary>
public sealed class TrainerProgressItem : Component
{
    private const float PunchScale = 2f;

    /// <summary>Where the slider stands while this game is the current one.</summary>
    public float _sliderValue;

    public float _punchDuration = 0.5f;
    public float _fadeDuration = 0.3f;
    public Image? _fill;
    public Image? _checked;
    public Image? _highlight;

    /// <summary>Left to the scene to play; the item itself does not drive it.</summary>
    public ParticleEmitter? _particlesFx;

    public required ShootSoundOnEvent _checkSound;

    private bool _isHighlighted;
    private bool _isChecked;
    private bool _isFill;

    public float sliderValue => _sliderValue;

    public bool isFill { get => _isFill; set => SetFill(value); }

    public bool isChecked { get => _isChecked; set => SetChecked(value); }

    public bool isHighlight { get => _isHighlighted; set => SetHighlighted(value); }

    public void SetFill(bool value) => Switch(ref _isFill, value, _fill);

    public void SetHighlighted(bool value) => Switch(ref _isHighlighted, value, _highlight);

    public void SetChecked(bool value)
    {
        if (Switch(ref _isChecked, value, _checked) && value)
            _checkSound.Play();
    }

    public void Punch() => Punch(Transform, _punchDuration);

    public void Animate(Image image, bool visible) => image.TweenAlpha(visible ? 1f : 0f, _fadeDuration);

    internal static void Punch(Transform target, float seconds) =>
        new TweenSequence().Then(target.TweenScale(PunchScale, seconds / 2)).Then(target.TweenScale(1f, seconds / 2));

    protected override void OnCreate()
    {
        _fill?.Alpha = 0f;
        _checked?.Alpha = 0f;
        _highlight?.Alpha = 0f;
    }

    /// <returns>Whether a fade was started.</returns>
    private bool Switch(ref bool flag, bool value, Image? image)
    {
        var changes = flag != value;
        flag = value;
        if (!changes || image == null)
            return false;

        Animate(image, value);
        return true;
    }
}
