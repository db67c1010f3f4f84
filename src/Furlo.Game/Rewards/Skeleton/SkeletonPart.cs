/*
 * Drives the animator of one slot: Init goes straight to solid for a bone placed earlier, while
 * SetRewarded plays the effect first and completes once the solid state is reached, which Skeleton
 * awaits.
 */
namespace Reward.Skeleton;

/// <summary>The slot of one bone: a ghost until the bone is placed.</summary>
public sealed class SkeletonPart : Component
{
    public required SkeletonPartModel _model;
    public required Animator _animator;
    public string _solidTrigger = "Solid";
    public string _solidFxTrigger = "SolidFx";
    public string _solidState = "Solid";

    public SkeletonPartModel model => _model;

    public void Init(bool isRewarded)
    {
        if (isRewarded)
            _animator.SetTrigger(_solidTrigger);
    }

    public Promise SetRewarded()
    {
        _animator.SetTrigger(_solidFxTrigger);
        return _animator.WaitStateAsync(_solidState);
    }
}
