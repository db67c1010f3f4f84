/*
 * Checks how ParserGate.Pass orders competing calls: one call is held inside while three plain
 * ones and then an urgent one queue behind it, and the recorded order is read once all have
 * finished.
 */
namespace Furlo.Engine.Tests.Rendering;

public sealed class ParserGateTests
{
    [Fact]
    public async Task One_parse_runs_at_a_time_and_an_urgent_one_goes_ahead_of_those_already_waiting()
    {
        using var holding = new ManualResetEventSlim();
        using var held = new ManualResetEventSlim();
        var (order, inside, most) = (new List<string>(), 0, 0);

        int Parse(string name)
        {
            var now = Interlocked.Increment(ref inside);
            lock (order)
            {
                most = Math.Max(most, now);
                order.Add(name);
            }

            Thread.Sleep(5);
            Interlocked.Decrement(ref inside);
            return 0;
        }

        var first = Task.Run(() => ParserGate.Pass(false, () =>
        {
            held.Set();
            holding.Wait();
            return Parse("first");
        }));
        // Nothing else is queued until the first call is inside, or a later one could take the
        // gate before it.
        held.Wait();
        Task[] later = [.. Enumerable.Range(1, 3).Select(i => Task.Run(() => ParserGate.Pass(false, () => Parse($"later {i}"))))];
        // Gives the three plain calls time to reach the gate before the urgent one.
        await Task.Delay(50);
        var urgent = Task.Run(() => ParserGate.Pass(true, () => Parse("urgent")));
        await Task.Delay(50);

        holding.Set();
        await Task.WhenAll([first, urgent, .. later]);
        Assert.Equal(["first", "urgent"], order.Take(2));
        Assert.Equal(5, order.Count);
        Assert.Equal(1, most);
    }
}
