using DataModels;
using Tivra.Audio;
using Tivra.Game.Movers;

namespace GameMap;

/// <summary>Binds the services that the map shares with the digit menu.</summary>
public sealed class GameMapInstaller : Installer
{
    public required Template<LerpMoverService> lerpService;

    /// <summary>The game that the scene's digit buttons load, if it has any.</summary>
    public GameModel? gameModel;

    public required Template<TivraAudioPlaylist> audioPlaylist;
    public required AudioConfig backgroundSound;

    public override void InstallBindings()
    {
        Container.BindSingle<SignalBus>();
        Container.BindFromTemplate(lerpService);
        if (gameModel is not null)
            Container.BindInstance(gameModel);
        Container.BindFromTemplate(audioPlaylist);
        Container.BindInstance(backgroundSound);
    }
}
