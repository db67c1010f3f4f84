/*
 * Connects compiler-generated state machines to promises. Create makes the promise at once, Start
 * runs the body up to its first suspension, and each await goes through PromiseMethod.Suspend,
 * which supplies the action that resumes the body. The builder is copied along with the state
 * machine when that moves to the heap, and the copies stay in step because they share one promise
 * object.
 */
using System.Runtime.CompilerServices;

namespace Tivra.Core.Asyncs;

/// <summary>Lets the compiler build <c>async Promise</c> methods. They can await only what termination can reach.</summary>
public readonly struct PromiseMethodBuilder
{
    private PromiseMethodBuilder(Promise task) => Task = task;

    public Promise Task { get; }

    public static PromiseMethodBuilder Create() => new(new Promise());

    public void Start<TStateMachine>(ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine =>
        PromiseMethod.Run(Task, ref stateMachine);

    /// <summary>
    /// Suspend runs before OnCompleted is called, so the awaiter is already registered for
    /// termination and the state already on the heap when the continuation is handed over. The
    /// listener constraint makes awaiting any other kind of awaiter a compile error.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : INotifyCompletion, ITerminatePromiseListener
        where TStateMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(PromiseMethod.Suspend(Task, awaiter, ref stateMachine));

    public void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion, ITerminatePromiseListener
        where TStateMachine : IAsyncStateMachine =>
        awaiter.UnsafeOnCompleted(PromiseMethod.Suspend(Task, awaiter, ref stateMachine));

    public void SetResult()
    {
        // Cleared before completing, since awaiting code runs inside SetResult. It also stops the
        // finished promise from holding the method's heap state.
        Task.Resume = null;
        Task.SetResult();
    }

    public void SetException(Exception exception)
    {
        Task.Resume = null;
        Task.SetException(exception);
    }

    /// <summary>
    /// Nothing to store: the frame made by Suspend holds the state machine.
    /// </summary>
    public void SetStateMachine(IAsyncStateMachine stateMachine)
    {
    }
}

/// <summary>Lets the compiler build async methods that return a <see cref="Promise{T}"/>.</summary>
public readonly struct PromiseMethodBuilder<T>
{
    private PromiseMethodBuilder(Promise<T> task) => Task = task;

    public Promise<T> Task { get; }

    public static PromiseMethodBuilder<T> Create() => new(new Promise<T>());

    public void Start<TStateMachine>(ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine =>
        PromiseMethod.Run(Task, ref stateMachine);

    public void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : INotifyCompletion, ITerminatePromiseListener
        where TStateMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(PromiseMethod.Suspend(Task, awaiter, ref stateMachine));

    public void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion, ITerminatePromiseListener
        where TStateMachine : IAsyncStateMachine =>
        awaiter.UnsafeOnCompleted(PromiseMethod.Suspend(Task, awaiter, ref stateMachine));

    public void SetResult(T result)
    {
        // Cleared even after termination, when the SetResult below ignores the value and awaiting
        // code keeps the default.
        Task.Resume = null;
        Task.SetResult(result);
    }

    public void SetException(Exception exception)
    {
        Task.Resume = null;
        Task.SetException(exception);
    }

    public void SetStateMachine(IAsyncStateMachine stateMachine)
    {
    }
}
