namespace Furlo.Desktop;

/// <summary>Sends the log to standard error and to a file of bounded size in the data folder.</summary>
internal sealed class LogWriter : IDisposable
{
    private const string FileName = "furlo.log";
    private const int MaxBytes = 1 << 20;

    private readonly Journal _journal;
    private volatile bool _isRefusalTold;

    public LogWriter(IFiles files)
    {
        _journal = files.OpenJournal(FileName, MaxBytes);
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    /// <summary>Writes an entry to the file alone, for what standard error is told in words of its own.</summary>
    public void WriteToFile(LogEntry entry)
    {
        try
        {
            _journal.Append($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {entry}");
        }
        catch (Exception error) when (OutsideFailure.IsRefusal(error))
        {
            // A full disk must not stop the game. The terminal hears of it once, rather than at every entry.
            if (_isRefusalTold)
                return;

            // Two threads may both tell it, which does no harm.
            _isRefusalTold = true;
            WriteToTerminal(new(LogLevel.Error, $"The log file cannot be written: {Log.Escape(error.Message)}"));
        }
    }

    private void Write(LogEntry entry)
    {
        WriteToTerminal(entry);
        WriteToFile(entry);
    }

    private static void WriteToTerminal(LogEntry entry)
    {
        try
        {
            Console.Error.WriteLine(entry);
        }
        catch (IOException)
        {
            // The terminal that started the game has closed; the file still gets the entry.
        }
    }
}
