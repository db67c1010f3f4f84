/*
 * Keeps chains in creation order and calls UpdateChain once on each unpaused one per tick. Chain
 * hands this context to PlannerComponent before listing the new chain, so making a chain is enough
 * to have it ticked.
 */
namespace Tivra.Core.Asyncs.Internal;

/// <summary>The planner's live chains and their layers.</summary>
internal sealed class PlannerSynchronizationContext
{
    private readonly List<AsyncChain> _chains = [];
    private readonly Dictionary<AsyncLayer, ChainLayer> _chainsLayers = [];

    public ChainLayer GetLayer(AsyncLayer layer) => _chainsLayers.GetOrAdd(layer);

    public AsyncChain Chain()
    {
        PlannerComponent.Initialize(this);
        var chain = new AsyncChainInternal(this);
        _chains.Add(chain);
        return chain;
    }

    public void TerminateChains(AsyncLayer mask)
    {
        // FindAll returns a separate list, so a chain made while another terminates cannot break
        // this enumeration.
        foreach (var chain in _chains.FindAll(chain => mask.HasFlag(chain.layer)))
            chain.Terminate();
    }

    /// <summary>Advances the chains, oldest first. One that is made during the tick gets its turn in it.</summary>
    public void Update()
    {
        for (var i = 0; i < _chains.Count; i++)
        {
            var chain = _chains[i];
            if (GetLayer(chain.layer).paused)
                continue;

            if (chain.UpdateChain() == AsyncCommandResult.Exception)
                Log.Info($"Cain '{chain.id}' finished terminated with exception");
            if (!chain.isComplete)
                continue;

            // Stepping back offsets the loop's increment: after removing index 1, i becomes 0 and
            // then 1, where the next chain now sits.
            _chains.RemoveAt(i--);
            Log.Guard(chain.ReportComplete);
            GetLayer(chain.layer).Dec();
        }
    }
}
