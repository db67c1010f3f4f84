namespace Tivra.Core.Asyncs;

/// <summary>The handle of an action posted to the timeline.</summary>
public sealed class ActionToken
{
    private readonly TimelineEntry _entry;

    internal ActionToken(TimelineEntry entry) => _entry = entry;

    public bool invoked => _entry.invoked;

    public bool cancelled => _entry.cancelled;

    public void Cancel() => _entry.Cancel();
}
