/*
 * Checks values that change over time and one rounding helper. The lerp and the slider's tween
 * advance only as the windowless host runs, so each test sets a value, runs for part of the
 * duration and reads it.
 */
using Pelko;
using Pelko.UI;

namespace Furlo.Framework.Tests.Toolkit;

public sealed class TimedValueTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_lerp_waits_until_it_is_set_and_then_stops_at_its_finish()
    {
        var lerp = new TimeLerp();
        _host.Run(1f);
        Assert.Equal((0f, false), (lerp.currentValue, lerp.isFinished));

        lerp.SetValues(0f, 10f, 2f);
        _host.Run(1f);
        Assert.Equal(5f, lerp.currentValue, 0.01f);
        // Three of the two seconds have now passed, so the value must be held at 10 and not run on
        // to 15.
        _host.Run(2f);
        Assert.Equal((10f, true), (lerp.currentValue, lerp.isFinished));
    }

    [Fact]
    public void A_slider_shows_its_percentage_and_stops_its_tween_when_destroyed()
    {
        var slider = _host.Load(scene => scene.Add("Slider").With(new Label()).With(new UISlider()));
        slider.textPercent = slider.GetComponent<Label>();
        slider.value = 0.456f;
        Assert.Equal("46%", slider.textPercent!.Text);

        slider.SetValueTween(1f);
        _host.Run(0.5f);
        // The range proves both halves: 0.5 lies above the starting 0.456, so the tween did run,
        // and staying below 1 shows it ended with the object.
        slider.SceneObject.DestroyNow();
        _host.Run(1f);

        Assert.InRange(slider.value, 0.5f, 0.99f);
    }

    /// <summary>
    /// 7.5 / 5 is 1.5 and goes to 2, 12.5 / 5 is 2.5 and also goes to 2, so both give 10. Rounding
    /// halves away from zero would turn 12.5 into 15.
    /// </summary>
    [Theory]
    [InlineData(7.5f, 10f)]
    [InlineData(12.5f, 10f)]
    [InlineData(-7.5f, -10f)]
    public void Halves_round_to_the_even_multiple(float value, float rounded) => Assert.Equal(rounded, Mathl.RoundToMultiple(value, 5f));
}
