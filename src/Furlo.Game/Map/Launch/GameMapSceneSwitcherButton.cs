/*
 * Turns the stored progress into the look of a level's button, and a finished press into a launch.
 * On creation it fetches its prize model, subscribes to the load trigger, fills its labels and
 * sets its state. When the trigger fires on a playable level, the shared portal is brought to the
 * button, given the game and started.
 */
using DataModels;
using DataModels.UserData;
using GameMap.Reward;
using Tivra.Game.AnimatorHelpers;

namespace GameMap;

/// <summary>The button of one level. It takes its look from the stored progress once, when the map is built.</summary>
public sealed class GameMapSceneSwitcherButton : Component
{
    public const string StateParameter = "State";
    public const int LockedState = 1;
    public const int PlayableState = 2;

    public required PortalFake _portalFake;
    public required Animator _animator;
    public required HelpingHand _helpingHand;
    public required GameMapModel _gameMapModel;
    public required int _btnIndex;
    public required Label[] _buttonTexts;
    public string _textFormat = "{0}";

    /// <summary>The animator enables it when the press is done.</summary>
    public required VoidEventTrigger _loadSceneTrigger;

    public required ParticleEmitter _selectionFx;
    public SceneRewardBox? _rewardBox;

    [Inject] private readonly UserProgressConfig _userProgress = null!;

    private GamePrizeModel _gamePrizeModel = null!;

    public int digit => _btnIndex;

    /// <summary>
    /// The unlocked level and those before it are playable: with an unlocked index of 3, button 3
    /// passes and button 4 is locked.
    /// </summary>
    private bool IsPlayable => _userProgress.userData.UnlockedLevelIndex >= _btnIndex;

    public void UpdateState()
    {
        _animator.SetInt(StateParameter, IsPlayable ? PlayableState : LockedState);
        SetSelected(_btnIndex == _userProgress.userData.UnlockedLevelIndex);
    }

    public void SetSelected(bool value)
    {
        if (!value)
        {
            _selectionFx.Stop();
            return;
        }

        _selectionFx.Play();
        _rewardBox?.SetSelected();
        // The hand stays away until the first tutorial is finished; the effect and the reward box
        // are selected either way.
        if (_userProgress.userData.firstTutorialFinished)
            SceneObject.Promise(_helpingHand.ShowTap, Transform.Position);
    }

    protected override void OnCreate()
    {
        _gamePrizeModel = _gameMapModel.GetByIndex(_btnIndex);
        _loadSceneTrigger.trigger += LoadSceneTriggerOnTrigger;
        // Indexes start at 0 and labels at 1, so index 4 reads "5" in the default format.
        foreach (var label in _buttonTexts)
            label.Text = string.Format(_textFormat, _btnIndex + 1);
        UpdateState();
    }

    protected override void OnDestroy() => _loadSceneTrigger.trigger -= LoadSceneTriggerOnTrigger;

    private void LoadSceneTriggerOnTrigger()
    {
        if (!IsPlayable)
            return;

        _portalFake.Transform.Position = _portalFake.Transform.Position with { X = Transform.Position.X };
        // This has to come before ClickAsync, which uses the animator and the game that Initialize
        // stores.
        _portalFake.Initialize(_gamePrizeModel.gameModel);
        SceneObject.Promise(_portalFake.ClickAsync, _btnIndex);
    }
}
