/*
 * Keeps texts in a dictionary that the first use fills from one flat JSON object on disk. Later
 * reads and changes touch memory only, and Save rewrites the whole file from it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Furlo.Engine.Platform;

/// <summary>Texts kept under keys from one run to the next. Changes reach the disk at <see cref="Save"/>.</summary>
public sealed class Preferences(IFiles files)
{
    public const string FileName = "preferences.json";

    private const string DamagedCopyName = FileName + ".damaged";

    /// <summary>
    /// If Load throws, nothing is stored here and the next use reads the file again.
    /// </summary>
    private Dictionary<string, string> Values => field ??= Load();

    public bool Has(string key) => Values.ContainsKey(key);

    public string Get(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public void Set(string key, string value) => Values[key] = value;

    public void Delete(string key) => Values.Remove(key);

    public void Save()
    {
        var json = new JsonObject();
        foreach (var (key, value) in Values)
            json[key] = value;

        files.WriteText(FileName, json.ToJsonString());
    }

    private Dictionary<string, string> Load()
    {
        if (!files.Exists(FileName))
            return [];

        try
        {
            using var json = JsonDocument.Parse(files.ReadText(FileName));
            var values = new Dictionary<string, string>();
            // A repeated name keeps its last value and null becomes empty text. A number or nested
            // object makes GetString throw InvalidOperationException, so one such entry discards
            // the whole set.
            foreach (var entry in json.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.GetString() ?? "";
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Copied before starting empty, because the next Save overwrites the damaged file.
            files.Copy(FileName, DamagedCopyName);
            Log.Warning($"The preferences cannot be read; a copy is kept as {Path.Combine(files.DataFolder, DamagedCopyName)}");
            return [];
        }
    }
}
