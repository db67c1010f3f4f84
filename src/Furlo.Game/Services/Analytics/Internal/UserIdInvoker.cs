/*
 * Collects one id from each adapter into a response that is then looked up by adapter name. The
 * requests are awaited in array order, so a slow adapter delays those after it. One that throws is
 * logged and left out.
 */
namespace Tivra.Analytics.Internal;

/// <summary>Asks the adapters for their user ids, one after another.</summary>
public sealed class UserIdInvoker(IEventsAdapter[] adapters)
{
    public async Task<IUserIdResponse> RequestUserId()
    {
        var response = new AnalyticsUserIdResponse();
        foreach (var adapter in adapters)
        {
            try
            {
                response.AddUserId(adapter.Name, await adapter.RequestUserId());
            }
            catch (Exception exception)
            {
                Log.Error(exception.Message);
            }
        }
        return response;
    }
}

/// <summary>The user ids that the adapters gave, by adapter name.</summary>
public sealed class AnalyticsUserIdResponse : IUserIdResponse
{
    private readonly Dictionary<string, string?> _userIds = [];

    /// <summary>
    /// Add throws on a repeated name; RequestUserId logs that, and the first id stays.
    /// </summary>
    public void AddUserId(string adapterName, string? userId) => _userIds.Add(adapterName, userId);

    public string GetUserIdByAdapter(string adapterName)
    {
        // A missing name and a stored null both fail this pattern.
        if (_userIds.GetValueOrDefault(adapterName) is { } userId)
            return userId;

        Log.Error($"Cant find user id for adapter {adapterName}");
        return "";
    }
}
