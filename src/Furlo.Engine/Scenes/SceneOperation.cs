namespace Furlo.Engine.Scenes;

/// <summary>Something that the engine finishes in a later frame, never inside the call that starts it.</summary>
public class EngineOperation
{
    public event Action<EngineOperation>? Completed;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1f : 0f;

    /// <summary>Why the operation failed, if it did.</summary>
    public Exception? Error { get; private set; }

    protected internal void Complete(Exception? error = null)
    {
        (IsDone, Error) = (true, error);
        Log.Guard(static operation => operation.Completed?.Invoke(operation), this);
    }
}

/// <summary>The loading or unloading of a scene.</summary>
public sealed class SceneOperation : EngineOperation
{
    private readonly string _description;
    private readonly Action _work;

    internal SceneOperation(string description, Action work) => (_description, _work) = (description, work);

    public override string ToString() => _description;

    internal void Finish()
    {
        Exception? error = null;
        try
        {
            _work();
        }
        catch (Exception exception)
        {
            Log.Exception(error = exception);
        }

        Complete(error);
    }
}
