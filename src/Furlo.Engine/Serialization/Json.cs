using System.Buffers;
using System.Collections.Concurrent;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Furlo.Engine.Serialization;

/// <summary>
/// Compact JSON for plain classes marked <see cref="StoredRecordAttribute"/>: public and <see cref="StoredAttribute"/>
/// fields, in declared order, the base class's first.
/// </summary>
public static class Json
{
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static readonly ConcurrentDictionary<Type, StoredRecord> Records = new();

    /// <summary>Called by the code that the compiler writes for each assembly's stored records, as it loads.</summary>
    public static void Register(StoredRecord record) => Records.TryAdd(record.Type, record);

    /// <summary>The names of the fields that a record stores, in the order written.</summary>
    public static IReadOnlyList<string> FieldNames(Type type) => RecordOf(type).FieldNames;

    public static string Write(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Compact))
            RecordOf(record.GetType()).WriteBoxed(writer, record);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static T Read<T>(string? json) where T : class, new()
    {
        var record = new T();
        Overwrite(json, record);
        return record;
    }

    /// <summary>Replaces the fields that the text names. An empty text changes nothing, and neither does a bad one.</summary>
    /// <exception cref="JsonException">The text is not JSON, or a member does not fit its field.</exception>
    public static void Overwrite(string? json, object record)
    {
        var stored = RecordOf(record.GetType());
        if (string.IsNullOrEmpty(json))
            return;

        using var document = JsonDocument.Parse(json);
        stored.OverwriteBoxed(document.RootElement, record);
    }

    private static StoredRecord RecordOf(Type type) => Records.TryGetValue(type, out var record)
        ? record
        : throw new InvalidOperationException($"{type.FullName} is not marked as a stored record.");
}
