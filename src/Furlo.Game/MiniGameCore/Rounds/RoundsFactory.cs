using System.Diagnostics.CodeAnalysis;

namespace MiniGames.Core;

/// <summary>Makes a new round, injected from the scene's container, at every call.</summary>
public sealed class RoundsFactory<[DynamicallyAccessedMembers(Container.InjectedMembers)] TRound> : IFactory<IGameScenario> where TRound : class, IGameScenario, new()
{
    [Inject] private readonly Container _container = null!;

    public IGameScenario Create() => _container.Inject(new TRound());
}
