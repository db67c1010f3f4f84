namespace Tivra.Analytics;

/// <summary>The one door through which the game reports usage events.</summary>
public interface IAnalyticsFacade
{
    /// <summary>Queues a new event. Chain its parameters at once: it leaves at the facade's next update.</summary>
    AnalyticsEvent Report(string eventName);

    Task<string> RequestUserIdByAdapter(string adapterName);

    Task<IUserIdResponse?> RequestUserId();
}

/// <summary>The id that each analytics back end has for this user.</summary>
public interface IUserIdResponse
{
    string GetUserIdByAdapter(string adapterName);
}
