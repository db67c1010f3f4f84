namespace Tivra.Storage;

/// <summary>Keeps each text in a file of its name. A write that is cut short leaves the old file whole.</summary>
public sealed class FileStorage(IFolderSource folderSource) : IStorage
{
    private static IFiles Files => Runtime.Current.Platform.Files;

    public bool Exists(string file) => Files.Exists(PathOf(file));

    public void Delete(string file) => Files.Delete(PathOf(file));

    public void Write(string file, string value) => Files.WriteText(PathOf(file), value);

    public string Read(string file) => Exists(file) ? Files.ReadText(PathOf(file)) : "";

    private string PathOf(string file) => Path.Join(folderSource.GetPath(), file);
}
