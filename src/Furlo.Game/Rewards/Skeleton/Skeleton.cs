/*
 * Turns a drop reported by UiPartHolder into a placed bone. OnDragEnd looks for a matching slot
 * within reach; OnReward then stores the reward, has the holder offer the next bone, updates the
 * progress bar and waits for the slot's animation. When that completes the collection,
 * PlayBuildVfx plays the ending and loads the home scene. HintScenario waits on the promise kept
 * here.
 */
using DataModels;
using MiniGames.Core;
using MiniGames.Core.UI;
using Tivra.Game.AnimatorHelpers;
using Tivra.Game.Scenes;
using Utils;

namespace Reward.Skeleton;

/// <summary>The dinosaur: takes the bones that are dropped on it, and comes alive when the whole collection is placed.</summary>
public sealed class Skeleton : Component
{
    public required List<SkeletonPart> _parts;
    public required RewardContext _rewardContext;
    public required UiPartHolder _uiPartHolder;
    public required ProgressBarController _progressBarController;

    /// <summary>How near to its slot a bone must be let go, in world units.</summary>
    public float _partCheckDist = 3.5f;

    public required Animator _animator;
    public string _animatorMergeTrigger = "Merge";
    public string _animatorFullState = "Full";
    public string _animatorFullBool = "IsFull";
    public required ParticlesTrigger _confetti;
    public float _confettiDelay = 2f;
    public required GroupCamera _skeletonCamera;
    public required ShootSoundOnEvent _correctPlaceSound;
    public required ShootSoundOnEvent _incorrectPlaceSound;
    public required ShootSoundOnEvent _endGameSound;

    [Inject] private readonly IScenesLoader _loader = null!;
    [Inject] private readonly RootGameConfig _gameConfig = null!;
    [Inject(MiniGameInstaller.WinDialogId)] private readonly IMessage _winGameMessage = null!;

    private readonly PromiseCompletionSource _finishDropParts = new();

    /// <summary>Completes when no bone is left to drop; never, if the collection was complete from the start.</summary>
    public Promise WaitFinishDropPartsAsync() => _finishDropParts.promise;

    public void OnDragEnd(Vector3 position, SkeletonPartModel model)
    {
        // Both the bone and the distance must match, and depth is ignored. With a limit of 3.5, a
        // drop 3 across and 1 up from the slot (about 3.16) is taken, and one 3 across and 2 up
        // (about 3.61) is refused.
        var slot = _parts.Find(part =>
            part.model == model && Vector2.Distance(part.Transform.Position.XY(), position.XY()) <= _partCheckDist);
        if (slot is null)
        {
            _incorrectPlaceSound.Play();
            return;
        }

        _correctPlaceSound.Play();
        SceneObject.Promise(OnReward, slot);
    }

    public async Promise PlayBuildVfx()
    {
        // The wait depends on the animator reaching the full state after this trigger; in
        // Dinosaur's graph, Merge leads there by itself.
        _animator.SetTrigger(_animatorMergeTrigger);
        await _animator.WaitStateAsync(_animatorFullState);
        _confetti.Enabled = true;
        _endGameSound.Play();
        await _winGameMessage.ShowDialog();
        await Timeline.Delay(_confettiDelay, unscaled: true);
        _confetti.Enabled = false;
        _loader.LoadScene(_gameConfig.homeScene);
    }

    protected override void OnCreate()
    {
        _parts.ForEach(part => part.Init(_rewardContext.CheckRewarded(part.model)));
        _skeletonCamera.allowZoom = _rewardContext.isAllRewarded;
        // A collection that is already complete goes straight to its living state, without the
        // ending and its return to the home scene.
        if (_rewardContext.isAllRewarded)
            _animator.SetBool(_animatorFullBool, true);
        else
            FinishIfNoPartIsLeft();
        _uiPartHolder.onDragEnd += OnDragEnd;
    }

    protected override void OnDestroy() => _uiPartHolder.onDragEnd -= OnDragEnd;

    private async Promise OnReward(SkeletonPart part)
    {
        _animator.Enabled = false;
        // Must come before PartReceived, which offers the first bone not yet placed: in the other
        // order the same bone would be offered again.
        _rewardContext.Reward(part.model);
        _uiPartHolder.PartReceived(part.model);
        _progressBarController.UpdateUi();
        _progressBarController.PlayIncrementSound();
        await part.SetRewarded();
        _animator.Enabled = true;
        if (_rewardContext.isAllRewarded)
            await PlayBuildVfx();
        FinishIfNoPartIsLeft();
    }

    /// <summary>
    /// Only bones that are owned and unplaced count, so this can complete while the skeleton still
    /// has gaps.
    /// </summary>
    private void FinishIfNoPartIsLeft()
    {
        if (!_rewardContext.TryGetSkeletonPart(out _))
            _finishDropParts.SetResult();
    }
}
