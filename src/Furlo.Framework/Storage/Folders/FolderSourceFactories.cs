using Tivra.Storage.AndroidFolders;

namespace Tivra.Storage;

/// <summary>The folders that a file storage can be asked to use.</summary>
public enum FolderType { None, PersistentDataPath, AndroidFiles, AndroidAppDataFolder }

/// <summary>Makes folder sources of one kind.</summary>
public interface IFolderSourceFactory
{
    IFolderSource Create();
}

/// <summary>Makes folder sources that need no arguments.</summary>
public sealed class FolderSourceFactory<T> : IFolderSourceFactory where T : IFolderSource, new()
{
    public IFolderSource Create() => new T();
}

/// <summary>Picks the folder source for a folder type.</summary>
public static class FolderSourceFactoryChooser
{
    public static IFolderSourceFactory CreateFactory(FolderType type) => type switch
    {
        FolderType.None or FolderType.PersistentDataPath => new FolderSourceFactory<PersistentDataFolderSource>(),
        FolderType.AndroidFiles => new FolderSourceFactory<AndroidDefaultFolder>(),
        FolderType.AndroidAppDataFolder => new FolderSourceFactory<AndroidAppDataFolder>(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
