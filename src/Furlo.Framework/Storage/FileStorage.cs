namespace Tivra.Storage;

/// <summary>Keeps each text in a file of its name. A write that is cut short leaves the old file whole.</summary>
public sealed class FileStorage(IFolderSource folderSource) : IStorage
{
    private static IFiles Files => Runtime.Current.Platform.Files;

    public bool Exists(string file) => Files.Exists(PathOf(file));

    public void Delete(string file) => Files.Delete(PathOf(file));

    public void Write(string file, string value) => Files.WriteText(PathOf(file), value);

    public string Read(string file) => Exists(file) ? Files.ReadText(PathOf(file)) : "";

    /// <summary>The file as it lies on disk, which may not be UTF-8 at all; empty when it is missing.</summary>
    internal byte[] ReadBytes(string file) => Exists(file) ? Files.ReadBytes(PathOf(file)) : [];

    /// <summary>Copies byte for byte, replacing <paramref name="to"/> if it exists.</summary>
    internal void Copy(string from, string to) => Files.Copy(PathOf(from), PathOf(to));

    /// <inheritdoc cref="IFiles.SetAsideFolder"/>
    internal bool SetAsideFolder(string file) => Files.SetAsideFolder(PathOf(file));

    internal string PathOf(string file) => Path.Join(folderSource.GetPath(), file);
}
