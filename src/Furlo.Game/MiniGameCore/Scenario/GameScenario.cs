namespace MiniGames.Core;

/// <summary>A unit of play: a game, a round, a step of the map or of the museum.</summary>
public interface IGameScenario
{
    void Initialize();

    /// <summary>Completes when the unit of play is over.</summary>
    Promise RunScenario();
}

/// <summary>A unit of play that is told what to show.</summary>
public interface IGameScenario<in TArgs>
{
    Promise RunScenario(TArgs args);
}

/// <summary>A unit of play that lives on a scene object.</summary>
public abstract class GameScenario : Component, IGameScenario
{
    public Promise RunScenario() => OnRunScenario();

    public virtual void Initialize() { }

    protected abstract Promise OnRunScenario();
}

/// <summary>A scenario that only lets some game time pass.</summary>
public sealed class GameEmptyScenario : GameScenario
{
    public float _timeout = 3f;

    protected override Promise OnRunScenario() => Timeline.Delay(_timeout);
}
