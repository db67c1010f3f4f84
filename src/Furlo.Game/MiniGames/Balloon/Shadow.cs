using Tivra.Core;

namespace MiniGames.Games.BalloonGame;

/// <summary>Fades a shadow as the thing that casts it moves away.</summary>
public sealed class Shadow : Component
{
    public required SpriteRenderer _shadow;
    public required Transform _bottom;

    /// <summary>The distances at which the shadow is full, and gone.</summary>
    public RangeFloat _shadowRange = new(0f, 1f);

    protected override void OnUpdate() =>
        _shadow.Alpha = 1f - Maths.Clamp01(_shadowRange.UnLerp(Vector3.Distance(_shadow.Transform.Position, _bottom.Position)));
}
