namespace MiniGames.Core;

/// <summary>A round that wins itself, for a scene that has no game yet.</summary>
public sealed class EmptyRound : IGameScenario
{
    private const float Seconds = 0.3f;

    public void Initialize() { }

    public Promise RunScenario() => Timeline.Delay(Seconds);
}

/// <summary>Makes a scene play empty rounds.</summary>
public sealed class EmptyRoundInstaller : MiniGameRoundInstaller<EmptyRound>;
