using MiniGames.Core;

namespace MiniGames.Games.LikesGame;

/// <summary>Makes the scene play rounds of likes, and binds their bus and their controller.</summary>
public sealed class LikesGameInstaller : MiniGameRoundInstaller<LikesRound>
{
    public required LikesGameController _gameController;

    public override void InstallBindings()
    {
        Container.BindSingle<LikesMessageBus>();
        base.InstallBindings();
        Container.BindInstance(_gameController);
    }
}

/// <summary>Binds the profiles whose photos the cards show.</summary>
public sealed class GameSettingsInstaller : Installer
{
    public required ProfileCollection _profileCollection;

    public override void InstallBindings() => Container.BindInstance(_profileCollection);
}
