using System.Text.Json;
using System.Text.Json.Serialization;

namespace Furlo.Desktop;

/// <summary>A message that waits for its time, which is local.</summary>
internal sealed record Reminder(DateTime Due, string Title, string Body);

/// <summary>The list of reminders in the data folder, and the autostart entry that exists while it is not empty.</summary>
internal sealed class PendingReminders(IFiles files, string autostartFolder)
{
    private const string FileName = "reminders.json";

    private readonly AutostartEntry _autostart = new(autostartFolder, files.DataFolder);

    /// <summary>A damaged list counts as empty: the game makes a new one at its next start.</summary>
    public List<Reminder> Read()
    {
        if (!files.Exists(FileName))
            return [];

        try
        {
            return [.. JsonSerializer.Deserialize(files.ReadText(FileName), RemindersJson.Default.ReminderArray)?.OfType<Reminder>() ?? []];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    public void Write(IReadOnlyCollection<Reminder> reminders)
    {
        if (reminders.Count == 0)
        {
            files.Delete(FileName);
            _autostart.Remove();
            return;
        }

        files.WriteText(FileName, JsonSerializer.Serialize(reminders, RemindersJson.Default.IReadOnlyCollectionReminder));
        _autostart.Add();
    }
}

/// <summary>The list's format: indented, and a reminder must have all its members.</summary>
[JsonSourceGenerationOptions(WriteIndented = true, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Reminder?[]))]
[JsonSerializable(typeof(IReadOnlyCollection<Reminder>))]
internal sealed partial class RemindersJson : JsonSerializerContext;
