/*
 * Recomputes the strip's width and the places of its parts in each late update, so that the line
 * follows a change of text. Nothing moves until the four references are set.
 */
using Tivra.Core;

namespace MiniGames.Games.Trainer;

/// <summary>Fits the task line's strip to its task, and lines up the task, the input and the backspace button on it.</summary>
public sealed class TaskEditLayout : Component
{
    public SpriteRenderer? _background;
    public float _leftPadding = 1f;
    public Label? _text;
    public float _spaceInput = 1f;
    public float _inputWidth = 1f;
    public Transform? _input;
    public float _spaceBackSpace = 1f;
    public SpriteRenderer? _backSpace;
    public float _rightPadding = 1f;

    protected override void OnLateUpdate()
    {
        if (!_background.Exists() || !_text.Exists() || !_input.Exists() || !_backSpace.Exists())
            return;

        var textWidth = _text.LocalBounds.Width;
        // This turns away zero, negative, infinite and NaN widths, which would spoil the
        // positions.
        if (textWidth is not (> 0f and < int.MaxValue))
            return;

        var buttonWidth = _backSpace.Size.X;
        var width = _leftPadding + textWidth + _spaceInput + _inputWidth + _spaceBackSpace + buttonWidth + _rightPadding;
        _background.Size = _background.Size with { X = width };

        // With the default spacings, a text 4 wide, a button 1 wide and this object at 0, the
        // width is 10 and left is -4. The text goes to -2, the input to 1.5 and the button to 3.5.
        var left = Transform.LocalPosition.X - width / 2 + _leftPadding;
        var inputLeft = left + textWidth + _spaceInput;
        _text.Transform.SetLocalX(left + textWidth / 2);
        _input.SetLocalX(inputLeft + _inputWidth / 2);
        _backSpace.Transform.SetLocalX(inputLeft + _inputWidth + _spaceBackSpace + buttonWidth / 2);
    }
}
