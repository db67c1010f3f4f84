namespace Tivra.Storage;

/// <summary>Tells a file storage the absolute path of its folder.</summary>
public interface IFolderSource
{
    string GetPath();
}

/// <summary>The game's data folder.</summary>
public sealed class PersistentDataFolderSource : IFolderSource
{
    public string GetPath() => Runtime.Current.Platform.Files.DataFolder;
}
