/*
 * Drives the look of one exam row. SetTask fills three labels in advance, and SetState then fires
 * the animator trigger that belongs to a state, so a change of state does not touch the text. The
 * trigger names are fields and have to match the parameters of the animator.
 */
namespace MiniGames.Games.Trainer;

/// <summary>The looks of a row of the exam.</summary>
public enum TaskExamState
{
    None,
    Task,
    Input,
    Answer,
    Finish,
}

/// <summary>Switches a row of the exam between its looks.</summary>
public sealed class TaskExamAnimations : Component
{
    public required Animator _animator;
    public string _noneTrigger = "None";
    public string _taskTrigger = "Task";
    public string _inputTrigger = "Input";
    public string _answerTrigger = "Answer";
    public string _finishTrigger = "Finish";
    public required ParticleEmitter _fx;
    public required Label _task;
    public required Label _answer;
    public required Label _inputTask;

    /// <summary>
    /// Given "7×4=" and "28", the labels read "7×4=?", "7×4=" and "7×4=28".
    /// </summary>
    public void SetTask(string task, string result) =>
        (_task.Text, _inputTask.Text, _answer.Text) = ($"{task}?", task, task + result);

    public void SetState(TaskExamState state) => _animator.SetTrigger(state switch
    {
        TaskExamState.None => _noneTrigger,
        TaskExamState.Task => _taskTrigger,
        TaskExamState.Input => _inputTrigger,
        TaskExamState.Answer => _answerTrigger,
        TaskExamState.Finish => _finishTrigger,
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    });

    public void PlayFx() => _fx.Play();
}
