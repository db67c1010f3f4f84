using Tivra.Core.Asyncs.Internal;

namespace Tivra.Core.Asyncs;

/// <summary>What is special about an action in a chain.</summary>
[Flags]
public enum CommandAttributes
{
    None = 0,

    /// <summary>The action runs even if the chain is terminated before its turn.</summary>
    InvokeOnTerminate = 1,
}

/// <summary>A queue of steps that the planner runs one after another, as many in a tick as complete in it.</summary>
public partial class AsyncChain : AsyncState
{
    private readonly PlannerSynchronizationContext _context;
    private readonly AsyncCommandsQueue _commands = new();
    private AsyncCommandCollection? _actualCommand;

    private protected AsyncChain(PlannerSynchronizationContext context)
    {
        _context = context;
        context.GetLayer(layer).Inc();
    }

    public string? id { get; private set; }

    internal AsyncLayer layer { get; private set; } = AsyncLayer.Game;

    public AsyncChain WithId(string chainId)
    {
        id = chainId;
        return this;
    }

    public AsyncChain AsCutScene()
    {
        SetLayer(AsyncLayer.CutScene);
        return this;
    }

    /// <summary>Does nothing: the planner advances every chain, whether or not another one waits for it.</summary>
    public override void Update()
    {
    }

    /// <summary>Stops the running step and drops the others. The chain then completes at the planner's next tick.</summary>
    public override void Terminate()
    {
        var running = _actualCommand;
        _actualCommand = null;
        running?.Terminate();

        while (_commands.Count > 0)
            _commands.Dequeue().commands.ForEach(command => command.ReportChainTerminated());
    }

    internal AsyncChain AddCommand(AsyncCommand command)
    {
        _commands.Enqueue(new AsyncCommandCollection(command));
        return this;
    }

    internal AsyncChain JoinCommand(AsyncCommand command)
    {
        if (_commands.Last is not { } step)
            return AddCommand(command);

        step.commands.Add(command);
        return this;
    }

    internal AsyncCommandResult UpdateChain()
    {
        while (true)
        {
            if (_actualCommand is { } step)
            {
                if (step.Update() == AsyncCommandResult.Exception)
                    return Fail();
                if (!step.isComplete)
                    return AsyncCommandResult.Ok;
                _actualCommand = null;
            }

            isComplete = _commands.Count == 0;
            if (isComplete)
                return AsyncCommandResult.Ok;

            _actualCommand = _commands.Dequeue();
            if (_actualCommand.Start() == AsyncCommandResult.Exception)
                return Fail();
        }
    }

    private protected void SetLoadingLayer() => SetLayer(AsyncLayer.Loading);

    // A failed chain counts as complete, or a chain that has it as a step would wait for ever.
    private AsyncCommandResult Fail()
    {
        _actualCommand = null;
        _commands.Clear();
        isComplete = true;
        return AsyncCommandResult.Exception;
    }

    private void SetLayer(AsyncLayer newLayer)
    {
        if (newLayer == layer || isComplete)
            return;

        var oldLayer = layer;
        layer = newLayer;
        _context.GetLayer(newLayer).Inc();
        _context.GetLayer(oldLayer).Dec();
    }
}
