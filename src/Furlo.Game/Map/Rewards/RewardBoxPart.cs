using Reward;

namespace GameMap.Reward;

/// <summary>Holds a picture of every bone, and shows the one that is asked for.</summary>
public sealed class RewardBoxPart : Component
{
    public void SetSkeletonPart(SkeletonPartModel model) => ShowOnly(view => view.model == model);

    public void SetSkeletonPart(string partId) => ShowOnly(view => view.model.Name == partId);

    private void ShowOnly(Predicate<RewardBoxPartView> isShown)
    {
        foreach (var view in GetComponentsInChildren<RewardBoxPartView>(includeInactive: true))
            view.SceneObject.Active = isShown(view);
    }
}

/// <summary>Marks the picture of one bone in a box.</summary>
public sealed class RewardBoxPartView : Component
{
    public required SkeletonPartModel _model;

    public SkeletonPartModel model => _model;
}
