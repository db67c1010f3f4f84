/*
 * Turns a timeline entry into a promise: a fresh completion source is posted as the entry's
 * argument, and one shared callback completes it when the entry runs in the update lane.
 */
namespace Tivra.Core.Asyncs;

/// <summary>Timeline entries as promises.</summary>
public static class TimelineServiceAsyncExtension
{
    public static Promise Delay(this TimelineService timelineService, float time, bool unscaled = false)
    {
        var source = new PromiseCompletionSource();
        timelineService.Post(time, DelayedAction, source, unscaled);
        return source.promise;
    }

    /// <summary>
    /// Zero or negative frames still wait for the lane's next tick.
    /// </summary>
    public static Promise SkipFrames(this TimelineService timelineService, int frames)
    {
        var source = new PromiseCompletionSource();
        timelineService.Post(frames, DelayedAction, source);
        return source.promise;
    }

    private static void DelayedAction(PromiseCompletionSource completionSource) => completionSource.SetResult();
}
