using DataModels.UserData;
using Reward;

namespace Furlo.Staging;

/// <summary>The drawing of each prize. There is only one: its silhouette is the same drawing, tinted.</summary>
internal static class PrizePictures
{
    /// <summary>So dark that no colour of the drawing shows through.</summary>
    public static readonly Color Silhouette = Color.Hex(0x140A28) with { A = 0.27f };

    public static RewardsViewsConfig Views => Assets.Get(nameof(RewardsViewsConfig), () => new RewardsViewsConfig
    {
        _viewModels = Array.ConvertAll(GameAssets.UserRewards.GetAllRewards(), View),
    });

    public static string Of(RewardModel prize) =>
        prize is SkeletonPartModel ? $"museum/{prize.Name.Replace("dino-", "dino/")}" : $"museum/exhibits/{prize.Name}";

    /// <summary>The prize on a canvas, as large as fits the box.</summary>
    public static Image AddPrize(this SceneObject parent, RewardModel prize, Vector2 box, Vector2 at = default)
    {
        var image = parent.AddImage(Of(prize), at, box);
        image.KeepsAspect = true;
        return image;
    }

    private static RewardViewConfig View(RewardModel prize)
    {
        var picture = Sprite.Load(Of(prize));
        return new RewardViewConfig { _reward = prize, _icon = picture, _foreground = picture, _background = picture };
    }
}
