using Tivra.Game.TimescaleUtils;

namespace ScenesLoading;

/// <summary>Drops the old scene's time-scale factors, so that the next scene never starts frozen or slowed.</summary>
public sealed class TimeScaleRestore : Component
{
    protected override void OnCreate() => RequireComponent<SceneEvents>().startLoading += Timescale.Clear;
}
