using Tmds.DBus.Protocol;

namespace Furlo.Desktop;

/// <summary>"furlo --remind": with no window, shows the latest reminder that is due, and drops all that are.</summary>
internal static class RemindCommand
{
    /// <exception cref="StartupException">The reminder could not be shown; it then stays in the list.</exception>
    public static void Run(string dataFolder)
    {
        if (!OperatingSystem.IsLinux())
            throw new StartupException("reminders work on Linux only");

        try
        {
            var pending = new PendingReminders(new DiskFiles(dataFolder), AutostartEntry.UserFolder);
            var now = DateTime.Now;
            if (pending.Read().Where(reminder => reminder.Due <= now).MaxBy(reminder => reminder.Due) is { } latest)
                DesktopNotifications.Show(latest.Title, latest.Body).GetAwaiter().GetResult();

            // Read again: a game that was started meanwhile has replaced the list.
            pending.Write(pending.Read().FindAll(reminder => reminder.Due > now));
        }
        catch (Exception error) when (error is DBusExceptionBase or TimeoutException or FormatException or IOException
                                          or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot show a reminder: {error.Message}");
        }
    }
}
