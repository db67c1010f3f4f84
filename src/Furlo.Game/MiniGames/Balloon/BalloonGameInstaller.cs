using MiniGames.Core;

namespace MiniGames.Games.BalloonGame;

/// <summary>Makes the scene play rounds of balloons, and binds the dog who reacts to them.</summary>
public sealed class BalloonGameInstaller : MiniGameRoundInstaller<BalloonRound>
{
    public required Character _character;

    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.BindInstance(_character);
    }
}
