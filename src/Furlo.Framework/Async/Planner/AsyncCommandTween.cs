namespace Tivra.Core.Asyncs.Internal;

/// <summary>Calls a function and waits for the tween it returns.</summary>
internal class AsyncCommandTween(Func<Tween> command) : AsyncCommand
{
    protected override AsyncState CallStart() => new AsyncStateTween(command());
}

/// <inheritdoc/>
internal sealed class AsyncCommandTweenArgs<T>(Func<T, Tween> command, T args)
    : AsyncCommandTween(() => command(args));

/// <inheritdoc/>
internal sealed class AsyncCommandTweenArgs2<T1, T2>(Func<T1, T2, Tween> command, T1 args1, T2 args2)
    : AsyncCommandTween(() => command(args1, args2));

/// <inheritdoc/>
internal sealed class AsyncCommandTweenArgs3<T1, T2, T3>(Func<T1, T2, T3, Tween> command, T1 args1, T2 args2, T3 args3)
    : AsyncCommandTween(() => command(args1, args2, args3));

/// <summary>Plays a tween until it stops. Termination kills by the tween's id, so a tween without one plays on.</summary>
internal sealed class AsyncStateTween(Tween tween) : AsyncState
{
    private readonly Tween _tween = tween.Paused();

    public override void Start() => _tween.Play();

    public override void Update() => isComplete = !_tween.IsAlive || !_tween.IsPlaying;

    public override void Terminate()
    {
        if (_tween.IsAlive)
            Tween.KillAll(_tween.Id);
    }
}
