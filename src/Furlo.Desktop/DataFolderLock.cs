namespace Furlo.Desktop;

/// <summary>
/// Keeps a second game out of a data folder, so that two never overwrite each other's progress. The second one leaves its
/// link in the folder for the first. The system releases the lock when the process ends, however it ends.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string LockName = "furlo.lock";
    private const string HandedName = "handed-link";

    private readonly FileStream _lock;
    private readonly string _handedPath;

    private DataFolderLock(FileStream heldLock, string folder)
    {
        _lock = heldLock;
        _handedPath = Path.Combine(folder, HandedName);
    }

    /// <summary>Null when a game already runs in the folder; that game then gets <paramref name="link"/>.</summary>
    public static DataFolderLock? TakeOrHandOver(string folder, string link)
    {
        try
        {
            var files = new DiskFiles(folder);
            if (TryLock(Path.Combine(files.DataFolder, LockName)) is not { } heldLock)
            {
                files.WriteText(HandedName, link);
                return null;
            }

            // Proves that files can be made here, and drops a link that an earlier game never took.
            File.Create(Path.Combine(files.DataFolder, HandedName), 0, FileOptions.DeleteOnClose).Dispose();
            return new DataFolderLock(heldLock, files.DataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot write to the data folder {folder}: {error.Message}");
        }
    }

    /// <summary>The link of a second start since the last call: empty if it had none, null if there was no such start.</summary>
    public string? TakeHandedLink()
    {
        if (!File.Exists(_handedPath))
            return null;

        // Moved first, so that a link handed over at this very moment is not deleted unread.
        var taken = _handedPath + ".taken";
        File.Move(_handedPath, taken, overwrite: true);
        var link = File.ReadAllText(taken);
        File.Delete(taken);
        return link;
    }

    public void Dispose() => _lock.Dispose();

    private static FileStream? TryLock(string path)
    {
        try
        {
            return new FileStream(path, OwnerOnly.Options(FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}
