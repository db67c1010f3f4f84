/*
 * Collects an event's parameters under their names. The typed AddParam overloads all end in the
 * private Add, which stores the value as an object and returns the same event for the next call.
 * Readers must ask for the type that was stored, as nothing is converted.
 */
namespace Tivra.Analytics;

/// <summary>An event that typed parameters are chained onto. Using a name twice throws.</summary>
public interface IAnalyticsEvent
{
    IAnalyticsEvent AddParam(string name, string value);

    IAnalyticsEvent AddParam(string name, int value);

    IAnalyticsEvent AddParam(string name, float value);

    IAnalyticsEvent AddParam(string name, decimal value);

    IAnalyticsEvent AddParam(string name, bool value);
}

/// <summary>A named event with its parameters in the order in which they were added.</summary>
public sealed class AnalyticsEvent(string eventName) : IAnalyticsEvent
{
    public readonly OrderedDictionary<string, object> parameters = [];
    public readonly string eventName = eventName;

    public IAnalyticsEvent AddParam(string name, string value) => Add(name, value);

    public IAnalyticsEvent AddParam(string name, int value) => Add(name, value);

    public IAnalyticsEvent AddParam(string name, float value) => Add(name, value);

    public IAnalyticsEvent AddParam(string name, decimal value) => Add(name, value);

    public IAnalyticsEvent AddParam(string name, bool value) => Add(name, value);

    public bool HasParam<T>(string name) => parameters.GetValueOrDefault(name) is T;

    /// <summary>
    /// After an int of 5 is added, GetParam&lt;int&gt; gives 5 but GetParam&lt;float&gt; gives 0,
    /// just as for a missing name.
    /// </summary>
    public T? GetParam<T>(string name) => parameters.GetValueOrDefault(name) is T value ? value : default;

    /// <summary>
    /// A value of another type is left in place, and the default is returned.
    /// </summary>
    public T? RemoveParam<T>(string name) => HasParam<T>(name) && parameters.Remove(name, out var value) ? (T)value : default;

    private AnalyticsEvent Add(string name, object value)
    {
        parameters.Add(name, value);
        return this;
    }
}
