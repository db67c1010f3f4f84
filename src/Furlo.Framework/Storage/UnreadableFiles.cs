namespace Tivra.Storage;

/// <summary>Sets a copy of a user file aside when it cannot be read, since the next save would destroy it.</summary>
internal static class UnreadableFiles
{
    private static readonly RunLocal<HashSet<string>> AwaitingCopy = new(() => []);

    public static void Keep(string fileName)
    {
        AwaitingCopy.Value.Add(fileName);
        try
        {
            EnsureKept(fileName);
        }
        catch (Exception exception)
        {
            Log.Warning($"{fileName} cannot be read or copied, and will not be replaced until it can: {exception.Message}");
        }
    }

    /// <summary>Makes the copy if one is still owed, and throws if that fails.</summary>
    public static void EnsureKept(string fileName)
    {
        if (!AwaitingCopy.Value.Contains(fileName))
            return;

        var storage = TivraStorage.defaultStorage;
        if (storage.Read(fileName) is { Length: > 0 } text)
        {
            var copy = CopyName(storage, fileName, text);
            storage.Write(copy, text);
            Log.Warning($"{fileName} could not be read; a copy is kept beside it as {copy}");
        }
        AwaitingCopy.Value.Remove(fileName);
    }

    // An earlier copy of something else is never replaced, and meeting the same file again adds none.
    private static string CopyName(IStorage storage, string fileName, string text)
    {
        for (var number = 1; ; number++)
        {
            var name = $"{fileName}.unreadable-{number}";
            if (!storage.Exists(name) || storage.Read(name) == text)
                return name;
        }
    }
}
