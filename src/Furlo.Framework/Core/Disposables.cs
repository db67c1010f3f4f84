namespace Tivra.Core;

/// <summary>Collects things to dispose together.</summary>
public interface IDisposables : IDisposable
{
    T Add<T>(T item);
}

/// <summary>Disposes what it was given, each once and in order, and can then be filled again.</summary>
public sealed class Disposables : IDisposables
{
    private readonly List<IDisposable> _disposables = [];

    /// <summary>Records the item if it is disposable, and hands it back either way.</summary>
    public T Add<T>(T item)
    {
        if (item is IDisposable disposable && !_disposables.Contains(disposable))
            _disposables.Add(disposable);
        return item;
    }

    public void Dispose()
    {
        for (var i = 0; i < _disposables.Count; i++)
            _disposables[i].Dispose();
        _disposables.Clear();
    }
}

/// <summary>A handle that announces its first disposal.</summary>
public sealed class DisposeInstance : IDisposable
{
    public event Action<DisposeInstance>? disposed;

    public void Dispose()
    {
        var listeners = disposed;
        disposed = null;
        listeners?.Invoke(this);
    }
}

/// <summary>Runs an action at every disposal.</summary>
public sealed class DisposableCallback(Action? dispose) : IDisposable
{
    public void Dispose() => dispose?.Invoke();
}
