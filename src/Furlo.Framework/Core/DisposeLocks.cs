namespace Tivra.Core;

/// <summary>A lock that is held until its handle is disposed.</summary>
public interface IDisposeLocks
{
    IDisposable Lock();
}

/// <summary>Locked while any handle it gave out is undisposed.</summary>
public sealed class DisposeLocks : IDisposeLocks
{
    private readonly Locks _queries = new();

    /// <inheritdoc cref="Locks.lockChanged"/>
    public event Action lockChanged
    {
        add => _queries.lockChanged += value;
        remove => _queries.lockChanged -= value;
    }

    public bool isLocked => _queries.isLocked;

    public IDisposable Lock()
    {
        var query = new DisposeInstance();
        query.disposed += _queries.UnLock;
        _queries.Lock(query);
        return query;
    }

    /// <summary>Unlocks at once. Disposing an earlier handle afterwards changes nothing.</summary>
    public void Clear() => _queries.Clear();
}
