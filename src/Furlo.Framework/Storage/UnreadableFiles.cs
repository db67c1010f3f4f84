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
        if (Content(storage, fileName) is { Length: > 0 } content)
        {
            var copy = CopyName(storage, fileName, content);

            // A file is copied as bytes: read as text, a damaged byte would come back as another character.
            if (storage is FileStorage files)
                files.Copy(fileName, copy);
            else
                storage.Write(copy, storage.Read(fileName));
            Log.Warning($"{fileName} could not be read; a copy is kept beside it as {copy}");
        }
        AwaitingCopy.Value.Remove(fileName);
    }

    // An earlier copy of something else is never replaced, and meeting the same file again adds none.
    private static string CopyName(IStorage storage, string fileName, byte[] content)
    {
        for (var number = 1; ; number++)
        {
            var name = $"{fileName}.unreadable-{number}";
            if (!storage.Exists(name) || Content(storage, name).AsSpan().SequenceEqual(content))
                return name;
        }
    }

    /// <summary>Exactly what the storage holds under the name.</summary>
    private static byte[] Content(IStorage storage, string name) =>
        storage is FileStorage files ? files.ReadBytes(name) : TivraEncoding.StringToBytes(storage.Read(name));
}
