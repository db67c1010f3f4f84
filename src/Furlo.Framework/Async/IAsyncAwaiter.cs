using System.Runtime.CompilerServices;

namespace Tivra.Core.Asyncs;

/// <summary>How termination reaches whatever a promise method is waiting for.</summary>
public interface ITerminatePromiseListener
{
    bool IsCompleted { get; }

    void OnTerminatePromise();
}

/// <summary>An awaiter without a result that a promise method can wait on.</summary>
public interface IAsyncAwaiter : INotifyCompletion, ITerminatePromiseListener
{
    void GetResult();
}

/// <summary>An awaiter with a result that a promise method can wait on.</summary>
public interface IAsyncAwaiter<out T> : INotifyCompletion, ITerminatePromiseListener
{
    T GetResult();
}

/// <summary>Something that announces its completion.</summary>
public interface IPromiseComplete
{
    event Action complete;
}
