using Tivra.Core;

namespace MiniGames.Games.Trainer;

/// <summary>The digits typed after a fixed text, up to a limit.</summary>
public sealed class InputText(string text, int count)
{
    private readonly string _originText = text;
    private readonly RangeInteger _limits = new(text.Length, text.Length + count);
    private int _caretPosition = text.Length;

    public event Action<string>? textChange;

    public string text { get; private set; } = text;

    public bool isFull => text.Length >= _limits.max;

    /// <summary>Where there is room for only one digit, each new one replaces the last.</summary>
    public void Add(int digit)
    {
        if (_limits.length == 1)
            Change($"{digit}", _caretPosition);
        else if (_caretPosition < _limits.max)
            Change(text + digit, _caretPosition + 1);
    }

    public void BackSpace()
    {
        if (text.Length > 0)
            Change(text[..^1], _caretPosition - 1);
    }

    public void Clear() => Change(_originText, _limits.min);

    private void Change(string newText, int caret)
    {
        (text, _caretPosition) = (newText, _limits.Clamp(caret));
        textChange?.Invoke(text);
    }
}
