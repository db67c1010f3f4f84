namespace MiniGames.Games.Trainer;

/// <summary>How many tasks an exam has.</summary>
public sealed class ExamConfig : Asset
{
    public int _taskCountCurrentNumber = 7;

    /// <summary>How many other digits are mixed in, and how many tasks of them.</summary>
    public int _taskCountCompleteNumbers = 3;

    /// <summary>The number of tasks when there is no other digit to mix in.</summary>
    public int maxTaskCountWithOneNumber = 9;

    public int taskCountCurrentNumber => _taskCountCurrentNumber;

    public int taskCountCompleteNumbers => _taskCountCompleteNumbers;

    public int totalTaskCount => _taskCountCurrentNumber + _taskCountCompleteNumbers;
}
