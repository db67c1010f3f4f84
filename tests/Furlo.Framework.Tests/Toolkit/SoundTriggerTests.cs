/*
 * Checks the components that play a configured sound when something happens to their object: a
 * life cycle event, a change of children, a toggle or a click. Each test puts one component on an
 * object through `Add`, moves the host on and counts in `Heard` the plays so far, or in `Playing`
 * what still sounds. Both come from SoundStage, as does `Config`. Since `Heard` grows and is not
 * cleared between steps, every expected number is a running total.
 */
using UI;
using Utils;
using static Utils.ShootSoundOnEvent;

namespace Furlo.Framework.Tests.Toolkit;

public sealed class SoundTriggerTests : SoundStage
{
    // Plays so far after loading, the first frame, disabling and enabling again.
    [Theory]
    [InlineData(Event.Default, false, false, "0000")]
    [InlineData(Event.AtCreation, false, false, "1111")]
    [InlineData(Event.AtStart, false, false, "0111")]
    [InlineData(Event.WhenEnabled, false, false, "1112")]
    [InlineData(Event.WhenDisabled, false, false, "0011")]
    [InlineData(Event.WhenEnabled, true, false, "0001")]
    [InlineData(Event.WhenEnabled, false, true, "1111")]
    [InlineData(Event.WhenEnabled, true, true, "0001")]
    public void A_sound_plays_at_its_moment_by_its_rules(Event moment, bool ignoreFirst, bool single, string expected)
    {
        // Loading already enables the object, so the first digit counts plays made before any
        // frame. WhenEnabled gives 1112: one at loading, one at the second enabling. Ignoring the
        // first makes it 0001, and single playing holds it at 1111.
        var sound = Add(new ShootSoundOnEvent
        {
            _audioConfig = Config(), _event = moment, _isIgnoreFirstShoot = ignoreFirst, _isSinglePlaying = single,
        });
        var counts = $"{Heard.Count}";

        foreach (var step in new Action[] { () => Host.Step(), () => sound.Enabled = false, () => sound.Enabled = true })
        {
            step();
            counts += Heard.Count;
        }

        Assert.Equal(expected, counts);
    }

    [Fact]
    public void A_delayed_play_waits_in_scaled_time_past_the_rules_and_outlives_its_object()
    {
        // Ignoring the first shot would silence a play that went by the rules, so the sound heard
        // at the end shows that a delayed one passes them by.
        var sound = Add(new ShootSoundOnEvent { _audioConfig = Config(), _isIgnoreFirstShoot = true });
        Time.Scale = 0f;
        sound.Play(0.5f);
        sound.SceneObject.Destroy();
        // A second at scale zero uses up none of the 0.5 s delay. Then 0.4 s is too short and 0.6
        // s enough, although the object is long gone.
        Host.Run(1f);
        Time.Scale = 1f;
        Host.Run(0.4f);
        Assert.Empty(Heard);

        Host.Run(0.2f);
        Assert.Single(Heard);
    }

    [Fact]
    public void A_change_of_children_sounds_again_only_after_their_count_has_come_back()
    {
        var box = Add(new ShootSoundOnEvent { _audioConfig = Config(), _event = Event.ChangeChildCount });
        Host.Step();
        Assert.Empty(Heard);

        // The count goes 0, 1, 2 and back to 0 and gives one play in all. Being back at its old
        // value is what lets the third child sound.
        var first = box.Add("First");
        Host.Step();
        var second = box.Add("Second");
        Host.Step();
        first.Destroy();
        second.Destroy();
        Host.Step(3);
        Assert.Single(Heard);

        box.Add("Third");
        Host.Step();
        Assert.Equal(2, Heard.Count);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_triggers_loop_goes_on_after_disabling_unless_told_to_stop(bool stops, int left)
    {
        var trigger = Add(new AudioTrigger { _audioConfig = Config(loop: true), _stopOnDisable = stops });
        Assert.Single(Playing);

        // The whole object is switched off, not just the component. A looping clip does not end by
        // itself, so what is left depends on `_stopOnDisable` alone.
        trigger.SceneObject.Active = false;

        Assert.Equal(left, Playing.Length);
    }

    [Fact]
    public void A_widget_sounds_either_way_it_is_toggled_and_may_have_no_sound()
    {
        // Without a configuration the click must pass in silence and without an exception, which
        // leaves the toggle's sound as the single one.
        Add(new UISound()).OnButtonClick();
        Add(new UISound { _audioConfig = Config() }).OnToggleClick(false);

        Assert.Single(Heard);
    }

    private T Add<T>(T component) where T : Component => Host.Load(scene => scene.Add("Sound").With(component));
}
