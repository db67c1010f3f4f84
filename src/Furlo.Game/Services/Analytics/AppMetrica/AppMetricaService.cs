namespace Tivra.Analytics.YandexAppMetrica;

/// <summary>What the adapter needs of the service that takes its events.</summary>
public abstract class AppMetricaService : Component
{
    public abstract void ReportEvent(string eventName, IReadOnlyDictionary<string, object> parameters);

    /// <summary>Calls back, on any thread, with the id and with an error or null.</summary>
    public abstract void RequestDeviceId(Action<string, string?> callback);
}
