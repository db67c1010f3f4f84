using Tivra.Game.Movers;
using Utils;

namespace GameTools.AnimationPlayer;

/// <summary>Binds what smooths the orbit camera.</summary>
public sealed class AnimationPlayerInstaller : Installer
{
    public required LerpMoverService lerpMoverService;

    public override void InstallBindings() => Container.BindInstance(lerpMoverService);
}

/// <summary>Binds the background that steers the orbit camera.</summary>
public sealed class AnimationPlayerUiInstaller : Installer
{
    public required FreeSpaceEventsListener freeSpaceEventsListener;

    public override void InstallBindings() => Container.BindInstance(freeSpaceEventsListener);
}

/// <summary>Binds the characters and the player's state.</summary>
public sealed class AnimationPlayerWorldInstaller : Installer
{
    public required AnimationPlayerDataSource dataSource;
    public required AnimationPlayerCharacter character;

    public override void InstallBindings()
    {
        Container.BindInstance(dataSource);
        Container.BindInstance(character);
    }
}
