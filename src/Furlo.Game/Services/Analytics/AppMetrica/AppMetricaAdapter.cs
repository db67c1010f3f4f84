/*
 * Adapts the AppMetrica service to IEventsAdapter. The service is fetched through a delegate at
 * each use, so building the adapter does not call for it. AppMetricaIdRequest completes its task
 * from the service's callback, and RequestUserId awaits that task.
 */
namespace Tivra.Analytics.YandexAppMetrica;

/// <summary>Passes the facade's events to the service and gives the service's device id as the user id.</summary>
public sealed class AppMetricaAdapter(AppMetricaConfig config, Func<AppMetricaService> service) : IEventsAdapter
{
    public const string AdapterName = "AppMetrica";

    public string Name => AdapterName;

    public void ReportEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
        // With sending off, the service is not even fetched.
        if (config.SendEvents)
            service().ReportEvent(eventName, parameters);
    }

    public async Task<string> RequestUserId()
    {
        try
        {
            return await AppMetricaIdRequest.Execute(service());
        }
        catch (Exception)
        {
            Log.Error("App metrica id request error");
            return "";
        }
    }
}

/// <summary>Turns the service's device-id callback into a task.</summary>
public sealed class AppMetricaIdRequest
{
    private readonly TaskCompletionSource<string> _appMetricaIdSource = new();

    public static Task<string> Execute(AppMetricaService service)
    {
        var request = new AppMetricaIdRequest();
        service.RequestDeviceId(request.AppMetricaCallback);
        return request._appMetricaIdSource.Task;
    }

    /// <summary>
    /// A reported error completes the task normally, so it does not reach the catch in
    /// RequestUserId. TrySetResult ignores a second callback.
    /// </summary>
    private void AppMetricaCallback(string id, string? error) => _appMetricaIdSource.TrySetResult(error is null ? id : "");
}
