/*
 * Keeps the text of a new exercise apart from the label until ApplyNewText copies it over, so the
 * label can be scaled away with TextHide, changed, and brought back with TextShow without the
 * change being seen.
 */
using ExerciseGeneration;

namespace MiniGames.Games.Fishing;

/// <summary>The buoy's label. A new exercise waits unseen until it is applied.</summary>
public sealed class NumberView : Component
{
    public required Label _textMesh;

    private string _newText = "";

    public void SetNumber(Expression expression) => _newText = expression.ToString();

    public void ApplyNewText() => _textMesh.Text = _newText;

    public Tween TextHide(float duration) => ScaleText(Vector3.Zero, duration);

    public Tween TextShow(float duration) => ScaleText(Vector3.One, duration);

    private Tween ScaleText(Vector3 scale, float duration) => _textMesh.Transform.TweenScale(scale, duration).WithEase(Ease.OutBack);
}
