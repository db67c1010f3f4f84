/*
 * Runs one palette button through repeated uses: Initialize and SetExpression load a colour,
 * ShowAnimation brings it in, MarkAnimation ticks it and HideAnimation frees it. An inactive scene
 * object is what marks a button as free, so it can be taken again only when hiding has ended.
 * Growing, shrinking and selecting share one scale tween, held in _scaling, and a new change of
 * size replaces the running one.
 */
using ExerciseGeneration;
using Tivra.Audio;

namespace MiniGames.Games.Coloring;

/// <summary>A colour and its exercise on the palette. When the colour is done, the button is used again for another.</summary>
public sealed class ColorButton : Component
{
    private const float TextFadeSeconds = 0.4f;

    public required Button button;
    public required Image fillImage;
    public required Image checkMark;
    public required Label expressionText;
    public required AudioConfig showAudio;
    public required AudioConfig clickAudio;
    public bool isMute = true;
    public float selectedSize = 1.2f;
    public float selectedDuration = 0.5f;
    public float showDuration = 0.5f;
    public float markScale = 2f;
    public float markShowDuration = 0.4f;

    [Inject] private readonly ITivraAudio _audio = null!;

    private Tween? _scaling;
    /// <summary>
    /// Set from the start of hiding until the next show, so that a Deselect in that time cannot
    /// replace the shrinking and scale the button back to 1.
    /// </summary>
    private bool _isLeaving;

    public ColorInfo colorInfo { get; private set; } = null!;

    public bool isAllPainted { get; set; }

    public bool isAvailable => !SceneObject.Active;

    public void Initialize(ColorInfo color)
    {
        colorInfo = color;
        fillImage.Color = color.paletteColor;
        isAllPainted = false;
        expressionText.SceneObject.Active = true;
        checkMark.SceneObject.Active = false;
    }

    public void SetExpression(Expression expression) => expressionText.Text = expression.GetText();

    public Tween ShowAnimation()
    {
        _isLeaving = false;
        button.Enabled = false;
        // Active at once, not after the growth: the next search for a free button must pass over
        // this one.
        SceneObject.Active = true;
        Transform.LocalScale = Vector3.Zero;
        // MarkAnimation leaves the text inactive and fully transparent, so a button in its second
        // use needs both put back.
        expressionText.SceneObject.Active = true;
        expressionText.Alpha = 1f;
        if (!isMute)
            _audio.Play(showAudio);
        return new TweenSequence().Then(ScaleTo(1f, showDuration, Ease.OutBack)).Call(() => button.Enabled = true);
    }

    public Tween HideAnimation()
    {
        _isLeaving = true;
        button.Enabled = false;
        return new TweenSequence().Then(ScaleTo(0f, showDuration, Ease.InBack)).Call(() => SceneObject.Active = false);
    }

    public Tween MarkAnimation()
    {
        button.Enabled = false;
        checkMark.SceneObject.Active = true;
        checkMark.Alpha = 0f;
        // By default the tick starts at twice its size and settles to 1 while it fades in, over
        // the same 0.4 seconds in which the text fades out.
        checkMark.Transform.LocalScale = new Vector3(markScale);
        return new TweenSequence()
            .Then(expressionText.TweenAlpha(0f, TextFadeSeconds))
            .With(checkMark.TweenAlpha(1f, markShowDuration).WithEase(Ease.InCubic))
            .With(checkMark.Transform.TweenScale(1f, markShowDuration).WithEase(Ease.InCubic))
            .Call(() => expressionText.SceneObject.Active = false);
    }

    public void Select()
    {
        _audio.Play(clickAudio);
        ScaleTo(selectedSize, selectedDuration, Ease.OutBack);
    }

    public void Deselect()
    {
        if (!_isLeaving)
            ScaleTo(1f, selectedDuration, Ease.OutQuad);
    }

    // The latest change of size takes over; a sequence that held the one before still runs to its end.
    private Tween ScaleTo(float scale, float seconds, Ease ease)
    {
        _scaling?.Kill();
        return _scaling = Transform.TweenScale(scale, seconds).WithEase(ease);
    }
}
