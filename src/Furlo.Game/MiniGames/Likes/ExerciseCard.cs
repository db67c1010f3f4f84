/*
 * Drives a card's transform, and leaves what is drawn on it to ExerciseCardView. OnCreate records
 * the resting position and angle, and the floating loops aim at fixed offsets from these, so that
 * errors don't add up however long they run. Three separate loops handle height, sideways drift
 * and lean; their random durations keep them out of step. They run until StopFloating cancels
 * them, which has to happen before another move takes over the same transform. Spins and shakes
 * are returned as sequences, for the caller to await or let run.
 */
using ExerciseGeneration;
using Tivra.Core;

namespace MiniGames.Games.LikesGame;

/// <summary>How a photo card moves: it spins out, floats about the place it was built in, shakes, and spins back.</summary>
public sealed class ExerciseCard : Component
{
    private const float DriftUp = 0.3f;
    private const float DriftRight = 0.1f;
    private const float DriftLeft = -0.2f;
    private const float LeanDegrees = 2.5f;
    private const float LeanDelay = 1f;
    private const float ShakeSeconds = 2f;
    private const float ShakeRandomness = 45f;
    private const float BlinkAlpha = 0.3f;
    private const float BlinkSeconds = 0.4f;
    private const float BlinkInterval = 0.6f;

    /// <summary>
    /// Seconds for one leg, not for the whole motion: there and back takes 30 to 38.
    /// </summary>
    private static readonly RangeFloat RiseSeconds = new(15f, 19f);
    private static readonly RangeFloat DriftSeconds = new(14f, 20f);
    private static readonly RangeFloat LeanSeconds = new(10f, 14f);

    /// <summary>
    /// The speed ranges hold seconds, since they are passed on as tween durations: a larger value
    /// makes a slower move.
    /// </summary>
    public RangeFloat _revealSpeedRange = new(1f, 2f);
    public RangeFloat _pulseSpeedRange = new(1f, 2f);
    public RangeFloat _pulseSizeRange = new(0.7f, 0.9f);

    private ExerciseCardView _view = null!;
    private PositionType _cardSide;
    private Vector3 _positionOrigin;
    private Vector3 _rotationOrigin;

    public void Init(Expression expression, PositionType cardSide, ProfileProxy profile)
    {
        _cardSide = cardSide;
        _view.SetExerciseText(expression.x, expression.y);
        _view.SetProfile(profile);
    }

    /// <summary>
    /// A tie counts as a win for either card, so with Both the left and the right card each return
    /// true.
    /// </summary>
    public bool Wins(PositionType winSide) => winSide == _cardSide || winSide == PositionType.Both;

    /// <summary>
    /// Relies on OnCreate having found the view and recorded the angle. A spin or shake that is cut
    /// short can leave the card tilted, so the angle is put back last, when nothing is turning it
    /// any more.
    /// </summary>
    public void ResetView(Vector3 startPos)
    {
        _view.ResetView(startPos);
        Transform.KillTweens();
        StopFloating();
        Transform.EulerAngles = _rotationOrigin;
    }

    public TweenSequence ShowTo(Vector3 position) => SpinTo(position, scale: 1f);

    public TweenSequence HideTo(Vector3 position) => SpinTo(position, scale: 0f);

    /// <summary>
    /// StopFloating cancels these loops by naming the same three methods, so a loop added here has
    /// to be added there too.
    /// </summary>
    public void StartFloating()
    {
        SceneObject.Promise(ShakeAsyncLoop);
        SceneObject.Promise(MoveYAsyncLoop);
        SceneObject.Promise(MoveXAsyncLoop);
    }

    public void StopFloating()
    {
        SceneObject.CancelPromise(ShakeAsyncLoop);
        SceneObject.CancelPromise(MoveYAsyncLoop);
        SceneObject.CancelPromise(MoveXAsyncLoop);
    }

    public TweenSequence ShakeWrongAnswer() => new TweenSequence()
        .Then(Transform.TweenShakePosition(new Vector3(0.5f), ShakeSeconds, vibrato: 5, ShakeRandomness))
        .With(Transform.TweenShakeRotation(new Vector3(0f, 0f, 30f), ShakeSeconds, vibrato: 10, ShakeRandomness));

    public Tween PushUp() => Transform.TweenJump(Transform.Position + Vector3.UnitY * 0.5f, height: 0.1f, jumps: 0, duration: 1f);

    public Tween PushUp2() => Transform.TweenMoveY(Transform.Position.Y + 1f, duration: 1.5f);

    /// <summary>
    /// With the default sizes the card shrinks to between 0.7 and 0.9 and then grows back to 1.
    /// Each half draws its own duration.
    /// </summary>
    public TweenSequence Pulse() => new TweenSequence()
        .Then(Transform.TweenScale(_pulseSizeRange.Random(), _pulseSpeedRange.Random()))
        .Then(Transform.TweenScale(1f, _pulseSpeedRange.Random()));

    public void Blink() => SceneObject.Promise(BlinkAsync);

    public void BacklightSetActive(bool value) => _view.BacklightSetActive(value);

    public void SetWin(bool value) => BacklightSetActive(value);

    public void SunRaysSetActive(bool value) => _view.SunRaysSetActive(value);

    protected override void OnCreate()
    {
        _view = RequireComponent<ExerciseCardView>();
        _positionOrigin = Transform.LocalPosition;
        _rotationOrigin = Transform.EulerAngles;
    }

    private static bool Toss() => Rng.Value < 0.5f;

    /// <summary>Goes to one offset and then to the other, in a random order.</summary>
    private static TweenSequence PingPong(Func<float, float, Tween> leg, float one, float other, RangeFloat secondsRange)
    {
        // Drawn once for both legs, so a draw of 16 gives two legs of 16 seconds. The next pass
        // draws again.
        var seconds = secondsRange.Random();
        var (first, second) = Toss() ? (one, other) : (other, one);
        return new TweenSequence().Then(leg(first, seconds)).Then(leg(second, seconds));
    }

    /// <summary>
    /// Takes a function and not a tween, so that each pass builds a new motion with fresh random
    /// values. It has no end of its own and stops only when the promise that runs it is cancelled.
    /// </summary>
    private static async Promise Repeat(Func<Tween> motion)
    {
        while (true)
            await motion();
    }

    /// <summary>
    /// Move, spin and scaling share one duration and so end together. The spin is a full turn
    /// either way, which brings the card back to the angle it started from.
    /// </summary>
    private TweenSequence SpinTo(Vector3 position, float scale)
    {
        var seconds = _revealSpeedRange.Random();
        return new TweenSequence()
            .Then(Transform.TweenMove(position, seconds))
            .With(Transform.TweenLocalRotateBy(Vector3.UnitZ * (Toss() ? 360f : -360f), seconds))
            .With(Transform.TweenScale(scale, seconds))
            .Unscaled();
    }

    private async Promise ShakeAsyncLoop()
    {
        await Timeline.Delay(LeanDelay);
        await Repeat(ShakePingPong);
    }

    private Promise MoveYAsyncLoop() => Repeat(MoveYPingPong);

    private Promise MoveXAsyncLoop() => Repeat(MoveXPingPong);

    private TweenSequence MoveYPingPong() => PingPong(Rise, DriftUp, -DriftUp, RiseSeconds).Unscaled();

    private TweenSequence MoveXPingPong() => PingPong(Drift, DriftRight, DriftLeft, DriftSeconds);

    private TweenSequence ShakePingPong() => PingPong(Lean, LeanDegrees, -LeanDegrees, LeanSeconds).Unscaled();

    private Tween Rise(float offset, float seconds) => Transform.TweenLocalMoveY(_positionOrigin.Y + offset, seconds);

    private Tween Drift(float offset, float seconds) => Transform.TweenLocalMoveX(_positionOrigin.X + offset, seconds);

    /// <summary>
    /// The target is counted from the recorded angle and not from the present one, so the card
    /// swings between 2.5 degrees to either side of it.
    /// </summary>
    private Tween Lean(float degrees, float seconds) => Transform.TweenRotate(_rotationOrigin + Vector3.UnitZ * degrees, seconds);

    private async Promise BlinkAsync()
    {
        for (var blink = 0; blink < 2; blink++)
        {
            foreach (var part in GetComponentsInChildren<Renderer>().Where(part => part is SpriteRenderer or Label))
                _ = new TweenSequence().Then(part.TweenAlpha(BlinkAlpha, BlinkSeconds)).Then(part.TweenAlpha(1f, BlinkSeconds));
            await Timeline.Delay(BlinkInterval);
        }
    }
}
