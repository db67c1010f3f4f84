namespace Tivra.LocalNotifications;

/// <summary>A key that ties reminders to the component that decides on them.</summary>
public sealed class NotificationCondition : Asset;

/// <summary>Decides whether the reminders that carry its key may be used.</summary>
public abstract class NotificationConditionBase : Component
{
    public NotificationCondition? condition;

    public abstract bool Check();
}

/// <summary>Always allows its reminders.</summary>
public sealed class NotificationConditionNone : NotificationConditionBase
{
    public override bool Check() => true;
}

/// <summary>Asks the first component with a given key; a key that none has is allowed.</summary>
public sealed class NotificationConditionsController : Component
{
    public NotificationConditionBase[] conditions = [];

    public bool Check(NotificationCondition? condition) =>
        Array.Find(conditions, entry => entry.condition == condition)?.Check() ?? true;
}
