/*
 * Builds the analytics events of a game and sends them through the static facade. Each event
 * starts in Report, which puts the game type before the event's name, and parameters are added to
 * what it returns. Trainers send the selected digit, mini games their id.
 */
using DataModels;
using DataModels.UserData;
using Tivra.Analytics;
using Tivra.Analytics.Extensions.Sapion;
using Tivra.Core;

namespace MiniGames.Core;

/// <summary>Reports a game's moments to analytics, each named after the kind of game: "MiniGameStart", "TrainerLeave".</summary>
public sealed class GameScenarioEvents : Component
{
    /// <summary>
    /// Shared by MiniGameStart and the check in ReportEvent, so that the difficulty goes out with
    /// the start alone.
    /// </summary>
    private const string Start = "Start";

    [Inject] private readonly UserSettingsConfig _userSettings = null!;
    [Inject] private readonly GameModel _gameModel = null!;
    [Inject] private readonly UserProgressConfig _userProgress = null!;

    private static IAnalyticsFacade _analyticsFacade => TivraAnalytics.facade;

    public void MiniGameStart() => ReportEvent(Start);

    public void MiniGameLeave() => ReportEvent("Leave");

    public void MiniGameComplete() => ReportEvent("Complete");

    public void MiniGameCorrect() => ReportEvent("Correct");

    public void MiniGameMistake() => ReportEvent("Mistake");

    /// <summary>
    /// A game type other than the two below is still reported, but without parameters.
    /// </summary>
    public void ReportEvent(string eventType)
    {
        var report = Report(eventType);
        if (_gameModel.gameType == GameType.Trainer)
        {
            AddDigit(report);
        }
        else if (_gameModel.gameType == GameType.MiniGame)
        {
            report.AddId(_gameModel.id);
            if (eventType == Start)
                AddDifficulty(report, _userSettings.userData);
        }
    }

    public void PhaseCompleted(int index)
    {
        // Phases are reported for trainers only; for other types the call does nothing.
        if (_gameModel.gameType == GameType.Trainer)
            AddDigit(Report("PhaseCompleted")).AddParam("Phase", index);
    }

    public void ReceiveReward(RewardModel? rewardModel)
    {
        // Null means that no new prize was granted: it was received before, or the game is not a
        // mini game.
        if (rewardModel != null)
            Report("ReceiveReward").AddId(rewardModel.Name);
    }

    /// <summary>
    /// Addition and subtraction are sent as ranges in text, multiplication and division as their
    /// maximum alone.
    /// </summary>
    private static void AddDifficulty(IAnalyticsEvent report, UserSettings settings) => report
        .AddParam("Add", Describe(settings.GetAddRange()))
        .AddParam("Sub", Describe(settings.GetSubRange()))
        .AddParam("Mul", settings.GetMulMax())
        .AddParam("Div", settings.GetDivMax());

    /// <summary>
    /// A range with min 1 and max 10 gives "1-10".
    /// </summary>
    private static string Describe(RangeInteger range) => $"{range.min}-{range.max}";

    private IAnalyticsEvent Report(string eventType) => _analyticsFacade.Report($"{_gameModel.gameType}{eventType}");

    private IAnalyticsEvent AddDigit(IAnalyticsEvent report) => report.AddParam("digit", _userProgress.userData.selectedDigit);
}
