namespace Furlo.Engine.Platform;

/// <summary>The read-only pictures, sounds and texts, under paths like "art/fishing/boat.svg". Safe on any thread.</summary>
public sealed class ContentFolder(string root)
{
    /// <summary>The content that lies beside the executable.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Root => root;

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public Stream Open(string path) => File.OpenRead(Locate(path));

    public string ReadText(string path) => File.ReadAllText(Locate(path));

    public byte[] ReadBytes(string path) => File.ReadAllBytes(Locate(path));

    /// <summary>The paths of the matching files in a folder and below it, sorted.</summary>
    public IReadOnlyList<string> List(string folder, string pattern = "*")
    {
        var directory = Path.Combine(root, folder);
        if (!Directory.Exists(directory))
            return [];

        return
        [
            .. Directory.EnumerateFiles(directory, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    private string Locate(string path) =>
        Exists(path) ? Path.Combine(root, path) : throw new FileNotFoundException($"Missing content: {path}");
}
