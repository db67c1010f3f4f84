/*
 * Holds what trainer tracks share: the games found among the children, access to the selected
 * digit's stored progress, and RunGame, which announces a game's start and finish. Init must run
 * before the track does, since it fills the games array and sizes the results to match.
 */
using DataModels.UserData;
using MiniGames.Core;

namespace MiniGames.Games.Trainer;

/// <summary>A track of four games, in hierarchy order, and the stored progress along it.</summary>
public abstract class TrainerScenarioBase : GameScenario
{
    public required TrainerTransition transitionShort;
    public required TrainerTransition transitionLong;
    public required TrainerTransition transitionCamera;

    [Inject] protected readonly UserProgressConfig _userProgress = null!;
    [Inject] protected readonly TrainerScenarioEvents scenarioEvents = null!;
    [Inject] protected readonly TrainerScenarioState scenarioState = null!;
    [Inject] protected readonly GameTitle title = null!;

    protected TrainerGameBase[] games = [];

    public void Init()
    {
        games = GetComponentsInChildren<TrainerGameBase>();
        scenarioState.gamesResults = new TrainerGameResult[games.Length];

        // The characters and camera are put at the stored station directly, so a resumed track
        // does not begin at the first one. The last station needs the camera transition for this.
        var game = games[GetGameIndex()];
        var station = game.transitionPositions;
        (game == games[^1] ? transitionCamera : transitionShort).Apply(station.characterPosition, station.cameraPosition);
    }

    /// <summary>A finished track starts again from its first game.</summary>
    public int GetGameIndex()
    {
        // Clamping before each read keeps the index usable for the games array.
        _userProgress.ClampSelectedProgress(games.Length);
        return _userProgress.userData.selected.newProgressValue;
    }

    public int GetDigit() => _userProgress.userData.selected.number;

    public void IncrementGameIndex() => _userProgress.IncrementSelectedProgress(games.Length);

    public bool IsGameComplete() => _userProgress.selectedComplete;

    public async Promise<TrainerGameResult> RunGame(TrainerGameBase game)
    {
        scenarioEvents.OnRunGame(game);
        var result = await game.RunScenario();
        // Raised only once the game has returned its result, so listeners can pair it with the
        // start.
        scenarioEvents.OnFinishGame(game);
        return result;
    }
}
