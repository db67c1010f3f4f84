namespace Tivra.Core;

/// <summary>A lock that its holders take and release by key.</summary>
public interface ILocks
{
    void Lock(object key);

    void UnLock(object key);
}

/// <summary>Locked while any key is held. A key counts once, however often it is locked.</summary>
public sealed class Locks : ILocks
{
    private readonly HashSet<object> _queries = [];

    /// <summary>Raised at the first lock and at the last release.</summary>
    public event Action? lockChanged;

    public bool isLocked => _queries.Count > 0;

    public void Lock(object key)
    {
        if (_queries.Add(key) && _queries.Count == 1)
            lockChanged?.Invoke();
    }

    public void UnLock(object key)
    {
        if (_queries.Remove(key) && !isLocked)
            lockChanged?.Invoke();
    }

    internal void Clear()
    {
        if (!isLocked)
            return;

        _queries.Clear();
        lockChanged?.Invoke();
    }
}
