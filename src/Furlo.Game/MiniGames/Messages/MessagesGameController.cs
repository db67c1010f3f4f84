/*
 * Runs one round at a time. StartRound draws an expression and its candidate results, then
 * StartRoundAsync picks a device from the grid, brings on two characters, shows the question and
 * slides in the answer buttons. From there clicks drive the code: a wrong answer drops that button
 * and the round goes on, while the right one celebrates, clears the stage, returns to the grid and
 * completes the source that StartRound was given. Initialize has to run before the first round,
 * since it creates the generator and hooks up the buttons.
 */
using DataModels.UserData;
using ExerciseGeneration;
using MiniGames.Core;
using MiniGames.Feed;
using Tivra.Audio;
using Tivra.Core;
using Tivra.Core.Collections;

namespace MiniGames.Games.MessagesGame;

/// <summary>Plays a round of messages: one friend sends a sum, and the child picks the other's reply.</summary>
public sealed class MessagesGameController : Component
{
    private const float CharacterOffstageX = 30f;
    private const float CharacterEnterSeconds = 0.5f;
    private const float CharacterLeaveSeconds = 1f;
    private const float ButtonOffstageY = -15f;
    private const float ButtonSlideSeconds = 0.5f;
    private const float ButtonStagger = 0.1f;
    private const float RowDelay = 1f;

    public required DevicesGrid _devicesGrid;
    public required Transform _leftTransform;
    public required Transform _rightTransform;
    public required Transform _centerTransform;
    public required List<AnswerButton> _answerButtons;

    /// <summary>At least two; those on stage are out of the list.</summary>
    public required List<Character> _characters;

    public required TextMessage _questionTextMessage;
    public required TextMessage _answerTextMessage;

    // Only ever activated here: each effect deactivates itself.
    public required SceneObject _correctFx1;
    public required SceneObject _correctFx2;
    public required SceneObject _wrongFx;

    public required AudioConfig _saluteSound;
    public required AudioConfig _wrongSound;
    public required AudioConfig _appearSound;
    public required AudioConfig _answerButtonSound;
    public required AudioConfig _disappearSound;

    [Inject] private readonly UserSettingsConfig _userSettings = null!;
    [Inject] private readonly ITivraAudio _audioController = null!;

    private DeviceNode _chosenDevice = null!;
    private PromiseCompletionSource? _roundComplete;
    private Character _leftCharacter = null!;
    private Character _rightCharacter = null!;
    private ExpressionGeneratorNew _expGen = null!;
    private Expression _expression;
    private List<int> _results = [];
    /// <summary>
    /// True from an accepted click until its outcome has played, so that one answer is judged at a
    /// time.
    /// </summary>
    private bool busy;

    /// <summary>
    /// Call it once: each call subscribes again, and a press would then reach AnswerButtonClick
    /// twice.
    /// </summary>
    public void Initialize()
    {
        foreach (var button in _answerButtons)
        {
            button.SceneObject.Active = false;
            button.SetLock(true);
            button.OnClick += AnswerButtonClick;
        }

        _expGen = _userSettings.userData.CreateExercises(uniqExpRes: false);
    }

    public void StartRound(PromiseCompletionSource roundComplete)
    {
        _roundComplete = roundComplete;
        GenerateExercise();
        SceneObject.Promise(StartRoundAsync);
    }

    private void GenerateExercise()
    {
        _expression = _expGen.expressionQueue.Dequeue();
        // One result for each button, as StartRoundAsync looks them up by the button's index; the
        // right one is among them.
        _results = _expGen.GetResults(_expression, _answerButtons.Count, includeCorrect: true);
    }

    private async Promise StartRoundAsync()
    {
        foreach (var (index, button) in _answerButtons.Index())
        {
            button.Result = _results[index];
            button.SetText($"{button.Result}");
        }

        _questionTextMessage.SetText($"{_expression}=?");

        await ChooseDeviceOnGridAsync();
        _devicesGrid.FocusOn(_chosenDevice);
        await _chosenDevice.ShowChosen(_centerTransform.Position);

        _leftCharacter = BringIn(_leftTransform, -CharacterOffstageX);
        _rightCharacter = BringIn(_rightTransform, CharacterOffstageX);
        _audioController.Play(_appearSound);
        // Times count from the start of the sequence: question bubble at 0.5 s, its text at 1 s,
        // reply bubble at 2 s. The reply is not enabled here, so it shows only dots until
        // CelebrateAsync gives it the result.
        await new TweenSequence()
            .At(0.5f, _questionTextMessage.Show)
            .At(1f, _questionTextMessage.Enable)
            .At(2f, _answerTextMessage.Show);

        ShowAnswerRow();
        _devicesGrid.VanishWith(_chosenDevice);
    }

    private async Promise ChooseDeviceOnGridAsync() => _chosenDevice = await _devicesGrid.PickDeviceAsync();

    /// <summary>
    /// Taking the character out of the list keeps the second call from picking it again. The local
    /// x is set after parenting, as it counts from the anchor.
    /// </summary>
    private Character BringIn(Transform anchor, float fromX)
    {
        var character = _characters.RemoveRandom();
        character.SceneObject.Active = true;
        character.Transform.SetParent(anchor);
        character.Transform.SetLocalX(fromX);
        character.Transform.TweenLocalMoveX(0f, CharacterEnterSeconds);
        return character;
    }

    /// <summary>
    /// The character keeps its anchor until the slide ends, for toX is measured from there; only
    /// then is it parked under the controller and switched off.
    /// </summary>
    private void SendOff(Character character, float toX)
    {
        character.Transform.TweenLocalMoveX(toX, CharacterLeaveSeconds).WithEase(Ease.InQuad).WhenComplete(() =>
        {
            character.Transform.SetParent(Transform);
            character.SceneObject.Active = false;
        });
        _characters.Add(character);
    }

    /// <summary>
    /// With five buttons the slides start at 1, 1.1 and so on to 1.4 s, and the last button unlocks
    /// at 1.9 s. A button unlocks only once in place, so it cannot be pressed on its way in.
    /// </summary>
    private void ShowAnswerRow()
    {
        var row = new TweenSequence();
        foreach (var (index, button) in _answerButtons.Index())
        {
            var start = RowDelay + index * ButtonStagger;
            button.SceneObject.Active = true;
            button.Transform.SetLocalY(ButtonOffstageY);
            row.At(start, Slide(button, 0f).WhenComplete(() => button.SetLock(false)));
            row.At(start, () => _audioController.Play(_answerButtonSound));
        }
    }

    private void HideAnswerRow()
    {
        var row = new TweenSequence();
        // Index comes after the filter, so the stagger has no gaps. Rejected buttons count too:
        // they have slid away but are still active.
        foreach (var (index, button) in _answerButtons.Where(button => button.SceneObject.Active).Index())
        {
            button.SetLock(true);
            row.At(index * ButtonStagger, Slide(button, ButtonOffstageY).WhenComplete(() => button.SceneObject.Active = false));
        }
    }

    private static Tween Slide(AnswerButton button, float y) => button.Transform.TweenLocalMoveY(y, ButtonSlideSeconds);

    private void AnswerButtonClick(AnswerButton button)
    {
        // A press leaves the button locked, so one that comes while another answer is being judged
        // is unlocked again, or it would be lost for the round.
        if (busy)
            button.SetLock(false);
        else
            SceneObject.Promise(CheckExerciseAnswer, button);
    }

    private async Promise CheckExerciseAnswer(AnswerButton button)
    {
        busy = true;
        if (_expression.IsCorrect(button.Result))
        {
            await CelebrateAsync();
            await ClearStageAsync();
            // Cleared before the source completes, since completing it lets MessagesRound go on,
            // and with it the next round.
            busy = false;
            PromiseCompletionSource.SafeCompleteAndNull(ref _roundComplete);
        }
        else
        {
            await RejectAsync(button);
            busy = false;
        }
    }

    private async Promise CelebrateAsync()
    {
        _answerTextMessage.SetText($"{_expression.result}");
        _answerTextMessage.Enable();

        await Timeline.Delay(1f);
        PlayEffect(_correctFx1, _saluteSound);
        await Timeline.Delay(0.25f);
        PlayEffect(_correctFx2, _saluteSound);
        _rightCharacter.True();
        await Timeline.Delay(3f);
    }

    /// <summary>
    /// The bubbles are hidden first and disabled only 1.25 s later, so that the reply is not seen
    /// turning back into dots.
    /// </summary>
    private async Promise ClearStageAsync()
    {
        _questionTextMessage.Hide();
        _answerTextMessage.Hide();
        await Timeline.Delay(0.75f);

        _audioController.Play(_disappearSound);
        SendOff(_leftCharacter, -CharacterOffstageX);
        SendOff(_rightCharacter, CharacterOffstageX);
        HideAnswerRow();
        await Timeline.Delay(0.5f);

        _questionTextMessage.Disable();
        _answerTextMessage.Disable();
        await GoBackToGrid();
    }

    /// <summary>The button stays locked, so it is out of play for the rest of the round.</summary>
    private async Promise RejectAsync(AnswerButton button)
    {
        await Timeline.Delay(0.5f);
        PlayEffect(_wrongFx, _wrongSound);
        // Not awaited, so the next answer can be taken while this button is still sliding out.
        _ = Slide(button, ButtonOffstageY);
        _leftCharacter.False();
    }

    private void PlayEffect(SceneObject effect, AudioConfig sound)
    {
        _audioController.Play(sound);
        effect.Active = true;
    }

    private TweenSequence GoBackToGrid() => _devicesGrid.ReturnFrom(_chosenDevice);
}
