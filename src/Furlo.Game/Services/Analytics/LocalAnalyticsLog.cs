using System.Text.Json;
using System.Text.Json.Serialization;
using Tivra.Analytics.YandexAppMetrica;
using Tivra.Storage;

namespace Analytics;

/// <summary>The desktop's analytics service: one JSON line for each event, in the data folder. Nothing is uploaded.</summary>
public sealed class LocalAnalyticsLog : AppMetricaService
{
    public const string FileName = "analytics.jsonl";

    private const int MaxBytes = 512 * 1024;

    /// <summary>How many lines that the file refused are kept for it; the oldest go first, as they would in the file.</summary>
    private const int MostWaitingLines = 2000;

    // Oldest first: the lines that the file has not taken yet.
    private readonly Queue<string> _waiting = new();

    private Journal Journal => field ??= Runtime.Current.Platform.Files.OpenJournal(FileName, MaxBytes);

    public override void ReportEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
        var time = Runtime.Current.Platform.Clock.UtcNow;
        _waiting.Enqueue(JsonSerializer.Serialize(new Line(time, eventName, parameters), LineJson.Default.Line));
        WriteWaiting();
    }

    public override void RequestDeviceId(Action<string, string?> callback) => callback(Runtime.Current.Platform.Device.Id, null);

    private void WriteWaiting()
    {
        try
        {
            while (_waiting.TryPeek(out var line))
            {
                Journal.Append(line);
                _waiting.Dequeue();
            }
        }
        catch (Exception error) when (OutsideFailure.IsRefusal(error))
        {
            while (_waiting.Count > MostWaitingLines)
                _waiting.Dequeue();
            FailedSaves.Failed(FileName, Path.Join(Runtime.Current.Platform.Files.DataFolder, FileName), error, WriteWaiting);
            return;
        }

        FailedSaves.Saved(FileName);
    }

    /// <summary>One line of the file.</summary>
    internal sealed record Line(
        [property: JsonPropertyName("time")] DateTime Time,
        [property: JsonPropertyName("name")] string Name,
        [property: JsonPropertyName("parameters")] IReadOnlyDictionary<string, object> Parameters);
}

/// <summary>The line's converters, with those of every kind of value that an event's parameters hold.</summary>
[JsonSerializable(typeof(LocalAnalyticsLog.Line))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(decimal))]
[JsonSerializable(typeof(bool))]
internal sealed partial class LineJson : JsonSerializerContext;
