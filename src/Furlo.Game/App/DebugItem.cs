using DataModels.UserData;

namespace Common;

/// <summary>Shows its object only in a debug build, or once debug items have been allowed.</summary>
public sealed class DebugItem : Component
{
    [Inject] private readonly DebugController _debugController = null!;
    [Inject] private readonly UserSettingsConfig _userSettings = null!;

    public void Refresh() => SceneObject.Active = _debugController.IsDebug() || _userSettings.allowDebugItems;

    protected override void OnCreate() => Refresh();
}
