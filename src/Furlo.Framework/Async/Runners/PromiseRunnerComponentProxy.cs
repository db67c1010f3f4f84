namespace Tivra.Core.Asyncs;

/// <summary>A run that a component started through the proxy.</summary>
internal readonly record struct PromiseRunnerInfo(
    Component Component, Promise Promise, Func<Promise> Func, PromiseCancellationToken CancellationToken);

/// <summary>Keeps the runs of an object's components apart. Several runs of one method can coexist here.</summary>
public sealed class PromiseRunnerComponentProxy : Component
{
    private readonly List<PromiseRunnerInfo> _promises = [];

    public void RunPromise(Component component, Func<Promise> func)
    {
        var promise = func().WithToken(out var token);
        if (!promise.IsCompleted)
        {
            promise.finish += RemovePromise;
            _promises.Add(new PromiseRunnerInfo(component, promise, func, token));
        }

        promise.Forget();
    }

    public void CancelPromise(Component component, Func<Promise> func) =>
        Cancel(run => run.Component == component && run.Func == func);

    public void CancelPromise(Func<Promise> func) => Cancel(run => run.Func == func);

    public void CancelAllPromises(Component component) => Cancel(run => run.Component == component);

    public void CancelAllPromises() => Cancel(_ => true);

    protected override void OnDestroy() => CancelAllPromises();

    private void RemovePromise(Promise promise) => _promises.RemoveAll(run => run.Promise == promise);

    private void Cancel(Predicate<PromiseRunnerInfo> matches)
    {
        // Works on a copy: each run leaves the list as it finishes, and may start or stop others on its way out.
        var runs = _promises.FindAll(matches);
        for (var i = runs.Count - 1; i >= 0; i--)
            runs[i].CancellationToken.Cancel();
    }
}
