using Furlo.Staging;
using MiniGames.Core.UI;
using MiniGames.Games.Trainer;
using Reward.Skeleton;

namespace Reward.Staging;

/// <summary>The museum's buttons, progress bar and hint, and the one button of the zoomed view. Sizes are in pixels.</summary>
/// <param name="Controls">All that is put away while gifts are handed over.</param>
internal sealed record MuseumHud(
    VisibleAnimation Controls, UiPartHolder Tray, ProgressBarController Progress, UiMessage Hint,
    UiActivator Activator, Button Back)
{
    private const float Inset = GameFrame.CornerInset;
    private const float HintSeconds = 4f;

    // The bar fits between Furlo and the tray, and its bones are as large as a child's control.
    private const float BarWidth = 800f;
    private const float BarHeight = 88f;
    private const float BoneSize = 72f;
    private const float FirstBoneX = -154f;

    private static readonly Vector2 TopLeft = new(Inset, -Inset);

    public static MuseumHud Add(SceneObject scene, Dinosaur dinosaur)
    {
        var hud = scene.AddCanvas("Hud").With(new CanvasGroup());
        var progress = AddProgressBar(hud.SceneObject);
        var controls = AddControls(hud.SceneObject);
        var zoomed = scene.AddCanvas("ZoomedHud").With(new CanvasGroup { Alpha = 0f });
        var activator = hud.With(new UiActivator
        {
            _disableGroups = [hud],
            _enableGroups = [zoomed],
            _zoomInSound = hud.SceneObject.AddSound("ui/whoosh"),
            _zoomOutSound = hud.SceneObject.AddSound("ui/whoosh-back"),
        });
        var back = Buttons.Round(zoomed.SceneObject, "back", Palette.Sun).Anchored(Anchors.TopLeft, TopLeft);
        var tray = BoneTray.Add(controls.SceneObject, dinosaur);
        return new MuseumHud(controls, tray, progress, AddHint(hud.SceneObject), activator, back);
    }

    /// <summary>Comes and goes on the triggers "Show" and "Hide". The body must not carry the animator.</summary>
    public static AnimatorGraph Cued(SceneObject body, Clip show, Clip hide) => new AnimatorGraph(start: "Hidden")
        .State("Hidden", new Clip().Inactive(body))
        .State("Show", show.Active(body), then: "Visible")
        .State("Visible")
        .State("Hide", hide, then: "Hidden")
        .OnTrigger("Show")
        .OnTrigger("Hide");

    private static VisibleAnimation AddControls(SceneObject hud)
    {
        var controls = hud.AddStretched("Controls").With(new CanvasGroup()).SceneObject;
        Buttons.Round(controls, "home", Palette.Sun).Anchored(Anchors.TopLeft, TopLeft).With(new HomeButton());
        Buttons.Round(controls, "restart", Palette.Coral, size: 80f)
            .Anchored(Anchors.TopRight, new(-Inset, -Inset))
            .With(new ProgressResetButton { _rewardContext = MuseumScene.Context });
        controls.Animate(Graphs.Visibility(Clips.FadeIn(controls), Clips.FadeOut(controls)), unscaled: true)
            .SetBool(Windows.Visible, true);
        return controls.With(new VisibleAnimation());
    }

    private static ProgressBarController AddProgressBar(SceneObject hud)
    {
        var bar = hud.AddImage("ui/panel", new(0, 50), new(BarWidth, BarHeight), Anchors.Bottom).Named("Progress").SceneObject;
        var track = bar.AddImage("museum/bar-fill", new(-266, 1), new(124, 30)).Tinted(PrizePictures.Silhouette);
        var fill = track.SceneObject.AddImage("museum/bar-fill").Stretched().Tinted(Palette.Leaf);
        bar.AddImage("map/boxes/gift", new(-362, -7), new(44, 34));
        bar.AddImage("map/boxes/gift-lid", new(-362, 15), new(48, 28));
        return bar.With(new ProgressBarController
        {
            _slider = track.With(new Slider { FillImage = fill, Interactable = false }),
            _icons = [.. Prizes.Skeleton.Select((bone, place) => AddBoneIcon(bar, bone, new(FirstBoneX + place * BoneSize, 1)))],
            _rewardContext = MuseumScene.Context,
            _incrementCound = bar.AddSound("ui/star"),
        });
    }

    private static SkeletonPartIcon AddBoneIcon(SceneObject bar, SkeletonPartModel bone, Vector2 at)
    {
        var size = new Vector2(BoneSize);
        var icon = bar.AddRect("BoneIcon", size, at);
        return icon.With(new SkeletonPartIcon
        {
            _model = bone,
            _background = icon.AddPrize(bone, size).Tinted(PrizePictures.Silhouette),
            _foreground = icon.AddPrize(bone, size),
        });
    }

    private static UiMessage AddHint(SceneObject hud)
    {
        // Measured from the bottom middle, where the canvas and the world agree on every shape of screen: right of the
        // showcase over Furlo's head, and low enough for the tail to point at him.
        var hint = hud.AddRect("Hint", size: default, at: new(-250, 108), Anchors.Bottom);
        var body = hint.AddRect("Body", size: default).Inactive();
        var bubble = SpeechBubble.Add(body, new(470, 124), new(170, 104));
        return hint.With(new UiMessage
        {
            _text = Captions.Plain(bubble, term: null, 30f, new(420, 92)),
            _animator = hint.Animate(Cued(body, Clips.PopIn(body), Clips.PopOut(body)), unscaled: true),
            _showTime = HintSeconds,
        });
    }
}
