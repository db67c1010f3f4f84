/*
 * Gives a chain its fluent methods for queuing work. Each one wraps its argument in a command,
 * directly or as a state inside an AsyncCommandState, hands it to AddCommand or JoinCommand and
 * returns the same chain, so calls can be strung together. The work itself waits for UpdateChain,
 * which dequeues the steps in order, starts each and polls it until its commands are done. A step
 * lasts as long as its slowest command: AddTimeout(1) followed by JoinTimeout(3) holds the chain
 * for about 3 seconds.
 */
using System.Collections;
using Tivra.Core.Asyncs.Internal;

namespace Tivra.Core.Asyncs;

// Add appends a step; Join puts a further command into the last step that has not started yet.
// Functions are called when their step starts, not when it is added.
public partial class AsyncChain
{
    /// <summary>
    /// A null action still makes a step, which completes at its first update. With
    /// InvokeOnTerminate the action also runs if the chain is terminated while the step is queued.
    /// </summary>
    public AsyncChain AddAction(Action? action, CommandAttributes attributes = default) =>
        AddCommand(new AsyncCommandAction(action, attributes));

    /// <summary>
    /// The argument is stored now, so the action gets the value passed here, whereas a lambda reads
    /// its captured variables only when the step starts.
    /// </summary>
    public AsyncChain AddAction<T>(Action<T>? action, T args, CommandAttributes attributes = default) =>
        AddCommand(new AsyncCommandActionArgs<T>(action, args, attributes));

    public AsyncChain AddAction<T1, T2>(Action<T1, T2>? action, T1 args1, T2 args2, CommandAttributes attributes = default) =>
        AddCommand(new AsyncCommandActionArgs2<T1, T2>(action, args1, args2, attributes));

    public AsyncChain AddAction<T1, T2, T3>(
        Action<T1, T2, T3>? action, T1 args1, T2 args2, T3 args3, CommandAttributes attributes = default) =>
        AddCommand(new AsyncCommandActionArgs3<T1, T2, T3>(action, args1, args2, args3, attributes));

    /// <summary>
    /// The function may return null when there is nothing to wait for. If it throws, the exception
    /// is logged and the chain fails, dropping the later steps.
    /// </summary>
    public AsyncChain AddFunc(Func<AsyncState?> command) => AddCommand(new AsyncCommandFunc(command));

    public AsyncChain AddFunc<T>(Func<T, AsyncState?> command, T args) => AddCommand(new AsyncCommandFuncArgs<T>(command, args));

    public AsyncChain AddFunc<T1, T2>(Func<T1, T2, AsyncState?> command, T1 args1, T2 args2) =>
        AddCommand(new AsyncCommandFuncArgs2<T1, T2>(command, args1, args2));

    public AsyncChain AddFunc<T1, T2, T3>(Func<T1, T2, T3, AsyncState?> command, T1 args1, T2 args2, T3 args3) =>
        AddCommand(new AsyncCommandFuncArgs3<T1, T2, T3>(command, args1, args2, args3));

    /// <summary>
    /// If no step is left in the queue, the join becomes a step of its own and runs after the
    /// current one.
    /// </summary>
    public AsyncChain JoinFunc(Func<AsyncState?> command) => JoinCommand(new AsyncCommandFunc(command));

    public AsyncChain JoinFunc<T>(Func<T, AsyncState?> command, T args) =>
        JoinCommand(new AsyncCommandFuncArgs<T>(command, args));

    public AsyncChain JoinFunc<T1, T2>(Func<T1, T2, AsyncState?> command, T1 args1, T2 args2) =>
        JoinCommand(new AsyncCommandFuncArgs2<T1, T2>(command, args1, args2));

    public AsyncChain AddTask(Func<Task> command) => AddCommand(new AsyncCommandTask(command));

    public AsyncChain AddTask<T>(Func<T, Task> command, T args) => AddCommand(new AsyncCommandTaskArgs<T>(command, args));

    public AsyncChain AddTask<T1, T2>(Func<T1, T2, Task> command, T1 args1, T2 args2) =>
        AddCommand(new AsyncCommandTaskArgs2<T1, T2>(command, args1, args2));

    public AsyncChain AddTask<T1, T2, T3>(Func<T1, T2, T3, Task> command, T1 args1, T2 args2, T3 args3) =>
        AddCommand(new AsyncCommandTaskArgs3<T1, T2, T3>(command, args1, args2, args3));

    public AsyncChain JoinTask(Func<Task> command) => JoinCommand(new AsyncCommandTask(command));

    public AsyncChain JoinTask<T>(Func<T, Task> command, T args) => JoinCommand(new AsyncCommandTaskArgs<T>(command, args));

    public AsyncChain JoinTask<T1, T2>(Func<T1, T2, Task> command, T1 args1, T2 args2) =>
        JoinCommand(new AsyncCommandTaskArgs2<T1, T2>(command, args1, args2));

    public AsyncChain JoinTask<T1, T2, T3>(Func<T1, T2, T3, Task> command, T1 args1, T2 args2, T3 args3) =>
        JoinCommand(new AsyncCommandTaskArgs3<T1, T2, T3>(command, args1, args2, args3));

    /// <summary>
    /// The timer is made now but counts only in its updates, so the time runs from the start of the
    /// step. With 0.05 and frames of 0.02 it completes at the third update.
    /// </summary>
    public AsyncChain AddTimeout(float time) => AddState(FromTimer(time));

    public AsyncChain JoinTimeout(float time) => JoinState(FromTimer(time));

    public AsyncChain AddAwait(Action<AsyncStateInfo> awaitFunc) => AddState(FromAwait(awaitFunc));

    public AsyncChain JoinAwait(Action<AsyncStateInfo> awaitFunc) => JoinState(FromAwait(awaitFunc));

    public AsyncChain AddAwait<T>(Action<T, AsyncStateInfo> awaitFunc, T args) => AddState(FromAwait(awaitFunc, args));

    public AsyncChain AddAsyncOperation(Func<EngineOperation> asyncFunc) => AddState(FromAsyncOperation(asyncFunc));

    public AsyncChain JoinAsyncOperation(Func<EngineOperation> asyncFunc) => JoinState(FromAsyncOperation(asyncFunc));

    public AsyncChain AddAsyncOperation<T>(Func<T, EngineOperation> asyncFunc, T args) =>
        AddState(FromAsyncOperation(asyncFunc, args));

    public AsyncChain JoinAsyncOperation<T>(Func<T, EngineOperation> asyncFunc, T args) =>
        JoinState(FromAsyncOperation(asyncFunc, args));

    public AsyncChain AddEmpty() => AddState(Empty());

    /// <summary>
    /// Once reached, this step holds back those after it until the chain is terminated or a joined
    /// command fails.
    /// </summary>
    public AsyncChain AddNever() => AddState(Never());

    /// <summary>
    /// Yielded values are ignored, so a nested enumerator that is yielded does not run.
    /// </summary>
    public AsyncChain AddRoutine(IEnumerator enumerator) => AddState(new AsyncStateRoutine(enumerator));

    /// <summary>
    /// The first update yields the wait and the second finds the end, so the step lasts into the
    /// next tick.
    /// </summary>
    public AsyncChain AddRoutine(EndOfFrameWait wait) => AddState(new AsyncStateRoutine(wait));

    public AsyncChain AddRoutine(EngineOperation operation) => AddState(new AsyncStateRoutine(operation));

    private AsyncChain AddState(AsyncState state) => AddCommand(new AsyncCommandState(state));

    private AsyncChain JoinState(AsyncState state) => JoinCommand(new AsyncCommandState(state));
}
