/*
 * Runs a LogWriter on a temporary folder and reads back what it wrote to furlo.log or to standard
 * error. The writer takes entries from the static Log while it lives, so each test logs inside its
 * using block and reads afterwards. Console.Error belongs to the whole process, so the tests that
 * replace it do so before making the writer and restore it in a finally block.
 */
namespace Furlo.Desktop.Tests;

public sealed class LogWriterTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Outside_text_cannot_write_a_line_of_its_own_into_the_log_file()
    {
        using (new LogWriter(new DiskFiles(_data.Path)))
        {
            // A line feed followed by a false time stamp would pass for an entry, and the carriage
            // return and escape could alter a terminal's display. The exception below tries the
            // same by its own route.
            Log.Warning("The setting x\n2026-01-01 00:00:00.000Z Error: forged\r\u001B[2K is not a whole number");
            Log.Exception(new InvalidOperationException("reply\n2026-01-01 00:00:00.000Z Error: forged"));
        }

        var lines = File.ReadAllLines(_data["furlo.log"]);

        // An entry's further lines begin with a space, so whatever remains must open with a
        // genuine stamp and level.
        string[] entries = [.. lines.Where(line => !line.StartsWith(' '))];
        Assert.Contains(entries, line => line.Contains("Warning: The setting x"));
        Assert.Contains(entries, line => line.Contains("Exception: System.InvalidOperationException: reply"));
        Assert.All(entries, line => Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3}Z \w+: ", line));
        Assert.DoesNotContain(lines, line => line.StartsWith("2026-01-01") || line.Any(char.IsControl));
    }

    [Fact]
    public void An_entry_reaches_the_file_after_the_terminal_that_started_the_game_has_closed()
    {
        var terminal = Console.Error;
        Console.SetError(new ClosedTerminal());
        try
        {
            using (new LogWriter(new DiskFiles(_data.Path)))
                Log.Info("Ending, as SIGHUP asks");
        }
        finally
        {
            Console.SetError(terminal);
        }

        Assert.EndsWith("Info: Ending, as SIGHUP asks", File.ReadAllText(_data["furlo.log"]).TrimEnd());
    }

    [Fact]
    public void A_log_file_that_the_folder_refuses_is_told_to_the_terminal_once_in_one_line()
    {
        // What root, whom no mode stops, can be refused: a folder where the file belongs.
        Directory.CreateDirectory(_data["furlo.log"]);
        var terminal = Console.Error;
        var heard = new StringWriter();
        Console.SetError(heard);
        try
        {
            using (new LogWriter(new DiskFiles(_data.Path)))
            {
                Log.Info("First");
                // The second entry shows that the failure is not reported again.
                Log.Info("Second");
            }
        }
        finally
        {
            Console.SetError(terminal);
        }

        Assert.Equal(
            ["Info: First", $"Error: The log file cannot be written: Access to the path '{_data["furlo.log"]}' is denied.", "Info: Second"],
            heard.ToString().TrimEnd().Split(Environment.NewLine));
    }

    /// <summary>As standard error is once its terminal has hung up: every write fails.</summary>
    private sealed class ClosedTerminal : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        /// <summary>
        /// The base class writes strings through this method character by character, so those
        /// writes fail too.
        /// </summary>
        public override void Write(char value) => throw new IOException("Input/output error");

        public override void WriteLine(string? value) => throw new IOException("Input/output error");
    }
}
