using System.Collections;

namespace Tivra.Core.Asyncs;

/// <summary>Stands for the rest of the frame: a chain that waits for it goes on one tick later.</summary>
public sealed class EndOfFrameWait;

/// <summary>Makes routines and engine operations awaitable, as chains of one step.</summary>
public static class RoutineChainExtension
{
    public static AsyncChain AsAsync(this IEnumerator enumerator) => Planner.Chain().AddRoutine(enumerator);

    public static AsyncChain AsAsync(this EndOfFrameWait endOfFrameWait) => Planner.Chain().AddRoutine(endOfFrameWait);

    public static AsyncChain AsAsync(this EngineOperation asyncOperation) => Planner.Chain().AddRoutine(asyncOperation);
}
