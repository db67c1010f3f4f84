using System.Runtime.CompilerServices;

namespace Tivra.Core.Asyncs;

/// <summary>Runs the body of a promise method for the builders, and knows whose body is running.</summary>
internal static class PromiseMethod
{
    // Mirrors the call stack: it is back to null whenever no promise method is on it.
    [ThreadStatic] private static PromiseBase? _running;

    /// <summary>The promise of the innermost promise method on the call stack.</summary>
    public static PromiseBase Running =>
        _running ?? throw new InvalidOperationException("This can only be used inside an async method that returns a promise.");

    public static void Run<TStateMachine>(PromiseBase task, ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine
    {
        var outer = _running;
        _running = task;
        try
        {
            stateMachine.MoveNext();
        }
        finally
        {
            _running = outer;
        }
    }

    /// <summary>Lets termination of the method reach the awaiter, and returns the action that resumes the method.</summary>
    public static Action Suspend<TStateMachine>(
        PromiseBase task, ITerminatePromiseListener awaiter, ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine
    {
        task.RemoveCompleteListeners();
        task.AddTerminateListener(awaiter);
        return task.Resume ??= new Frame<TStateMachine>(task, stateMachine).Resume;
    }

    /// <summary>
    /// The method's state on the heap: copied at the first suspension and resumed in place from then on, with the scene
    /// acting that began it, whatever completed what it awaited.
    /// </summary>
    private sealed class Frame<TStateMachine>(PromiseBase task, TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine
    {
        private readonly Scene? _scene = Scene.Acting;
        private TStateMachine _stateMachine = stateMachine;

        public void Resume()
        {
            using var acting = Scene.Act(_scene);
            Run(task, ref _stateMachine);
        }
    }
}
