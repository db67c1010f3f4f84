namespace MiniGames.Games.Trainer;

/// <summary>A track that never ends by itself, and plays the current game whenever it is asked to.</summary>
public sealed class TrainerAnyGameScenario : TrainerScenarioBase
{
    private readonly PromiseCompletionSource _completionSource = new();

    public void RunCurrentGame() => SceneObject.Promise(RunCurrentGameAsync);

    protected override Promise OnRunScenario() => _completionSource.promise;

    private async Promise RunCurrentGameAsync() => await RunGame(games[GetGameIndex()]);
}
