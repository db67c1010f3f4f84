/*
 * Supplies the show and hide tweens of a loading screen made of a background, an icon and a bar.
 * OnCreate sets the hidden pose, transparent and scaled to zero, from which ShowAnimation starts
 * and to which HideAnimation returns. Both run on unscaled time, and with the default durations
 * each takes 0.3 + 0.2 + 0.3 = 0.8 seconds.
 */
using Pelko.LoadSystem;

namespace ScenesLoading;

/// <summary>A loading screen whose background, icon and bar come in turn, and go in the reverse order.</summary>
[Obsolete("The game changes scenes through IScenesLoader; this screen serves the toolkit's load controller only.")]
public sealed class LoadingScreenIcon : SliderLoadScreen
{
    public required Image background;
    public required RectTransform iconTransform;
    public required RectTransform sliderTransform;
    public float backgroundFadeInDuration = 0.3f;
    public float iconScaleDuration = 0.2f;
    public float sliderScaleDuration = 0.3f;

    public override Tween ShowAnimation()
    {
        // OnCreate switched the icon's object off, so it must be active before its scale tween can
        // show anything.
        iconTransform.SceneObject.Active = true;
        return new TweenSequence()
            .Then(background.TweenAlpha(1f, backgroundFadeInDuration))
            .Then(iconTransform.TweenScale(1f, iconScaleDuration))
            .Then(sliderTransform.TweenScale(1f, sliderScaleDuration))
            .Unscaled();
    }

    public override Tween HideAnimation() => new TweenSequence()
        .Then(sliderTransform.TweenScale(0f, sliderScaleDuration))
        .Then(iconTransform.TweenScale(0f, iconScaleDuration))
        .Then(background.TweenAlpha(0f, backgroundFadeInDuration))
        .Unscaled();

    protected override void OnCreate()
    {
        background.Color = Color.White with { A = 0f };
        iconTransform.LocalScale = sliderTransform.LocalScale = Vector3.Zero;
        iconTransform.SceneObject.Active = false;
    }
}
