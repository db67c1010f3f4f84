using System.Text.Json;
using Tivra.Analytics.YandexAppMetrica;

namespace Analytics;

/// <summary>The desktop's analytics service: one JSON line for each event, in the data folder. Nothing is uploaded.</summary>
public sealed class LocalAnalyticsLog : AppMetricaService
{
    public const string FileName = "analytics.jsonl";

    private const int MaxBytes = 512 * 1024;

    private Journal Journal => field ??= Runtime.Current.Platform.Files.OpenJournal(FileName, MaxBytes);

    public override void ReportEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
        var time = Runtime.Current.Platform.Clock.UtcNow;
        Journal.Append(JsonSerializer.Serialize(new { time, name = eventName, parameters }));
    }

    public override void RequestDeviceId(Action<string, string?> callback) => callback(Runtime.Current.Platform.Device.Id, null);
}
