namespace MiniGames.Games.Trainer;

/// <summary>The role of a character in a task.</summary>
public enum TaskEditCharType
{
    None,
    TaskDigit,
    Equal,
    Question,
}

/// <summary>One character of a task; an answer that was put in place counts as one, however long it is.</summary>
public sealed class TaskEditChar(string value = "", TaskEditCharType type = TaskEditCharType.None)
{
    public string value = value;
    public TaskEditCharType type = type;

    public TaskEditChar(TaskEditChar other) : this(other.value, other.type) { }

    public TaskEditChar Clone() => new(this);
}

/// <summary>Builds the characters of a task from runs of text.</summary>
public sealed class TaskEditString
{
    private readonly List<TaskEditChar> _items = [];

    public TaskEditString() { }

    public TaskEditString(string text, TaskEditCharType type) => Add(text, type);

    public TaskEditString Add(string text, TaskEditCharType type)
    {
        _items.AddRange(text.Select(character => new TaskEditChar(character.ToString(), type)));
        return this;
    }

    public TaskEditChar[] ToArray() => [.. _items];
}
