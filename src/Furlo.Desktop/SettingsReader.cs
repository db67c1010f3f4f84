/*
 * Layers the two sources in one configuration builder, where the one added later wins for the same
 * key, then flattens the result to pairs; a file that cannot be read or parsed becomes a
 * StartupException.
 */
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Furlo.Desktop;

/// <summary>Reads the outside settings: settings.json in the data folder, overridden by FURLO_ variables.</summary>
internal static class SettingsReader
{
    private const string FileName = "settings.json";
    private const string VariablePrefix = "FURLO_";

    public static OutsideSettings Read(IFiles files)
    {
        var path = Path.Combine(files.DataFolder, FileName);
        try
        {
            var builder = new ConfigurationBuilder();
            if (files.Exists(FileName))
                builder.AddJsonStream(new MemoryStream(files.ReadBytes(FileName)));

            // The prefix is cut off and a double underscore parts sections, so FURLO_A__B
            // overrides B within A, as key A:B. The section A itself is listed with a null value,
            // which the filter drops.
            return new OutsideSettings(builder.AddEnvironmentVariables(VariablePrefix).Build().AsEnumerable()
                .Where(setting => setting.Value is not null)
                .Select(setting => KeyValuePair.Create(setting.Key, setting.Value!)));
        }
        catch (JsonException error)
        {
            // The parser's own message quotes the file, which may hold a password.
            throw new StartupException($"{path} is not valid JSON (line {error.LineNumber + 1})");
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
        {
            // A FormatException means valid JSON of an unusable shape, such as an array at the top
            // or a key given twice.
            throw new StartupException($"cannot read {path}: {error.Message}");
        }
    }
}
