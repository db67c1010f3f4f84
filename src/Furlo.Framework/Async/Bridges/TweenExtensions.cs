namespace Tivra.Core.Asyncs;

/// <summary>Makes a tween awaitable. A tween that is killed on the way never resumes its waiter; see <c>ToPromise</c>.</summary>
public static class TweenExtensions
{
    public static AsyncAwaiter GetAwaiter(this Tween tween) => new TweenAwaiter(tween);

    internal static bool HasEnded(this Tween tween) => tween.IsComplete || !tween.IsAlive;

    internal static void KillWithNamesakes(this Tween tween)
    {
        Tween.KillAll(tween.Id);
        tween.Kill();
    }
}

/// <summary>Completes with a tween, and kills it when the awaiting method is terminated.</summary>
public sealed class TweenAwaiter : AsyncAwaiter
{
    private Tween? _tween;

    public TweenAwaiter(Tween tween)
    {
        _tween = tween;
        tween.Completed += Complete;
        if (tween.HasEnded())
            Complete();
    }

    public override void OnTerminatePromise()
    {
        _tween?.Completed -= Complete;
        _tween?.KillWithNamesakes();
    }

    protected override void Completed()
    {
        _tween?.Completed -= Complete;
        _tween = null;
    }
}
