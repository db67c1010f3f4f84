/*
 * Builds the loading screen from its parts, shows and hides it, and compares the background's
 * opacity and the two scales after each animation. The screen takes its parts from the same scene,
 * where each is a separate object.
 */
using Pelko.UI;
using ScenesLoading;

#pragma warning disable CS0618 // The screen is obsolete, and must work all the same.

namespace Furlo.Game.Tests.App;

public sealed class LoadingScreenIconTests
{
    [Fact]
    public void The_icon_is_really_shown_and_goes_again_while_time_stands()
    {
        using var host = new WindowlessHost();
        var screen = host.Load(scene => scene.Add("Screen").With(new LoadingScreenIcon
        {
            loadingType = new() { _transitionType = new() },
            slider = scene.Add("Value").With(new UISlider()),
            background = scene.AddFill("Background", Color.Black),
            iconTransform = scene.AddRect("Icon", new(100f)).RectTransform,
            sliderTransform = scene.AddRect("Bar", new(100f)).RectTransform,
        }));
        // From here game time stands still, so both animations finish within 0.85 s only if they
        // run on unscaled time.
        Time.Scale = 0f;

        screen.ShowAnimation();
        host.Run(0.85f);
        // A scale of 1 says nothing about an object that is switched off, so its active state is
        // checked as well.
        Assert.True(screen.iconTransform.SceneObject.Active);
        Assert.Equal((1f, 1f, 1f), Looks());

        screen.HideAnimation();
        host.Run(0.85f);
        Assert.Equal((0f, 0f, 0f), Looks());

        (float, float, float) Looks() =>
            (screen.background.Alpha, screen.iconTransform.LocalScale.X, screen.sliderTransform.LocalScale.X);
    }
}
