/*
 * Holds the text and the resting place of the card on the stump; the position setters only hand a
 * target to a move trigger, which starts its tween when it is enabled.
 */
namespace MiniGames.Games.Trainer;

/// <summary>The card on the stump, as a cut scene shows it.</summary>
public sealed class CutSceneStump : Component
{
    public required Label _contentText;
    public required Transform _content;
    public MoveTrigger? _moveTrigger;
    public MoveTrigger? _moveToOriginTrigger;

    private Vector3 _originPosition;
    private Vector3 _currectCardOriginPosition;

    public void SetText(string text) => _contentText.Text = text;

    /// <summary>
    /// Joins the values and drops their types, so a question mark gets no special look here, and
    /// also resets the position, which the string overload does not do.
    /// </summary>
    public void SetText(IEnumerable<TaskEditChar> characters)
    {
        SetText(string.Concat(characters.Select(character => character.value)));
        ResetPosition();
    }

    public void ResetPosition()
    {
        _contentText.Transform.LocalPosition = _originPosition;
        _content.LocalPosition = Vector3.Zero;
    }

    public void SetPosition(Vector3 position) => _moveTrigger?.SetTarget(position);

    public void SetCurrentCardOriginPosition(Vector3 position)
    {
        _currectCardOriginPosition = position;
        _moveToOriginTrigger?.SetTarget(_currectCardOriginPosition);
    }

    /// <summary>
    /// Must run before anything moves the label, as ResetPosition returns it to this place.
    /// </summary>
    protected override void OnCreate() => _originPosition = _contentText.Transform.LocalPosition;
}

/// <summary>Any other card in a cut scene.</summary>
public sealed class CutSceneDraggableCard : Component
{
    public required Label _contentText;

    public void SetContentText(string text) => _contentText.Text = text;
}
