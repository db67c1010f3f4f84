/*
 * Runs one round from the choice of a device to its return to the grid. StartRound waits for any
 * earlier round to clear, brings a device to the centre, lets the cards fly out and opens the
 * buttons; the method then ends. The rest is driven by button messages: each press is checked, and
 * a wrong one leads back to the open buttons, while a right one reports to the bus and clears the
 * screen. Because the report goes out before the clearing, two rounds can overlap, and
 * _roundComplete keeps them apart.
 */
using Cottle.Tutorials.Scenarios;
using DataModels.UserData;
using MiniGames.Core.TaskPanel;
using MiniGames.Feed;
using Tivra.Core;
using Utils;

namespace MiniGames.Games.LikesGame;

/// <summary>Plays a round of likes: two photos fly out of a device, and the child says which has more hearts.</summary>
public sealed class LikesGameController : Component
{
    private const float BeforeCardsSeconds = 0.5f;
    private const float SuspenseSeconds = 0.5f;
    private const float AfterWinSeconds = 1f;
    private const float ProgressFadeSeconds = 1f;

    public required Dashboard _dashboard;
    public required DevicesGrid _devicesGrid;

    /// <summary>Holds the progress bar, under a canvas group.</summary>
    public required SceneObject _progress;

    public required TaskPanel _taskPanel;
    public bool _shakeCameraOnWrongAnswer;
    public RangeFloat _timeoutBeforeFirstRound = new(2f, 3f);
    public RangeFloat _timeoutBetweenRoundsRange = new(3f, 5f);
    public required Transform centerPoint;
    public ShootSoundOnEvent? _moveToNodeSound;
    public float _moveToNodeSoundTimeout = 0.5f;
    public ShootSoundOnEvent? _moveFromNodeSound;
    public float _moveFromNodeSoundTimeout = 0.5f;
    public ShootSoundOnEvent? _likeSound;
    public float _likeSoundTimeout;

    [Inject] private readonly UserSettingsConfig _userSettings = null!;
    [Inject] private readonly LikesMessageBus _messageBus = null!;
    [Inject] private readonly ProfileCollection _profileCollection = null!;
    [Inject] private readonly CameraShaker _cameraShaker = null!;

    private CompareExercise _exercise = null!;
    private ProfileProxy _profile01 = null!;
    private ProfileProxy _profile02 = null!;
    private DeviceNode _chosenDevice = null!;

    /// <summary>Set from a right answer until the feed is back; the next round, which starts meanwhile, waits for it.</summary>
    private PromiseCompletionSource? _roundComplete;

    public bool IsFirstRound { get; private set; } = true;

    private CanvasGroup ProgressGroup => _progress.GetComponentInChildren<CanvasGroup>()!;

    public void StartRound() => SceneObject.Promise(StartRoundAsync);

    protected override void OnCreate()
    {
        // The exercise and the two proxies are made once and serve all rounds of this controller.
        // Profiles 0 and 1 have to exist; the first goes to the left card.
        _exercise = new CompareExercise(_userSettings.userData.GetMulNumbers());
        _messageBus.mathButtonClick.receive += OnMathButtonClick;
        _profile01 = new ProfileProxy(_profileCollection.GetProfile(0)!);
        _profile02 = new ProfileProxy(_profileCollection.GetProfile(1)!);
    }

    protected override void OnStart() => ProgressGroup.Alpha = 0f;

    protected override void OnDestroy() => _messageBus.mathButtonClick.receive -= OnMathButtonClick;

    private static void PlaySound(ShootSoundOnEvent? sound, float timeout) => sound?.Play(timeout);

    /// <summary>
    /// By default 2 to 3 seconds before the first round and 3 to 5 before later ones.
    /// </summary>
    private float GetTimeout() => (IsFirstRound ? _timeoutBeforeFirstRound : _timeoutBetweenRoundsRange).Random();

    private async Promise StartRoundAsync()
    {
        // A round that starts after the feed is back finds null here and goes straight on. The
        // reset below has to come after the wait, or it would snatch away cards that are still
        // flying home.
        if (_roundComplete is not null)
            await _roundComplete.promise;

        _dashboard.ResetView();
        await Timeline.Delay(GetTimeout());
        _dashboard.Init(_exercise.NextComparePair(), _profile01, _profile02);

        await EnterDeviceAsync();
        await _dashboard.ShowAsync();
        if (IsFirstRound)
            await IntroduceAsync();

        await _dashboard.ShowButtonsPanel();
        // The panel's own loop begins with a pause, so this run makes the buttons pulse at once.
        // It isn't awaited, as a press may come at any moment.
        SceneObject.Promise(_dashboard.PulseButtonsAsyncOnce);
    }

    private async Promise EnterDeviceAsync()
    {
        _chosenDevice = await _devicesGrid.PickDeviceAsync();
        _devicesGrid.FocusOn(_chosenDevice);
        PlaySound(_likeSound, _likeSoundTimeout);
        await _chosenDevice.ShowChosen(centerPoint.Position)
            .WhenStarted(() => PlaySound(_moveToNodeSound, _moveToNodeSoundTimeout));

        // ResetView left the cards at the dashboard's start point. They are moved to where the
        // chosen device now stands, so that they seem to fly out of it.
        _dashboard.SetCardsStartPosition(centerPoint.Position);
        await Timeline.Delay(BeforeCardsSeconds);
        _devicesGrid.VanishWith(_chosenDevice);
    }

    private Promise IntroduceAsync()
    {
        _taskPanel.ShowForDelay();
        ProgressGroup.TweenAlpha(1f, ProgressFadeSeconds);
        return _dashboard.ShowTutorial(centerPoint);
    }

    private void OnMathButtonClick(MathButton button) => SceneObject.Promise(CheckExerciseAnswer, button);

    /// <summary>
    /// ShowChosenSymbol locks the buttons first, so one check runs at a time. RejectAsync unlocks
    /// them at its end; AcceptAsync leaves that to the next round.
    /// </summary>
    private async Promise CheckExerciseAnswer(MathButton button)
    {
        await _dashboard.ShowChosenSymbol(button);
        await Timeline.Delay(SuspenseSeconds);
        await (_exercise.IsAnswerCorrect(button.Symbol) ? AcceptAsync() : RejectAsync());
    }

    private async Promise AcceptAsync()
    {
        await _dashboard.SetCorrectAnswer(_exercise.GetWinPosition());
        await Timeline.Delay(AfterWinSeconds);

        // Set before the news goes out: the next round may start inside that call, late, or never.
        _roundComplete = new PromiseCompletionSource();
        // Cleared before the message too, so that a round started by it takes the longer pause and
        // skips the tutorial.
        IsFirstRound = false;
        _messageBus.correctAnswer.Send();

        // The grid fades in behind the cards as they leave, so only the hiding is awaited.
        _ = _devicesGrid.FadeIn();
        await _dashboard.HideAsync();
        PlaySound(_moveFromNodeSound, _moveFromNodeSoundTimeout);
        await GoBackToGrid();
        // Lets a waiting round go on, and empties the field so that a later one doesn't wait.
        PromiseCompletionSource.SafeCompleteAndNull(ref _roundComplete);
    }

    private Promise RejectAsync()
    {
        if (_shakeCameraOnWrongAnswer)
            _cameraShaker.Shake();
        return _dashboard.SetWrongAnswer();
    }

    private TweenSequence GoBackToGrid() => _devicesGrid.ReturnFrom(_chosenDevice);
}
