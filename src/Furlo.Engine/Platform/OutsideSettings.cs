using System.Globalization;

namespace Furlo.Engine.Platform;

/// <summary>What whoever installs the game has configured, under keys such as "Mail:Server". Case does not matter.</summary>
public sealed class OutsideSettings(IEnumerable<KeyValuePair<string, string>> values)
{
    private readonly Dictionary<string, string> _values = new(values, StringComparer.OrdinalIgnoreCase);

    public string Get(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback)
    {
        if (!_values.TryGetValue(key, out var text))
            return fallback;
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var number))
            return number;

        Log.Warning($"The setting {key} is not a whole number; using {fallback}");
        return fallback;
    }

    /// <summary>A whole number from <paramref name="least"/> to <paramref name="most"/>; any other is refused.</summary>
    public int GetInt(string key, int fallback, int least, int most)
    {
        var number = GetInt(key, fallback);
        if (number >= least && number <= most)
            return number;

        Log.Warning($"The setting {key} must be from {least} to {most}; using {fallback}");
        return fallback;
    }
}
