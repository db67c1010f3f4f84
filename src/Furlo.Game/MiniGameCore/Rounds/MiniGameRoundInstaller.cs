/*
 * Makes RoundsFactory the source of the scene's rounds, so that GameRoundsScenario gets a new T
 * from each Create.
 */
using System.Diagnostics.CodeAnalysis;

namespace MiniGames.Core;

/// <summary>Binds the factory of a game's rounds.</summary>
public class MiniGameRoundInstaller<[DynamicallyAccessedMembers(Container.InjectedMembers)] T> : Installer where T : class, IGameScenario, new()
{
    public override void InstallBindings() => Container.BindSingle<IFactory<IGameScenario>, RoundsFactory<T>>();
}
