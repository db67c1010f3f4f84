/*
 * Checks two helpers of the mini-games: the controller that recolours a particle effect with its
 * parts, and the progress bar. Both are built in small scenes on a windowless host, then driven
 * through their public calls and judged by the emitter and slider values they leave behind.
 */
using MiniGames.Core;
using MiniGames.UI;

namespace Furlo.Game.Tests.MiniGameCore;

public sealed class EffectHelperTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_new_main_colour_carries_the_parts_along_unless_one_has_many_colours()
    {
        var root = new ParticleEmitter { StartColor = new(0f, 1f, 0f) };
        var sparks = new ParticleEmitter { StartColor = new(0f, 0f, 0.5f, 0.3f) };
        var effect = _host.Load(scene =>
        {
            scene.Add("Effect").With(root).Add("Sparks").With(sparks);
            return root.With(new FxSimpleController { _rootSystem = root, _startDelay = 0.5f });
        });
        _host.Step();

        effect.SetRootAndApplyNewScheme(new(1f, 0f, 0f));
        sparks.Colors = [Color.White, Color.Black];
        // Refused as a whole, since the sparks now have two colours: the root stays red, the
        // sparks keep their earlier colour, and one message is logged.
        effect.SetRootAndApplyNewScheme(Color.White);

        Assert.Equal(new(1f, 0f, 0f), root.StartColor);
        var (r, g, b, a) = sparks.StartColor;
        // Green to red turns the hue back by 120 degrees, and the same turn takes the half-bright
        // blue of the sparks to a half-bright green. Brightness 0.5 and alpha 0.3 stay.
        Assert.True(Vector4.Distance(new(0f, 0.5f, 0f, 0.3f), new(r, g, b, a)) < 0.001f);
        Assert.Equal(0.5f, sparks.StartDelay);
        Assert.Single(_host.Logged, entry => entry.Message.EndsWith("child system has: RandomColor expected: Color"));
    }

    [Fact]
    public void A_progress_bar_pops_in_counts_and_goes_while_time_stands()
    {
        var slider = new Slider();
        var bar = _host.Load(scene => scene.AddRect("Bar", new(100f)).Scaled(2f).Inactive().With(slider)
            .With(new MiniGameProgress { slider = slider }));
        // The clock is stopped for the whole test, so the animations must run on unscaled time.
        Time.Scale = 0f;

        var shown = bar.Show();
        _host.RunUntil(() => shown.isComplete, timeout: 1f);
        bar.SetMaxValue(5);
        bar.Increment(animated: true);
        _host.Step(3);
        // Arrives while the slider is still on its way to 1. The bar must add to its count and not
        // to the value shown, or it would end short of 2.
        bar.Increment(animated: true);
        Assert.InRange(slider.Value, 0.1f, 0.9f);
        _host.Run(0.3f);
        // The second 2 is the scale the bar was built with, which the pop has to return to instead
        // of 1.
        Assert.Equal((2f, 2f), (slider.Value, slider.Transform.LocalScale.X));

        bar.Hide();
        _host.Run(0.5f);
        Assert.False(bar.SceneObject.Active);
    }
}
