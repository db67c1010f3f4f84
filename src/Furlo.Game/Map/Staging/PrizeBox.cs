using Furlo.Staging;
using GameMap.Reward;
using Reward;

namespace GameMap.Staging;

/// <summary>A box with a loose lid, standing on its origin: a crate for a bone, a present for an exhibit.</summary>
internal sealed record PrizeBox(SceneObject Root, SpriteRenderer Lid)
{
    public const string Crate = "crate";
    public const string Gift = "gift";

    private const float SizeAtLevel = 0.5f;

    private static readonly Vector2 BesideButton = new(3.2f, -1.5f);
    private static readonly Vector2 Rim = new(0f, 2.5f);

    public static PrizeBox Add(SceneObject parent, string kind, Vector2 at = default)
    {
        var root = parent.Add("Box", at);
        root.AddSprite($"map/boxes/{kind}");
        return new PrizeBox(root, root.AddSprite($"map/boxes/{kind}-lid", Rim));
    }

    /// <summary>The small closed box beside a level's button. It fidgets while its level is the next one.</summary>
    public static SceneRewardBox AddAtLevel(SceneObject button, int index)
    {
        var place = button.Add("Prize", BesideButton).Scaled(SizeAtLevel);
        var box = Add(place, Levels.Map.GetByIndex(index).reward is SkeletonPartModel ? Crate : Gift);
        var fidget = Clips.Hop(box.Root, 1.2f).With(Clips.Hop(box.Lid, 0.5f)).Then(box.Rattle()).Wait(1.2f).Loop();
        var vanish = Clips.PopOut(box.Root, 0.4f).Call(0.3f, Effects.Sparkles(place, Rim).Play).Active(box.Root, to: 0.4f);
        var looks = new AnimatorGraph(start: "Closed")
            .State("Closed")
            .State("Select", fidget)
            .State("Own", vanish)
            .OnTrigger("Select", from: "Closed")
            .OnTrigger("Own", except: "Own");
        var animator = place.Animate(looks);
        return place.With(new SceneRewardBox { _gameMapModel = Levels.Map, _rewardIndex = index, _animator = animator });
    }

    public Clip Rattle() => Clips.Wiggle(Root, 9f).With(Clips.Squash(Root, 0.08f, 0.6f));
}
