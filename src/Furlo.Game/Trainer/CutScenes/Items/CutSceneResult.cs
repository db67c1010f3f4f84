namespace MiniGames.Games.Trainer;

/// <summary>The result that flies into its cell after a right answer.</summary>
public sealed class CutSceneResult : Component
{
    public required Label _text;

    /// <summary>Marks the cell.</summary>
    public required Transform _quadPosition;

    public MoveTrigger? _moveBack;

    private Vector3 _origin;

    public void SetText(string text) => _text.Text = text;

    public void SetQuadPosition(Vector3 position) => _quadPosition.Position = position;

    public void SetTarget(Vector3 position) => _moveBack?.SetTarget(position);

    public void CacheOrigin() => _origin = Transform.Position;

    public void SetOrigin() => Transform.Position = _origin;
}
