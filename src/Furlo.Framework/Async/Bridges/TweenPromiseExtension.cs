namespace Tivra.Core.Asyncs;

/// <summary>Turns tweens into promises.</summary>
public static class TweenPromiseExtension
{
    /// <summary>Completes when the tween completes or is killed. Terminating the promise kills the tween.</summary>
    public static Promise ToPromise(this Tween tween) => new TweenCompletionSource(tween).promise;

    public static async void Forget(this Tween tween) => await tween;
}

/// <summary>Ties a promise and a tween together, so that each ends with the other.</summary>
public sealed class TweenCompletionSource
{
    private Tween? _tween;

    public TweenCompletionSource(Tween tween)
    {
        _tween = tween;
        tween.Completed += OnComplete;
        tween.Killed += OnComplete;
        promise.terminate += OnTerminate;
        if (tween.HasEnded())
            OnComplete();
    }

    public Promise promise { get; } = new();

    private void OnComplete()
    {
        if (Detach() is not null)
            promise.SetResult();
    }

    private void OnTerminate() => Detach()?.KillWithNamesakes();

    private Tween? Detach()
    {
        var tween = _tween;
        _tween = null;
        tween?.Completed -= OnComplete;
        tween?.Killed -= OnComplete;
        return tween;
    }
}
