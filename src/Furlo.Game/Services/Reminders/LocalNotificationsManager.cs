namespace Tivra.LocalNotifications;

/// <summary>The host's way of showing a message later, when the game may not be running.</summary>
public interface INotificationScheduler
{
    void Schedule(TimeSpan delay, string title, string body);

    void CancelAll();
}

/// <summary>Hands reminders to the host's scheduler. On a host without one, nothing is scheduled.</summary>
public static class LocalNotificationsManager
{
    private static readonly RunLocal<INotificationScheduler?> Scheduler =
        new(() => Runtime.Current.Platform.Find<INotificationScheduler>());

    /// <summary>Looks the scheduler up, once in a run.</summary>
    public static void Init() => _ = Scheduler.Value;

    public static void Schedule(TimeSpan delay, string title, string body) => Scheduler.Value?.Schedule(delay, title, body);

    public static void CancellAll() => Scheduler.Value?.CancelAll();
}
