/*
 * Connects the controls to the AnimationPlayerCharacter, which holds the time, the loop range and
 * the playing flag. Clicks and slider moves change that state, and OnLateUpdate copies it back to
 * the slider, icon and labels, so handlers need not refresh those themselves. The slider's limits
 * are the exception: they change only in ChangeRange. Choosing a character goes through the
 * dialog, then the data source, then the player, and last the camera.
 */
using GameTools.AnimationPlayer.Models;
using Utils;

namespace GameTools.AnimationPlayer;

/// <summary>The animation player's buttons, slider and read-outs.</summary>
public sealed class AnimationPlayerUI : Component
{
    /// <summary>How far the slider reaches past each end of the loop range, as a share of its length.</summary>
    private const float SliderMargin = 0.1f;

    public string titleFormat = "{0}: {1}";
    public string timeFormat = "{0:0.00}";
    public string frameFormat = "{0:0}";
    public TimeUnits timeUnits = TimeUnits.Frames;

    /// <summary>Seconds for each press.</summary>
    public float nextStep = 5f;

    /// <inheritdoc cref="nextStep"/>
    public float backStep = 5f;

    public required Label title;
    public required Label currentTime;
    public required Label currentDuration;
    public required Button fixStart;
    public required Button fixEnd;
    public required Button reset;

    /// <summary>Its target graphic is the image that shows the icon.</summary>
    public required Button playPause;

    public required Button next;
    public required Button prev;
    public required Button choose;
    public required Button talk;
    public required Slider slider;
    public required Sprite playIcon;
    public required Sprite pauseIcon;
    public required ChooseAnimationDialog chooseAnimationDialog;
    public required RotateWithPointer rotateWithPointer;

    private AnimationPlayerDataSource _dataSource = null!;
    private AnimationPlayerCharacter _character = null!;
    /// <summary>
    /// Null until the first frame, so the first comparison fails and the label is written.
    /// </summary>
    private (string Character, string State)? _shownTitle;
    private (float Time, float End, string Format)? _shownClock;

    [Inject]
    public void Construct(AnimationPlayerDataSource dataSource, AnimationPlayerCharacter character) =>
        (_dataSource, _character) = (dataSource, character);

    protected override void OnCreate()
    {
        _character.SetModel(_dataSource.selectedCharacterModel);
        slider.Changed += Scrub;
        playPause.Clicked += () => _character.isPlaying = !_character.isPlaying;
        // The player turns seconds into a share of the animation and keeps the result within 0 and
        // 1: 5 seconds of a 20-second animation move it by 0.25.
        next.Clicked += () => _character.AddSeconds(nextStep);
        prev.Clicked += () => _character.AddSeconds(-backStep);
        fixStart.Clicked += () => ChangeRange(_character.FixStart);
        fixEnd.Clicked += () => ChangeRange(_character.FixEnd);
        reset.Clicked += () => ChangeRange(_character.ResetRange);
        talk.Clicked += () => _character.model.ToggleTalk();
        choose.Clicked += () => Choose().Forget();
    }

    protected override void OnLateUpdate()
    {
        // Set without raising Changed, which would run Scrub and pause the animation on every
        // frame.
        slider.SetValueQuietly(_character.animationNormalizedTime);
        if (playPause.TargetGraphic is Image icon)
            icon.Sprite = _character.isPlaying ? pauseIcon : playIcon;

        ShowTitle(_character.model.characterTitle, _character.model.selectedStateName);
        // The second read-out is the end of the loop range, not the full length: with 120 frames
        // and a range that ends at 0.5 it shows 60.
        var end = _character.clampRange.max;
        if (timeUnits == TimeUnits.Frames)
            ShowClock(_character.animationFrame, end * _character.animationFrameCount, frameFormat);
        else
            ShowClock(_character.animationTime, end * _character.animationDuration, timeFormat);
    }

    private void ShowTitle(string character, string state)
    {
        if (_shownTitle == (character, state))
            return;

        _shownTitle = (character, state);
        title.Text = string.Format(titleFormat, character, state);
    }

    private void ShowClock(float time, float end, string format)
    {
        // The format is compared too, so a change of units rewrites the labels even if the numbers
        // happen to agree.
        if (_shownClock == (time, end, format))
            return;

        _shownClock = (time, end, format);
        currentTime.Text = string.Format(format, time);
        currentDuration.Text = string.Format(format, end);
    }

    private void Scrub(float value)
    {
        _character.animationNormalizedTime = value;
        // Pausing keeps the animation from running on from under the dragged handle.
        _character.isPlaying = false;
    }

    private void ChangeRange(Action change)
    {
        // The change has to come first, as the limits follow from the new range. A range of 0.2 to
        // 0.7 has a margin of 0.05, so the slider runs from 0.15 to 0.75.
        change();
        var range = _character.clampRange;
        slider.Min = range.min - SliderMargin * range.length;
        slider.Max = range.max + SliderMargin * range.length;
    }

    private async Promise Choose()
    {
        if (!await chooseAnimationDialog.ShowDialog(_dataSource))
            return;

        var model = chooseAnimationDialog.selectedModel;
        // The state has to be set before SetModel, which rewinds to 0 and thereby plays the
        // selected state. The loop range is not reset there and carries over to the new character.
        model.selectedStateName = chooseAnimationDialog.selectedState;
        _dataSource.selectedId = model.characterId;
        _character.SetModel(model);

        // A character may lack either camera point; that part of the camera then stays as it was.
        var (center, position) = model.GetCamera();
        if (center is not null)
            rotateWithPointer.Transform.Position = center.Position;
        if (position is not null)
            rotateWithPointer.SetCameraPosition(position.LocalPosition);
    }
}
