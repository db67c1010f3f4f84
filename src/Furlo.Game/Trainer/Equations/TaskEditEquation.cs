namespace MiniGames.Games.Trainer;

/// <summary>A task as it is shown, and the answer it expects.</summary>
public sealed class TaskEditEquation(IEnumerable<TaskEditChar> chars, string result, int digitsCount)
{
    /// <summary>The task without its question mark.</summary>
    public readonly string task =
        string.Concat(from each in chars where each.type != TaskEditCharType.Question select each.value);

    public readonly IEnumerable<TaskEditChar> taskChars = chars;
    public readonly string result = result;

    /// <summary>How many digits may be typed.</summary>
    public readonly int digitsCount = digitsCount;

    private readonly List<TaskEditChar> _answer = [];

    /// <summary>The task with an answer in place of its question mark. The next call overwrites the list.</summary>
    public IEnumerable<TaskEditChar> GetAnswer(string answer) =>
        Refill(taskChars.Select(each => each.type == TaskEditCharType.Question ? Typed(answer) : each));

    /// <summary>The task followed by an answer. The next call overwrites the list.</summary>
    public IEnumerable<TaskEditChar> AddAnswer(string answer) => Refill(taskChars.Append(Typed(answer)));

    private static TaskEditChar Typed(string answer) => new(answer, TaskEditCharType.TaskDigit);

    private List<TaskEditChar> Refill(IEnumerable<TaskEditChar> line)
    {
        _answer.Clear();
        _answer.AddRange(line);
        return _answer;
    }
}
