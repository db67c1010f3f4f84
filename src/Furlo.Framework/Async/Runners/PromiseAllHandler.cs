namespace Tivra.Core.Asyncs;

/// <summary>Waits until a run of each of the given methods has ended.</summary>
internal sealed class PromiseAllHandler(Func<Promise>[] promises)
{
    private readonly PromiseCompletionSource _completionSource = new();
    private readonly HashSet<Func<Promise>> _promises = [.. promises];

    public async Promise WaitComplete() => await _completionSource.promise;

    public void Complete(Func<Promise> sender)
    {
        _promises.Remove(sender);
        if (_promises.Count == 0)
            _completionSource.SetResult();
    }
}
