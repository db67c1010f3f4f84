/*
 * Animates a target's number label and the target as a whole, through tweens and one animator
 * trigger, and sets its shadow to ground height when it starts. ResetView hides the label by zero
 * scale and by Enabled; ShowNumber undoes both, and Push ends by calling ResetView again. The
 * tweens are returned so that a caller can wait for them or join them.
 */
using Pelko;
using Tivra.Core;

namespace MiniGames.Games.ArcherGame;

/// <summary>A target's number and its shadow on the ground.</summary>
public sealed class TargetView : Component
{
    private const float GrowSeconds = 0.4f;
    private const float PopSize = 0.5f;
    private const float PopSeconds = 0.5f;
    private const float NudgeSeconds = 0.3f;

    private static readonly RangeFloat ShowDelay = new(0.2f, 0.5f);
    private static readonly RangeFloat ShadowScatter = new(-0.1f, 0.1f);

    public required Label _text;
    public string _incorrectTrigger = "Incorrect";
    public string _idleState = "Idle";
    public required Transform _shadow;

    [Inject] private readonly SceneHelper _sceneHelper = null!;

    private Animator _animator = null!;

    public void SetNumber(string number) => _text.Text = number;

    public void ResetView()
    {
        // Tweens go first, or a punch still under way would overwrite the scale set next.
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
        _text.Transform.LocalScale = Vector3.Zero;
        _text.Enabled = false;
    }

    public Tween ShowNumber()
    {
        _text.Enabled = true;
        // The label settles after 1.1 to 1.4 seconds: a random wait of 0.2 to 0.5, then 0.4 of
        // growth and 0.5 of punch.
        return new TweenSequence()
            .Wait(ShowDelay.Random())
            .Then(_text.Transform.TweenScale(1f, GrowSeconds))
            .Then(_text.Transform.TweenPunchScale(new Vector3(PopSize), PopSeconds, vibrato: 2))
            .Call(() => _text.Transform.LocalScale = Vector3.One)
            .Unscaled();
    }

    public Tween ShowNumber02()
    {
        _text.Enabled = true;
        return Transform.TweenScale(1f, PopSeconds);
    }

    public Tween Pulse() => Transform.TweenPunchScale(Transform.LocalScale / 8f, NudgeSeconds, vibrato: 1).Unscaled();

    /// <summary>
    /// The negative divisor punches inwards, by a third of the current scale, where Pulse punches
    /// outwards by an eighth. Completion hides the number.
    /// </summary>
    public Tween Push() =>
        Transform.TweenPunchScale(Transform.LocalScale / -3f, NudgeSeconds, vibrato: 8).Unscaled().WhenComplete(ResetView);

    public Promise Incorrect()
    {
        _animator.SetTrigger(_incorrectTrigger);
        return _animator.WaitStateAsync(_idleState);
    }

    protected override void OnCreate() => _animator = RequireComponent<Animator>();

    protected override void OnStart() => _shadow.SetPosition(y: _sceneHelper.GroundPoint.Position.Y + ShadowScatter.Random());
}
