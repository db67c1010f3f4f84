/*
 * Shows the kept log in a scrolling label. Opening only sets a flag and the visibility; the next
 * update then compares totals and rebuilds the text if entries have arrived since the last
 * rebuild.
 */
using MiniGames.Core.UI;

namespace Common;

/// <summary>A window on the log, which opens at its newest entry and follows it while it is open.</summary>
public sealed class DebugConsole : AnimatedWindow
{
    private const int LongestEntry = 400;

    public required Label _text;
    public required ScrollView _scroll;
    public required Button _closeButton;

    private readonly LogHistory _history = LogHistory.Current;

    private bool _isOpen;
    /// <summary>
    /// Below any real total, so the first update after opening fills the text.
    /// </summary>
    private int _shownTotal = -1;

    public void Open() => SetVisible(_isOpen = true);

    protected override void OnCreate() => _closeButton.Clicked += () => SetVisible(_isOpen = false);

    protected override void OnUpdate()
    {
        if (!_isOpen || _shownTotal == _history.Total)
            return;

        // Taken before the entries are read: one that arrives in between raises the total again
        // and causes another rebuild.
        _shownTotal = _history.Total;
        _text.Text = string.Join('\n', _history.Read().Select(Shorten));
        _scroll.Content.Size = _scroll.Content.Size with { Y = _text.PreferredSize.Y };
        _scroll.Offset = float.MaxValue;
    }

    private static string Shorten(LogEntry entry) => entry.ToString() is { Length: > LongestEntry } whole
        ? $"{whole[..LongestEntry]}…"
        : entry.ToString();
}
