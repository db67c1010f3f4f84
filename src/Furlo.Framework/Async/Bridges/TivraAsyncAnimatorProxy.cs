/*
 * Keeps a list of animator waits; AddPromise enlists one and enables the component, and each late
 * update completes and drops those whose condition holds.
 */
namespace Tivra.Core.Asyncs;

/// <summary>Polls the waits on its object's animator after each frame's updates, and sleeps while there are none.</summary>
public sealed class TivraAsyncAnimatorProxy : Component
{
    private readonly List<AnimatorPromiseSource> _promiseSources = [];
    private readonly List<AnimatorPromiseSource> _completePromises = [];

    public async Promise AddPromise(AnimatorPromiseSource promiseSource)
    {
        _promiseSources.Add(promiseSource);
        Enabled = true;
        await promiseSource.promise;
    }

    protected override void OnLateUpdate()
    {
        // Runs backwards, so that RemoveAt does not shift entries still to be visited.
        for (var i = _promiseSources.Count - 1; i >= 0; i--)
        {
            if (!KeepsWaiting(_promiseSources[i]))
                _promiseSources.RemoveAt(i);
        }

        // Completed only after the scan, since resumed code may add new waits to the list being
        // scanned.
        foreach (var source in _completePromises)
            Log.Guard(static complete => complete.Complete(), source);
        _completePromises.Clear();

        if (_promiseSources.Count == 0)
            Enabled = false;
    }

    private bool KeepsWaiting(AnimatorPromiseSource source)
    {
        try
        {
            if (!source.IsDue || !source.IsComplete())
                return true;
            _completePromises.Add(source);
        }
        catch (Exception exception)
        {
            // A wait that throws, as for a destroyed animator, is dropped with its promise left
            // pending.
            Log.Exception(exception);
        }

        return false;
    }
}
