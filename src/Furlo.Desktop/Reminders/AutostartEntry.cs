using System.Text.RegularExpressions;

namespace Furlo.Desktop;

/// <summary>The desktop entry that makes a Linux session look for a due reminder of one data folder at log-in.</summary>
/// <param name="folder">The user's autostart folder.</param>
internal sealed partial class AutostartEntry(string folder, string dataFolder)
{
    public const string FileName = "furlo-reminders.desktop";

    private readonly string _path = Path.Combine(folder, FileName);
    private readonly string _arguments = $"--remind --data-dir {Quote(dataFolder)}";

    public static string UserFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "autostart");

    private static IEnumerable<string> Program => Path.GetFileName(Environment.ProcessPath) == "dotnet"
        ? [Environment.ProcessPath!, Path.Combine(AppContext.BaseDirectory, typeof(AutostartEntry).Assembly.GetName().Name + ".dll")]
        : [Environment.ProcessPath!];

    /// <summary>Of an entry that exists only the command is renewed, so one that the user has switched off stays off.</summary>
    public void Add()
    {
        var command = $"Exec={string.Join(' ', Program.Select(Quote))} {_arguments}";
        var old = ReadLines();
        string[] lines = old.Any(IsCommand)
            ? [.. old.Select(line => IsCommand(line) ? command : line)]
            : ["[Desktop Entry]", "Type=Application", "Name=Furlo reminders", "Icon=furlo", command];
        if (!lines.SequenceEqual(old))
            new DiskFiles(folder).WriteText(FileName, string.Join('\n', lines) + '\n');
    }

    /// <summary>An entry that serves another data folder is left alone.</summary>
    public void Remove()
    {
        if (ReadLines().Any(line => IsCommand(line) && line.EndsWith(_arguments, StringComparison.Ordinal)))
            File.Delete(_path);
    }

    private static bool IsCommand(string line) => line.StartsWith("Exec=", StringComparison.Ordinal);

    // Escaped twice: once as an argument within quotes, and once more as the value of a key.
    internal static string Quote(string argument) => $"\"{SpecialWithinQuotes().Replace(argument, @"\$0")}\""
        .Replace(@"\", @"\\").Replace("\n", @"\n").Replace("\r", @"\r").Replace("%", "%%");

    [GeneratedRegex("""["`$\\]""")]
    private static partial Regex SpecialWithinQuotes();

    private string[] ReadLines() => File.Exists(_path) ? File.ReadAllLines(_path) : [];
}
