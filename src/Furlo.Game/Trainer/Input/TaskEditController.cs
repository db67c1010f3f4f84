/*
 * Runs a task on the injected canvas line and pad, using the answer wait of AnswerBox. SetEquation
 * must come before WaitCorrectInput, which reads the stored equation.
 */
namespace MiniGames.Games.Trainer;

/// <summary>Asks a task on a canvas, until it is answered right.</summary>
public sealed class TaskEditController : AnswerBox
{
    [Inject] private readonly TaskEdit _taskEdit = null!;
    [Inject] private readonly NumPad _numPad = null!;

    private TaskEditEquation _taskEquation = null!;

    public void SetEquation(TaskEditEquation equation)
    {
        _taskEquation = equation;
        _taskEdit.SetText(equation.task);
        _taskEdit.SetInputText("");
    }

    public void SetVisible(bool value)
    {
        _taskEdit.SetVisible(value);
        _numPad.SetVisible(value);
    }

    public async Promise WaitCorrectInput()
    {
        // The limit is the length of the right answer, so a result of "12" takes two digits. A
        // wrong answer starts a new wait, which empties the line.
        while (await WaitAnswer(_numPad, _taskEdit, _taskEquation.result.Length) != _taskEquation.result)
        {
        }
    }
}

/// <summary>Binds what a <see cref="TaskEditController"/> drives.</summary>
public sealed class TaskEditInstaller : Installer
{
    public required TaskEdit _taskEdit;
    public required NumPad _numPad;

    public override void InstallBindings()
    {
        Container.BindInstance(_taskEdit);
        Container.BindInstance(_numPad);
    }
}
