/*
 * Shows how far the player is along a row of games. The items are collected from the children
 * once, in OnCreate, and a place in that array is the index the methods take. SetProgress fills
 * and ticks items and slides the bar, while SetHighlighted moves the sparks to one item.
 */
using Utils;

namespace MiniGames.Games.Trainer;

/// <summary>The strip with an item for each game along a slider, and sparks on the current one.</summary>
public sealed class TrainerProgressView : Component
{
    public required Slider _slider;
    public required ParticleEmitter _fx;
    public float _progressDuration = 0.3f;
    public float _fxDuration = 0.3f;
    public float _punchDuration = 0.3f;
    public required ShootSoundOnEvent _fireFxSound;

    private TrainerProgressItem[] _items = [];

    public void SetProgress(int value)
    {
        if (_items.Length == 0)
            return;

        // With four items, a value of 2 fills items 0 to 2, ticks 0 and 1, and slides to item 2. A
        // value of 4 fills and ticks all and slides to the maximum; a negative one slides to 0.
        foreach (var (index, item) in _items.Index())
            item.SetFill(index <= value);
        SetComplete(value);

        var target = value < 0 ? 0f : value < _items.Length ? _items[value].sliderValue : _slider.Max;
        // An earlier slide still running would fight the new one over the same value.
        _slider.KillTweens();
        Tween.Value(() => _slider.Value, now => _slider.Value = now, target, _progressDuration).WithTarget(_slider);
    }

    public void SetComplete(int value)
    {
        foreach (var (index, item) in _items.Index())
            item.SetChecked(index < value);
    }

    public void Punch(int value) => _items.ElementAtOrDefault(value)?.Punch();

    public void PunchFx() => TrainerProgressItem.Punch(_fx.Transform, _punchDuration);

    public void SetHighlighted(int index, bool isHighlighted) => _items.ElementAtOrDefault(index)?.SetHighlighted(isHighlighted);

    public void SetHighlighted(int index)
    {
        foreach (var (place, item) in _items.Index())
            item.SetHighlighted(place == index);

        // An index without an item, such as -1, leaves nothing highlighted and stops the sparks.
        if (_items.ElementAtOrDefault(index) is { } current)
        {
            _fx.Transform.KillTweens();
            _fx.Transform.TweenMove(current.Transform.Position, _fxDuration);
            _fx.Play();
            _fireFxSound.Play();
        }
        else
        {
            _fx.Stop();
            _fireFxSound.Stop();
        }
    }

    protected override void OnCreate() => _items = GetComponentsInChildren<TrainerProgressItem>();
}
