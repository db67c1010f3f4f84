using Tivra.Core;

namespace MiniGames.Games.Trainer;

/// <summary>The exam's list: a start row, a row for each task and a finish row, scrolled up a row at a time.</summary>
public sealed class QuadBoxExam : Component
{
    private const float ScrollSeconds = 1f;

    public required Template<TaskExam> _taskExamPrefab;
    public required Transform _itemsParent;

    /// <summary>The height of a row, in the units that the rows' parent is placed in.</summary>
    public float _offset = 3f;

    private readonly List<TaskExam> _tasks = [];
    private float _originItemsPosY;
    private float _currentItemsPosY;
    private float _runtimeOffset;

    public void Clear()
    {
        foreach (var row in GetComponentsInChildren<TaskExam>(includeInactive: true))
            row.SceneObject.Destroy();
        _tasks.Clear();
    }

    public TaskExam AddStartTask() => AddRow(null, TaskExamState.None);

    public TaskExam AddTask(TaskEditEquation equation) => AddRow(equation, null);

    public TaskExam AddFinishTask() => AddRow(null, TaskExamState.Finish);

    public TaskExam GetTaskByIndex(int index) => _tasks[index];

    /// <summary>Also marks the given row as resolved.</summary>
    public TaskExam GetNextTaskExam(TaskExam row)
    {
        row.IsResolved = true;
        return _tasks[_tasks.IndexOf(row) + 1];
    }

    public async Promise AutoScrollAsync() => await ScrollTo(_currentItemsPosY + _runtimeOffset);

    /// <summary>Scrolls a row, then takes the first row round to the end, so that the list never runs out.</summary>
    public void AutoScroll() => ScrollTo(_currentItemsPosY + _runtimeOffset).WhenComplete(RecycleFirstRow);

    public void ScrollToOrigin() => ScrollTo(_originItemsPosY);

    protected override void OnCreate()
    {
        Clear();
        _originItemsPosY = _currentItemsPosY = _itemsParent.LocalPosition.Y;
        _runtimeOffset = _offset;
    }

    private TaskExam AddRow(TaskEditEquation? equation, TaskExamState? state)
    {
        var row = Instantiate(_taskExamPrefab, _itemsParent);
        row.Equation = equation;
        row.SetText(equation?.task ?? "");
        row.SetInputText("");
        row.SetTask(equation?.task ?? "", equation?.result ?? "");
        if (state.HasValue)
            row.SetState(state.Value);
        _tasks.Add(row);
        return row;
    }

    private Tween ScrollTo(float y) => _itemsParent.TweenLocalMoveY(_currentItemsPosY = y, ScrollSeconds);

    private void RecycleFirstRow()
    {
        var first = _tasks[0];
        _tasks.RemoveAt(0);
        AddRow(first.Equation, first.Equation == null ? TaskExamState.None : TaskExamState.Task);
        first.SceneObject.Destroy();
        _itemsParent.SetLocalY(_currentItemsPosY -= _runtimeOffset);
    }
}
