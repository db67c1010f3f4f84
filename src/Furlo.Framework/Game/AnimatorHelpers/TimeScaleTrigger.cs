using Tivra.Game.TimescaleUtils;

namespace Tivra.Game.AnimatorHelpers;

/// <summary>Contributes a factor, which a clip may drive, to the game's time scale while enabled.</summary>
public sealed class TimeScaleTrigger : Component
{
    public float _timeScale = 1f;

    private ITimescaleAccessor? _accessor;

    protected override void OnEnable() => _accessor = Timescale.CreateAccessor(_timeScale);

    protected override void OnUpdate() => _accessor?.timeScale = _timeScale;

    protected override void OnDisable()
    {
        _accessor?.timeScale = 1f;
        _accessor?.Dispose();
        _accessor = null;
    }
}
