namespace Tivra.Core.Asyncs;

/// <summary>One method in a race, with the token that ends its run alone.</summary>
internal readonly record struct PromiseAnyItem(Func<Promise> Promise, PromiseCancellationToken Cancellation);

/// <summary>Decides a race between runs: the first to end wins.</summary>
internal sealed class PromiseAnyHandler(Func<Promise>[] promises, bool cancelPromisesOnComplete)
{
    private readonly PromiseCompletionSource<Func<Promise>> _completionSource = new();
    private bool _decided;

    public PromiseAnyItem[] Promises { get; } = [.. promises.Select(promise => new PromiseAnyItem(promise, new()))];

    public bool HasCancelledOthers => _decided && cancelPromisesOnComplete;

    public async Promise<Func<Promise>> WaitComplete() => await _completionSource.promise;

    public void Complete(Func<Promise> sender)
    {
        if (_decided)
            return;

        _decided = true;
        if (cancelPromisesOnComplete)
        {
            foreach (var item in Promises.Where(item => item.Promise != sender))
                item.Cancellation.Cancel();
        }

        _completionSource.SetResult(sender);
    }
}
