using MiniGames.Core;
using MiniGames.Core.UI;
using Tivra.Game.Movers;

namespace MiniGames.Games.ArcherGame;

/// <summary>Makes the scene play rounds of archery.</summary>
public sealed class ArcherGameInstaller : MiniGameRoundInstaller<ArcherRound>
{
    public override void InstallBindings()
    {
        Container.BindSingle<ArcherMessageBus>();
        base.InstallBindings();
    }
}

/// <summary>Binds what smooths the aim, the message that explains the game, and the supply of arrows.</summary>
public sealed class ArcherGameInstallerExtra : Installer
{
    public required Template<Projectile> _projectileTemplate;
    public required LerpMoverService _lerpService;
    public required Message _tutor;

    public override void InstallBindings()
    {
        Container.BindInstance(_lerpService);
        Container.BindInstance<IMessage>(_tutor, "tutorial");
        Container.BindFactory(_projectileTemplate);
        Container.BindSingle<Projectile.Factory>();
    }
}

/// <summary>Binds the settings of the bow, unless some are bound already.</summary>
public sealed class ArcherSettingsInstaller : Installer
{
    public ArcherGameSettings gameSettings = new();

    public override void InstallBindings()
    {
        if (Container.TryResolve<ArcherGameSettings>() is null)
            Container.BindInstance(gameSettings);
    }
}
