namespace MiniGames.Games.Trainer;

/// <summary>Tells the scene's buttons when a game starts and ends.</summary>
public sealed class TrainerScenarioEvents
{
    public event Action<TrainerGameBase>? runGame;

    public event Action<TrainerGameBase>? finishGame;

    public event Action<int>? changeProgress;

    public event Action<int>? changeSelected;

    public void OnRunGame(TrainerGameBase game) => runGame?.Invoke(game);

    public void OnFinishGame(TrainerGameBase game) => finishGame?.Invoke(game);

    public void OnChangeProgress(int progress) => changeProgress?.Invoke(progress);

    public void OnChangeSelected(int index) => changeSelected?.Invoke(index);
}

/// <summary>The last result of each game of the track.</summary>
public sealed class TrainerScenarioState
{
    public TrainerGameResult[] gamesResults = [];
}
