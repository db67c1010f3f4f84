using Tivra.LocalNotifications;

namespace Furlo.Desktop;

/// <summary>Keeps the game's reminders for <see cref="RemindCommand"/>. The changes of one frame are saved together.</summary>
internal sealed class ReminderScheduler(PendingReminders pending, Runtime runtime) : INotificationScheduler
{
    private List<Reminder>? _unsaved;

    public void Schedule(TimeSpan delay, string title, string body)
    {
        // Without a time zone, so that five o'clock stays five o'clock when the family travels.
        var due = DateTime.SpecifyKind(runtime.Platform.Clock.Now + delay, DateTimeKind.Unspecified);
        Edit().Add(new Reminder(due, title, body));
    }

    public void CancelAll() => Edit().Clear();

    private List<Reminder> Edit()
    {
        if (_unsaved is null)
        {
            _unsaved = pending.Read();
            runtime.Context.Post(_ => Save(), null);
        }

        return _unsaved;
    }

    private void Save()
    {
        var reminders = _unsaved!;
        _unsaved = null;
        pending.Write(reminders);
    }
}
