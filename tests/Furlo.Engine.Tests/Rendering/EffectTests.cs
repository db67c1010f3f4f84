/*
 * Checks particles, lines and trails by running a windowless host for a set time and then looking
 * at counts, bounds or drawn pixels. The expected numbers follow from speed, rate and width
 * multiplied by the time run, so changing a setting means working out the check again.
 */
using static Furlo.Engine.Tests.Rendering.Picture;

namespace Furlo.Engine.Tests.Rendering;

public sealed class EffectTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0, 4)]
    [InlineData(-180, -4)]
    public void A_burst_flies_along_the_turned_cone_and_dies_out(float turnAboutX, float height)
    {
        // A cone of zero leaves no spread, so all five particles fly along one line: speed 8 for
        // 0.5 seconds is 4 units. Half a turn about X points that line downwards.
        var emitter = _host.Load(scene => scene.Add("Jet").With(new ParticleEmitter { Burst = 5, Cone = 0, Speed = 8 }));
        emitter.Transform.LocalEulerAngles = new(turnAboutX, 0, 0);
        emitter.Play();
        _host.Run(0.5f);
        Assert.Equal(5, emitter.Count);
        _host.Draw().Shows(Color.White, 0, height * 0.97f * Sprite.PixelsPerUnit);

        _host.Run(0.6f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void A_loop_keeps_its_rate_and_stopping_reaches_the_emitters_below()
    {
        var (top, inner) = _host.Load(scene =>
        {
            var top = scene.Add("Top").With(new ParticleEmitter());
            return (top, top.Add("Inner").With(new ParticleEmitter { Rate = 10, Loops = true, Lifetime = 3 }));
        });
        top.Play();
        _host.Run(2.5f);
        top.Stop();
        _host.Run(0.4f);
        // A rate of 10 over 2.5 seconds gives about 25. Had stopping the top not reached the inner
        // emitter, 0.4 seconds more would make 29; the lifetime of 3 outlasts the 2.9 run, so none
        // have died.
        Assert.InRange(inner.Count, 24, 26);

        top.Stop(clear: true);
        Assert.Equal(0, inner.Count);
    }

    [Fact]
    public void Particles_from_a_picture_are_born_on_its_shapes()
    {
        _host.Load(scene =>
        {
            var picture = scene.AddSprite(Sprite.Load(Shapes).Element("corner"));
            picture.Enabled = false;
            // With no speed, particles stay where they are born, and the disabled picture draws
            // nothing itself, so white pixels can only come from them.
            picture.With(new ParticleEmitter { Shape = picture, Speed = 0, Size = 1, GrowIn = 0 }).Emit(500);
        });

        var frame = _host.Draw();
        frame.Shows(Color.White, 50, 100);
        frame.Shows(Color.White, 300, 250);
        frame.Shows(Color.Black, 250, 100);
    }

    [Fact]
    public void A_line_follows_its_points_and_a_trail_catches_up_with_its_object()
    {
        // The first two points coincide, so the line must cope with a stretch that has no length
        // or direction.
        var (line, trail) = _host.Load(scene => (
            scene.Add("Line").With(new LineRenderer { Points = [new(0, 0), new(0, 0), new(9, 0)], Width = 0.45f, Color = Red }),
            scene.Add("Trail", new(0, -3)).With(new TrailRenderer())));
        var frame = _host.Draw();
        frame.Shows(Red, 200, 8);
        frame.Shows(Color.Black, 200, 12);

        // The point is changed in place, without setting Points again, and the next draw must
        // still show it.
        line.Points[2] = new(0, 9);
        _host.Draw().Shows(Red, 0, 200);

        _host.Step();
        trail.Transform.Position = new(5, -3, 0);
        _host.Step();
        // The 5 units moved plus the trail's own 0.1 make 5.1; once it has caught up only the 0.1
        // is left.
        Assert.Equal(5.1f, trail.Bounds.Size.X, 0.01f);
        _host.Run(0.5f);
        Assert.Equal(0.1f, trail.Bounds.Size.X, 0.01f);
    }
}
