namespace MiniGames.Games.Trainer;

/// <summary>Takes answers from the number pad into whichever row of the exam has the focus.</summary>
public sealed class InputBoxExam : AnswerBox
{
    public required NumPadSprites _numPad;

    private TaskExam? _focusedExam;

    public bool FocusedExamExist => _focusedExam.Exists();

    public void SetFocusedExam(TaskExam row) => _focusedExam = row;

    public TaskExam? GetFocusedExam() => _focusedExam;

    public async Promise<string> WaitInput()
    {
        if (_focusedExam is not { Equation.digitsCount: var digitsCount } row)
            throw new InvalidOperationException("No task of the exam has the focus.");

        row.SetLimit(digitsCount);
        row.SetCursorVisible(true);
        var answer = await WaitAnswer(_numPad, row, digitsCount);
        row.SetCursorVisible(false);
        return answer;
    }

    /// <summary>Lets go of the pad and of the focused row.</summary>
    public void Release()
    {
        StopListening();
        _focusedExam = null;
    }
}
