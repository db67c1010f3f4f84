using Furlo.Staging;

namespace Reward.Staging;

/// <summary>An exhibit, large and shining over the dimmed hall, with a button to take it. Sizes are in pixels.</summary>
internal static class GiftPopup
{
    /// <summary>The flying gift springs up meanwhile, and must have its full size before it sets off.</summary>
    private const float HideSeconds = 0.55f;

    private static readonly Vector2 IconSize = new(300);
    private static readonly Vector2 IconAt = new(0, 40);

    public static GroupMemberRewarder Add(SceneObject scene)
    {
        var group = scene.AddCanvas("GiftPopup", order: 5).With(new CanvasGroup { BlocksPointer = false });
        var canvas = group.SceneObject;
        var shown = canvas.AddStretched("Shown").Inactive();
        var shade = shown.AddFill("Shade", Palette.Ink with { A = 0.66f });
        var body = shown.AddRect("Body", new(520, 560));
        Effects.Halo(body.AddWorldUnits("Light", IconAt, 1.3f), Palette.Sun);
        Windows.Ribbon(body, "museum.new-exhibit", width: 560f);
        var icon = body.AddRect("Gift", IconSize, IconAt).With(new Image { BlocksPointer = false });
        icon.SceneObject.Animate(Clips.Sway(icon, 5f, 2.2f), unscaled: true);

        // A child taps the gift as readily as the button under it, so the button reaches over both.
        var take = Buttons.Round(body, "tick", Palette.Leaf, new(0, -210), 116f).Named("Take");
        take.SceneObject.AddRect("Reach", IconSize, IconAt - new Vector2(0, -210)).With(new Image { Color = Color.Clear });

        var show = Clips.FadeIn(shade).With(Clips.PopIn(body)).Sound(0f, canvas, "ui/sparkle");
        var hide = Clips.FadeOut(shade, HideSeconds).Scale(body, (0, 1), (0.2f, 0));
        return canvas.With(new GroupMemberRewarder
        {
            _icon = icon,
            _canvasGroup = group,
            _getRewardButton = take,
            _rewardContext = MuseumScene.Context,
            _rewardsViewsConfig = PrizePictures.Views,
            _vfxPrefab = new("FlyingGift", parent => AddFlyingGift(parent, icon.Sprite)),
            _vfxRoot = canvas.AddRect("Air", size: default, IconAt).Transform,
            _uiCameraTag = Camera.MainTag,
            _animator = canvas.Animate(MuseumHud.Cued(shown, show, hide), unscaled: true),
        });
    }

    private static Transform AddFlyingGift(SceneObject parent, Sprite? picture)
    {
        var gift = parent.AddRect("FlyingGift", size: default).With(new GroupMemberRewardVfx { _scale = Vector3.One });
        var light = gift.SceneObject.AddWorldUnits("Light", scale: 0.9f);
        light.AddSprite("fx/glow").Tinted(Palette.Sun).Scaled(1.4f);
        light.Add("Picture").Scaled(2.2f).With(new SpriteRenderer { Sprite = picture });
        Effects.Twinkles(light, new(4f), rate: 40f, order: 1);
        return gift.Transform;
    }
}
