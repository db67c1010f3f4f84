/*
 * Teaches the digit's table in order, from times 1 to times 9, with two typed questions a round.
 * Teach selects the board cell, asks for the count, then for the product, and fills the cell only
 * after both are right. Both questions go through WaitRightAnswer, which loops over
 * WaitAnswerWithHelp; that one offers the helps for a single attempt and withdraws them when an
 * answer arrives. Clear empties the board before a run and after a cancel.
 */
using UI;

namespace MiniGames.Games.Trainer;

/// <summary>Introduces a table as repeated addition: first how many times the digit is added, then what that makes.</summary>
public sealed class TrainerGameAddToMul : TrainerGameBase
{
    public float _roundsDelay = 1f;
    public float _finishDelay = 3f;

    /// <summary>The digits for which a hand points at the keys of the first task.</summary>
    public List<int> _tutorialDigits = [2, 3];

    [Inject] private readonly CutSceneIntro _cutSceneIntro = null!;
    [Inject] private readonly CutSceneIncorrect _cutSceneIncorrect = null!;
    [Inject] private readonly CutSceneNextTask _cutSceneNextTask = null!;
    [Inject] private readonly CutSceneOutro _cutSceneOutro = null!;
    [Inject] private readonly InputBox _inputBox = null!;
    [Inject] private readonly ArmView _armView = null!;
    [Inject] private readonly QuadBox _quadBox = null!;
    [Inject] private readonly ClickBox _clickBox = null!;
    [Inject] private readonly QuadItemStars _cutSceneStars = null!;
    [Inject(TrainerCharacterBindings.kid)] private readonly TrainerCharacter _character = null!;

    private bool _tutorialComplete;

    /// <summary>
    /// The flag is set after the first round and not reset here, so a later run of the same
    /// component gives no hint. In that first round the answers are 1 and the digit itself, for the
    /// digit 3 the keys 1 and 3, so pointing at one key is enough.
    /// </summary>
    private bool NeedsKeyHint => !_tutorialComplete && !_userProgress.selectedComplete && _tutorialDigits.Contains(Digit);

    protected override async Promise OnRunScenario()
    {
        Clear();
        _armView.Initialize();
        for (var count = 1; count <= TableLength; count++)
        {
            await Teach(count);
            _tutorialComplete = true;
            await Timeline.Delay(_roundsDelay);
        }

        await Timeline.Delay(_finishDelay);
    }

    protected override void OnCancel() => Clear();

    /// <summary>
    /// Also reached by a skip, which does not call OnCancel, so the click handler has to be removed
    /// here.
    /// </summary>
    protected override void OnFinish() => StopHelping();

    private async Promise Teach(int count)
    {
        _quadBox.SetDigit(Digit);
        _quadBox.SetIndex(count);
        ShowClickBox(false);

        var howMany = new MultiplierEquationBuilder(Digit, count).Build();
        _inputBox.SetEquation(howMany);
        await _cutSceneIntro.RunScenario(new(Digit, count, howMany, _quadBox.GetBoxPosition()));
        await WaitRightAnswer(howMany, count);

        var howMuch = new MultiplyResultEquationBuilder(Digit, count).Build();
        await _cutSceneNextTask.RunScenario(new(howMany, howMuch));
        _character.True();
        _inputBox.SetEquation(howMuch);
        await WaitRightAnswer(howMuch, count);

        await _cutSceneOutro.RunScenario(new(howMuch, _quadBox.GetBoxPosition()));
        _character.True();
        _quadBox.SetText(howMuch.result);
        _quadBox.SetMode(QuadItemViewMode.Fill);
    }

    private async Promise WaitRightAnswer(TaskEditEquation equation, int count)
    {
        // The stars are made once per question, outside the loop, so that they outlast wrong
        // answers.
        _clickBox.CreateStars(Digit, count);
        while (await WaitAnswerWithHelp(equation) is var answer && answer != equation.result)
        {
            await _cutSceneIncorrect.RunScenario(new(equation, answer));
            _character.False();
        }

        _clickBox.Clear();
    }

    private async Promise<string> WaitAnswerWithHelp(TaskEditEquation equation)
    {
        // Removing first keeps a single subscription; with two, one click would open the box and
        // close it again.
        _quadBox.click -= OnBoardClick;
        _quadBox.click += OnBoardClick;
        if (NeedsKeyHint && _inputBox.numPad.GetButton(equation.result) is { } key)
        {
            _armView.SetPosition(key.Transform.Position);
            _armView.StartAnimation();
        }

        var answer = await _inputBox.WaitInput();
        StopHelping();
        ShowClickBox(false);
        return answer;
    }

    private void StopHelping()
    {
        _quadBox.click -= OnBoardClick;
        _armView.StopAnimation();
    }

    private void OnBoardClick(QuadBoxClickArs cell)
    {
        // A click toggles the box whichever cell it hits: with the box open for one cell, a click
        // on another closes it, and a further click opens it there.
        _clickBox.Init(cell.position, cell.index);
        ShowClickBox(!_clickBox.visibleAnimation.visible);
    }

    private void ShowClickBox(bool visible)
    {
        _quadBox.SetFaderVisible(visible);
        _clickBox.visibleAnimation.visible = visible;
    }

    private void Clear()
    {
        _quadBox.Clear();
        _clickBox.Clear();
        ShowClickBox(false);
        _cutSceneStars.DestroyStars();
        _armView.StopAnimation();
    }
}
