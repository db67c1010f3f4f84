/*
 * Adds lookups that fall back or fill in a missing key. The GetOrAdd overloads all end in the one
 * that takes a factory with an argument, so the rule for a missing key lives there alone.
 */
namespace Tivra.Core;

/// <summary>Reads dictionaries with a fallback and fills them on demand.</summary>
public static class DictionaryExtension
{
    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key)
        where TValue : new() =>
        dictionary.GetOrAdd(key, static () => new TValue());

    /// <summary>
    /// The factory travels as the argument, which lets the lambda be static and capture nothing.
    /// </summary>
    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, Func<TValue> factory) =>
        dictionary.GetOrAdd(key, static make => make(), factory);

    public static TValue GetOrAdd<TKey, TValue, TArgs>(
        this IDictionary<TKey, TValue> dictionary, TKey key, Func<TArgs, TValue> factory, TArgs args)
    {
        // The factory runs only when the key is absent; a stored null counts as present. If it
        // throws, nothing is stored by this call.
        if (!dictionary.TryGetValue(key, out var value))
            dictionary[key] = value = factory(args);
        return value;
    }

    /// <summary>
    /// A missing key and a stored default value look the same to the caller.
    /// </summary>
    public static TValue? GetOrDefault<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key) =>
        dictionary.TryGetValue(key, out var value) ? value : default;

    public static TValue GetOrDefault<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue fallback) =>
        dictionary.TryGetValue(key, out var value) ? value : fallback;

    /// <summary>
    /// An existing value stays, and the caller is not told which case occurred.
    /// </summary>
    public static void AddIfNot<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary.TryAdd(key, value);
}
