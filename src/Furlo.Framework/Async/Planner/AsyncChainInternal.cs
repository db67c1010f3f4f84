namespace Tivra.Core.Asyncs.Internal;

/// <summary>The chains that the planner makes.</summary>
internal sealed class AsyncChainInternal(PlannerSynchronizationContext context) : AsyncChain(context)
{
    public void SetAsLoadingLayer() => SetLoadingLayer();
}

/// <summary>Moves chains into the loading layer, where <see cref="Planner.TerminateAll"/> does not reach them.</summary>
public static class AsyncChainInternalExtensions
{
    public static AsyncChain? AsLoading(this AsyncChain? chain)
    {
        (chain as AsyncChainInternal)?.SetAsLoadingLayer();
        return chain;
    }
}
