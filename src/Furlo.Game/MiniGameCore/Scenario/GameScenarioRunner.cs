/*
 * Takes a game scene from its start event to the scene that follows. OnCreate initializes the
 * scenario and subscribes to the start; RunGame then reports it, waits, runs the scenario and
 * passes on to Final, which records the win, shows the message and leaves. DebugSkip goes straight
 * to Final. The flag _gameIsComplete links these paths: it keeps a win from being recorded twice
 * and tells OnDestroy whether the game was left unfinished.
 */
using DataModels;
using DataModels.UserData;
using MiniGames.Core.UI;
using Tivra.Game.Scenes;

namespace MiniGames.Core;

/// <summary>Runs a game scene's scenario, then hands its outcome over: unlocking, reward, saving and the way back.</summary>
public sealed class GameScenarioRunner : Component
{
    public float _startDelay = 0.5f;
    public float _winMessageDelay;

    [Inject] private readonly IGameScenario _scenario = null!;
    [Inject(MiniGameInstaller.WinDialogId)] private readonly IMessage _winMessage = null!;
    [Inject] private readonly IScenesLoader _loader = null!;
    [Inject] private readonly ISceneEvents _sceneEvents = null!;
    [Inject] private readonly GameModel _gameModel = null!;
    [Inject] private readonly RootGameConfig _gameConfig = null!;
    [Inject] private readonly GameRewardController _gameRewardController = null!;
    [Inject] private readonly GameScenarioEvents _gameScenarioEvents = null!;
    [Inject] private readonly UserProgressConfig _userProgress = null!;

    private bool _gameIsComplete;

    public void DebugSkip()
    {
        // Cancelled first, or the running game could reach Final by itself and show the message
        // and load the scene a second time.
        SceneObject.CancelAllPromises();
        SceneObject.Promise(Final);
    }

    protected override void OnCreate()
    {
        _sceneEvents.start += OnSceneStart;
        _scenario.Initialize();
    }

    protected override void OnDestroy()
    {
        _sceneEvents.start -= OnSceneStart;
        // The scene is also destroyed after a win, which must not count as leaving.
        if (!_gameIsComplete)
            _gameScenarioEvents.MiniGameLeave();
    }

    private void OnSceneStart() => SceneObject.Promise(RunGame);

    private async Promise RunGame()
    {
        _gameScenarioEvents.MiniGameStart();
        await Timeline.Delay(_startDelay, unscaled: true);
        await _scenario.RunScenario();
        await Final();
    }

    private async Promise Final()
    {
        // A second pass, from a skip during the win message, would find no launched level and grant the first level's prize.
        if (!_gameIsComplete)
            RecordWin();

        await Timeline.Delay(_winMessageDelay, unscaled: true);
        await _winMessage.ShowDialog();
        _loader.LeaveGame(_gameConfig, _userProgress);
    }

    private void RecordWin()
    {
        _gameIsComplete = true;
        _gameScenarioEvents.MiniGameComplete();

        var progress = _userProgress.userData;
        progress.UnlockedLevelIndex = progress.GameMapButtonIndex + 1;
        // Has to come before the index is reset, because ReceiveGameReward finds the level, and so
        // the prize, by that index.
        _gameScenarioEvents.ReceiveReward(ReceiveReward());
        progress.GameMapButtonIndex = -1;
        // Saved last, so that the unlocked level and the cleared launch index are written
        // together.
        _userProgress.Save();
    }

    private RewardModel? ReceiveReward() =>
        _gameModel.gameType == GameType.MiniGame ? _gameRewardController.ReceiveGameReward() : null;
}
