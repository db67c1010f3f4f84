/*
 * Carries out the movements and animations that ExerciseController awaits. Pieces travel by
 * changing parent and then tweening to local zero, through Carry and Transition, while the match
 * effects are played by an animator that Restart rewinds and triggers. Disappear and Appear
 * instead fly flasks through world positions, one after another, and leave their parents alone.
 * The flights are awaited by timers of matching length rather than by the tweens, so a change to a
 * duration has to reach both.
 */
using MiniGames.Core.UI;
using Pelko;
using Tivra.Game.Scenes;
using Utils;

namespace MiniGames.Games.Chemistry.Exercise;

/// <summary>Shows an answer in close-up, and flies a round's flasks into the progress bar. All of it on unscaled time.</summary>
public sealed class ExerciseFx : Component
{
    /// <summary>Lifts a piece over the fader.</summary>
    public const int OrderShift = 600;
    public const float CloseUpScale = 2f;

    private const float FlaskStep = 0.4f;
    private const float SoundLead = 0.2f;

    /// <summary>How much longer than its flight a flask takes to change size.</summary>
    private const float ScaleLag = 1.2f;

    public float _moveAnimTime = 0.2f;
    public required Transform _matchRoot1;
    public required Transform _matchRoot2;
    public required Transform _efxMatchRoot1;
    public required Transform _efxMatchRoot2;
    public required SpriteFader _fader;

    /// <summary>
    /// These state and trigger names must agree with the graph of _animator, since the waits below
    /// look states up by name.
    /// </summary>
    public string _noneState = "None";
    public string _incorrectState = "Incorrect";
    public string _endCorrectState = "EndCorrect";
    public string _finishCorrectState = "CorrectFinished";
    public required Animator _animator;
    public string _incorrectTrigger = "Incorrect";
    public string _correctTrigger = "Correct";

    public required Transform _flaskViewStartPoint;
    public required List<Transform> _flaskViewPoints;
    public float _appearAnimTime = 0.5f;
    public float _appearDelayTime = 0.5f;
    public float _disappearAnimTime = 2.5f;
    public float _disappearDelayTime = 2.5f;
    public required Transform _progressLayout;
    public required Camera _uiCamera;
    public required Camera _worldCamera;

    public required ShootSoundOnEvent[] _introSounds;
    public required ShootSoundOnEvent _outroSound;

    /// <summary>
    /// The caller owns the returned handle; disposing of it ends the fade.
    /// </summary>
    public IDisposable SetFade() => _fader.Fade();

    public void Transition(Transform transformToMove, Transform parent, float scale)
    {
        // Once the parent has changed, local zero means the new parent's place. Older tweens are
        // killed before the new ones start, or two would pull at the same piece.
        transformToMove.SetParent(parent);
        transformToMove.KillTweens();
        transformToMove.TweenLocalMove(Vector3.Zero, _moveAnimTime).Unscaled();
        transformToMove.TweenLocalRotate(Vector3.Zero, _moveAnimTime).Unscaled();
        transformToMove.TweenScale(scale, _moveAnimTime).Unscaled();
    }

    /// <summary>Carries two pieces to the match roots.</summary>
    public async Promise Move(Transform transform1, Transform transform2, float scale)
    {
        // The effect roots are first laid over the match roots, because the pieces are hung on the
        // effect roots and will fly to wherever those stand.
        _efxMatchRoot1.Position = _matchRoot1.Position;
        _efxMatchRoot2.Position = _matchRoot2.Position;
        await Move(transform1, transform2, _efxMatchRoot1, _efxMatchRoot2, scale);
        transform1.SiblingIndex = transform2.SiblingIndex = 0;
    }

    public Promise Move(Transform transform1, Transform transform2, Transform parent1, Transform parent2, float scale) =>
        Carry(scale, (transform1, parent1), (transform2, parent2));

    public Promise SingleMove(Transform transform1, Transform parent1, float scale) => Carry(scale, (transform1, parent1));

    public Promise Correct() => Restart(_correctTrigger, until: _endCorrectState);

    /// <summary>
    /// Use this after Correct, with no move in between: Carry rebinds the animator and would cut
    /// the effect short.
    /// </summary>
    public Promise AwaitCorrectEnd() => _animator.WaitStateAsync(_finishCorrectState);

    public async Promise Incorrect()
    {
        // Two waits are needed. Waiting for "None" alone could end at once, if the animator had
        // not yet left that state.
        await Restart(_incorrectTrigger, until: _incorrectState);
        await _animator.WaitStateAsync(_noneState);
    }

    /// <summary>The point of the table's world that covers a point of the interface.</summary>
    public Vector3 SetToScreenPosition(Vector3 position) =>
        _worldCamera.ScreenToWorld(_uiCamera.WorldToScreen(position)).ToVector3(position.Z);

    public async Promise Disappear(List<ExpressionViewController> flasks)
    {
        foreach (var flask in flasks)
        {
            flask.AddToOrder(OrderShift);
            // The flask's orderInLine picks its close-up point, so there must be a point for each
            // such index.
            Fly(flask, _flaskViewPoints[flask.orderInLine].Position, CloseUpScale, delay: 0f);
        }

        // By default the two waits last 2.5 + 2.5 = 5 seconds, longer than the 3 seconds of
        // scaling, so the first flight's tweens are over before the second flight begins.
        await Timeline.Delay(_disappearAnimTime, unscaled: true);
        await Timeline.Delay(_disappearDelayTime, unscaled: true);

        // Looks for the first slot not yet filled. When all are filled the result is null, and the
        // flasks fly to the start point instead.
        var slot = Array.Find(_progressLayout.GetComponentsInChildren<SlotProgressBarItem>(), each => !each.GetFill());
        var target = slot == null ? _flaskViewStartPoint.Position : SetToScreenPosition(slot.Transform.Position);
        foreach (var (index, flask) in flasks.Index())
            FlyInTurn(index, flask, target, scale: 0f);
        // The last flask sets off late, so its delay is added: three flasks take 2.5 + 0.4 × 2 =
        // 3.3 seconds by default.
        await Timeline.Delay(_disappearAnimTime + FlaskStep * (flasks.Count - 1), unscaled: true);
    }

    public async Promise Appear(List<ExpressionViewController> flasks)
    {
        foreach (var (index, flask) in flasks.Index())
        {
            flask.AddToOrder(OrderShift);
            // Only the position changes. The flask keeps its parent, so the tween to local zero
            // further down brings it home.
            flask.Transform.Position = _flaskViewStartPoint.Position;
            FlyInTurn(index, flask, _flaskViewPoints[index].Position, CloseUpScale);
        }

        await Timeline.Delay(_appearAnimTime + FlaskStep * (flasks.Count - 1), unscaled: true);
        await Timeline.Delay(_appearDelayTime, unscaled: true);

        foreach (var flask in flasks)
        {
            _ = flask.Transform.TweenLocalMove(Vector3.Zero, _disappearAnimTime).Unscaled();
            _ = flask.Transform.TweenScale(1f, _disappearAnimTime * ScaleLag).Unscaled();
        }

        await Timeline.Delay(_appearAnimTime, unscaled: true);
        _outroSound.Play();
        flasks.ForEach(flask => flask.ResetOrder());
    }

    protected override void OnCreate()
    {
        // This hides all children of the effect roots, so it has to run before any piece is hung
        // there.
        foreach (var effect in _efxMatchRoot1.GetChildren().Concat(_efxMatchRoot2.GetChildren()))
            effect.SceneObject.Active = false;
    }

    private Promise Carry(float scale, params (Transform Piece, Transform Parent)[] moves)
    {
        _animator.Rebind();
        foreach (var (piece, parent) in moves)
        {
            piece.SiblingIndex = 1;
            Transition(piece, parent, scale);
        }

        // The delay equals the tweens' length, and it runs out even if one of them is killed on
        // the way.
        return Timeline.Delay(_moveAnimTime, unscaled: true);
    }

    private Promise Restart(string trigger, string until)
    {
        _animator.Rebind();
        _animator.SetTrigger(trigger);
        return _animator.WaitStateAsync(until);
    }

    private void FlyInTurn(int index, ExpressionViewController flask, Vector3 to, float scale)
    {
        // The sound starts 0.2 seconds before landing: flask 2 lands at 3.3 seconds by default and
        // is heard from 3.1. There must be a sound for each index.
        _introSounds[index].Play(_disappearAnimTime + FlaskStep * index - SoundLead);
        Fly(flask, to, scale, FlaskStep * index);
    }

    private void Fly(ExpressionViewController flask, Vector3 to, float scale, float delay)
    {
        flask.Transform.TweenMove(to, _disappearAnimTime).WithDelay(delay).Unscaled();
        // A flight of 2.5 seconds gives 3 seconds of scaling, so a flask goes on changing size for
        // half a second after it lands.
        flask.Transform.TweenScale(scale, _disappearAnimTime * ScaleLag).WithDelay(delay).Unscaled();
    }
}
