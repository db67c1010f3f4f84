/*
 * Plays an exam over a list of rows, one task to a row. OnRunScenario draws the tasks, builds the
 * list between a start and a finish row, then walks it with row and task in step. For each task
 * WaitRightAnswer repeats WaitAnswer until the typed text equals the result, and only then does
 * the walk go on. WaitAnswer shows the number pad just for the time of the input; OnCancel hides
 * it too, for a run that is stopped during that wait.
 */
using ExerciseGeneration;
using Tivra.Core.Collections;

namespace MiniGames.Games.Trainer;

/// <summary>The owl's exam: the digit's table, mixed with a few tasks from tables that were learnt before.</summary>
public sealed class TrainerGameExam : TrainerGameBase
{
    public float _finishDelay = 3f;
    public required ExamConfig _examConfig;

    [Inject] private readonly ExamCutSceneIntro _cutSceneIntro = null!;
    [Inject] private readonly ExamCutSceneLocalIntro _cutSceneLocalIntro = null!;
    [Inject] private readonly ExamCutSceneIncorrect _cutSceneIncorrect = null!;
    [Inject] private readonly ExamCutSceneOutro _cutSceneOutro = null!;
    [Inject] private readonly InputBoxExam _inputBox = null!;
    [Inject] private readonly QuadBoxExam _quadBox = null!;
    [Inject(TrainerCharacterBindings.examiner)] private readonly TrainerStaticCharacter _character = null!;
    [Inject] private readonly NumPadSprites _numPad = null!;

    protected override void OnStart() => _numPad.SetVisible(false);

    protected override async Promise OnRunScenario()
    {
        var tasks = ChooseTasks();
        BuildList(tasks);
        await _cutSceneIntro.RunScenario(new());

        // Index 1 passes over the start row that BuildList adds first, so that this row belongs to
        // the first task.
        var row = _quadBox.GetTaskByIndex(1);
        foreach (var task in tasks)
        {
            _inputBox.SetFocusedExam(row);
            var next = _quadBox.GetNextTaskExam(row);
            var isLast = task == tasks[^1];
            // After the last task comes the finish row: it gets its look before that task is
            // asked, and no scroll follows the answer.
            if (isLast)
                next.SetState(TaskExamState.Finish);

            await PlayOver(row, _cutSceneLocalIntro, new(task));
            await WaitRightAnswer(row, task);
            if (!isLast)
                await _quadBox.AutoScrollAsync();
            row = next;
        }

        await Timeline.Delay(_finishDelay);
    }

    protected override void OnCancel()
    {
        // The rows are about to go, and a live pad would still write to the focused one.
        _numPad.SetVisible(false);
        _inputBox.Release();
        _quadBox.ScrollToOrigin();
        _quadBox.Clear();
    }

    private static IEnumerable<Expression> Draw(int count, List<int> digits) =>
        ExpressionGenerator.GenerateExpressions(digits).ShuffleElements().Take(count);

    private static async Promise PlayOver<TArgs>(TaskExam row, CutSceneBase<TArgs> cutScene, TArgs args)
    {
        row.PlayFx();
        await cutScene.RunScenario(args);
        row.PlayFx();
    }

    private List<TaskEditEquation> ChooseTasks()
    {
        // With 3 mixed in and five other completed digits, three digits are picked and three tasks
        // are drawn from their pooled expressions, so one digit can give two tasks and another
        // none. With no other digit completed, the count for the own table switches to
        // maxTaskCountWithOneNumber.
        var mixedIn = _examConfig.taskCountCompleteNumbers;
        var others = _userProgress.userData.GetCompletedNumbers().Except([Digit]).ShuffleElements();
        var own = others.Count > 0 ? _examConfig.taskCountCurrentNumber : _examConfig.maxTaskCountWithOneNumber;
        return Draw(mixedIn, [.. others.Take(mixedIn)])
            .Concat(Draw(own, [Digit]))
            .Select(task => new MultiplierExamBuilder(task.x, task.y).Build())
            .ShuffleElements();
    }

    private void BuildList(List<TaskEditEquation> tasks)
    {
        _quadBox.AddStartTask();
        foreach (var task in tasks)
            _quadBox.AddTask(task).SetState(TaskExamState.Task);
        _quadBox.AddFinishTask();
    }

    private async Promise WaitRightAnswer(TaskExam row, TaskEditEquation task)
    {
        // A wrong answer stays on the same row: WaitAnswer puts it back from Answer to Input, with
        // no limit on tries.
        while (await WaitAnswer(row) is var answer && answer != task.result)
        {
            await PlayOver(row, _cutSceneIncorrect, new(task, answer));
            _character.False();
        }

        await PlayOver(row, _cutSceneOutro, new(task));
        _character.True();
    }

    private async Promise<string> WaitAnswer(TaskExam row)
    {
        row.SetState(TaskExamState.Input);
        _numPad.SetVisible(true);
        var answer = await _inputBox.WaitInput();
        _numPad.SetVisible(false);
        row.SetState(TaskExamState.Answer);
        return answer;
    }
}
