using System.Diagnostics;
using System.Text;

namespace Furlo.Desktop;

/// <summary>
/// Keeps a second game out of a data folder, so that two never overwrite each other's progress. The second one adds its
/// link to a queue in the folder for the first. The system releases the locks when the process ends, however it ends.
/// </summary>
/// <remarks>
/// Whoever adds to the queue or empties it holds the queue's own lock, and a start decides whether it is the game or a
/// second start while holding it too. So a link is added only while a game holds the folder, after that game has thrown
/// away what an earlier one left unread, and the links of starts that come one after another are taken in their order.
/// </remarks>
internal sealed class DataFolderLock : IDisposable
{
    private const string LockName = "furlo.lock";
    private const string QueueName = "handed-links";

    // Each link is one line, escaped, after this mark: an empty link, which only raises the window, is a line too.
    private const char LinkMark = '>';

    /// <summary>How long a second start waits for the queue, which the others hold only for a moment each.</summary>
    internal static readonly TimeSpan QueueWait = TimeSpan.FromSeconds(10);

    private readonly FileStream _lock;
    private readonly string _queuePath;

    private DataFolderLock(FileStream heldLock, string queuePath)
    {
        _lock = heldLock;
        _queuePath = queuePath;
    }

    /// <summary>Null when a game already runs in the folder; that game then gets <paramref name="link"/>.</summary>
    /// <exception cref="StartupException">The folder cannot be written, or the link cannot be handed over.</exception>
    public static DataFolderLock? TakeOrHandOver(string folder, string link) => TakeOrHandOver(folder, link, QueueWait);

    /// <inheritdoc cref="TakeOrHandOver(string, string)"/>
    internal static DataFolderLock? TakeOrHandOver(string folder, string link, TimeSpan queueWait)
    {
        DiskFiles files;
        string queuePath;
        FileStream? queue;
        try
        {
            files = new DiskFiles(folder);
            queuePath = Path.Combine(files.DataFolder, QueueName);
            queue = OpenQueue(queuePath, queueWait);
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw CannotWrite(folder, error);
        }

        using (queue ?? throw new StartupException($"cannot hand the link to the game in {folder}: {queuePath} stays busy"))
        {
            FileStream? heldLock;
            try
            {
                heldLock = TryLock(Path.Combine(Path.GetDirectoryName(queuePath)!, LockName));
            }
            catch (Exception error) when (IsFileError(error))
            {
                throw CannotWrite(folder, error);
            }

            if (heldLock is null)
            {
                try
                {
                    Append(queue, link);
                    return null;
                }
                catch (Exception error) when (IsFileError(error))
                {
                    throw new StartupException($"cannot hand the link to the game in {folder}: {error.Message}");
                }
            }

            try
            {
                // Before anything in the folder changes: a folder that refuses a save is refused as a whole.
                files.TrySaving();

                // Drops the links that an earlier game never took.
                queue.SetLength(0);
                return new DataFolderLock(heldLock, queuePath);
            }
            catch (Exception error) when (IsFileError(error))
            {
                heldLock.Dispose();
                throw CannotWrite(folder, error);
            }
        }
    }

    /// <summary>The links of the second starts since the last call, oldest first; an empty one if a start had none.</summary>
    /// <remarks>Empty while a second start is adding its link; the next call has it.</remarks>
    public IReadOnlyList<string> TakeHandedLinks()
    {
        using var queue = OpenQueue(_queuePath, TimeSpan.Zero);
        if (queue is null || queue.Length == 0)
            return [];

        var bytes = new byte[queue.Length];
        queue.ReadExactly(bytes);
        queue.SetLength(0);
        return [.. Encoding.UTF8.GetString(bytes).Split('\n')
            .Where(line => line.StartsWith(LinkMark))
            .Select(line => Uri.UnescapeDataString(line[1..]))];
    }

    public void Dispose() => _lock.Dispose();

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException or ArgumentException;

    private static StartupException CannotWrite(string folder, Exception error) =>
        new($"cannot write to the data folder {folder}: {error.Message}");

    private static void Append(FileStream queue, string link)
    {
        // One write of a whole line, flushed before the lock goes.
        queue.Seek(0, SeekOrigin.End);
        queue.Write(Encoding.UTF8.GetBytes($"{LinkMark}{Uri.EscapeDataString(link)}\n"));
        queue.Flush(flushToDisk: true);
    }

    /// <summary>The queue, held for this process alone; null if others held it for all of <paramref name="wait"/>.</summary>
    private static FileStream? OpenQueue(string path, TimeSpan wait)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            if (TryLock(path) is { } queue)
                return queue;
            if (clock.Elapsed >= wait)
                return null;
            Thread.Sleep(Random.Shared.Next(5, 20));
        }
    }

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
