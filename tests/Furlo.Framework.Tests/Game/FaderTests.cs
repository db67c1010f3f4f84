/*
 * Checks faders that cover the screen while locks on them are held. Fade hands out a lock and
 * disposing it gives it back; the sprite version moves its alpha between 0 and 0.8, the animated
 * one sets a bool. A trigger holds its fader for as long as its object lives.
 */
using Tivra.Game.Scenes;

namespace Furlo.Framework.Tests.Game;

public sealed class FaderTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly SpriteRenderer _sprite = new() { Alpha = 0 };
    private readonly SpriteFader _fader;

    public FaderTests() =>
        _fader = _host.Load(scene => scene.Add("Fader").With(_sprite).With(new SpriteFader { _fadeMax = 0.8f }));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_lock_taken_during_the_fade_out_turns_it_round()
    {
        using (_fader.Fade())
            _host.Run(0.6f);
        // The first lock is gone, so 0.2 seconds of fading out leave the alpha part way down.
        _host.Run(0.2f);
        var midway = _sprite.Alpha;
        Assert.InRange(midway, 0.1f, 0.7f);

        // This lock is kept. The fade must go on from the alpha it had, with no jump to either
        // end, and then reach 0.8 exactly.
        _fader.Fade();
        _host.Step(2);
        Assert.InRange(_sprite.Alpha, midway, 0.7f);
        _host.Run(0.6f);

        Assert.Equal(0.8f, _sprite.Alpha);
    }

    [Fact]
    public void An_animated_fader_stays_visible_until_its_last_lock_goes()
    {
        var animator = _fader.Add("Animated").Animate(Graphs.Visibility(new Clip(), new Clip()));
        var fader = animator.With(new Fader());
        var (first, second) = (fader.Fade(), fader.Fade());

        // Two locks are held, so giving back one changes nothing.
        first.Dispose();
        Assert.True(animator.GetBool("Visible"));
        second.Dispose();

        Assert.False(animator.GetBool("Visible"));
    }

    [Fact]
    public void A_trigger_covers_freezes_and_locks_input_until_its_object_goes()
    {
        // Input is locked by disabling the raycaster on the main camera, so the camera here needs
        // both the tag and the raycaster.
        var raycaster = _fader.Add("Camera").Tagged(Camera.MainTag).With(new Camera()).With(new ColliderRaycaster());
        var trigger = _fader.Add("Trigger").With(new Trigger(_fader));
        _host.Run(1);
        Assert.Equal((0.8f, 0f, false), (_sprite.Alpha, Time.Scale, raycaster.Enabled));

        trigger.SceneObject.Destroy();
        _host.Run(1);

        Assert.Equal((0f, 1f, true), (_sprite.Alpha, Time.Scale, raycaster.Enabled));
    }

    private sealed class Trigger(IFader given) : FaderTrigger
    {
        /// <summary>
        /// Makes the trigger use the sprite fader of the test.
        /// </summary>
        protected override IFader fader => given;
    }
}
