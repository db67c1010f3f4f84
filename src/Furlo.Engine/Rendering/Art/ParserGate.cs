namespace Furlo.Engine.Rendering;

/// <summary>
/// Lets one thread at a time into the SVG parser, which keeps caches of its own that are not made for several threads.
/// A parse that the game thread is waiting for goes ahead of those that only prepare pixels for later.
/// </summary>
internal static class ParserGate
{
    private static readonly object Gate = new();
    private static bool _isBusy;
    private static int _urgentWaiting;

    public static T Pass<T>(bool isUrgent, Func<T> parse)
    {
        lock (Gate)
        {
            if (isUrgent)
                _urgentWaiting++;
            while (_isBusy || (!isUrgent && _urgentWaiting > 0))
                Monitor.Wait(Gate);
            if (isUrgent)
                _urgentWaiting--;
            _isBusy = true;
        }

        try
        {
            return parse();
        }
        finally
        {
            lock (Gate)
            {
                _isBusy = false;
                Monitor.PulseAll(Gate);
            }
        }
    }
}
