using Tivra.Storage.UserModel;

namespace Tivra.LocalNotifications;

public enum NotificationsUserAnswer { None = 0, Allow = 1, Disallow = 2 }

/// <summary>Whether the family wants reminders, and how often it has been asked.</summary>
[StoredRecord]
public sealed class UserNotifications
{
    public NotificationsUserAnswer userAnswer;
    public int askCounter;
    public int showCounter;

    public void IncrementShowCounter() => showCounter++;

    public void IncrementAskCounter(int max) => askCounter = askCounter + 1 >= max ? 0 : askCounter + 1;
}

/// <summary>Owns the stored answer about reminders.</summary>
public sealed class UserNotificationsConfig : TivraUserModel<UserNotifications>;
