using ExerciseGeneration;
using Utils;

namespace MiniGames.Games.Coloring;

/// <summary>One numbered shape of a picture.</summary>
public sealed class PicturePart : Component
{
    /// <summary>The shape in its colour.</summary>
    public required SpriteRenderer spriteRenderer;

    /// <summary>The shape before it is painted.</summary>
    public required SpriteRenderer spriteColorFill;
    public required Label numberText;
    public required Collider collider2d;
    public required ColorInfo colorInfo;

    public bool isPainted { get; private set; }

    public void Initialize()
    {
        spriteRenderer.Enabled = false;
        spriteColorFill.Enabled = true;
        collider2d.Enabled = false;
    }

    public void SetNumberText(Expression expression) => numberText.Text = expression.result.ToString();

    public void MarkPainted()
    {
        isPainted = true;
        collider2d.Enabled = false;
    }

    /// <summary>Puts the number at a point of a centred sprite: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public void InitTextRect(Vector2 pivot, Sprite sprite)
    {
        var size = RectHelper.GetSpriteUnitsRect(sprite).Size;
        numberText.Transform.LocalPosition = (pivot * size - size / 2f).ToVector3(numberText.Transform.LocalPosition.Z);
    }

    /// <summary>Shows or hides the number.</summary>
    public void SetActive(bool value) => numberText.SceneObject.Active = value;
}
