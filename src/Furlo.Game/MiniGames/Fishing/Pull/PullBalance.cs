using MiniGames.Core.UI;
using Pelko;
using Tivra.Core;

namespace MiniGames.Games.Fishing.PullGame;

/// <summary>The balance game: the value sinks by itself and rises while a button is held, and must stay in its band.</summary>
public sealed class PullBalance : Component
{
    /// <summary>The balance at rest, where every pull starts.</summary>
    public const float Level = 0.5f;

    public required HoldButton _holdButton;
    public RangeFloat loseRange = new(0.3f, 0.7f);
    public float downSpeed = 0.7f;
    public float upSpeed = 0.5f;
    public float intense = 2f;
    public float pullTime = 5f;
    public float loseTime = 1.5f;

    private readonly TimeLerp _timeLerp = new();
    private PullLoseState? _loseState;
    private PromiseCompletionSource<bool>? _completionSource;

    public event Action onValueUpdate = () => { };

    public float balanceValue { get; private set; }

    public float progress => _timeLerp.timeProgress;

    /// <summary>Starts a pull; true when it is won.</summary>
    public Promise<bool> WaitPull()
    {
        _timeLerp.SetValues(0f, 1f, pullTime);
        _loseState = new PullLoseState(loseTime, loseRange);
        balanceValue = Level;
        return (_completionSource = new PromiseCompletionSource<bool>()).promise;
    }

    /// <param name="value">A speed, applied for one step.</param>
    public void ChangeBalance(float value) => balanceValue = Maths.Clamp01(balanceValue + intense * value * Time.Delta);

    protected override void OnPhysicsStep()
    {
        if (_loseState is not { } loseState)
            return;

        ChangeBalance(-downSpeed);
        if (_holdButton.isHold)
            ChangeBalance(upSpeed);
        onValueUpdate();

        loseState.Update(balanceValue);
        if (_timeLerp.isFinished || loseState.isLose)
            FinishPull(_timeLerp.isFinished);
    }

    private void FinishPull(bool result)
    {
        _loseState = null;
        PromiseCompletionSource.SafeCompleteAndNull(ref _completionSource, result);
    }
}
