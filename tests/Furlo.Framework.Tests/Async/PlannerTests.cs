/*
 * Checks the chains that Planner runs: sequences of steps where each step may hold several joined
 * commands. Building a chain only queues it; the host's steps move it along, and actions write to
 * a shared trace that shows what ran and in what order. The tests also cover termination,
 * failures, the loading and cut-scene layers, and awaiting a chain from a promise method.
 */
using Tivra.Core.Asyncs.Internal;

namespace Furlo.Framework.Tests.Async;

public sealed class PlannerTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly List<string> _trace = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Instant_steps_and_the_chains_they_make_all_run_in_one_tick()
    {
        Planner.Chain()
            .AddTimeout(0)
            .AddAction(() => Planner.Chain().AddAction(_trace.Add, "spawned"))
            .AddAction(_trace.Add, "own")
            .onComplete += () => _trace.Add("done");

        _host.Step();

        // The chain made inside an action starts only after its maker has run to the end, but
        // still within the same tick.
        Assert.Equal(["own", "done", "spawned"], _trace);
    }

    [Fact]
    public void A_step_lasts_as_long_as_its_longest_command()
    {
        var task = new TaskCompletionSource();
        // The three commands form one step: 0.1 seconds, a task that ends at 0.5, and a timeout of
        // 1. "next" is therefore missing at 0.9 and there at 1.1.
        var chain = Planner.Timeout(0.1f).JoinTask(() => task.Task).JoinFunc(Planner.Timeout, 1f).AddAction(_trace.Add, "next");

        _host.Run(0.5f);
        task.SetResult();
        _host.Run(0.4f);
        Assert.Empty(_trace);
        _host.Run(0.2f);

        Assert.True(chain.isComplete);
        Assert.Equal(["next"], _trace);
    }

    [Fact]
    public void Termination_runs_only_the_flagged_actions_and_spares_the_loading_layer()
    {
        var loading = Planner.Chain().AddNever().AsLoading()!;
        // Both are loading chains, but this one is run as a step of the chain below and so ends
        // with it, while the free-standing one is spared.
        var inner = Planner.Chain().AddNever().AsLoading()!;
        Planner.Chain()
            .AddFunc(() => inner)
            .AddAction(_trace.Add, "plain")
            .AddAction(_trace.Add, "flagged", CommandAttributes.InvokeOnTerminate)
            .onComplete += () => _trace.Add("done");
        _host.Step();

        Planner.TerminateAll();
        // The flagged action runs inside the terminating call and "plain" is dropped; the
        // completion event follows in the next step.
        Assert.Equal(["flagged"], _trace);
        _host.Step();

        Assert.Equal(["flagged", "done"], _trace);
        Assert.True(inner.isComplete && !loading.isComplete);
    }

    [Fact]
    public void A_chain_may_terminate_itself_from_one_of_its_actions()
    {
        // The joined timeout would hold the step for five seconds, so completion after one host
        // step shows that the chain stopped at once.
        var chain = Planner.Chain().AddAction(Planner.TerminateAll).JoinTimeout(5).AddAction(_trace.Add, "dropped");

        _host.Step();

        Assert.True(chain.isComplete);
        Assert.Empty(_trace);
    }

    [Fact]
    public void A_failing_chain_is_logged_and_finished_so_that_whoever_waits_for_it_goes_on()
    {
        var failing = Planner.Chain().WithId("x").AddAction(() => throw new FormatException()).AddAction(_trace.Add, "dropped");
        // The outer chain waits for the failing one as its step. It goes on to its own action
        // because a failed chain still counts as finished.
        Planner.Chain().AddFunc(() => failing).AddAction(_trace.Add, "outer");

        _host.Step(2);

        Assert.Equal(["outer"], _trace);
        Assert.Contains(nameof(FormatException), Assert.Single(_host.TakeErrors()).Message);
        Assert.Contains(_host.Logged, entry => entry.Message == "Cain 'x' finished terminated with exception");
    }

    [Fact]
    public void The_cut_scene_layer_announces_its_first_and_last_chain_and_can_be_paused()
    {
        Planner.OnStartCutScene += () => _trace.Add("start");
        Planner.OnFinishCutScene += () => _trace.Add("finish");
        Planner.Empty().AsCutScene();
        // Marking the same chain twice must not count it twice, or the layer would not empty and
        // "finish" would not be heard.
        Planner.Empty().AsCutScene().AsCutScene().onComplete += () => _trace.Add("done");

        Planner.PauseCutScene();
        _host.Step(3);
        // The start is announced even though the layer is paused, but no chain in it moves during
        // the three steps.
        Assert.Equal(["start"], _trace);
        Planner.ResumeCutScene();
        _host.Step();

        Assert.Equal(["start", "done", "finish"], _trace);
    }

    [Fact]
    public void An_awaited_chain_resumes_its_waiter_a_frame_after_it_ends_or_at_once_if_it_already_has()
    {
        var chain = new EndOfFrameWait().AsAsync();
        var waiter = Await(chain);

        _host.Step(2);
        // The chain is over while its waiter is not: the waiter notices in the following frame.
        Assert.True(chain.isComplete && !waiter.IsCompleted);
        _host.Step();

        Assert.True(waiter.IsCompleted);
        Assert.True(Await(chain).IsCompleted);
    }

    [Fact]
    public void Terminating_a_waiter_terminates_its_chain()
    {
        var chain = Planner.Timeout(100).AddAction(_trace.Add, "dropped");

        // Termination passes from the waiter down to the chain, so the timeout of 100 ends within
        // one step and its next action is dropped.
        Await(chain).Terminate();
        _host.Step();

        Assert.True(chain.isComplete);
        Assert.Empty(_trace);
    }

    /// <summary>
    /// Wraps the await in a promise, so that the waiter can be checked and terminated apart from
    /// the chain.
    /// </summary>
    private static async Promise Await(AsyncState state) => await state;
}
