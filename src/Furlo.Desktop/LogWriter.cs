namespace Furlo.Desktop;

/// <summary>Sends the log to standard error and to a file of bounded size in the data folder.</summary>
internal sealed class LogWriter : IDisposable
{
    private const string FileName = "furlo.log";
    private const int MaxBytes = 1 << 20;

    private readonly Journal _journal;

    public LogWriter(IFiles files)
    {
        _journal = files.OpenJournal(FileName, MaxBytes);
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogEntry entry)
    {
        Console.Error.WriteLine(entry);
        try
        {
            _journal.Append($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {entry}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game, and standard error already has the entry.
        }
    }
}
