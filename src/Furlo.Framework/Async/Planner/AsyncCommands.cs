/*
 * Supplies the commands that chains are built from. AsyncCommand.Start calls CallStart when the
 * step begins, and the state it returns is what the step then polls. The variants with arguments
 * only bind them in a lambda for their base class, so a change to a base class reaches them too.
 * Actions alone take attributes here; the other commands are not run if the chain is terminated
 * while they are queued.
 */
namespace Tivra.Core.Asyncs.Internal;

/// <summary>Waits for a state that was made beforehand.</summary>
internal sealed class AsyncCommandState(AsyncState given) : AsyncCommand
{
    /// <summary>
    /// Hands out the same object at every call, progress included, so a given state serves one
    /// step.
    /// </summary>
    protected override AsyncState CallStart() => given;
}

/// <summary>Runs an action and is done.</summary>
internal class AsyncCommandAction(Action? command, CommandAttributes attributes) : AsyncCommand(attributes)
{
    /// <summary>
    /// ReportChainTerminated also calls this for InvokeOnTerminate, and then ignores the returned
    /// state.
    /// </summary>
    protected override AsyncState CallStart()
    {
        command?.Invoke();
        // The first update follows the start within the same tick, so the chain can go on to its
        // next step without losing a frame.
        return new AsyncStateEmpty();
    }
}

/// <inheritdoc/>
internal sealed class AsyncCommandActionArgs<T>(Action<T>? command, T args, CommandAttributes attributes)
    : AsyncCommandAction(() => command?.Invoke(args), attributes);

/// <inheritdoc/>
internal sealed class AsyncCommandActionArgs2<T1, T2>(Action<T1, T2>? command, T1 args1, T2 args2, CommandAttributes attributes)
    : AsyncCommandAction(() => command?.Invoke(args1, args2), attributes);

/// <inheritdoc/>
internal sealed class AsyncCommandActionArgs3<T1, T2, T3>(
    Action<T1, T2, T3>? command, T1 args1, T2 args2, T3 args3, CommandAttributes attributes)
    : AsyncCommandAction(() => command?.Invoke(args1, args2, args3), attributes);

/// <summary>Calls a function and waits for the state it returns.</summary>
internal class AsyncCommandFunc(Func<AsyncState?> command) : AsyncCommand
{
    /// <summary>
    /// AsyncCommand.Start replaces null with an empty chain. A returned chain is only watched, as
    /// the planner advances it.
    /// </summary>
    protected override AsyncState? CallStart() => command();
}

/// <inheritdoc/>
internal sealed class AsyncCommandFuncArgs<T>(Func<T, AsyncState?> command, T args)
    : AsyncCommandFunc(() => command(args));

/// <inheritdoc/>
internal sealed class AsyncCommandFuncArgs2<T1, T2>(Func<T1, T2, AsyncState?> command, T1 args1, T2 args2)
    : AsyncCommandFunc(() => command(args1, args2));

/// <inheritdoc/>
internal sealed class AsyncCommandFuncArgs3<T1, T2, T3>(Func<T1, T2, T3, AsyncState?> command, T1 args1, T2 args2, T3 args3)
    : AsyncCommandFunc(() => command(args1, args2, args3));

/// <summary>Calls a function and waits for the task it returns.</summary>
internal class AsyncCommandTask(Func<Task> command) : AsyncCommand
{
    /// <summary>
    /// An exception thrown by the function itself fails the chain, while a task that ends faulted
    /// or cancelled completes the step like any other.
    /// </summary>
    protected override AsyncState CallStart() => new AsyncStateTask(command());
}

/// <inheritdoc/>
internal sealed class AsyncCommandTaskArgs<T>(Func<T, Task> command, T args)
    : AsyncCommandTask(() => command(args));

/// <inheritdoc/>
internal sealed class AsyncCommandTaskArgs2<T1, T2>(Func<T1, T2, Task> command, T1 args1, T2 args2)
    : AsyncCommandTask(() => command(args1, args2));

/// <inheritdoc/>
internal sealed class AsyncCommandTaskArgs3<T1, T2, T3>(Func<T1, T2, T3, Task> command, T1 args1, T2 args2, T3 args3)
    : AsyncCommandTask(() => command(args1, args2, args3));
