/*
 * Holds the tutor's table: the outer component passes digit, reveal and hide on to its lines, and
 * each line formats its own product.
 */
using Tivra.Core;

namespace MiniGames.Games.Trainer;

/// <summary>The lines of the tutor's table, in the order they appear.</summary>
public sealed class TrainerTutorExpressions : Component
{
    public required TrainerTutorExpressionText[] _texts;

    public void SetDigit(int digit) => Array.ForEach(_texts, line => line.SetDigit(digit));

    public void Hide() => Array.ForEach(_texts, line => line.Hide());

    /// <summary>
    /// Each line's animation is awaited before the next begins, so array order is reveal order.
    /// </summary>
    public async Promise ShowAsync()
    {
        foreach (var line in _texts)
            await line.Show();
    }
}

/// <summary>One line of the tutor's table.</summary>
public sealed class TrainerTutorExpressionText : Component
{
    public required Label _text;
    public int _multNumber = 1;
    public string _format = "{0}*{1}={2}";
    public required BoolAnimator _animator;

    /// <summary>
    /// With digit 7 and _multNumber 3, the default format gives 7*3=21, the 7 coloured.
    /// </summary>
    public void SetDigit(int digit) =>
        _text.Text = string.Format(_format, $"<color=#AD4D08>{digit}</color>", _multNumber, digit * _multNumber);

    public Promise Show() => _animator.SetValueAsync(true);

    public void Hide() => _animator.SetValue(false);
}
