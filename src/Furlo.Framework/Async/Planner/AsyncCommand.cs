namespace Tivra.Core.Asyncs.Internal;

/// <summary>One piece of a chain's step. When the step starts, it produces the state that stands for its work.</summary>
internal abstract class AsyncCommand(CommandAttributes attributes = CommandAttributes.None)
{
    public AsyncState? state { get; private set; }

    public void Start()
    {
        state = CallStart() ?? Planner.Empty();
        state.Start();
    }

    public void Terminate() => state?.Terminate();

    /// <summary>Tells a command that is still queued that its turn will not come.</summary>
    public virtual void ReportChainTerminated()
    {
        if (attributes.HasFlag(CommandAttributes.InvokeOnTerminate))
            Try(static command => command.CallStart());
        else
            state?.ReportTerminate();
    }

    /// <summary>Does something with the command. What that throws is logged, and gives false.</summary>
    public bool Try(Action<AsyncCommand> work)
    {
        try
        {
            work(this);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            return false;
        }
    }

    protected abstract AsyncState? CallStart();
}
