/*
 * Plays the heart's part in a round with three sprites, the plain heart, the filled heart and the
 * sign, which are shown and hidden by alpha alone. Show slides the heart in, ShowSymbolTween puts
 * the chosen sign on it, one of the two answer methods follows, and Hide takes everything away.
 * OnCreate records the resting places of heart and sign, and later moves return to them. The wrong
 * answer is timed by the Animator's states, the other steps by tweens and delays.
 */
using Tivra.Core;
using Utils;

namespace MiniGames.Games.LikesGame;

/// <summary>The heart between the cards. It wears the chosen sign, and then fills and bursts, or breaks and mends.</summary>
public sealed class HeartResultPanel : Component
{
    /// <summary>
    /// A trigger starts each animation and the state of the same pair is what SetWrongAnswer waits
    /// for, so the object's animator has to know these four names.
    /// </summary>
    public const string BreakTrigger = "Break";
    public const string RestoreTrigger = "Restore";
    public const string BrokenState = "BreakHeart";
    public const string RestoredState = "RestoreHeart";

    private const float Lift = 1f;
    private const float SlideSeconds = 1f;
    private const float FadeSeconds = 0.5f;
    private const float SymbolSeconds = 0.5f;
    private const float QuestionScale = 10f;
    private const float QuestionSeconds = 2f;
    private const float HeartsSeconds = 1.5f;
    private const float BrokenSeconds = 0.5f;

    public required SpriteRenderer _heartDefaulttRenderer;
    public required SpriteRenderer _heartCorrectRenderer;
    public required SpriteRenderer _symbolRenderer;
    public required ParticleEmitter _heartEmitter;
    public required Sprite _questionMark;
    public ShootSoundOnEvent? _flyHeartsSound;
    public float _flyHeartsSoundTimeout;
    public ShootSoundOnEvent? _startupChangeSymbolsSound;
    public float _startupChangeSymbolsSoundTimeout;
    public ShootSoundOnEvent? _startupChangeSymbolsQuestionSound;
    public float _startupChangeSymbolsQuestionSoundTimeout;

    private Animator _animator = null!;
    private Vector3 _posOrigin;
    private Vector3 mathSymbolPosOrigin;

    private Transform MathSymbol => _symbolRenderer.Transform;

    public void ResetView()
    {
        foreach (var part in GetComponentsInChildren<SpriteRenderer>())
            part.Alpha = 0f;
    }

    public void SetDefaultSprite() => _symbolRenderer.Alpha = _heartCorrectRenderer.Alpha = 0f;

    /// <summary>
    /// The heart starts one unit above wherever it stands, but the slide aims at the recorded
    /// height, so it comes to rest in the same place each time.
    /// </summary>
    public TweenSequence Show()
    {
        Transform.SetY(Transform.Position.Y + Lift);
        return new TweenSequence()
            .Then(_heartDefaulttRenderer.TweenAlpha(1f, SlideSeconds))
            .With(Transform.TweenMoveY(_posOrigin.Y, SlideSeconds))
            .Unscaled();
    }

    public TweenSequence Hide() => new TweenSequence()
        .Then(HideSymbol())
        .With(_heartCorrectRenderer.TweenAlpha(0f, FadeSeconds))
        .With(_heartDefaulttRenderer.TweenAlpha(0f, SlideSeconds))
        .With(Transform.TweenMoveY(_posOrigin.Y + Lift, SlideSeconds))
        .Unscaled();

    public void ShowSymbol(Sprite? sprite) => _symbolRenderer.Sprite = sprite;

    public Tween ShowSymbolTween(Sprite? sprite)
    {
        ShowSymbol(sprite);
        return _symbolRenderer.TweenAlpha(1f, FadeSeconds);
    }

    public Tween HideSymbol() => _symbolRenderer.TweenAlpha(0f, FadeSeconds);

    public Tween Tilt() => Transform.TweenPunchRotation(new Vector3(0f, 0f, 30f), duration: 3f, vibrato: 2);

    /// <summary>Flips through the buttons' signs to a question mark, which swells and fades.</summary>
    public TweenSequence ShowTutorial(MathButton[] buttons, Transform centerPoint)
    {
        _symbolRenderer.Alpha = 1f;
        // The calls run when the sequence reaches them, not while it is being built. Three buttons
        // take 3 × 0.5 seconds, the question mark 0.5 and its swelling 2, which makes 4 in all.
        var tutorial = new TweenSequence();
        foreach (var button in buttons)
            tutorial.Call(() => FlipTo(button.SymbolSprite)).Wait(SymbolSeconds);

        // The same renderer shows the child's chosen sign later, so the last call restores its
        // size and place. Its alpha stays at 0, ready for ShowSymbolTween to fade it in.
        return tutorial
            .Call(() =>
            {
                FlipTo(_questionMark);
                _startupChangeSymbolsQuestionSound?.Play(_startupChangeSymbolsQuestionSoundTimeout);
            })
            .Wait(SymbolSeconds)
            .Then(MathSymbol.TweenScale(QuestionScale, QuestionSeconds))
            .With(MathSymbol.TweenMove(centerPoint.Position, QuestionSeconds))
            .With(_symbolRenderer.TweenAlpha(0f, QuestionSeconds))
            .Call(() => (MathSymbol.LocalScale, MathSymbol.Position) = (Vector3.One, mathSymbolPosOrigin));
    }

    /// <summary>
    /// Returns once the heart is filled. The burst runs on as a promise of its own for another 1.5
    /// seconds, so the caller can light the winner meanwhile.
    /// </summary>
    public async Promise SetCorrectAnswer(PositionType winSide)
    {
        await _heartCorrectRenderer.TweenAlpha(1f, FadeSeconds);
        SceneObject.Promise<PositionType, Action?>(PlayHeartEmitter, winSide, null);
    }

    public async Promise PlayHeartEmitter(PositionType direction, Action? callback = null)
    {
        // Turns the emitter about the vertical axis towards the winning card: 90 degrees for the
        // right, -90 for the left, and no turn for a tie.
        _heartEmitter.Transform.EulerAngles = direction switch
        {
            PositionType.Both => Vector3.Zero,
            PositionType.Right => new(0f, 90f, 0f),
            PositionType.Left => new(0f, -90f, 0f),
            _ => _heartEmitter.Transform.EulerAngles,
        };
        _flyHeartsSound?.Play(_flyHeartsSoundTimeout);
        _heartEmitter.Play();
        await Timeline.Delay(HeartsSeconds);
        _heartEmitter.Stop();
        callback?.Invoke();
    }

    /// <summary>
    /// Each trigger is followed by a wait for its state, so the heart is seen broken and tilting
    /// before it mends. The sign is hidden last, which lets the next try fade in from nothing.
    /// </summary>
    public async Promise SetWrongAnswer()
    {
        _animator.SetTrigger(BreakTrigger);
        await _animator.WaitStateAsync(BrokenState);
        await Timeline.Delay(BrokenSeconds);
        await Tilt();

        _animator.SetTrigger(RestoreTrigger);
        await _animator.WaitStateAsync(RestoredState);
        await HideSymbol();
    }

    protected override void OnCreate()
    {
        _animator = RequireComponent<Animator>();
        // Recorded before Show or the tutorial moves anything; read later, these would hold a
        // place in mid-slide.
        _posOrigin = Transform.Position;
        mathSymbolPosOrigin = MathSymbol.Position;
        ResetView();
    }

    private void FlipTo(Sprite? symbol)
    {
        _startupChangeSymbolsSound?.Play(_startupChangeSymbolsSoundTimeout);
        ShowSymbol(symbol);
    }
}
