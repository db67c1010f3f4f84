using Tivra.Game.Movers;
using Utils;

namespace Service.QualitySetup;

/// <summary>Binds the mover of the quality scene's orbit camera.</summary>
public sealed class QualitySetupInstaller : Installer
{
    public required LerpMoverService lerpMoverService;

    public override void InstallBindings() => Container.BindInstance(lerpMoverService);
}

/// <summary>Binds the quality scene's background.</summary>
public sealed class QualityUIInstaller : Installer
{
    public required FreeSpaceEventsListener freeSpaceEventsListener;

    public override void InstallBindings() => Container.BindInstance(freeSpaceEventsListener);
}
