using System.Text.Json;

namespace Furlo.Engine.Serialization;

/// <summary>A record's stored fields, in the order written; made by the compiler for each stored record.</summary>
public abstract class StoredRecord
{
    public abstract Type Type { get; }

    public abstract IReadOnlyList<string> FieldNames { get; }

    internal abstract void WriteBoxed(Utf8JsonWriter writer, object record);

    internal abstract void OverwriteBoxed(JsonElement element, object record);
}

/// <summary>The stored fields of <typeparamref name="T"/>, and how to make a fresh one.</summary>
public sealed class StoredRecord<T>(Func<T> create, StoredField<T>[] fields) : StoredRecord
{
    private readonly StoredValue<T> _value = new Value(create, fields);

    public override Type Type => typeof(T);

    public override IReadOnlyList<string> FieldNames { get; } = Array.ConvertAll(fields, field => field.Name);

    public static implicit operator StoredValue<T>(StoredRecord<T> record) => record._value;

    internal override void WriteBoxed(Utf8JsonWriter writer, object record) => _value.Write(writer, (T)record);

    internal override void OverwriteBoxed(JsonElement element, object record)
    {
        var typed = (T)record;
        Value.Fill(fields, element, ref typed);
    }

    private sealed class Value(Func<T> create, StoredField<T>[] fields) : StoredValue<T>
    {
        public override void Write(Utf8JsonWriter writer, T value)
        {
            var record = value ?? create();
            writer.WriteStartObject();
            foreach (var field in fields)
                field.Write(writer, ref record);
            writer.WriteEndObject();
        }

        public override T Read(JsonElement element)
        {
            var record = create();
            Fill(fields, element, ref record);
            return record;
        }

        public static void Fill(StoredField<T>[] fields, JsonElement element, ref T record)
        {
            StoredValues.Expect(element, JsonValueKind.Object, typeof(T));

            // Every member is read before any is assigned, so that a failure leaves the record as it was.
            var assignments = new List<StoredField<T>.Assignment>();
            foreach (var field in fields)
            {
                if (element.TryGetProperty(field.Name, out var member) && member.ValueKind != JsonValueKind.Null)
                    assignments.Add(field.Read(member));
            }

            foreach (var assign in assignments)
                assign(ref record);
        }
    }
}

/// <summary>One stored field of <typeparamref name="TRecord"/>.</summary>
public abstract class StoredField<TRecord>(string name)
{
    public delegate void Assignment(ref TRecord record);

    public string Name { get; } = name;

    public abstract void Write(Utf8JsonWriter writer, ref TRecord record);

    /// <summary>Reads the member now and returns what puts it into a record.</summary>
    public abstract Assignment Read(JsonElement member);
}

/// <summary>A stored field of <typeparamref name="TRecord"/> that holds a <typeparamref name="TValue"/>.</summary>
public sealed class StoredField<TRecord, TValue>(
    string name, StoredField<TRecord, TValue>.Getter get, StoredField<TRecord, TValue>.Setter set, StoredValue<TValue> value)
    : StoredField<TRecord>(name)
{
    public delegate TValue Getter(ref TRecord record);

    public delegate void Setter(ref TRecord record, TValue value);

    public override void Write(Utf8JsonWriter writer, ref TRecord record)
    {
        writer.WritePropertyName(Name);
        value.Write(writer, get(ref record));
    }

    public override Assignment Read(JsonElement member)
    {
        var read = value.Read(member);
        return (ref TRecord record) => set(ref record, read);
    }
}
