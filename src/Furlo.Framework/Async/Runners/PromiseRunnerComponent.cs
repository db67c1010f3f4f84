/*
 * Starts top-level runs and binds each to tokens that can end it: one shared by the whole object,
 * one for its method and, if given, the caller's own. The Promise overloads reduce their arguments
 * to a key and a parameterless start, then pass through Run to RunOwned. Tokens can be cancelled
 * repeatedly, so a method's token serves its later runs too.
 */
namespace Tivra.Core.Asyncs;

/// <summary>Owns the top-level runs of a scene object, one for each method, and ends them when the object goes.</summary>
public sealed class PromiseRunnerComponent : Component
{
    /// <summary>
    /// Keyed by delegate, which compares by target and method, so the same method group on the same
    /// object finds its token again.
    /// </summary>
    private readonly Dictionary<object, PromiseCancellationToken> _tokens = [];
    private readonly Dictionary<Component, PromiseCancellationToken> _componentsTokens = [];
    private readonly PromiseCancellationToken _token = new();

    /// <summary>Starts a run. The callback hears of its completion or termination, but not of its failure.</summary>
    public void Promise(
        Func<Promise> func, PromiseCancellationToken? customToken = null, Action<Func<Promise>>? completeCallback = null) =>
        Run(func, func, customToken, completeCallback);

    /// <summary>
    /// The key is func, not the lambda, which is a new delegate at each call. Arguments are no part
    /// of it: starting func with 1 and then with 2 terminates the first run.
    /// </summary>
    public void Promise<TArgs>(Func<TArgs, Promise> func, TArgs args) =>
        Run(func, () => func(args));

    public void Promise<TArgs1, TArgs2>(Func<TArgs1, TArgs2, Promise> func, TArgs1 args1, TArgs2 args2) =>
        Run(func, () => func(args1, args2));

    public void Promise<TArgs1, TArgs2, TArgs3>(
        Func<TArgs1, TArgs2, TArgs3, Promise> func, TArgs1 args1, TArgs2 args2, TArgs3 args3) =>
        Run(func, () => func(args1, args2, args3));

    public void Promise<TArgs1, TArgs2, TArgs3, TArgs4>(
        Func<TArgs1, TArgs2, TArgs3, TArgs4, Promise> func, TArgs1 args1, TArgs2 args2, TArgs3 args3, TArgs4 args4) =>
        Run(func, () => func(args1, args2, args3, args4));

    public void CancelPromise(Func<Promise> func) => CancelToken(func);

    public void CancelPromise<TArgs>(Func<TArgs, Promise> func) => CancelToken(func);

    public void CancelPromise<TArgs1, TArgs2>(Func<TArgs1, TArgs2, Promise> func) => CancelToken(func);

    public void CancelPromise<TArgs1, TArgs2, TArgs3>(Func<TArgs1, TArgs2, TArgs3, Promise> func) =>
        CancelToken(func);

    public void CancelPromise<TArgs1, TArgs2, TArgs3, TArgs4>(Func<TArgs1, TArgs2, TArgs3, TArgs4, Promise> func) =>
        CancelToken(func);

    /// <summary>
    /// For a key that has no run, this adds a token without handlers, and cancelling it does
    /// nothing.
    /// </summary>
    public void CancelToken(object key) => AddToken(key).Cancel();

    public PromiseCancellationToken AddToken(object key) => _tokens.GetOrAdd(key);

    public PromiseCancellationToken AddComponent(Component component) => _componentsTokens.GetOrAdd(component);

    public void CancelAllPromises() => _token.Cancel();

    /// <summary>
    /// Runs terminated by an earlier call have unbound themselves, so repeating it does not end
    /// them twice.
    /// </summary>
    protected override void OnDestroy() => CancelAllPromises();

    /// <summary>Starts a run as the object's scene's own flow, whoever asks for it.</summary>
    private void Run(
        object key, Func<Promise> start, PromiseCancellationToken? customToken = null, Action<Func<Promise>>? onEnd = null)
    {
        // Must precede the start, because a method's frame captures the acting scene when it first
        // suspends.
        using var acting = Scene.Act(SceneObject.Scene);
        RunOwned(key, start, customToken, onEnd).Forget();
    }

    private async Promise RunOwned(object key, Func<Promise> start, PromiseCancellationToken? customToken, Action<Func<Promise>>? onEnd)
    {
        // Must come before the new run is bound, as both runs use the same token and a later
        // cancel would end the new one.
        CancelToken(key);
        // The method runs to its first suspension before the tokens are bound. A null custom token
        // is skipped.
        await start().WithToken(_token).WithToken(AddToken(key)).WithToken(customToken);
        // Termination completes the awaited promise normally, so this line is reached; a failure
        // throws at the await and goes to Forget instead.
        onEnd?.Invoke(start);
    }
}
