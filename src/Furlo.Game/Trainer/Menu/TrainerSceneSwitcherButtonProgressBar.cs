/*
 * Lights a row of crystals up to a value, either at once or one after another. It remembers the
 * last value given, so that a later animated call starts where that one ended. All crystals are
 * unlit at creation.
 */
namespace GameMap;

/// <summary>A digit's row of crystals.</summary>
public sealed class TrainerSceneSwitcherButtonProgressBar : Component
{
    public required ProgressBarLevelIndicator[] _crystals;
    public float _startProgressTimeout = 0.5f;
    public float _switchProgressTimeout = 0.3f;

    private int _progress;

    public int maxValue => _crystals.Length;

    /// <param name="isNewValue">Lights the crystals that are not lit yet one by one, rather than all at once.</param>
    public void SetProgressValue(int value, bool isNewValue)
    {
        if (isNewValue)
        {
            // The old value is passed on before it is overwritten below. Going from 2 to 4 lights
            // crystals 2 and 3, the first after 0.5 seconds and the next 0.3 later.
            SceneObject.Promise(SwitchProgress, _progress, value);
        }
        else
        {
            foreach (var crystal in _crystals.Take(value))
                crystal.IsActive = true;
        }

        _progress = value;
    }

    protected override void OnCreate() => Array.ForEach(_crystals, crystal => crystal.IsActive = false);

    /// <summary>
    /// The end must not exceed the number of crystals, as they are indexed directly. If it is not
    /// above the start, nothing is lit.
    /// </summary>
    private async Promise SwitchProgress(int from, int to)
    {
        await Timeline.Delay(_startProgressTimeout);
        for (var i = from; i < to; i++)
        {
            _crystals[i].IsActive = true;
            await Timeline.Delay(_switchProgressTimeout);
        }
    }
}

/// <summary>One crystal, lit or not.</summary>
public sealed class ProgressBarLevelIndicator : Component
{
    public required SceneObject _indicator;
    public required Animator _animator;
    public string _animatorBool = "TurnOn";

    /// <summary>
    /// The indicator object holds the state, and the animator's flag is set along with it to match.
    /// </summary>
    public bool IsActive
    {
        get => _indicator.Active;
        set
        {
            _indicator.Active = value;
            _animator.SetBool(_animatorBool, value);
        }
    }
}
