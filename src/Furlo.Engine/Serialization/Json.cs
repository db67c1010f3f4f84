using System.Buffers;
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Furlo.Engine.Serialization;

/// <summary>Compact JSON for plain classes: public and <see cref="StoredAttribute"/> fields, in declared order.</summary>
public static class Json
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Compact))
            WriteValue(writer, record.GetType(), record);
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
        if (string.IsNullOrEmpty(json))
            return;

        using var document = JsonDocument.Parse(json);
        ReadRecord(document.RootElement, record);
    }

    private static void WriteValue(Utf8JsonWriter writer, Type type, object? value)
    {
        if (type == typeof(string))
            writer.WriteStringValue((string?)value ?? "");
        else if (IsScalar(type))
            JsonSerializer.Serialize(writer, value, type);
        else if (ItemType(type) is { } itemType)
            WriteItems(writer, itemType, (IList?)value ?? Array.Empty<object>());
        else
            WriteRecord(writer, value ?? Create(type));
    }

    private static void WriteItems(Utf8JsonWriter writer, Type itemType, IList items)
    {
        writer.WriteStartArray();
        foreach (var item in items)
            WriteValue(writer, itemType, item);
        writer.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        foreach (var field in StoredFields(record.GetType()))
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.FieldType, field.GetValue(record));
        }
        writer.WriteEndObject();
    }

    private static object? ReadValue(JsonElement element, Type type)
    {
        if (type == typeof(string) || IsScalar(type))
            return element.Deserialize(type);
        return ItemType(type) is { } itemType ? ReadItems(element, type, itemType) : ReadRecord(element, Create(type));
    }

    private static object ReadItems(JsonElement element, Type type, Type itemType)
    {
        Expect(element, JsonValueKind.Array, type);
        var items = Array.CreateInstance(itemType, element.GetArrayLength());
        var index = 0;
        foreach (var item in element.EnumerateArray())
            items.SetValue(ReadValue(item, itemType), index++);
        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }

    private static object ReadRecord(JsonElement element, object record)
    {
        Expect(element, JsonValueKind.Object, record.GetType());

        // Every member is read before any is assigned, so that a failure leaves the record as it was.
        var values = new List<(FieldInfo Field, object? Value)>();
        foreach (var field in StoredFields(record.GetType()))
        {
            if (element.TryGetProperty(field.Name, out var member) && member.ValueKind != JsonValueKind.Null)
                values.Add((field, ReadValue(member, field.FieldType)));
        }

        foreach (var (field, value) in values)
            field.SetValue(record, value);
        return record;
    }

    private static void Expect(JsonElement element, JsonValueKind kind, Type type)
    {
        if (element.ValueKind != kind)
            throw new JsonException($"Expected {kind} for {type.Name}, found {element.ValueKind}.");
    }

    private static IEnumerable<FieldInfo> StoredFields(Type? type) => type is null
        ? []
        : StoredFields(type.BaseType).Concat(type.GetFields(OwnFields).Where(IsStored).OrderBy(field => field.MetadataToken));

    private static bool IsStored(FieldInfo field) =>
        field.IsPublic ? !field.IsDefined(typeof(NotStoredAttribute)) : field.IsDefined(typeof(StoredAttribute));

    private static bool IsScalar(Type type) => type.IsPrimitive || type.IsEnum;

    private static Type? ItemType(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
        ? type.GenericTypeArguments[0]
        : type.GetElementType();

    private static object Create(Type type) => Activator.CreateInstance(type, nonPublic: true)!;
}
