/*
 * Extends the task line with a world backspace button and a cursor. The late update compares the
 * typed length with the limit, so SetLimit has to be given the digit count of the current task.
 */
using Tivra.Game.Interactions;

namespace MiniGames.Games.Trainer;

/// <summary>The task line in the world, with a cursor while there is room for another digit.</summary>
public sealed class TaskEditSprites : TaskLine
{
    public required SpriteButton _backspaceButton;
    public required TaskEditCursor _cursor;
    public int _limit = 2;

    private bool _isCursorVisible;
    private bool _isCursorVisibleByLimit;

    public void SetLimit(int limit) => _limit = limit;

    public void SetCursorVisible(bool value)
    {
        _isCursorVisible = value;
        _cursor.SetVisible(value);
    }

    public override void SetVisible(bool value)
    {
        _isCursorVisible = value;
        base.SetVisible(value && _isCursorVisibleByLimit);
    }

    protected override void OnCreate() => _backspaceButton.click += _ => OnBackspaceClick();

    protected override void OnLateUpdate()
    {
        // With a limit of 2, one typed character still leaves room and two do not.
        _isCursorVisibleByLimit = _inputText.Characters.Count < _limit;
        SetCursorVisible(_isCursorVisibleByLimit && _isCursorVisible);
        // Placed after the text has been set for the frame, so the cursor follows the last digit,
        // or returns to its origin on an empty line.
        _cursor.PlaceAfter(_inputText);
    }
}
