using System.Text;

namespace Furlo.Engine.Platform;

/// <summary>Files in a folder on disk, which is made if it is missing.</summary>
public sealed class DiskFiles(string dataFolder) : IFiles
{
    private const string UnfinishedSuffix = ".tmp";

    public string DataFolder { get; } = Directory.CreateDirectory(dataFolder).FullName;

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

    public Journal OpenJournal(string path, int maxBytes) => new(Locate(path), maxBytes);

    private string Locate(string path) => Path.Combine(DataFolder, path);

    private static void Replace(string target, byte[] bytes)
    {
        var unfinished = target + UnfinishedSuffix;
        try
        {
            using (var stream = new FileStream(unfinished, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(unfinished, target, overwrite: true);
        }
        finally
        {
            if (File.Exists(unfinished))
                File.Delete(unfinished);
        }
    }
}
