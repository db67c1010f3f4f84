namespace DataModels.UserData;

/// <summary>How far the child has come on the map and in the trainer, and which first-run steps are done.</summary>
[StoredRecord]
public sealed class UserProgress
{
    private const int None = -1;

    // The order of these fields is the order in the stored file.
    [Stored] private int _selected = DigitsConstants.minDigit;
    [Stored] private int _lastComplete = None;
    [Stored] private int _lastLaunchedIndex = None;

    /// <summary>Public for the debug controls, which may also lower it; play goes through the property.</summary>
    public int _unlockedLevelIndex;

    [Stored] private bool _onboardingShown;
    public bool firstTutorialFinished;
    public bool rewardTutorialFinished;
    public bool difficultyTutorialFinished;
    public bool languageAutoSelected;
    [Stored] private readonly List<int> _launchedLevelIndexes = [];

    [Stored]
    private readonly UserTrainProgress[] _trainProgresses =
        [.. Enumerable.Range(DigitsConstants.minDigit, DigitsConstants.Count).Select(digit => new UserTrainProgress(digit))];

    public int selectedDigit { get => _selected; set => _selected = value; }

    public int lastCompleteDigit { get => _lastComplete; set => _lastComplete = value; }

    public int LastLaunchedIndex { get => _lastLaunchedIndex; set => _lastLaunchedIndex = value; }

    public bool OnboardingShown { get => _onboardingShown; set => _onboardingShown = value; }

    /// <summary>The highest map level that may be played. Setting it never lowers it.</summary>
    public int UnlockedLevelIndex
    {
        get => _unlockedLevelIndex;
        set => _unlockedLevelIndex = Math.Max(_unlockedLevelIndex, value);
    }

    /// <summary>The map level being played now, or -1. Not stored.</summary>
    public int GameMapButtonIndex { get; set; } = None;

    /// <summary>Whether the current game was started from the trainer's digit menu. Not stored.</summary>
    public bool LaunchedFromTrainerMenu { get; set; }

    public UserTrainProgress selected
    {
        get => _trainProgresses[GetSelectedIndex()];
        private set => _trainProgresses[GetSelectedIndex()] = value;
    }

    public int GetSelectedIndex()
    {
        var index = Array.FindIndex(_trainProgresses, entry => entry.number == _selected);
        return index >= 0 ? index : ClampIndex(_selected);
    }

    public UserTrainProgress GetProgressByIndex(int index) => _trainProgresses[ClampIndex(index)];

    public UserTrainProgress GetProgressByDigit(int digit) => _trainProgresses[DigitsConstants.DigitToIndex(digit)];

    public void MoveSelectedProgress(int offset, int gamesCount) => selected = selected.MoveProgress(offset, gamesCount);

    public void IncrementSelectedProgress(int gamesCount) => selected = selected.IncrementProgress(gamesCount);

    public void ClampSelectedProgress(int gamesCount) => selected = selected.ClampProgress(gamesCount);

    public bool CanMoveSelectedProgress(int offset, int gamesCount) => selected.CanMoveProgress(offset, gamesCount);

    public void CompleteSelected() => selected = selected.Complete();

    /// <summary>The completed digits; the first digit always counts, so the list is never empty.</summary>
    public List<int> GetCompletedNumbers() =>
        [.. _trainProgresses.Where(entry => entry.complete).Select(entry => entry.number).Union([DigitsConstants.minDigit])];

    public int FirstIncompleteDigit() => IncompleteDigitFrom(0);

    public int NextIncompleteDigit() => IncompleteDigitFrom(GetSelectedIndex());

    public void LaunchLevelFromGameMap(int levelIndex)
    {
        LaunchedFromTrainerMenu = false;
        GameMapButtonIndex = levelIndex;
        _lastLaunchedIndex = levelIndex;
        if (!IsLevelWarLaunched(levelIndex))
            _launchedLevelIndexes.Add(levelIndex);
    }

    public bool IsLevelWarLaunched(int levelIndex) => _launchedLevelIndexes.Contains(levelIndex);

    /// <summary>Starts the map again. The trainer's tracks, the first-run flags and the launched levels stay.</summary>
    public void ProgressReset()
    {
        _lastComplete = None;
        GameMapButtonIndex = None;
        _lastLaunchedIndex = None;
        _unlockedLevelIndex = 0;
    }

    private int ClampIndex(int index) => Math.Clamp(index, 0, _trainProgresses.Length - 1);

    private int IncompleteDigitFrom(int startIndex)
    {
        var index = Array.FindIndex(_trainProgresses, startIndex, entry => !entry.complete);
        return index >= 0 ? _trainProgresses[index].number : None;
    }
}
