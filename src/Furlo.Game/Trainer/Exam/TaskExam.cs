/*
 * Shows a task on one label and the answer being typed on another, with a cursor and a backspace
 * button. QuadBoxExam creates the row and fills in its texts; InputBoxExam sets the limit and asks
 * for the cursor before it waits for an answer. The cursor is drawn only when it has been asked
 * for and the typed text is shorter than the limit.
 */
using Utils;

namespace MiniGames.Games.Trainer;

/// <summary>One row of the exam's list.</summary>
public sealed class TaskExam : Component, IAnswerLine
{
    public required Label _contentText;
    public required Label _inputContentText;
    public required SpriteButton _backspaceButton;
    public required VisibleAnimation _visibleAnimation;
    public required TaskExamAnimations _animations;
    public required TaskEditCursorUI _cursor;
    public int _limit = 2;

    private bool _isCursorVisible;
    /// <summary>
    /// False until the first OnLateUpdate, so a cursor asked for before that stays hidden.
    /// </summary>
    private bool _isCursorVisibleByLimit;

    public event Action? backspaceClick;

    /// <summary>The start row and the finish row have none.</summary>
    public TaskEditEquation? Equation { get; set; }

    public bool IsResolved { get; set; }

    public void SetText(string value) => _contentText.Text = value;

    public void SetInputText(string value) => _inputContentText.Text = value;

    public void SetLimit(int limit) => _limit = limit;

    public void SetVisible(bool value) => _visibleAnimation.SetVisible(value);

    public void SetTask(string task, string result) => _animations.SetTask(task, result);

    public void SetState(TaskExamState state) => _animations.SetState(state);

    public void PlayFx() => _animations.PlayFx();

    public void OnBackspaceClick() => backspaceClick?.Invoke();

    public void SetCursorVisible(bool value)
    {
        _isCursorVisible = value;
        _cursor.SetVisible(value && _isCursorVisibleByLimit);
    }

    protected override void OnCreate() => _backspaceButton.onClick += () =>
    {
        OnBackspaceClick();
        Log.Info("Backspace clicked!");
    };

    protected override void OnLateUpdate()
    {
        // With a limit of 2, one typed character still leaves room for the cursor, and two hide
        // it.
        _isCursorVisibleByLimit = _inputContentText.Characters.Count < _limit;
        SetCursorVisible(_isCursorVisibleByLimit && _isCursorVisible);
        _cursor.PlaceAfter(_inputContentText);
    }
}
