/*
 * Shows one digit's stored progress as crystals and starts that digit's trainer. OnStart lights
 * the stored crystals at once, and the scene's start event then lights one by one those gained
 * since. When the load trigger fires, Launch stores the choice and loads the scene.
 */
using DataModels;
using DataModels.UserData;
using Tivra.Game.AnimatorHelpers;
using Tivra.Game.Scenes;

namespace GameMap;

/// <summary>A digit of the menu: it shows its crystals, and launches the digit's trainer scene.</summary>
public sealed class TrainerSceneSwitcherButton : Component
{
    public const string StateParameter = "State";
    public const int PlayableState = 2;

    public required Animator _animator;

    /// <summary>Whether the trainer returns to the digit menu rather than to the map.</summary>
    public bool _fromTrainerMenu;

    /// <summary>The digit.</summary>
    public required int _btnIndex;

    public required Label[] _buttonTexts;
    /// <summary>
    /// The digit 7 becomes "7&lt;size=1.3&gt;x&lt;/size&gt;", a seven with a resized x.
    /// </summary>
    public string _textFormat = "{0}<size=1.3>x</size>";

    /// <summary>The press clip enables it when it is done.</summary>
    public required VoidEventTrigger _loadSceneTrigger;

    [Inject] private readonly GameModel _gameModel = null!;
    [Inject] private readonly UserProgressConfig _userProgress = null!;
    [Inject] private readonly IScenesLoader _scenesLoader = null!;
    [Inject] private readonly ISceneEvents _events = null!;

    private TrainerSceneSwitcherButtonProgressBar _btnProgress = null!;

    public int digit => _btnIndex;

    protected override void OnCreate()
    {
        _btnProgress = RequireComponent<TrainerSceneSwitcherButtonProgressBar>();
        _events.start += UpdateProgress;
        _loadSceneTrigger.trigger += Launch;
        foreach (var label in _buttonTexts)
            label.Text = string.Format(_textFormat, _btnIndex);
        _animator.SetInt(StateParameter, PlayableState);
    }

    protected override void OnStart() => FillProgress();

    /// <summary>
    /// The event source is a separate object, so without this it would go on calling a disabled
    /// button.
    /// </summary>
    protected override void OnDisable() => _events.start -= UpdateProgress;

    private void FillProgress() => _btnProgress.SetProgressValue(GetProgress(), isNewValue: false);

    private void UpdateProgress() => _btnProgress.SetProgressValue(GetProgress(), isNewValue: true);

    /// <summary>
    /// A complete track fills the whole row, whatever its stored value is. Tracks are looked up by
    /// index, so the digit is converted first.
    /// </summary>
    private int GetProgress()
    {
        var track = _userProgress.userData.GetProgressByIndex(DigitsConstants.DigitToIndex(_btnIndex));
        return track.complete ? _btnProgress.maxValue : track.newProgressValue;
    }

    private void Launch()
    {
        // The choice must be stored before the load, because the trainer scene reads the selected
        // digit's progress as it is created.
        SetupUserProgress();
        _scenesLoader.LoadScene(_gameModel.scene);
    }

    private void SetupUserProgress()
    {
        _userProgress.userData.GameMapButtonIndex = -1;
        _userProgress.userData.LaunchedFromTrainerMenu = _fromTrainerMenu;
        _userProgress.SetSelectedDigit(_btnIndex);
    }
}
