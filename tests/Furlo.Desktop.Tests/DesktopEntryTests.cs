using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Furlo.Desktop.Tests;

public sealed partial class DesktopEntryTests : IDisposable
{
    private static readonly string[] Shipped = ["add-to-desktop", "furlo.desktop"];

    private readonly TemporaryFolder _home = new();

    public void Dispose() => _home.Dispose();

    [Theory]
    [InlineData("Furlo")]
    [InlineData("my games/\"Furlo\" $HOME `id` back\\slash 100%")]
    [InlineData("two\nlines\nExec=evil")]
    public void Adding_to_the_desktop_starts_the_game_in_its_own_folder_and_opens_its_links(string name)
    {
        var game = Directory.CreateDirectory(_home[name]).FullName;
        foreach (var file in Shipped)
            File.Copy(Path.Combine(AppContext.BaseDirectory, "packaging", file), Path.Combine(game, file));
        File.WriteAllText(Path.Combine(game, "furlo.svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\"/>");

        AddToDesktop(game);

        var entry = File.ReadAllLines(_home["data/applications/furlo.desktop"]);
        Assert.Equal([Path.Combine(game, "furlo"), "%u"], Arguments(Assert.Single(entry, line => line.StartsWith("Exec="))[5..]));
        Assert.Contains("MimeType=x-scheme-handler/furlo;", entry);
        Assert.Contains("Icon=furlo", entry);
        Assert.True(File.Exists(_home["data/icons/hicolor/scalable/apps/furlo.svg"]));
    }

    private void AddToDesktop(string game)
    {
        var start = new ProcessStartInfo("sh", [Path.Combine(game, "add-to-desktop")]) { RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = _home["data"];
        start.Environment["XDG_CONFIG_HOME"] = _home["config"];
        using var script = Process.Start(start)!;
        var errors = script.StandardError.ReadToEnd();
        Assert.True(Waiting.ForExit(script) == 0, errors);
    }

    // As a desktop reads them: first the escapes of a string value, then the quoting of the arguments, then %%.
    private static string[] Arguments(string exec)
    {
        var value = StringEscape().Replace(exec, escape => escape.Groups[1].Value switch
        {
            "s" => " ",
            "n" => "\n",
            "t" => "\t",
            "r" => "\r",
            var other => other,
        });

        List<string> arguments = [];
        var argument = new StringBuilder();
        var quoted = false;
        for (var i = 0; i < value.Length; i++)
        {
            if (quoted && value[i] == '\\')
                argument.Append(value[++i]);
            else if (value[i] == '"')
                quoted = !quoted;
            else if (value[i] == ' ' && !quoted)
                arguments.Add(Take(argument));
            else
                argument.Append(value[i]);
        }

        arguments.Add(Take(argument));
        return [.. arguments];

        static string Take(StringBuilder argument)
        {
            var text = argument.ToString().Replace("%%", "%");
            argument.Clear();
            return text;
        }
    }

    [GeneratedRegex(@"\\(.)")]
    private static partial Regex StringEscape();
}
