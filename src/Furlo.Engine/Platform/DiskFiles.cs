using System.Text;

namespace Furlo.Engine.Platform;

/// <summary>Files in a folder on disk, which is made if it is missing. On Linux and macOS only their owner may read them.</summary>
public sealed class DiskFiles : IFiles
{
    /// <summary>Ends the name that a replacement is written under before it takes the file's own.</summary>
    internal const string UnfinishedSuffix = ".tmp";
    private const string SetAsideSuffix = ".unreadable-";
    private const string TrialName = "furlo.trial";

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

    public void WriteText(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    public void Copy(string from, string to) => Replace(to, ReadBytes(from));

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

    public bool SetAsideFolder(string path)
    {
        if (!Directory.Exists(Locate(path)))
            return false;

        var kept = SetAside(path);
        Log.Warning($"{Path.GetFileName(path)} is a folder where a file belongs; it is kept as {kept}, and a new file is made");
        return true;
    }

    public Journal OpenJournal(string path, int maxBytes) => new(Locate(path), maxBytes, _disk);

    /// <summary>
    /// Does in the data folder what every save does, under a name of its own: makes a new file, and gives it the name of
    /// another one, which it replaces. Both are gone again afterwards, as far as the folder lets them go.
    /// </summary>
    /// <remarks>
    /// A folder whose files may be written while it takes no new name passes any check that only writes into a file that
    /// is already there, and then loses every save.
    /// </remarks>
    /// <exception cref="IOException">The folder takes no new file, or no new name.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, where the system says that it is not allowed.</exception>
    public void TrySaving()
    {
        var replaced = Locate(TrialName);
        var unfinished = replaced + UnfinishedSuffix;
        try
        {
            _disk.WriteNew(replaced, []);
            _disk.WriteNew(unfinished, []);
            _disk.Move(unfinished, replaced);
        }
        catch
        {
            RemoveAfterFailure(unfinished);
            RemoveAfterFailure(replaced);
            throw;
        }

        _disk.Delete(replaced);
    }

    private string Locate(string path) => Path.Combine(DataFolder, path);

    private void Replace(string path, byte[] bytes)
    {
        // Left there, a folder at either name would make this and every later save fail: no file can be made in its place,
        // and no move can put one there.
        SetAsideFolder(path);
        SetAsideFolder(path + UnfinishedSuffix);

        var target = Locate(path);
        var unfinished = target + UnfinishedSuffix;
        try
        {
            _disk.WriteNew(unfinished, bytes);
            _disk.Move(unfinished, target);

            // Until the folder itself is on the disk, a power cut can still take the new name away.
            _disk.FlushFolder(Path.GetDirectoryName(target)!);
        }
        catch
        {
            RemoveAfterFailure(unfinished);
            throw;
        }
    }

    /// <summary>
    /// Removes what a failed save left, and keeps quiet if it cannot: the folder that refused the save may well refuse this
    /// too, and the caller is to hear of what refused the save.
    /// </summary>
    private void RemoveAfterFailure(string path)
    {
        try
        {
            _disk.Delete(path);
        }
        catch (Exception error) when (OutsideFailure.IsRefusal(error))
        {
        }
    }
}
