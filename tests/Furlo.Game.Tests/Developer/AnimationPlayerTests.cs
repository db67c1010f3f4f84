/*
 * Drives the animation player's scene by taps, drags and wheel turns, and by setting fields on its
 * components, then reads the result off the time scale, the texts and the transforms. The
 * constructor boots the scene and waits until its play button can be pressed, because only then
 * are the character and the UI looked up. The tests share those two and the running game through
 * fields. xUnit builds a new instance for each case and disposes it afterwards, so no case sees
 * the changes another has made.
 */
using App;
using Furlo.Staging;
using GameTools.AnimationPlayer;
using GameTools.AnimationPlayer.Models;
using Tivra.Core;
using Tivra.Game.TimescaleUtils;
using Utils;

namespace Furlo.Game.Tests.Developer;

public sealed class AnimationPlayerTests : IDisposable
{
    private readonly RunningGame _game = new(new PlayOptions { Boot = () => FurloGame.Start(ScenePaths.AnimationPlayer) });
    private readonly AnimationPlayerCharacter _player;
    private readonly AnimationPlayerUI _ui;

    public AnimationPlayerTests()
    {
        _game.WaitToPress("the player", () => _game.FindAll("PlayPause"));
        _player = SceneManager.FindAll<AnimationPlayerCharacter>().Single();
        _ui = SceneManager.FindAll<AnimationPlayerUI>().Single();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_pause_outlasts_other_time_factors_and_ends_with_the_player()
    {
        using var other = Timescale.CreateAccessor(0.5f);
        _game.Wait(1f);
        // Time factors multiply: 0.5 from the accessor above and 0.001 from the paused player give
        // 0.0005, too slow for a second of waiting to reach frame 1.
        Assert.Equal((0.0005f, 0), (Time.Scale, _player.animationFrame));

        _game.Tap("PlayPause");
        _game.Wait(1f);
        // At 60 frames to a second of clip and a time scale of 0.5, one second of waiting plays
        // about 30 frames.
        Assert.InRange(_player.animationFrame, 28, 31);
        Assert.Single(_game.Sprites("ui/icons/pause"));

        // Touching the slider pauses a playing clip, which brings the player's 0.001 back into the
        // product.
        _game.Tap("Slider");
        _game.Wait(0.1f);
        Assert.Equal(0.0005f, Time.Scale);

        // The player's factor has to go with its object, or the rest of the game would stay almost
        // frozen; only the other 0.5 is left.
        _player.SceneObject.Destroy();
        _game.Wait(0.1f);
        Assert.Equal(0.5f, Time.Scale);
    }

    /// <summary>
    /// The overshoot is carried into the range: 0.95 lies 0.75 past the start of 0.2–0.5, which is
    /// two lengths of 0.3 and 0.15 over, so play goes on at 0.35. An empty range has no length to
    /// divide by and holds its one value.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.5f, 0.95f, 0.35f)]
    [InlineData(0f, 1f, 1f, 0f)]
    [InlineData(0.4f, 0.4f, 0.9f, 0.4f)]
    public void Playing_past_the_range_wraps_into_it_even_when_it_is_empty(float min, float max, float from, float expected)
    {
        (_player.clampRange, _player.animationNormalizedTime, _player.isPlaying) = (new(min, max), from, true);
        _game.Host.Step();
        Assert.Equal(expected, _player.animationNormalizedTime, 0.01f);
    }

    [Fact]
    public void Steps_stop_at_the_ends_and_the_slider_follows_the_range()
    {
        (_ui.nextStep, _ui.backStep, _ui.timeUnits) = (100f, 100f, TimeUnits.Seconds);
        // A step of 100 seconds overshoots the clip, so a single tap has to land on its very end,
        // and the next on zero.
        _game.Tap("Next");
        Assert.Equal($"{_player.animationDuration:0.00}", _ui.currentTime.Text);
        _game.Tap("Previous");
        Assert.Equal("0.00", _ui.currentTime.Text);
        _player.AddFrames(7);
        Assert.Equal(7, _player.animationFrame);

        (_player.clampRange, _player.animationNormalizedTime) = (new(0f, 0.3f), 0.4f);
        // The start is fixed at 0.4, beyond the range's end of 0.3, so the end must move up with
        // it. The slider has no margins around such an empty range, while the full one gets 0.1 on
        // either side.
        _game.Tap("FixStart");
        Assert.All([_player.clampRange.min, _player.clampRange.max, _ui.slider.Min, _ui.slider.Max], AssertNearTheMark);

        _game.Tap("Reset");
        Assert.Equal((new RangeFloat(0f, 1f), -0.1f, 1.1f), (_player.clampRange, _ui.slider.Min, _ui.slider.Max));

        // The margins of the slider lie outside the clip.
        var track = _game.Find("Slider")!.Area;
        _game.Drag(track.Center, track.Min);
        _game.Drag(track.Center, track.Max);
        Assert.Equal(1.1f, _player.animationNormalizedTime, 0.001f);

        static void AssertNearTheMark(float value) => Assert.Equal(0.4f, value, 0.001f);
    }

    [Theory]
    [InlineData("Ok", "Owl: Idle", "Owl")]
    [InlineData("Cancel", "Furlo: Idle", "Furlo")]
    public void Only_an_accepted_choice_changes_the_character(string answer, string title, string shown)
    {
        _game.Tap("Choose");
        _game.Wait(0.5f);
        _game.Tap("Characters");
        _game.TapInList("Owl");
        _game.Tap(answer);
        _game.Wait(0.1f);

        Assert.Equal(title, _ui.title.Text);
        // Filtering both names by what the scene holds also shows that the character not chosen is
        // absent.
        Assert.Equal([shown], new[] { "Furlo", "Owl" }.Where(name => _game.Find(name) is not null));
    }

    [Fact]
    public void The_camera_orbits_within_its_limits_and_keeps_facing_the_pivot()
    {
        var orbit = _ui.rotateWithPointer;
        var corner = new Vector2(100f, 560f);
        orbit.verticalRange = new(-5f, 5f);
        // One screen height sideways turns the orbit by 45 degrees; two downwards push the tilt
        // past its limit of -5, as the wheel does with the distance.
        _game.Drag(corner, corner + new Vector2(Screen.Height, 2 * Screen.Height));
        InputFeed.Wheel(corner, new Vector2(0f, 100f));
        _game.Wait(1.5f);

        Assert.Equal(-5f, orbit.Transform.EulerAngles.X, 0.05f);
        Assert.Equal(45f, orbit.Transform.EulerAngles.Y, 0.05f);
        Assert.Equal(orbit.distanceRange.max, orbit.cameraTransform.LocalPosition.Z, 0.05f);
        var eye = orbit.cameraTransform.RequireComponent<CameraFollow>().Transform;
        // The dot product of two unit vectors is 1 only when they point the same way.
        Assert.Equal(1f, Vector3.Dot(eye.Forward, (orbit.Transform.Position - eye.Position).Normalized()), 0.001f);
    }

    [Fact]
    public void Proxies_seek_in_states_and_clips_and_count_in_frames()
    {
        var animator = SceneManager.FindAll<AnimationPlayerDataSource>().Single().characters[0].animator;
        var character = new CharacterProxy("Furlo", animator, layer: 0, allStates: ["Walk"]);
        character.SetState("Walk");
        character.currentAnimation.normalizedTime = 0.5f;
        // Setting the state that is already playing must not rewind it, so the 0.5 survives.
        character.SetState("Walk");
        Assert.Equal(("Walk", 0.5f), (animator.GetState().Name, character.currentAnimation.normalizedTime));

        var clip = new AnimationStateProxy(new Director(new Clip().Lasting(2f))) { normalizedTime = 0.25f };
        var view = new AnimationView(clip) { units = TimeUnits.Frames, frameFormat = "{0}" };
        // A quarter of two seconds is 0.5 seconds, which is frame 30 of 120 at 60 a second.
        Assert.Equal(("30", "120"), (view.formatTime, view.formatDuration));
    }
}
