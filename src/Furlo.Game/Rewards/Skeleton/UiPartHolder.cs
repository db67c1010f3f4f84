/*
 * Keeps at most one bone on offer and passes its drops on with the bone's model. Skeleton listens,
 * and after storing a placed bone it calls PartReceived, which destroys the old copy and asks the
 * context for the next. A refused drop changes nothing here, so the same bone stays on offer.
 */
namespace Reward.Skeleton;

/// <summary>Offers the waiting bones one at a time, with their number. Its spawner must be created before it.</summary>
public sealed class UiPartHolder : Component
{
    public required Animator _animator;
    public string _animatorShowTrigger = "Show";
    public string _animatorHideTrigger = "Hide";
    public required Label _count;
    public required RewardContext _rewardContext;
    public required UiSkeletonPartsSpawner _partsSpawner;

    private UiDragDrop? _currentPart;

    /// <summary>The offered bone was let go at this point of the world.</summary>
    public event Action<Vector3, SkeletonPartModel>? onDragEnd;

    public void InitPartHolder(bool withAnim)
    {
        _count.Text = $"{_rewardContext.GetNotRewardedPartsCount()}";
        // A Show left over from an earlier call must not fire after the tray has been told to
        // hide.
        _animator.ResetTrigger(_animatorShowTrigger);
        if (_rewardContext.TryGetSkeletonPart(out var model))
        {
            _currentPart = _partsSpawner.Create(model);
            _currentPart.onDragEnd += OnDragEnd;
            _animator.SetTrigger(_animatorShowTrigger);
        }
        else if (withAnim)
        {
            _animator.SetTrigger(_animatorHideTrigger);
        }
        else
        {
            // With nothing to offer at creation, the tray is simply switched off; the hide
            // animation is kept for the moment when the last bone is placed.
            SceneObject.Active = false;
        }
    }

    public void FreePart()
    {
        if (_currentPart.Exists())
        {
            // Unsubscribes before destroying, so that the old bone can no longer report through
            // this holder.
            _currentPart.onDragEnd -= OnDragEnd;
            _currentPart.SceneObject.DestroyNow();
        }
        _currentPart = null;
    }

    public void PartReceived(SkeletonPartModel type)
    {
        FreePart();
        InitPartHolder(withAnim: true);
    }

    protected override void OnCreate() => InitPartHolder(withAnim: false);

    protected override void OnDestroy() => FreePart();

    private void OnDragEnd(Vector3 position, UiDragDrop part) => onDragEnd?.Invoke(position, part.model);
}
