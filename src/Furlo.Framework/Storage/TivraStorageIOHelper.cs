namespace Tivra.Storage;

/// <summary>Writes and reads user files: a model's JSON, enciphered with this device's key, in the default storage.</summary>
public static class TivraStorageIOHelper
{
    private static IStorage Storage => TivraStorage.defaultStorage;

    public static void Save<T>(string fileName, T file) where T : class
    {
        UnreadableFiles.EnsureKept(fileName);
        Storage.Write(fileName, CryptHelper.Encrypt(Json.Write(file)));
    }

    /// <summary>Overwrites <paramref name="file"/> from the storage and tells whether the storage has the name.</summary>
    public static bool Load<T>(string fileName, T file) where T : class
    {
        // A folder in the file's place holds no data of it; it goes aside now, as the copy of an unreadable file is made
        // now, and the defaults stand until the next save makes the file.
        if (Storage is FileStorage files)
            files.SetAsideFolder(fileName);

        if (!Storage.Exists(fileName))
            return false;

        var understood = false;
        try
        {
            var stored = Storage.Read(fileName);
            var json = CryptHelper.Decrypt(stored);
            Json.Overwrite(json, file);
            understood = json.Length > 0 || stored.Length == 0;
        }
        finally
        {
            if (!understood)
                UnreadableFiles.Keep(fileName);
        }
        return true;
    }

    public static T Clone<T>(T file) where T : class, new() => Json.Read<T>(Json.Write(file));

    public static string LoadEncryptedText(string fileName) => Storage.Read(fileName);

    public static string LoadDecryptedText(string fileName) => CryptHelper.Decrypt(LoadEncryptedText(fileName));

    public static void ClearFile(string fileName) => Remove(fileName);

    public static void Reset(string fileName) => Remove(fileName);

    public static void Remove(string fileName) => Storage.Delete(fileName);
}
