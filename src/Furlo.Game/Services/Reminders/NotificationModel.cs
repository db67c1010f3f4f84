namespace Tivra.LocalNotifications;

/// <summary>The words of one reminder, and the condition on which it may be used.</summary>
public sealed class NotificationModel
{
    public required LocalizedString title;
    public required LocalizedString text;
    public NotificationCondition? condition;
}
