namespace Tivra.Core.Asyncs.Internal;

/// <summary>The steps of a chain that have not started yet.</summary>
internal sealed class AsyncCommandsQueue
{
    private readonly Queue<AsyncCommandCollection> _commands = new();

    public int Count => _commands.Count;

    /// <summary>The step that a join goes into.</summary>
    public AsyncCommandCollection? Last { get; private set; }

    public void Enqueue(AsyncCommandCollection step)
    {
        Last = step;
        _commands.Enqueue(step);
    }

    public AsyncCommandCollection Dequeue()
    {
        if (Count == 1)
            Last = null;
        return _commands.Dequeue();
    }

    public void Clear()
    {
        Last = null;
        _commands.Clear();
    }
}
