/*
 * Checks that the frame counter shows the real frame rate although both game deltas are capped at
 * LongestFrame.
 */
using Tivra.Core;

namespace Furlo.Framework.Tests.Core;

public sealed class FpsCounterTests : IDisposable
{
    private const float LongestFrame = 0.1f;

    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A half-second frame must show 2; counted from the capped delta it would show 10. At 0.4
    /// seconds the rate is 2.5 and shows as 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "2")]
    [InlineData(0.4f, "2")]
    [InlineData(0.025f, "40")]
    [InlineData(1f / 60f, "60")]
    public void The_counter_shows_the_real_rate_while_game_time_keeps_its_cap_on_a_long_frame(float seconds, string shown)
    {
        var label = _host.Load(scene => scene.Add("Counter").With(new Label()).With(new TivraFpsCounter()).GetComponent<Label>()!);
        for (var frame = 0; frame < 10; frame++)
        {
            _host.Runtime.Step(seconds);
            Assert.Equal((Math.Min(seconds, LongestFrame), Math.Min(seconds, LongestFrame)), (Time.Delta, Time.UnscaledDelta));
        }

        Assert.Equal(shown, label.Text);
    }
}
