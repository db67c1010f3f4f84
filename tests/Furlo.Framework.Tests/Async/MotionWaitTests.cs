/*
 * Checks waits on tweens and on animator states, for when they end, in what order, and what a
 * kill, a termination or an exception does to them. One box with an animator serves the tests: it
 * rests in Idle, and the Run trigger plays a half-second clip that leads back to Idle. Tweens are
 * waited for in two ways, by converting them to a promise or by awaiting them directly, and the
 * two differ in timing and on a kill. Note records finished waits in a shared list, so its order
 * is the order of completion.
 */
using Tivra.Core;

namespace Furlo.Framework.Tests.Async;

public sealed class MotionWaitTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly SceneObject _box;
    private readonly Animator _animator;
    private readonly List<string> _heard = [];

    public MotionWaitTests()
    {
        _box = _host.Load(scene => scene.Add("Box"));
        _animator = _box.Animate(Graphs.Reactions("Idle", null, ("Run", new Clip().Lasting(0.5f))));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tweens_promise_resumes_inside_its_completion_and_a_direct_wait_a_frame_later()
    {
        // A duration of zero makes the tween complete in the first step, which leaves only the
        // difference between the two waits to see.
        var tween = _box.Transform.TweenMoveX(1f, 0f);
        var direct = Await(tween);
        var promise = tween.ToPromise();

        _host.Step();
        Assert.Equal((true, false), (promise.IsCompleted, direct.IsCompleted));
        _host.Step();
        Assert.True(direct.IsCompleted);
        // Once the tween is over, both kinds of wait are complete from the start and need no
        // further frame.
        Assert.True(Await(tween).IsCompleted && tween.ToPromise().IsCompleted);
    }

    [Fact]
    public void A_killed_tween_completes_its_promise_but_never_resumes_a_direct_wait()
    {
        var tween = _box.Transform.TweenMoveX(1f, 1f);
        var (direct, promise) = (Await(tween), tween.ToPromise());
        tween.Kill();
        // Two seconds outlast the tween's one, so a direct wait still pending is not merely late.
        // Code that may see its tween killed can go on only through the promise.
        _host.Run(2f);

        Assert.Equal((true, false, false), (promise.IsCompleted, promise.IsTerminated, direct.IsCompleted));
    }

    [Theory]
    [InlineData(true, "lift")]
    [InlineData(false, "lift")]
    [InlineData(true, null)]
    public void Terminating_a_wait_kills_the_tween_and_those_that_share_its_id(bool direct, string? id)
    {
        var tween = _box.Transform.TweenMoveX(1f, 1f).WithId(id).WhenKilled(() => _heard.Add("killed"));
        var other = _box.Transform.TweenMoveY(1f, 1f).WithId(id);
        (direct ? Await(tween) : tween.ToPromise()).Terminate();

        Assert.Equal(["killed"], _heard);
        // With "lift" the second tween dies with the first; a null id links nothing, so there the
        // second stays alive.
        Assert.Equal(id is null, other.IsAlive);
    }

    [Fact]
    public void The_kinds_of_state_wait_end_in_their_turn_and_the_poll_then_sleeps()
    {
        Note(_animator.WaitStateAsync("Base.Idle"), "in idle");
        Note(_animator.WaitStateEnterAsync("Idle"), "entered idle");
        Note(_animator.WaitStateFinishAsync("Run"), "left run");
        // The state is already Idle, which satisfies only the plain wait. The enter wait needs a
        // fresh entry, and the finish wait needs Run to have been left.
        _host.Step(3);
        Assert.Equal(["in idle"], _heard);

        Note(_animator.SetTriggerAsync("Run"), "triggered");
        _host.Run(0.4f);
        Assert.Single(_heard);
        _host.Run(0.2f);
        // After 0.4 seconds Run is still playing and nothing new is heard. At 0.6 the half-second
        // clip is over, and the three remaining waits have ended in this order.
        Assert.Equal(["in idle", "triggered", "left run", "entered idle"], _heard);
        // With no waits left the proxy disables itself, so it costs no polling.
        Assert.False(_box.RequireComponent<TivraAsyncAnimatorProxy>().Enabled);
    }

    [Fact]
    public void A_wait_begun_after_the_animators_have_stepped_does_not_end_on_the_old_state()
    {
        Promise? wait = null;
        _box.Add("Later").Animate(new Clip().Call(0.1f, () =>
        {
            _animator.SetTrigger("Run");
            // At this moment the animator still reports Idle, because the trigger has not been
            // acted on yet. Ending now would mistake the old state for the return to it.
            wait = _animator.WaitStateAsync("Idle");
        }));

        _host.Run(0.5f);
        // Run begins at about 0.1 seconds and lasts 0.5, so the wait is open at 0.5 and done by
        // 0.7.
        Assert.False(wait!.IsCompleted);
        _host.Run(0.2f);
        Assert.True(wait.IsCompleted);
    }

    [Fact]
    public void A_faulty_condition_or_continuation_is_logged_once_and_the_other_waits_go_on()
    {
        Note(_animator.WaitStateAsync("Idle"), "first");
        // The layer index makes the condition itself fail, whereas the source built below meets
        // its condition and fails in its continuation.
        _animator.WaitStateAsync("Idle", layer: 7);
        var faulty = new AnimatorWaitStatePromiseSource(_animator, Animator.Hash("Idle"), 0);
        faulty.promise.finish += _ => throw new InvalidOperationException();
        _box.RequireComponent<TivraAsyncAnimatorProxy>().AddPromise(faulty);
        Note(_animator.WaitStateAsync("Idle"), "last");
        _host.Step(3);

        Assert.Equal(["last", "first"], _heard);
        // Three steps passed but there are two errors, one for each faulty wait, so a wait that
        // has thrown is not polled again.
        Assert.Equal(2, _host.TakeErrors().Count);
    }

    [Fact]
    public void A_bool_animator_completes_when_its_state_is_reached_or_already_holds()
    {
        var panel = _box.Add("Panel");
        var animator = panel.Animate(Graphs.Popping(panel.Add("Content"))).With(new BoolAnimator());
        var hiding = animator.SetValueAsync(false);
        _host.Step();
        // The panel is already hidden, so this wait has no transition to sit through.
        Assert.True(hiding.IsCompleted);

        var showing = animator.SetValueAsync(true);
        _host.Run(0.2f);
        Assert.False(showing.IsCompleted);
        _host.RunUntil(() => showing.IsCompleted, timeout: 0.3f);

        animator.SetValueImmediately(false);
        Assert.Equal(("Hidden", false), (animator.animator.GetState().Name, animator.boolValue));
    }

    /// <summary>
    /// The async method's own promise stands for the direct wait, which lets the tests inspect or
    /// terminate it.
    /// </summary>
    private static async Promise Await(Tween tween) => await tween;

    private void Note(Promise promise, string word) => promise.finish += _ => _heard.Add(word);
}
