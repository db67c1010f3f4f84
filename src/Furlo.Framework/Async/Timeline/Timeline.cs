/*
 * Forwards each wait and post to one shared TimelineService, whose lanes run due actions as they
 * tick. The promise methods await the service's own promise, while the posting methods drop the
 * ActionToken it returns, so a caller that must cancel has to post through the service.
 */
namespace Tivra.Core.Asyncs;

/// <summary>The clock that promise methods wait on. Every wait lasts at least until the timeline's next tick.</summary>
public static class Timeline
{
    private static readonly PersistentComponent<TimelineService> Service = new("GlobalTimeline");

    public static Promise SkipFrame() => SkipFrames(1);

    public static async Promise SkipFrames(int frames) => await Service.Value.SkipFrames(frames);

    public static async Promise Delay(float seconds, bool unscaled = false) => await Service.Value.Delay(seconds, unscaled);

    /// <inheritdoc cref="TimelineService.HoldWaits"/>
    public static IDisposable HoldWaits(Scene scene) => Service.Value.HoldWaits(scene);

    public static void Post(TimeLineUpdateMode mode, Action action) => Service.Value.Post(mode, action);

    public static void Post<T>(TimeLineUpdateMode mode, Action<T> action, T args) => Service.Value.Post(mode, action, args);

    /// <summary>
    /// The type of the first argument picks the unit: 2 waits two frames, 2f waits two seconds.
    /// </summary>
    public static void PostDelayed<T>(int frames, Action<T> action, T args) => Service.Value.Post(frames, action, args);

    public static void PostDelayed<T>(float seconds, Action<T> action, T args, bool unscaled = false) =>
        Service.Value.Post(seconds, action, args, unscaled);
}
