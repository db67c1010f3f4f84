using Tivra.Game.Movers;
using Tivra.Game.Movers.Core.LerpMove;

namespace MiniGames.Games.ArcherGame;

/// <summary>The archer's aim in degrees, which follows the wanted one smoothly.</summary>
public sealed class PlayerAngle : Component, ILerpClient<float>
{
    public float _rotation;

    [Inject] private readonly LerpMoverService _lerpService = null!;

    private LerpJoint<float> _rotationJoint = null!;

    /// <summary>Takes the wanted angle, and gives the one reached so far.</summary>
    public float rotation
    {
        get => _rotation;
        set => _rotationJoint.SetTargetPosition(value);
    }

    public float lerpPosition
    {
        get => _rotation;
        set => _rotation = value;
    }

    protected override void OnCreate() => _rotationJoint = _lerpService.AddJoint(this);

    protected override void OnDestroy() => _rotationJoint.Terminate();
}
