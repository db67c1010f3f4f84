namespace Tivra.Storage.AndroidFolders;

/// <summary>A folder of an Android application. On the desktop each of them stands for the data folder.</summary>
public abstract class AndroidFolder : IFolderSource
{
    public string GetPath() => new PersistentDataFolderSource().GetPath();
}

/// <summary>The application's files folder, where user files live by default.</summary>
public sealed class AndroidDefaultFolder : AndroidFolder;

/// <summary>The root of the application's private data.</summary>
public sealed class AndroidAppDataFolder : AndroidFolder;
