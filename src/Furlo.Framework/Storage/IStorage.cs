namespace Tivra.Storage;

/// <summary>Maps a file name to a text. A name that was never written reads as the empty text.</summary>
public interface IStorage
{
    bool Exists(string file);

    void Delete(string file);

    void Write(string file, string value);

    string Read(string file);
}

/// <summary>The back ends that user files can live in.</summary>
public enum StorageType { None, PreferenceStore, PersistentDataPath, AndroidFiles, AndroidAppDataFolder }
