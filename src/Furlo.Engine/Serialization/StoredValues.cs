/*
 * Writes and reads stored field values as JSON through small objects that wrap one another. Array,
 * List and Enum take the StoredValue of their item or number, so a nested type is built from the
 * inside out and a call passes down to the text or scalar at the bottom. Writing goes forward into
 * a Utf8JsonWriter, while reading walks an already parsed JsonElement. Scalars and texts are read
 * with the type metadata of StoredScalars. The wrappers hold nothing but the inner object, so one
 * instance can serve many fields.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Furlo.Engine.Serialization;

/// <summary>Reads and writes one kind of stored value.</summary>
public abstract class StoredValue<T>
{
    /// <summary>
    /// Must write exactly one JSON value and no property name, because arrays and lists call it
    /// once per item between their brackets.
    /// </summary>
    public abstract void Write(Utf8JsonWriter writer, T value);

    /// <exception cref="JsonException">The element does not fit the type.</exception>
    public abstract T Read(JsonElement element);
}

/// <summary>The values that a stored field can hold; numbers and flags are read and written as the base library does.</summary>
public static class StoredValues
{
    /// <summary>
    /// A null string is written as "", so it comes back as an empty string and not as null.
    /// </summary>
    public static StoredValue<string> Text { get; } = new TextValue();
    public static StoredValue<bool> Boolean { get; } = new Scalar<bool>(StoredScalars.Default.Boolean);
    /// <summary>
    /// JSON has no character type, so a char is stored as a string of one character, and a longer
    /// or empty string fails to read.
    /// </summary>
    public static StoredValue<char> Char { get; } = new Scalar<char>(StoredScalars.Default.Char);
    public static StoredValue<sbyte> SByte { get; } = new Scalar<sbyte>(StoredScalars.Default.SByte);
    public static StoredValue<byte> Byte { get; } = new Scalar<byte>(StoredScalars.Default.Byte);
    public static StoredValue<short> Int16 { get; } = new Scalar<short>(StoredScalars.Default.Int16);
    public static StoredValue<ushort> UInt16 { get; } = new Scalar<ushort>(StoredScalars.Default.UInt16);
    public static StoredValue<int> Int32 { get; } = new Scalar<int>(StoredScalars.Default.Int32);
    public static StoredValue<uint> UInt32 { get; } = new Scalar<uint>(StoredScalars.Default.UInt32);
    public static StoredValue<long> Int64 { get; } = new Scalar<long>(StoredScalars.Default.Int64);
    public static StoredValue<ulong> UInt64 { get; } = new Scalar<ulong>(StoredScalars.Default.UInt64);
    /// <summary>
    /// NaN and the infinities make Write throw, here and in Double, because JSON has no number for
    /// them and StoredScalars sets no option that allows them.
    /// </summary>
    public static StoredValue<float> Single { get; } = new Scalar<float>(StoredScalars.Default.Single);
    public static StoredValue<double> Double { get; } = new Scalar<double>(StoredScalars.Default.Double);

    /// <summary>An enum is its number, as the base library writes it by default.</summary>
    public static StoredValue<TEnum> Enum<TEnum, TNumber>(StoredValue<TNumber> number)
        where TEnum : struct, System.Enum where TNumber : struct => new EnumValue<TEnum, TNumber>(number);

    /// <summary>
    /// Nests freely: Array(Array(Int32)) given the two items [1, 2] and null writes [[1,2],[]].
    /// </summary>
    public static StoredValue<T[]> Array<T>(StoredValue<T> item) => new ArrayValue<T>(item);

    public static StoredValue<List<T>> List<T>(StoredValue<T> item) => new ListValue<T>(item);

    /// <summary>
    /// Runs before GetArrayLength and EnumerateArray, which throw InvalidOperationException on
    /// another kind of element. Checking first turns that into the JsonException that Read
    /// promises.
    /// </summary>
    internal static void Expect(JsonElement element, JsonValueKind kind, Type type)
    {
        if (element.ValueKind != kind)
            throw new JsonException($"Expected {kind} for {type.Name}, found {element.ValueKind}.");
    }

    private sealed class TextValue : StoredValue<string>
    {
        public override void Write(Utf8JsonWriter writer, string value) => writer.WriteStringValue(value ?? "");

        /// <summary>
        /// A number, flag or array is refused with a JsonException and not turned into text.
        /// </summary>
        public override string Read(JsonElement element) => element.Deserialize(StoredScalars.Default.String)!;
    }

    private sealed class Scalar<T>(JsonTypeInfo<T> info) : StoredValue<T>
    {
        public override void Write(Utf8JsonWriter writer, T value) => JsonSerializer.Serialize(writer, value, info);

        /// <summary>
        /// The number must fit the type: 300 read as a byte throws a JsonException and is not cut
        /// down to 44.
        /// </summary>
        public override T Read(JsonElement element) => element.Deserialize(info)!;
    }

    /// <summary>
    /// TNumber must be the enum's underlying type, such as Byte for an enum based on byte.
    /// Unsafe.As reads the same memory as the other type without a check, and the constraints do
    /// not compare the sizes.
    /// </summary>
    private sealed class EnumValue<TEnum, TNumber>(StoredValue<TNumber> number) : StoredValue<TEnum>
        where TEnum : struct, System.Enum where TNumber : struct
    {
        public override void Write(Utf8JsonWriter writer, TEnum value) => number.Write(writer, Unsafe.As<TEnum, TNumber>(ref value));

        public override TEnum Read(JsonElement element)
        {
            // The number is not compared with the enum's named members, so a stored 7 comes back
            // as 7 even if no member has that value. The local variable is there because Unsafe.As
            // needs a reference to it.
            var value = number.Read(element);
            return Unsafe.As<TNumber, TEnum>(ref value);
        }
    }

    private sealed class ArrayValue<T>(StoredValue<T> item) : StoredValue<T[]>
    {
        public override void Write(Utf8JsonWriter writer, T[] value)
        {
            writer.WriteStartArray();
            // A null array is written as [], so null and empty are the same after reading.
            foreach (var entry in value ?? [])
                item.Write(writer, entry);
            writer.WriteEndArray();
        }

        public override T[] Read(JsonElement element)
        {
            Expect(element, JsonValueKind.Array, typeof(T[]));
            // The parsed element knows its length, so the array is made at its final size. An item
            // that fails to read throws out of the whole call, and no half-filled array is
            // returned.
            var items = new T[element.GetArrayLength()];
            var index = 0;
            foreach (var entry in element.EnumerateArray())
                items[index++] = item.Read(entry);
            return items;
        }
    }

    private sealed class ListValue<T>(StoredValue<T> item) : StoredValue<List<T>>
    {
        public override void Write(Utf8JsonWriter writer, List<T> value)
        {
            writer.WriteStartArray();
            foreach (var entry in value ?? [])
                item.Write(writer, entry);
            writer.WriteEndArray();
        }

        public override List<T> Read(JsonElement element)
        {
            Expect(element, JsonValueKind.Array, typeof(List<T>));
            // The length is only a starting capacity here; Add sets the count.
            var items = new List<T>(element.GetArrayLength());
            foreach (var entry in element.EnumerateArray())
                items.Add(item.Read(entry));
            return items;
        }
    }
}

/// <summary>The base library's own converters for the numbers, flags and texts of stored fields, made by its generator.</summary>
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(char))]
[JsonSerializable(typeof(sbyte))]
[JsonSerializable(typeof(byte))]
[JsonSerializable(typeof(short))]
[JsonSerializable(typeof(ushort))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(uint))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(ulong))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(string))]
internal sealed partial class StoredScalars : JsonSerializerContext;
