/*
 * Exercises starting, cancelling, racing and joining async methods through the object or component
 * that owns them. Tests start runs, mostly on _owner, advance the windowless host by hand with Run
 * or Step, and then read _trace, where Say adds its text once its wait has ended. Quick takes one
 * second and Slow two, so the entries tell which runs finished and in what order. xUnit builds a
 * new instance per test, so host, owner and trace are not shared.
 */
namespace Furlo.Framework.Tests.Async;

public sealed class RunnerTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly List<string> _trace = [];
    private readonly SceneObject _owner;

    public RunnerTests() => _owner = _host.Load(scene => scene.Add("Owner"));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Starting_a_method_again_replaces_its_run_on_that_object_only()
    {
        // Quick calls Say directly, not through Promise, so it counts as a run of its own and the
        // later start of Say does not replace it.
        var other = _owner.Scene.Root.Add("Other");
        _owner.Promise(Say, "replaced");
        other.Promise(Say, "elsewhere");
        _owner.Promise(Quick);
        _owner.Promise(Say, "restarted");

        // Three seconds outlast the longest helper, so a text missing from the trace means its run
        // was ended, not that it was late.
        _host.Run(3);

        Assert.Equal(["elsewhere", "quick", "restarted"], _trace.Order());
    }

    [Fact]
    public void Runs_are_cancelled_by_method_or_all_together_and_can_start_anew()
    {
        _owner.Promise(Slow);
        _owner.CancelAllPromises();
        _owner.Promise(Quick);
        _owner.Promise(Say, "cancelled");
        _owner.CancelPromise<string>(Say);

        _host.Run(3);

        Assert.Equal(["quick"], _trace);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Destroying_an_object_ends_its_runs_even_if_it_never_was_active(bool active)
    {
        var doomed = _host.Load(scene => active ? scene.Add("Doomed") : scene.Add("Doomed").Inactive());
        doomed.Promise(Quick);
        doomed.Transform.Promise(Slow);

        doomed.Destroy();
        _host.Run(3);

        Assert.Empty(_trace);
    }

    [Fact]
    public void Runs_of_a_component_coexist_and_are_cancelled_apart_from_those_of_its_siblings()
    {
        var sibling = _owner.With(new PromiseCompleteTrigger());
        // On a component the same method may run twice side by side, unlike on the object itself.
        // Cancelling Quick on the sibling ends both of its runs there, so the two "quick" entries
        // come from the Transform.
        _owner.Transform.Promise(Quick);
        _owner.Transform.Promise(Quick);
        sibling.Promise(Quick);
        sibling.Promise(Quick);
        sibling.Promise(Slow);
        sibling.CancelPromise(Quick);

        _host.Run(3);

        Assert.Equal(["quick", "quick", "slow"], _trace);
    }

    [Fact]
    public void A_failure_that_ends_a_run_is_logged_once_and_never_reaches_the_starter()
    {
        // Covers a failure before the first await, a throw from a plain lambda, one after a
        // skipped frame, and a promise with no owner. Even those that fail at once are logged only
        // when the host steps.
        _owner.Promise(Fail, "at once", false);
        _owner.Promise(() => throw new FormatException("not async"));
        _owner.Transform.Promise(() => Fail("component", true));
        Fail("forgotten", true).Forget();
        Assert.Empty(_host.TakeErrors());

        _host.Step(5);

        Assert.Equal(["at once", "component", "forgotten", "not async"], _host.TakeErrors().Select(e => e.Message).Order());

        static async Promise Fail(string message, bool wait)
        {
            if (wait)
                await Timeline.SkipFrame();
            throw new FormatException(message);
        }
    }

    [Theory]
    [InlineData(false, new[] { "quick", "slow" })]
    [InlineData(true, new[] { "quick" })]
    public void A_race_yields_the_first_to_end_and_stops_the_rest_only_on_request(bool cancelOthers, string[] expected)
    {
        var race = cancelOthers ? _owner.PromiseAnyWithCancelOthers(Slow, Quick) : _owner.PromiseAny(Slow, Quick);

        _host.Run(3);

        // The race's result is the winning method itself, so it can be compared with the delegate.
        Assert.Equal(Quick, race.GetAwaiter().GetResult());
        Assert.Equal(expected, _trace);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void A_method_that_never_suspends_wins_the_race(bool cancelOthers, int losersThatFinish)
    {
        var race = cancelOthers
            ? _owner.PromiseAnyWithCancelOthers(Slow, Instant, Quick)
            : _owner.PromiseAny(Slow, Instant, Quick);

        // Instant ends during the call that starts it, so the result can be read before the host
        // has run at all.
        Assert.Equal(Instant, race.GetAwaiter().GetResult());
        _host.Run(3);
        Assert.Equal(losersThatFinish, _trace.Count);
    }

    [Fact]
    public void Waiting_for_all_ends_with_the_last()
    {
        var all = _owner.PromiseAll(Instant, Slow, Quick);

        _host.RunUntil(() => all.IsCompleted);

        Assert.Equal(["quick", "slow"], _trace);
    }

    private static async Promise Instant()
    {
    }

    private Promise Quick() => Say("quick");

    /// <summary>
    /// Ends after two seconds: its own wait, then the one inside Say.
    /// </summary>
    private async Promise Slow()
    {
        await Timeline.Delay(1);
        await Say("slow");
    }

    private async Promise Say(string text)
    {
        await Timeline.Delay(1);
        _trace.Add(text);
    }
}
