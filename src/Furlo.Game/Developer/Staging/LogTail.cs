using Common;

namespace GameTools.Staging;

/// <summary>Keeps a label showing the newest lines that were logged since its scene was built.</summary>
internal sealed class LogTail : Component
{
    private const int Lines = 4;

    public required Label _text;

    private readonly LogHistory _history = LogHistory.Current;
    private readonly int _totalAtFirst = LogHistory.Current.Total;
    private int _shownTotal = LogHistory.Current.Total;

    protected override void OnLateUpdate()
    {
        if (_shownTotal == _history.Total)
            return;

        _shownTotal = _history.Total;
        var lines = _history.Read().TakeLast(Math.Min(Lines, _shownTotal - _totalAtFirst));
        _text.Text = string.Join('\n', lines.Select(entry => entry.Message));
    }
}
