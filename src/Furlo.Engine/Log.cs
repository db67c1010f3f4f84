using System.Text;

namespace Furlo.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One message of the log. An error may keep the exception that it tells of, for whoever reads the entries.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>
    /// The level and the text, which for an exception is its stack trace. A text of several lines goes on indented lines
    /// after the first, and any other control character is escaped, so that only an entry's first line starts at the left
    /// edge.
    /// </summary>
    public override string ToString()
    {
        var text = Level == LogLevel.Exception ? Exception?.ToString() ?? Message : Message;
        return $"{Level}: {Log.Escape(text, keepLineBreaks: true)}";
    }
}

/// <summary>The engine's log. The host decides where it goes; any thread may write.</summary>
public static class Log
{
    private const string ContinuationIndent = "  ";

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    /// <summary>
    /// Logs what was thrown: with its stack trace, unless it is no fault of the game's; that is an error of one line with
    /// its reason.
    /// </summary>
    public static void Exception(Exception exception) => Written?.Invoke(IsOutsideFailure(exception)
        ? new(LogLevel.Error, Escape(exception.Message), exception)
        : new(LogLevel.Exception, exception.Message, exception));

    /// <summary>
    /// Whether a failure is the outside's rather than a fault of the game's own: one that its code marked as such, or a
    /// disk or a folder that refuses.
    /// </summary>
    private static bool IsOutsideFailure(Exception exception) =>
        exception is OutsideFailure || OutsideFailure.IsRefusal(exception);

    /// <summary>
    /// Outside text, such as a link, made fit for a line of the log: every control character, line breaks included, becomes
    /// an escape such as \n or \x1B.
    /// </summary>
    public static string Escape(string? text) => Escape(text ?? "", keepLineBreaks: false);

    /// <summary>Runs a callback and logs what it throws, so that the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(static call => call?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static string Escape(string text, bool keepLineBreaks)
    {
        if (keepLineBreaks)
            text = text.TrimEnd('\r', '\n');
        if (!text.Any(NeedsEscape))
            return text;

        var escaped = new StringBuilder(text.Length + 16);
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            if (keepLineBreaks && (character == '\n' || text.AsSpan(i).StartsWith("\r\n")))
            {
                i += character == '\r' ? 1 : 0;
                escaped.Append('\n').Append(ContinuationIndent);
            }
            else if (NeedsEscape(character))
                escaped.Append(EscapeOf(character));
            else
                escaped.Append(character);
        }
        return escaped.ToString();
    }

    private static bool NeedsEscape(char character) => char.IsControl(character) || character is '\u2028' or '\u2029';

    private static string EscapeOf(char character) => character switch
    {
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        < '\u0100' => $@"\x{(int)character:X2}",
        _ => $@"\u{(int)character:X4}",
    };
}
