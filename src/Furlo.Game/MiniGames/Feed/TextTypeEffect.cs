namespace MiniGames.Feed;

/// <summary>Shows a share of its label's characters, so that a clip can type the text out.</summary>
public sealed class TextTypeEffect : Component
{
    public float _fill = 1f;

    private Label? _label;

    protected override void OnUpdate()
    {
        _label ??= RequireComponent<Label>();
        _label.VisibleCharacters = (int)(Maths.Clamp01(_fill) * _label.Characters.Count);
    }
}
