using Utils;

namespace Reward;

/// <summary>Shows how much of the collection is placed: a bar for the exhibits, and an icon for each bone.</summary>
public sealed class ProgressBarController : Component
{
    public required Slider _slider;
    public required List<SkeletonPartIcon> _icons;
    public required RewardContext _rewardContext;
    public required ShootSoundOnEvent _incrementCound;

    public void UpdateSlider() => _slider.Value = (float)_rewardContext.CountGameRewards() / _rewardContext.maxGamesRewardCount;

    public void UpdateIcons() => _icons.ForEach(icon => icon.Init(_rewardContext.CheckRewarded(icon.model)));

    public void UpdateUi()
    {
        UpdateSlider();
        UpdateIcons();
    }

    public void PlayIncrementSound() => _incrementCound.Play();

    protected override void OnCreate() => UpdateUi();
}

/// <summary>One bone on the progress bar: a silhouette until it is placed.</summary>
public sealed class SkeletonPartIcon : Component
{
    public required Image _background;
    public required Image _foreground;
    public required SkeletonPartModel _model;

    public SkeletonPartModel model => _model;

    public void Init(bool received) => (_background.SceneObject.Active, _foreground.SceneObject.Active) = (!received, received);
}
