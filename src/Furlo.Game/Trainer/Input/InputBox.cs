/*
 * Joins the world task line and number pad to the answer wait of AnswerBox. SetEquation must come
 * first, because the wait takes its digit limit from the stored equation and WaitCorrectInput
 * compares with its result.
 */
namespace MiniGames.Games.Trainer;

/// <summary>Asks a task on the task line and takes its answer from the number pad.</summary>
public sealed class InputBox : AnswerBox
{
    public required TaskEditSprites _taskEdit;
    public required NumPadSprites _numPad;

    private TaskEditEquation _taskEquation = null!;

    public NumPadSprites numPad => _numPad;

    public void SetEquation(TaskEditEquation equation)
    {
        _taskEquation = equation;
        _taskEdit.SetText(equation.task);
        _taskEdit.SetInputText("");
        _taskEdit.SetLimit(equation.digitsCount);
    }

    public Promise<string> WaitInput()
    {
        // Applying an answer by itself hides the cursor, so each new wait shows it again.
        _taskEdit.SetCursorVisible(true);
        return WaitAnswer(_numPad, _taskEdit, _taskEquation.digitsCount);
    }

    public async Promise WaitCorrectInput()
    {
        while (await WaitInput() != _taskEquation.result)
        {
        }
    }

    protected override void OnAutoApply() => _taskEdit.SetCursorVisible(false);
}
