using System.Text;

namespace Furlo.Engine.Platform;

/// <summary>Files in a folder on disk, which is made if it is missing. On Linux and macOS only their owner may read them.</summary>
public sealed class DiskFiles : IFiles
{
    private const string UnfinishedSuffix = ".tmp";
    private const string SetAsideSuffix = ".unreadable-";

    private readonly DiskCalls _disk;

    public DiskFiles(string dataFolder)
        : this(dataFolder, DiskCalls.System)
    {
    }

    internal DiskFiles(string dataFolder, DiskCalls disk)
    {
        _disk = disk;
        DataFolder = OwnerOnly.MakeFolder(dataFolder);
    }

    public string DataFolder { get; }

    public bool Exists(string path) => File.Exists(Locate(path));

    public string ReadText(string path) => File.ReadAllText(Locate(path));

    public byte[] ReadBytes(string path) => File.ReadAllBytes(Locate(path));

    public void WriteText(string path, string text) => Replace(Locate(path), Encoding.UTF8.GetBytes(text));

    public void Copy(string from, string to) => Replace(Locate(to), ReadBytes(from));

    public void Delete(string path)
    {
        if (Exists(path))
            File.Delete(Locate(path));
    }

    public string SetAside(string path)
    {
        var from = Locate(path);
        var number = 1;
        while (Path.Exists($"{from}{SetAsideSuffix}{number}"))
            number++;

        var to = $"{from}{SetAsideSuffix}{number}";
        _disk.Move(from, to);
        _disk.FlushFolder(Path.GetDirectoryName(to)!);
        return Path.GetFileName(to);
    }

    public Journal OpenJournal(string path, int maxBytes) => new(Locate(path), maxBytes);

    private string Locate(string path) => Path.Combine(DataFolder, path);

    private void Replace(string target, byte[] bytes)
    {
        var unfinished = target + UnfinishedSuffix;
        try
        {
            _disk.WriteNew(unfinished, bytes);
            _disk.Move(unfinished, target);

            // Until the folder itself is on the disk, a power cut can still take the new name away.
            _disk.FlushFolder(Path.GetDirectoryName(target)!);
        }
        finally
        {
            if (File.Exists(unfinished))
                File.Delete(unfinished);
        }
    }
}
