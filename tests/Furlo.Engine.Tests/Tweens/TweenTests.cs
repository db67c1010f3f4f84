/*
 * Checks tweens and sequences by running the host for set times and reading the box they move.
 * Callbacks add words to a shared list, so the tests can compare what fired and in which order.
 * Where a move is given no ease, its expected values follow 1 - (1 - t)², so half the time covers
 * three quarters of the way. Time.Scale, Tween.TimeScale, pausing and holds decide how far a tween
 * advances, and separate tests vary them.
 */
namespace Furlo.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private const float Close = 0.002f;

    private readonly WindowlessHost _host = new();
    private readonly Transform _box;
    private readonly List<string> _heard = [];

    public TweenTests() => _box = _host.Load(scene => scene.Add("Box").Transform);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tween_reads_its_start_when_it_first_runs_and_eases_out()
    {
        var tween = _box.TweenMoveX(10f, 1f).WithDelay(0.5f).WhenKilled(Say("killed")).WhenComplete(Say("complete"));
        _host.Run(0.25f);
        // Moved during the delay, so the tween starts from 2: halfway through it has covered 0.75
        // of the 8 units and stands at 8. The inactive object does not stop it.
        _box.Position = new Vector3(2f, 7f, 0f);
        _box.SceneObject.Active = false;

        _host.Run(0.75f);
        Assert.Equal(8f, _box.Position.X, Close);

        _host.RunUntil(() => !tween.IsAlive, timeout: 0.55f);
        Assert.Equal(new Vector3(10f, 7f, 0f), _box.Position);
        // Completion comes before the kill, although the kill callback was added first.
        Assert.Equal(["complete", "killed"], _heard);
    }

    [Fact]
    public void Tweens_of_no_length_complete_at_a_later_update_even_at_time_scale_zero()
    {
        Time.Scale = 0f;
        new TweenSequence().WhenComplete(Say("empty"));
        // The sequence made inside the callback is born during an update and has to wait for the
        // next one.
        _box.TweenScale(2f, 0f).WhenComplete(() => new TweenSequence().Call(Say("made by a callback")));
        Assert.Empty(_heard);

        _host.Step();
        Assert.Equal(["empty"], _heard);
        Assert.Equal(new Vector3(2f), _box.LocalScale);
        _host.Step();
        Assert.Equal(["empty", "made by a callback"], _heard);
    }

    [Fact]
    public void Unscaled_tweens_ignore_the_time_scale_but_not_the_tween_scale()
    {
        Time.Scale = 0f;
        Tween.TimeScale = 0.5f;
        _box.TweenMoveX(1f, 1f);
        _box.TweenMoveY(1f, 1f).WithEase(Ease.Linear).Unscaled().Late();
        _host.Run(1f);

        Assert.Equal(0f, _box.Position.X);
        // One second at tween scale 0.5 is half of the linear way, though scaled time stands
        // still.
        Assert.Equal(0.5f, _box.Position.Y, Close);
    }

    [Fact]
    public void A_long_step_plays_every_part_of_every_pass_in_order()
    {
        Tween.TimeScale = 1000f;
        new TweenSequence()
            .Call(Say("start"))
            .Then(_box.TweenMoveBy(Vector3.UnitX, 0.1f))
            .With(_box.TweenScale(3f, 0.3f))
            .Then(_box.TweenMoveBy(Vector3.UnitX, 0.7f))
            .Call(() => _heard.Add($"at {_box.Position.X}"))
            .Wait(0.2f)
            .Looped(2)
            .WhenComplete(Say("complete"));
        _host.Step();

        // The second pass also reaches 2, not 4, because it starts again from the first values.
        Assert.Equal(["start", "at 2", "start", "at 2", "complete"], _heard);
    }

    [Fact]
    public void A_ping_pong_sequence_comes_back_the_way_it_went()
    {
        new TweenSequence().Then(_box.TweenMoveX(4f, 1f)).Then(_box.TweenMoveX(6f, 1f)).Looped(2, LoopMode.PingPong);
        _host.Run(3.5f);
        // After 3.5 of 4 seconds the way back has reached the 0.5 second mark of the way out,
        // where x is 4 × 0.75 = 3.
        Assert.Equal(3f, _box.Position.X, Close);
        _host.Run(1f);
        Assert.Equal(0f, _box.Position.X);
    }

    [Fact]
    public void A_kept_sequence_waits_paused_and_restarts_from_its_first_values()
    {
        var sequence = new TweenSequence().Then(_box.TweenMoveX(4f, 1f)).WhenComplete(Say("complete")).KeptAlive().Paused();
        _host.Run(1f);
        Assert.Equal(0f, _box.Position.X);

        sequence.Play();
        _host.Run(2f);
        sequence.Restart();
        _host.Run(0.5f);
        // From the first start of 0, half a second gives 3; a start read afresh would be 4 and
        // leave the box there.
        Assert.Equal(3f, _box.Position.X, Close);
        _host.Run(1f);
        Assert.Equal(["complete", "complete"], _heard);
    }

    [Fact]
    public void A_sequence_outlives_the_tweens_in_it_but_not_its_scene()
    {
        var other = _box.Add("Other").Transform;
        new TweenSequence().Then(_box.TweenMoveX(4f, 1f)).With(other.TweenScale(2f, 1f)).WhenComplete(Say("outlived"));
        _host.Run(0.5f);
        _box.KillTweens();
        other.SceneObject.Destroy();
        _host.Run(0.6f);
        // The box stays at the 3 it had when its tween was killed, while the sequence runs out its
        // second and completes.
        Assert.Equal(3f, _box.Position.X, Close);

        var stray = new TweenSequence().Then(_box.TweenMoveX(0f, 0.1f)).Wait(1f).Call(Say("stray"));
        var single = _box.TweenScale(2f, 1f).Paused();
        // By now stray's move is over and it is only waiting, yet replacing the scene still has to
        // end it before its call.
        _host.Run(0.5f);
        _host.Load(_ => { });
        _host.Run(1f);

        Assert.Equal(["outlived"], _heard);
        Assert.False(stray.IsAlive || single.IsAlive);
        Assert.Throws<ObjectDisposedException>(() => _box.TweenScale(1f, 1f));
    }

    [Fact]
    public void A_hold_stills_its_scene_on_both_clocks_but_for_what_it_spares_or_cannot_place()
    {
        // The hold spares the window passed to it; the other scene lies outside it, and the value
        // tween has no object that could place it in a scene.
        var window = _box.SceneObject.Scene.Root.Add("Window").Transform;
        Transform elsewhere = null!;
        _host.Load(scene => elsewhere = scene.Add("Elsewhere").Transform, LoadMode.Additive);
        var placeless = 0f;
        new TweenSequence().Call(Say("begun")).Then(_box.TweenMoveX(1f, 1f).WithEase(Ease.Linear)).Unscaled();
        _box.TweenScale(2f, 1f);
        Tween[] goingOn =
        [
            window.TweenMoveY(1f, 1f).Unscaled(),
            elsewhere.TweenMoveY(1f, 1f).Unscaled(),
            Tween.Value(() => 0f, value => placeless = value, 1f, 1f).Unscaled(),
        ];

        using (new TweenHold(_box.SceneObject.Scene, window))
        {
            _host.Run(1.1f);
            Assert.Equal((Vector3.Zero, Vector3.One), (_box.Position, _box.LocalScale));
            Assert.Empty(_heard);
            Assert.Equal((1f, 1f, 1f), (window.Position.Y, elsewhere.Position.Y, placeless));
            Assert.All(goingOn, tween => Assert.False(tween.IsAlive));
        }

        // The held 1.1 seconds are not made up: the sequence begins only now and is halfway after
        // 0.5.
        _host.Run(0.5f);
        Assert.Equal(["begun"], _heard);
        Assert.Equal(0.5f, _box.Position.X, Close);
    }

    [Fact]
    public void Killing_by_id_spares_other_tweens_and_those_that_kill_callbacks_make()
    {
        Tween? successor = null;
        var named = _box.TweenMoveX(1f, 1f).WithId("lift").WhenComplete(Say("complete"));
        named.WhenKilled(() => successor = _box.TweenMoveY(1f, 1f).WithId("lift")).WhenKilled(Say("killed"));
        var unnamed = new TweenSequence().Wait(1f);

        // Null is no wildcard and does not match tweens without an id.
        Tween.KillAll(null);
        Tween.KillAll("lift");
        named.Kill();

        Assert.Equal(["killed"], _heard);
        Assert.True(unnamed.IsAlive && successor!.IsAlive);
    }

    [Fact]
    public void A_fault_is_logged_once_and_stops_nothing_else()
    {
        Tween.Value(() => 0f, _ => throw new InvalidOperationException(), 1f, 1f).WhenKilled(Say("killed"));
        _box.TweenMoveX(1f, 0.1f).WhenComplete(() => throw new InvalidOperationException()).WhenComplete(Say("complete"));
        _host.Run(0.5f);

        Assert.Equal(["killed", "complete"], _heard);
        // One error for each tween: the throwing setter ends its tween instead of failing every
        // frame, and the second completion callback runs although the first threw.
        Assert.Equal(2, _host.TakeErrors().Count);
    }

    [Theory]
    [InlineData("punch", 0f, 0f, 2f)]
    [InlineData("shake", 0f, 0f, null)]
    [InlineData("jump", 4f, 0f, 2f)]
    [InlineData("path", 4f, 0f, 2f)]
    public void A_motion_with_a_detour_takes_it_and_ends_on_its_mark(string kind, float endX, float endY, float? peak)
    {
        var end = new Vector3(endX, endY, 0f);
        var tween = kind switch
        {
            "punch" => _box.TweenPunchPosition(new Vector3(0f, 2f, 0f), 1f, vibrato: 3),
            "shake" => _box.TweenShakePosition(new Vector3(2f, 2f, 0f), 1f),
            "jump" => _box.TweenJump(end, 2f, jumps: 0, 1f),
            _ => _box.TweenPath([new Vector3(2f, 2f, 0f), end], 1f),
        };
        var highest = 0f;
        tween.WhenUpdated(() => highest = MathF.Max(highest, _box.Position.Y));
        _host.Run(1.1f);

        Assert.Equal(end, _box.Position);
        // Minus binds tighter than ??, so a null peak makes the lower bound 0.3, while a peak of 2
        // makes it 1.95.
        Assert.InRange(highest, peak - 0.05f ?? 0.3f, 2.01f);
    }

    [Fact]
    public void Turning_to_an_angle_goes_the_short_way_and_turning_by_one_goes_all_the_way()
    {
        _box.LocalAngle = 350f;
        _box.TweenLocalRotate(new Vector3(0f, 0f, 10f), 1f).WithEase(Ease.Linear);
        _host.Run(0.75f);
        // The short way is 20 degrees, so three quarters of it give 350 + 15 = 365, read as 5.
        Assert.Equal(5f, _box.Angle, Close);

        _host.Run(0.5f);
        _box.TweenLocalRotateBy(new Vector3(0f, 0f, 360f), 1f).WithEase(Ease.Linear);
        _host.Run(0.25f);
        Assert.Equal(100f, _box.Angle, 0.01f);
    }

    [Fact]
    public void Eases_have_no_jumps_and_a_curve_peaks_at_its_highest_point()
    {
        var curve = new Curve((0f, 0f), (0.6f, 1.5f), (1f, 1f));
        Ease[] eases = [curve, Ease.InOutSine, Ease.OutCubic, Ease.InOutBack, Ease.OutElastic, Ease.OutBounce];
        foreach (var ease in eases)
        {
            var values = Enumerable.Range(0, 1001).Select(i => ease.Evaluate(i / 1000f)).ToArray();
            Assert.Equal((0f, 1f), (values[0], values[^1]));
            Assert.All(values.Zip(values.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.02f));
        }

        // Sample 60 hits the key at 0.6; a curve that overshot between its keys would exceed 1.5.
        Assert.Equal(1.5f, Enumerable.Range(0, 101).Max(i => curve.Evaluate(i / 100f)), 1e-5f);
    }

    /// <summary>
    /// The word is added when the returned action runs, not when Say is called.
    /// </summary>
    private Action Say(string word) => () => _heard.Add(word);
}
