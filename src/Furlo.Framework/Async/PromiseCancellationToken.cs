using System.Buffers;

namespace Tivra.Core.Asyncs;

/// <summary>Terminates the promises bound to it. It does not remember being cancelled, so it can be used again.</summary>
public sealed class PromiseCancellationToken
{
    // A list rather than a multicast delegate, which would be copied at every binding and release of a promise.
    private readonly List<Action> _handlers = [];

    /// <summary>A handler added twice runs twice; removing takes away the one added last, as with any event.</summary>
    public event Action? cancel
    {
        add
        {
            if (value is not null)
                _handlers.Add(value);
        }
        remove
        {
            if (value is not null && _handlers.LastIndexOf(value) is >= 0 and var index)
                _handlers.RemoveAt(index);
        }
    }

    /// <summary>Runs the handlers there are at the call, in the order they were added, even those that go meanwhile.</summary>
    public void Cancel()
    {
        var count = _handlers.Count;
        if (count == 0)
            return;

        var handlers = ArrayPool<Action>.Shared.Rent(count);
        try
        {
            _handlers.CopyTo(handlers);
            for (var i = 0; i < count; i++)
                handlers[i]();
        }
        finally
        {
            Array.Clear(handlers, 0, count);
            ArrayPool<Action>.Shared.Return(handlers);
        }
    }
}
