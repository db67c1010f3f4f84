using Analytics;
using MiniGames.Core.UI;
using Tivra.Core.Collections;

namespace Tivra.LocalNotifications;

/// <summary>Asks for consent to reminders and, once it is given, keeps a weekly series of them scheduled.</summary>
public sealed class NotificationsController : Component
{
    /// <summary>The id under which a scene binds the consent dialog.</summary>
    public const string DialogId = "Notifications";

    private const int SeriesLength = 24;
    private const int DaysApart = 7;
    private const int HourOfDay = 17;

    public required List<NotificationModel> notifications;
    public required NotificationConditionsController conditionsController;
    public required UserNotificationsConfig notificationsUserObject;
    public int askForNotificationPeriod = 3;
    public int maxShowCount = 3;

    [Inject] private readonly FurloAnalytics _analytics = null!;

    private UserNotifications Stored => notificationsUserObject.userData;

    public int GetMaxLocalNotificationsCount() => SeriesLength;

    public void ScheduleIfUserAllow()
    {
        notificationsUserObject.Load();
        if (Stored.userAnswer != NotificationsUserAnswer.Allow)
            return;

        LocalNotificationsManager.Init();
        ScheduleStartNotifications();
    }

    /// <summary>The series starts a week from today, so a family that plays every week is never reminded.</summary>
    public void ScheduleStartNotifications()
    {
        LocalNotificationsManager.CancellAll();

        var clock = Runtime.Current.Platform.Clock;
        var start = clock.Now.Date.AddDays(DaysApart).AddHours(HourOfDay);
        var queue = new RandomQueue<NotificationModel>(notifications);
        for (var week = 0; week < GetMaxLocalNotificationsCount() && Draw(queue) is { } model; week++)
            LocalNotificationsManager.Schedule(start.AddDays(DaysApart * week) - clock.Now, $"{model.title}", $"{model.text}");
    }

    /// <summary>Shows the dialog if it is its turn. Scheduling is the caller's next step.</summary>
    public async Promise AskForNotifications(IDialog<DialogResult> dialog)
    {
        notificationsUserObject.Load();
        if (Stored.userAnswer == NotificationsUserAnswer.Allow || Stored.showCounter >= maxShowCount)
            return;

        if (Stored.askCounter == 0)
        {
            var result = await dialog.ShowDialog();
            Stored.userAnswer = result == DialogResult.OK ? NotificationsUserAnswer.Allow : NotificationsUserAnswer.Disallow;
            Stored.IncrementShowCounter();
            _analytics.NotificationsResponse(Stored.showCounter, Stored.userAnswer.ToString());
        }

        Stored.IncrementAskCounter(askForNotificationPeriod);
        notificationsUserObject.Save();
    }

    protected override void OnCreate() => ScheduleIfUserAllow();

    private NotificationModel? Draw(RandomQueue<NotificationModel> queue)
    {
        // Wherever the queue stands, this many draws include a whole pass.
        for (var drawsLeft = 2 * notifications.Count; drawsLeft > 0; drawsLeft--)
        {
            var model = queue.Dequeue();
            if (conditionsController.Check(model.condition))
                return model;
        }

        return null;
    }
}
