namespace MiniGames.Core;

/// <summary>The base of a round that is given its arguments when it is run.</summary>
public abstract class GameRound<TArgs> : IGameScenario<TArgs>
{
    public Promise RunScenario(TArgs args) => OnRunScenario(args);

    protected abstract Promise OnRunScenario(TArgs args);
}
