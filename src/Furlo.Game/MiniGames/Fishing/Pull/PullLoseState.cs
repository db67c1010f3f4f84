/*
 * Turns a stream of balance values into a verdict: PullBalance calls Update on each physics step
 * of a pull and then reads isLose.
 */
using Pelko;
using Tivra.Core;

namespace MiniGames.Games.Fishing;

/// <summary>Times the stretch for which the balance has been outside its band.</summary>
public sealed class PullLoseState(float losingTime, RangeFloat loseRange)
{
    private TimeLerp _timeLerp = new();
    private bool _isLosing;

    public bool isLose => _timeLerp.isFinished;

    public void Update(float balance)
    {
        var isOutside = !loseRange.IsInRange(balance);
        // Only a crossing of the band's edge goes further; restarting the timer on each step
        // outside would keep it from finishing.
        if (_isLosing == isOutside)
            return;

        _isLosing = isOutside;
        if (isOutside)
            OnStateEnter();
        else
            OnStateExit();
    }

    private void OnStateEnter() => _timeLerp.SetValues(0f, 1f, losingTime);

    private void OnStateExit() => _timeLerp = new TimeLerp();
}
