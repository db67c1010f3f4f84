/*
 * Checks the promise type and the async methods built on it, from completion, results and
 * exceptions to termination and the release of held objects. Most tests need no frames: setting a
 * result runs the waiters inside that same call, and only yields, named events and the
 * synchronization context wait for a host step. Note is the usual waiter, adding a word to the
 * shared trace when its await returns, so the trace shows who resumed and in what order.
 * Termination travels the other way, from a waiter down to what it awaits, and skips the code
 * after those awaits.
 */
using Tivra.Core;

namespace Furlo.Framework.Tests.Async;

public sealed class PromiseTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly List<string> _trace = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Waiters_resume_in_order_inside_the_completing_call_after_finish()
    {
        var promise = new Promise();
        Note(promise, "first").Forget();
        Note(promise, "second").Forget();
        // The handler is attached after both waiters but still comes before them, so handlers see
        // the completion first.
        promise.finish += _ => _trace.Add("finish");

        promise.SetResult();

        Assert.Equal(["finish", "first", "second"], _trace);
    }

    [Fact]
    public void A_method_keeps_its_locals_across_awaits_and_returns_its_value()
    {
        var parts = new[] { new Promise<int>(), new Promise<int>(), new Promise<int>() };
        // The middle part is complete before the loop reaches it, so Sum suspends only at the
        // first and third parts. Its total must survive both: 1 + 20 + 300 = 321.
        parts[1].SetResult(20);
        var sum = Sum();

        parts[0].SetResult(1);
        Assert.False(sum.IsCompleted);
        parts[2].SetResult(300);

        Assert.Equal(321, sum.GetAwaiter().GetResult());

        async Promise<int> Sum()
        {
            var total = 0;
            foreach (var part in parts)
                total += await part;
            return total;
        }
    }

    [Fact]
    public void Termination_runs_down_the_awaits_and_resumes_only_the_outermost_waiter()
    {
        var source = new PromiseCompletionSource();
        source.terminate += () => _trace.Add("source stopped");
        var inner = Note(source.promise, "inner resumed").WithTerminate(() => _trace.Add("inner stopped"));
        var outer = Note(inner, "outer resumed").WithTerminate(() => _trace.Add("outer stopped"));
        // This makes a line of waits: caller on outer, outer on inner, inner on the source.
        // Terminating outer stops everything below it and resumes only the caller above.
        Note(outer, "caller resumed").Forget();

        outer.Terminate();
        // The late result must not wake inner, which has been terminated and would otherwise add
        // "inner resumed".
        source.SetResult();

        Assert.Equal(["outer stopped", "inner stopped", "source stopped", "caller resumed"], _trace);
        // Inner was ended from above and stays uncompleted, unlike a promise on which Terminate is
        // called directly, which counts as completed.
        Assert.True(inner is { IsTerminated: true, IsCompleted: false });
    }

    [Fact]
    public void A_terminated_promise_yields_the_default_value_and_ignores_a_late_result()
    {
        var promise = new Promise<int>();

        promise.Terminate();
        promise.SetResult(7);

        Assert.True(promise.IsCompleted);
        // The waiter gets the default 0 and not the late 7, so a caller that cares must check for
        // termination.
        Assert.Equal(0, promise.GetAwaiter().GetResult());
    }

    [Fact]
    public void An_exception_is_stored_and_rethrown_up_the_chain_with_its_first_trace()
    {
        var gate = new Promise();
        var outer = Note(FailAfter(gate), "resumed");

        gate.SetResult();

        // Completing the gate does not throw; the exception stays in the promises until a result
        // is asked for. The trace still names the method that threw, although the exception passed
        // through a second one.
        var thrown = Assert.Throws<FormatException>(outer.GetAwaiter().GetResult);
        Assert.Contains(nameof(FailAfter), thrown.StackTrace);
        Assert.Empty(_trace);

        static async Promise FailAfter(Promise gate)
        {
            await gate;
            throw new FormatException();
        }
    }

    [Fact]
    public void Completing_a_promise_again_from_its_own_waiter_does_not_run_that_method_twice()
    {
        var promise = new Promise();
        CompleteAgain().Forget();

        promise.SetResult();

        Assert.Equal(["began", "resumed"], _trace);

        async Promise CompleteAgain()
        {
            _trace.Add("began");
            await promise;
            // The method is still running as the promise's waiter here. If the promise kept it
            // listed during the call, this line would resume it again and the trace would show
            // more than one "resumed".
            promise.SetResult();
            _trace.Add("resumed");
        }
    }

    [Fact]
    public void A_token_terminates_its_pending_promises_in_order_and_can_be_used_again()
    {
        var token = new PromiseCancellationToken();
        Bound("first");
        // This promise has its result before the token is cancelled, so its terminate handler does
        // not run.
        Bound("completed").SetResult();
        Bound("second");

        token.Cancel();
        Bound("later");
        Assert.Equal(["first", "second"], _trace);
        // The second cancel reaches only "later": the first one emptied the token but left it
        // usable.
        token.Cancel();

        Assert.Equal(["first", "second", "later"], _trace);

        Promise Bound(string name) => new Promise().WithToken(token).WithTerminate(() => _trace.Add(name));
    }

    [Theory]
    [InlineData("complete")]
    [InlineData("fail")]
    [InlineData("terminate")]
    public void What_a_nested_method_holds_is_released_once_however_it_ends(string ending)
    {
        // Waiting for start first means that the object is taken while the method is being resumed
        // and not in its first, direct call.
        var (start, gate) = (new Promise(), new Promise());
        var releases = 0;
        var outer = Note(Hold(), "resumed");
        start.SetResult();
        Assert.Equal(0, releases);

        if (ending == "complete")
            gate.SetResult();
        else if (ending == "fail")
            gate.SetException(new FormatException());
        else
            outer.Terminate();
        // On completion or failure, leaving the using block releases the object. On termination
        // the code after the await does not run, so the release comes from ReleaseOnTerminate.
        Assert.Equal(1, releases);

        // Terminating again, from above and from below, must not bring a second release.
        outer.Terminate();
        gate.Terminate();
        Assert.Equal(1, releases);

        async Promise Hold()
        {
            await start;
            // This starts and suspends another promise method just before the object is
            // registered. Registration must still bind to Hold, or terminating Hold would not
            // release it.
            Note(new Promise(), "a method started in between does not become the holder").Forget();
            using var held = new DisposableCallback(() => releases++).ReleaseOnTerminate();
            await gate;
        }
    }

    /// <summary>
    /// Here no promise method is running whose termination could trigger the release, so the call
    /// throws instead of holding the object for good.
    /// </summary>
    [Fact]
    public void Holding_outside_a_promise_method_is_refused() =>
        Assert.Throws<InvalidOperationException>(() => new DisposeInstance().ReleaseOnTerminate());

    [Fact]
    public void Yields_and_named_events_resume_at_the_next_pass_over_posted_work()
    {
        var events = new EventAwaiters();
        Note(Promise.Yield(), "yield").Forget();
        WaitFor("closed", "first").Forget();
        WaitFor("other", "never").Forget();
        WaitFor("closed", "second").Forget();

        events.Invoke("closed");
        // The first call already took both waiters for "closed", so the repeat adds nothing. The
        // one for "other" stays pending.
        events.Invoke("closed");
        Assert.Empty(_trace);
        _host.Step();

        Assert.Equal(["yield", "first", "second"], _trace);

        async Promise WaitFor(string id, string name)
        {
            await events.Enqueue(id).State!;
            _trace.Add(name);
        }
    }

    [Fact]
    public void A_one_shot_awaiter_keeps_its_first_result()
    {
        var awaiter = new AsyncAwaiter<int>();
        awaiter.Complete(1);

        Assert.Equal(
            "AsyncAwaiter already completed.", Assert.Throws<InvalidOperationException>(() => awaiter.Complete(2)).Message);
        Assert.Equal(1, awaiter.GetResult());
    }

    [Fact]
    public void A_complete_trigger_completes_its_latest_wait_when_enabled()
    {
        var trigger = _host.Load(scene => scene.Add("Trigger").With(new PromiseCompleteTrigger()));
        // The second Wait takes the place of the first, whose promise is then left pending even
        // when the trigger fires.
        var (dropped, latest) = (trigger.Wait(), trigger.Wait());
        Assert.False(latest.IsCompleted);

        trigger.Enabled = true;

        Assert.True(latest.IsCompleted && !dropped.IsCompleted);
    }

    [Fact]
    public void The_pausable_context_drops_work_while_paused_and_shares_its_queue_with_copies()
    {
        var context = new PelkoSynchronizationContext(Environment.CurrentManagedThreadId);
        // Work posted through the copy before the pause is kept and runs after the resume, which
        // shows that both use one queue.
        context.CreateCopy().Post(Record, "kept");
        context.Pause();
        context.Post(Record, "dropped");
        context.Send(Record, "dropped");
        _host.Step();
        // The paused context runs nothing in this step, and what was posted or sent during the
        // pause is lost, not postponed.
        Assert.Empty(_trace);

        context.Resume();
        // Work posted from within a pass waits for the next one, so a callback that posts itself
        // again cannot hold up the frame.
        context.Post(_ => context.Post(Record, "next frame"), null);
        // Send runs its callback immediately, ahead of the work already queued, hence "at once"
        // before "kept".
        context.Send(Record, "at once");
        _host.Step();
        Assert.Equal(["at once", "kept"], _trace);
        _host.Step();
        Assert.Equal("next frame", _trace[^1]);

        void Record(object? state) => _trace.Add((string)state!);
    }

    /// <summary>
    /// The word is added only if the await returns normally; a failure passes on through the
    /// returned promise, and a termination leaves the trace untouched.
    /// </summary>
    private async Promise Note(Promise awaited, string text)
    {
        await awaited;
        _trace.Add(text);
    }
}
