/*
 * Checks how a log entry becomes text and how a caught exception becomes an entry. Some tests
 * build a LogEntry and read its ToString; another listens to the static Log.Written event, which
 * it has to leave again. Both hold an entry to one rule: no line after its first begins at the
 * edge.
 */
namespace Furlo.Engine.Tests;

public sealed class LogTests
{
    /// <summary>
    /// Both \n and \r\n break the line, and one at the very end adds no empty line, while a lone \r
    /// is escaped like the other control characters.
    /// </summary>
    [Theory]
    [InlineData("plain", "Info: plain")]
    [InlineData("Scheme: furlo\nLink: open\r\nParameter: target = x\n", "Info: Scheme: furlo\n  Link: open\n  Parameter: target = x")]
    [InlineData("x\n2026-01-01 00:00:00.000Z Error: forged", "Info: x\n  2026-01-01 00:00:00.000Z Error: forged")]
    [InlineData("bell\a esc\u001B[31m tab\t cr\r del\u007F nel\u0085 ls\u2028 é🦊", @"Info: bell\x07 esc\x1B[31m tab\t cr\r del\x7F nel\x85 ls\u2028 é🦊")]
    public void An_entry_starts_only_its_first_line_at_the_edge_and_escapes_other_control_characters(string message, string shown) =>
        Assert.Equal(shown, new LogEntry(LogLevel.Info, message).ToString());

    [Fact]
    public void An_exception_keeps_its_stack_on_indented_lines()
    {
        Exception thrown;
        try
        {
            // It has to be thrown, not just created, because .NET fills in the stack trace only
            // then, and the last assertion looks for this method's name there.
            throw new InvalidOperationException("from outside\nError: forged\u001B[2J");
        }
        catch (Exception exception)
        {
            thrown = exception;
        }

        var lines = new LogEntry(LogLevel.Exception, thrown.Message, thrown).ToString().Split('\n');

        Assert.Equal("Exception: System.InvalidOperationException: from outside", lines[0]);
        Assert.Equal(@"  Error: forged\x1B[2J", lines[1]);
        Assert.All(lines[1..], line => Assert.StartsWith("  ", line));
        Assert.Contains(lines, line => line.Contains(nameof(An_exception_keeps_its_stack_on_indented_lines)));
    }

    [Theory]
    [InlineData("outside", LogLevel.Error)]
    [InlineData("refused", LogLevel.Error)]
    [InlineData("denied", LogLevel.Error)]
    [InlineData("own", LogLevel.Exception)]
    public void A_failure_of_the_outsides_is_one_line_and_a_fault_of_the_games_keeps_its_stack(string kind, LogLevel level)
    {
        const string Reason = "reason\n2026-01-01 00:00:00.000Z Error: forged";
        var logged = new List<LogEntry>();
        // The event is static, so a handler left on it would go on hearing the entries of later
        // tests. Both uses of logged.Add make equal delegates, which is how the removal finds this
        // one.
        Log.Written += logged.Add;
        try
        {
            throw kind switch
            {
                "outside" => new OutsideFailure(Reason),
                "refused" => new IOException(Reason),
                "denied" => new UnauthorizedAccessException(Reason),
                _ => new InvalidOperationException(Reason),
            };
        }
        catch (Exception thrown)
        {
            Log.Exception(thrown);
        }
        finally
        {
            Log.Written -= logged.Add;
        }

        var entry = Assert.Single(logged);
        var lines = entry.ToString().Split('\n');
        Assert.Equal(level, entry.Level);
        // The expected text is verbatim, so its \n is a backslash and a letter: the break was
        // escaped, and Split finds a single line.
        if (level == LogLevel.Error)
            Assert.Equal([@"Error: reason\n2026-01-01 00:00:00.000Z Error: forged"], lines);
        else
        {
            Assert.Contains(lines, line => line.Contains(nameof(A_failure_of_the_outsides_is_one_line_and_a_fault_of_the_games_keeps_its_stack)));
            Assert.All(lines[1..], line => Assert.StartsWith("  ", line));
        }
    }

    [Theory]
    [InlineData("furlo://open?target=x\n2026-01-01 Error: forged\r", @"furlo://open?target=x\n2026-01-01 Error: forged\r")]
    [InlineData("tab\tline\u2029", @"tab\tline\u2029")]
    [InlineData(null, "")]
    public void Outside_text_is_kept_on_one_line(string? text, string escaped) => Assert.Equal(escaped, Log.Escape(text));
}
