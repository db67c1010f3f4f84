namespace Tivra.Storage;

/// <summary>
/// Tells of a user file that cannot be saved once, with where and why, rather than at each change; and once more when a
/// later save of it goes through. Each change tries the save again.
/// </summary>
internal static class FailedSaves
{
    private static readonly RunLocal<HashSet<string>> Failing = new(() => []);

    /// <summary>What a save meets when the disk or the folder refuses it, as against a fault of the game's own.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    public static void Failed(string fileName, Exception error)
    {
        if (Failing.Value.Add(fileName))
            Log.Error($"{fileName} cannot be saved to {PathOf(fileName)}: {error.Message} It is tried again at each change, "
                + "and this is told again once it is saved.");
    }

    public static void Saved(string fileName)
    {
        if (Failing.Value.Remove(fileName))
            Log.Info($"{fileName} is saved to {PathOf(fileName)} again");
    }

    private static string PathOf(string fileName) => TivraStorage.defaultStorage switch
    {
        FileStorage files => files.PathOf(fileName),
        PrefsStorage => Path.Join(Runtime.Current.Platform.Files.DataFolder, Preferences.FileName),
        _ => fileName,
    };
}
