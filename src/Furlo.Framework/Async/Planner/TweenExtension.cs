/*
 * Wraps tween factories in commands and hands them to the chain, through AddCommand for the Add
 * forms and JoinCommand for the Join forms. The chain receives a delegate rather than a finished
 * tween, so calling these methods does not itself run the factory.
 */
using Tivra.Core.Asyncs.Internal;

namespace Tivra.Core.Asyncs;

/// <summary>Tweens as steps of a chain. Each is made when its step starts.</summary>
public static class TweenExtension
{
    public static AsyncChain AddTween(this AsyncChain chain, Func<Tween> command) =>
        chain.AddCommand(new AsyncCommandTween(command));

    /// <summary>
    /// The argument is evaluated now, while the factory is left for later. Passing it separately
    /// spares the caller a closure; a later assignment to the caller's variable does not reach the
    /// command.
    /// </summary>
    public static AsyncChain AddTween<T>(this AsyncChain chain, Func<T, Tween> command, T args) =>
        chain.AddCommand(new AsyncCommandTweenArgs<T>(command, args));

    public static AsyncChain AddTween<T1, T2>(this AsyncChain chain, Func<T1, T2, Tween> command, T1 args1, T2 args2) =>
        chain.AddCommand(new AsyncCommandTweenArgs2<T1, T2>(command, args1, args2));

    public static AsyncChain AddTween<T1, T2, T3>(
        this AsyncChain chain, Func<T1, T2, T3, Tween> command, T1 args1, T2 args2, T3 args3) =>
        chain.AddCommand(new AsyncCommandTweenArgs3<T1, T2, T3>(command, args1, args2, args3));

    /// <summary>
    /// Takes the same command as AddTween; only the chain method that receives it differs.
    /// </summary>
    public static AsyncChain JoinTween(this AsyncChain chain, Func<Tween> command) =>
        chain.JoinCommand(new AsyncCommandTween(command));

    public static AsyncChain JoinTween<T>(this AsyncChain chain, Func<T, Tween> command, T args) =>
        chain.JoinCommand(new AsyncCommandTweenArgs<T>(command, args));

    public static AsyncChain JoinTween<T1, T2>(this AsyncChain chain, Func<T1, T2, Tween> command, T1 args1, T2 args2) =>
        chain.JoinCommand(new AsyncCommandTweenArgs2<T1, T2>(command, args1, args2));

    public static AsyncChain JoinTween<T1, T2, T3>(
        this AsyncChain chain, Func<T1, T2, T3, Tween> command, T1 args1, T2 args2, T3 args3) =>
        chain.JoinCommand(new AsyncCommandTweenArgs3<T1, T2, T3>(command, args1, args2, args3));
}
