namespace MiniGames.Games.Trainer;

/// <summary>A line that shows a task and the digits typed so far, and has a backspace button.</summary>
public abstract class TaskLine : Component, IAnswerLine
{
    public required VisibleAnimation _visibleAnimation;
    public required Label _text;
    public required Label _inputText;

    public event Action? backspaceClick;

    public virtual void SetVisible(bool value) => _visibleAnimation.SetVisible(value);

    public void SetText(string value) => _text.Text = value;

    public void SetInputText(string value) => _inputText.Text = value;

    public void OnBackspaceClick() => backspaceClick?.Invoke();
}

/// <summary>The task line on a canvas.</summary>
public sealed class TaskEdit : TaskLine
{
    public required Button _backspaceButton;

    protected override void OnCreate() => _backspaceButton.Clicked += OnBackspaceClick;
}
