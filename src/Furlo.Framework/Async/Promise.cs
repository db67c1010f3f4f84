using System.Runtime.CompilerServices;

namespace Tivra.Core.Asyncs;

/// <summary>Asynchronous work on the game thread. Awaiting code resumes inside the call that completes it.</summary>
[AsyncMethodBuilder(typeof(PromiseMethodBuilder))]
public sealed class Promise : PromiseBase
{
    private readonly PromiseAwaiter _awaiter;

    public Promise() => _awaiter = new PromiseAwaiter(this);

    /// <summary>Raised at every completion, before the awaiting code resumes.</summary>
    public event Action<Promise>? finish;

    private protected override PromiseAwaiterBase State => _awaiter;

    /// <summary>Completes at the engine's next pass over posted work.</summary>
    public static async Promise Yield()
    {
        var source = new PromiseCompletionSource();
        PromiseSynchronizationContext.Current.Post(InvokeSetResultInSynchronizationContext, source);
        await source.promise;
    }

    public PromiseAwaiter GetAwaiter() => _awaiter;

    public void SetResult()
    {
        if (IsTerminated)
            return;

        Release();
        _awaiter.CompleteWithResult();
    }

    public Promise WithToken(PromiseCancellationToken? token)
    {
        Bind(token);
        return this;
    }

    public Promise WithTerminate(Action handler)
    {
        terminate += handler;
        return this;
    }

    public void ReportFinish() => finish?.Invoke(this);

    private protected override void CompleteWithDefault() => _awaiter.CompleteWithResult();

    private static void InvokeSetResultInSynchronizationContext(object? state) => (state as PromiseCompletionSource)?.SetResult();
}

/// <summary>A promise of a value. Only one method may await it, and termination yields the default value.</summary>
[AsyncMethodBuilder(typeof(PromiseMethodBuilder<>))]
public sealed class Promise<T> : PromiseBase
{
    private readonly PromiseAwaiter<T> _awaiter = new();

    private protected override PromiseAwaiterBase State => _awaiter;

    public PromiseAwaiter<T> GetAwaiter() => _awaiter;

    public void SetResult(T result)
    {
        if (IsTerminated)
            return;

        Release();
        _awaiter.CompleteWithResult(result);
    }

    public Promise<T> WithToken(PromiseCancellationToken? token)
    {
        Bind(token);
        return this;
    }

    /// <summary>Marks the promise as deliberately not awaited. Its outcome, a failure included, is not looked at.</summary>
    public void Forget()
    {
    }

    private protected override void CompleteWithDefault() => _awaiter.CompleteWithResult(default!);
}
