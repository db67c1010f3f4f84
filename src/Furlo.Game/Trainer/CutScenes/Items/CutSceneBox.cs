namespace MiniGames.Games.Trainer;

/// <summary>The enlarged cell that the stars of a sum fly into.</summary>
public sealed class CutSceneBox : Component
{
    public required Transform _boxView;
    public required Transform _quadPosition;
    public required Transform _centerPosition;

    private Vector3 _origin;

    public void SetQuadPosition(Vector3 position) => _quadPosition.Position = position;

    public Vector3 GetCenterPosition() => _centerPosition.Position;

    public void CacheOrigin() => _origin = _boxView.Position;

    public Vector3 GetOriginPosition() => _origin;
}
