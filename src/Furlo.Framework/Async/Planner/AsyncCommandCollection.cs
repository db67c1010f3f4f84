/*
 * Runs the commands of one step together and tells the chain when the step is over. A command
 * leaves the list when it completes, throws or is terminated, so an empty list means a finished
 * step. Callbacks may change the list at any moment, and the loops are written to bear that.
 */
namespace Tivra.Core.Asyncs.Internal;

/// <summary>How an advance of a chain went.</summary>
internal enum AsyncCommandResult
{
    None,
    Ok,
    Exception,
}

/// <summary>One step of a chain: commands that run side by side. Any of them may terminate the step from within.</summary>
internal sealed class AsyncCommandCollection(AsyncCommand first)
{
    public List<AsyncCommand> commands { get; } = [first];

    public bool isComplete => commands.Count == 0;

    public AsyncCommandResult Start() => ForEachCommand(static command => command.Start());

    public AsyncCommandResult Update()
    {
        var result = ForEachCommand(static command => command.state?.Update());
        // Searches afresh each time, because a completion handler may terminate the step and empty
        // the list.
        while (commands.Find(static command => command.state is { isComplete: true }) is { } completed)
        {
            // Removed before reporting, so that a handler finds it gone and it is reported once.
            commands.Remove(completed);
            Log.Guard(completed.state!.ReportComplete);
        }

        return result;
    }

    public void Terminate()
    {
        // Copied and cleared first, so a loop in progress ends and a nested call finds nothing to
        // stop.
        var running = commands.ToArray();
        commands.Clear();
        foreach (var command in running)
            command.Terminate();
    }

    private AsyncCommandResult ForEachCommand(Action<AsyncCommand> work)
    {
        var result = AsyncCommandResult.Ok;
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            if (command.Try(work))
                continue;

            result = AsyncCommandResult.Exception;
            // Steps back only if the command was still listed: when index 1 is removed, the next
            // one moves into index 1.
            if (commands.Remove(command))
                i--;
        }

        return result;
    }
}
