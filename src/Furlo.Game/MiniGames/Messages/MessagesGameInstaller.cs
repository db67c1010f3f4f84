using MiniGames.Core;

namespace MiniGames.Games.MessagesGame;

/// <summary>Makes the scene play rounds of messages, and binds their controller.</summary>
public sealed class MessagesGameInstaller : MiniGameRoundInstaller<MessagesRound>
{
    public required MessagesGameController _gameController;

    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.BindInstance(_gameController);
    }
}
