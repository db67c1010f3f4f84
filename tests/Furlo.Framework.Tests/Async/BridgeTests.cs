/*
 * Checks the adapters that let engine events, operations, tweens and .NET tasks be awaited as
 * promises. The constructor loads a main camera with a collider raycaster, and the tests add
 * colliders and actors under that scene's root. Clicks go from a world position through the camera
 * to a screen tap, while time-based waits advance only when the host steps or runs. Errors are
 * expected in the host's log and are taken out by the tests that cause them.
 */
using Tivra.Core;

namespace Furlo.Framework.Tests.Async;

public sealed class BridgeTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly List<string> _trace = [];
    private readonly SceneObject _scene;
    private readonly Camera _camera;

    public BridgeTests()
    {
        _camera = _host.Load(scene => scene.Add("Camera").Tagged(Camera.MainTag).With(new Camera()));
        // The raycaster is what lets a screen tap find colliders in the world; the click tests
        // rest on it.
        _camera.With(new ColliderRaycaster());
        _scene = _camera.SceneObject.Scene.Root;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_wait_for_several_buttons_keeps_the_first_that_was_clicked()
    {
        var (left, right) = (Area(-3).With(new Button()), Area(3).With(new Button()));
        var (either, onlyLeft) = (UIPromise.WaitClickAsync(left, right), left.WaitClickAsync());

        Tap(right);
        Assert.False(onlyLeft.IsCompleted);
        Tap(left);

        Assert.True(onlyLeft.IsCompleted);
        // The joint wait ended with the tap on the right button, and the later tap on the left one
        // does not replace its result.
        Assert.Same(right, either.GetAwaiter().GetResult());
    }

    [Fact]
    public void One_click_ends_all_waits_on_a_collider_latest_first_even_if_one_of_them_throws()
    {
        var area = Area(0);
        area.WaitClick().finish += _ => _trace.Add("first");
        // This wait is put directly on the proxy component and sits between the other two, so its
        // exception comes after "last" and before "first".
        area.GetOrAddComponent<TivraAsyncClickAreaProxy>().AddPromise().finish += _ => throw new FormatException();
        area.WaitClick().finish += _ => _trace.Add("last");

        Tap(area);
        // The second tap shows that waits are used up by one click: the trace gets no repeats and
        // the log holds a single error.
        Tap(area);

        Assert.Equal(["last", "first"], _trace);
        Assert.IsType<FormatException>(Assert.Single(_host.TakeErrors()).Exception);
    }

    [Fact]
    public void An_area_wait_ends_when_a_collider_moves_in()
    {
        var (area, visitor) = (Area(0), Area(5));
        area.IsTrigger = true;
        visitor.With(new Body { IsKinematic = true });
        var entered = area.With(new AreaEnterProxy()).WaitTriggerAsync();
        // The colliders start 5 apart, so steps alone must not end the wait; only the move onto
        // the area does.
        _host.Step(5);
        Assert.False(entered.IsCompleted);

        visitor.Transform.SetX(0);
        _host.Step(5);

        Assert.True(entered.IsCompleted);
    }

    [Fact]
    public void A_cut_scene_and_a_tween_step_are_awaited_to_their_ends()
    {
        var actor = _scene.Add("Actor");
        var cutScene = actor.With(new Director(new Clip().Lasting(1))).PlayAsync();
        // The tween is passed as a function and is created when its step comes, after the timeout.
        // That is why the actor is still at 0 after 0.9 seconds.
        var chain = Planner.Chain().AddTimeout(1).AddTween(() => actor.Transform.TweenMoveX(4, 1));

        _host.Run(0.9f);
        Assert.Equal((false, 0f), (cutScene.IsCompleted, actor.Transform.Position.X));
        _host.RunUntil(() => chain.isComplete);

        Assert.Equal((true, 4f), (cutScene.IsCompleted, actor.Transform.Position.X));
    }

    [Fact]
    public void A_missing_or_finished_operation_is_no_wait()
    {
        SceneManager.Register("Empty", _ => { });
        var load = SceneManager.Load("Empty");
        var polled = load.ToPromise("progress", (name, progress) => _trace.Add($"{name} {progress}"));
        _host.RunUntil(() => polled.IsCompleted);

        Assert.Equal("progress 1", _trace[^1]);
        // An operation that is already done and a null one both give a promise that is complete at
        // once, so callers can await either without a check.
        Assert.True(load.ToPromise().IsCompleted && ((EngineOperation?)null).ToPromise().IsCompleted);
    }

    [Fact]
    public void A_task_that_ends_on_another_thread_completes_its_promise_in_a_frame()
    {
        _host.Step();
        var source = new TaskCompletionSource<int>();
        var promise = source.Task.ToPromise();
        var backToTask = promise.ToTask();

        var worker = new Thread(() => source.SetResult(7));
        worker.Start();
        // Joining the worker makes sure the result is set before the check, so a promise still
        // pending shows that completion waits for the host's next step.
        worker.Join();
        Assert.False(promise.IsCompleted);
        _host.Step();

        Assert.Equal(7, promise.GetAwaiter().GetResult());
        Assert.True(backToTask.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_failed_task_is_logged_and_leaves_its_promise_pending()
    {
        _host.Step();
        var promise = Task.FromException(new FormatException()).ToPromise();

        _host.Step();

        Assert.IsType<FormatException>(Assert.Single(_host.TakeErrors()).Exception);
        // Code awaiting this promise would not go on: the failure shows up in the log and not as
        // an exception at the await.
        Assert.False(promise.IsCompleted);
    }

    private Collider Area(float x) => _scene.Add("Area", at: new(x, 0)).With(new RectCollider());

    /// <summary>
    /// The camera turns the target's world position into the screen point that the pointer needs.
    /// </summary>
    private void Tap(Component target) => _host.Tap(_camera.WorldToScreen(target.Transform.Position));
}
