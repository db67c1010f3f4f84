/*
 * Builds the reminders' controller on the project object and the consent window in a scene. The
 * two are made separately: the controller receives the dialog only as an argument of
 * AskForNotifications. Four subjects feed a series of 24 weekly reminders, so texts repeat within
 * it.
 */
using Furlo.Staging;
using GameMap.Staging;
using MiniGames.Core.UI;
using Tivra.Game.Messages;

namespace Tivra.LocalNotifications.Staging;

/// <summary>The reminders' texts, and the window that asks whether the family wants them.</summary>
internal static class Reminders
{
    private static readonly string[] Subjects = ["island", "fishing", "museum", "tables"];

    /// <summary>
    /// The nested With calls are evaluated first, so the conditions exist before the controller
    /// that consults them. Describe sets no condition, and the null key of each reminder matches
    /// the null key of NotificationConditionNone, which allows it.
    /// </summary>
    public static NotificationsController AddController(SceneObject project) => project.With(new NotificationsController
    {
        notifications = [.. Subjects.Select(Describe)],
        conditionsController = project.With(new NotificationConditionsController
        {
            conditions = [project.With(new NotificationConditionNone())],
        }),
        notificationsUserObject = GameAssets.UserNotifications,
    });

    public static Dialog AddConsentWindow(SceneObject scene)
    {
        var window = PictureWindow.Add(scene, "RemindersWindow", "reminders.title");
        AddPicture(window.Picture);
        window.AddNote("reminders.how");
        return window.Root.With(new Dialog
        {
            _message = new TextMessage("reminders.ask"),
            _text = window.AddHeading(term: null),
            _yes = window.AddAnswer("reminders.yes", Palette.Leaf, place: 0).Named("Yes"),
            _no = window.AddAnswer("reminders.no", Palette.Sky, place: 1).Named("No"),
            _hideTimeout = Dialogs.HideSeconds,
        });
    }

    /// <summary>
    /// The subject "island" gives the terms "reminder.island" and "reminder.island.text", so a new
    /// subject needs a translation for both.
    /// </summary>
    private static NotificationModel Describe(string subject) =>
        new() { title = $"reminder.{subject}", text = $"reminder.{subject}.text" };

    private static void AddPicture(SceneObject picture)
    {
        var calendar = picture.AddSprite("parents/calendar", new(-1.2f, 2.8f)).Scaled(0.9f).Turned(7);
        var bell = picture.AddSprite("parents/bell", new(1.6f, 3.9f)).Scaled(0.85f);
        picture.Animate(Clips.Bob(calendar, 0.12f).With(Clips.Sway(bell, 14f, 1.2f)), unscaled: true);
        Cast.Furlo(picture, at: new(-0.1f, -4.7f)).Scaled(0.9f).Unscaled();
    }
}
