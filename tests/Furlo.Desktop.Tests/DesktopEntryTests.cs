using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text;
using System.Text.RegularExpressions;

namespace Furlo.Desktop.Tests;

[UnsupportedOSPlatform("windows")]
public sealed partial class DesktopEntryTests : IDisposable
{
    private static readonly string[] Shipped = ["add-to-desktop", "furlo.desktop"];

    private readonly TemporaryFolder _home = new();

    public void Dispose() => _home.Dispose();

    [Theory]
    [InlineData("Furlo")]
    [InlineData("my games/\"Furlo\" $HOME `id` back\\slash 100%")]
    [InlineData("two\nlines\nExec=evil")]
    public void Adding_to_the_desktop_starts_the_game_in_its_own_folder_and_removing_takes_it_away(string name)
    {
        var game = Copy(name);

        AddToDesktop(game);

        var entry = File.ReadAllLines(_home["data/applications/furlo.desktop"]);
        var exec = Assert.Single(entry, line => line.StartsWith("Exec="));
        Assert.Equal([Path.Combine(game, "furlo"), "%u"], Arguments(exec[5..]));
        Assert.Contains("MimeType=x-scheme-handler/furlo;", entry);
        Assert.Contains("Icon=furlo", entry);
        Assert.True(File.Exists(_home["data/icons/hicolor/scalable/apps/furlo.svg"]));

        // What the desktop's own tools wrote when the game became the links' handler, among the user's other choices.
        var mimeApps = Path.Combine(Directory.CreateDirectory(_home["config"]).FullName, "mimeapps.list");
        File.WriteAllText(mimeApps, """
            [Default Applications]
            text/html=browser.desktop
            x-scheme-handler/furlo=furlo.desktop

            [Added Associations]
            x-scheme-handler/furlo=furlo.desktop;
            x-scheme-handler/mailto=mail.desktop;

            """);
        // The game's reminders at log-in, as it writes them for this copy and for one elsewhere.
        var reminders = Directory.CreateDirectory(_home["config/autostart"]).FullName;
        var ownReminders = Path.Combine(reminders, "furlo-reminders.desktop");
        File.WriteAllText(ownReminders, $"[Desktop Entry]\n{exec[..^3]} --remind --data-dir \"/data\"\n");

        Assert.Contains("no longer in the menu", AddToDesktop(game, "--remove").Output);

        Assert.False(File.Exists(_home["data/applications/furlo.desktop"]));
        Assert.False(File.Exists(_home["data/icons/hicolor/scalable/apps/furlo.svg"]));
        Assert.False(File.Exists(ownReminders));
        Assert.Equal("""
            [Default Applications]
            text/html=browser.desktop

            [Added Associations]
            x-scheme-handler/mailto=mail.desktop;

            """, File.ReadAllText(mimeApps));

        // Another copy's reminders, and a removal with nothing left to remove.
        var otherReminders = "[Desktop Entry]\nExec=\"/elsewhere/furlo\" --remind --data-dir \"/data\"\n";
        File.WriteAllText(ownReminders, otherReminders);
        AddToDesktop(game, "--remove");
        Assert.Equal(otherReminders, File.ReadAllText(ownReminders));
    }

    [Fact]
    public void Removing_through_a_link_to_the_folder_takes_the_reminders_that_the_copy_there_wrote()
    {
        var game = Copy("Furlo");
        var link = _home["link"];
        File.CreateSymbolicLink(link, game);
        // The game names itself by its own path, in which no link is left.
        var reminders = Path.Combine(Directory.CreateDirectory(_home["config/autostart"]).FullName, "furlo-reminders.desktop");
        File.WriteAllText(reminders, $"[Desktop Entry]\nExec=\"{game}/furlo\" --remind --data-dir \"/data\"\n");

        AddToDesktop(link, "--remove");

        Assert.False(File.Exists(reminders));
    }

    [Theory]
    [InlineData(null, "xdg-mime (from xdg-utils) is missing")]
    [InlineData(0, null)]
    [InlineData(1, "xdg-mime could not make it their handler")]
    public void Adding_to_the_desktop_says_when_links_will_not_open_the_game(int? xdgMimeExit, string? warning)
    {
        var game = Copy("Furlo");
        var tools = Directory.CreateDirectory(_home["tools"]).FullName;
        foreach (var tool in ToolsOfTheScript)
            File.CreateSymbolicLink(Path.Combine(tools, tool), Which(tool));
        var handlerArguments = _home["xdg-mime arguments"];
        if (xdgMimeExit is { } exit)
        {
            File.WriteAllText(Path.Combine(tools, "xdg-mime"), $"#!/bin/sh\necho \"$@\" >'{handlerArguments}'\nexit {exit}\n");
            File.SetUnixFileMode(Path.Combine(tools, "xdg-mime"), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        var (output, errors) = AddToDesktop(game, path: tools);

        Assert.True(File.Exists(_home["data/applications/furlo.desktop"]));
        Assert.Contains("in the menu", output);
        if (xdgMimeExit is not null)
            Assert.Equal("default furlo.desktop x-scheme-handler/furlo\n", File.ReadAllText(handlerArguments));
        if (warning is null)
            Assert.DoesNotContain("will not open", errors);
        else
            Assert.Contains($"furlo: links will not open the game, since {warning}", errors);
    }

    // All that the script runs beyond the shell's own commands, so that a PATH of them alone lacks xdg-mime wherever
    // the tests run.
    private static readonly string[] ToolsOfTheScript = ["awk", "dirname", "grep", "install", "mkdir", "rm", "sed"];

    private static string Which(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(folder => Path.Combine(folder, tool))
        .First(File.Exists);

    private string Copy(string name)
    {
        var game = Directory.CreateDirectory(_home[name]).FullName;
        foreach (var file in Shipped)
            File.Copy(Path.Combine(AppContext.BaseDirectory, "packaging", file), Path.Combine(game, file));
        File.WriteAllText(Path.Combine(game, "furlo.svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\"/>");
        return game;
    }

    private (string Output, string Errors) AddToDesktop(string game, string? option = null, string? path = null)
    {
        var start = new ProcessStartInfo("/bin/sh", [Path.Combine(game, "add-to-desktop"), .. option is null ? [] : new[] { option }])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_DATA_HOME"] = _home["data"];
        start.Environment["XDG_CONFIG_HOME"] = _home["config"];
        if (path is not null)
            start.Environment["PATH"] = path;
        using var script = Process.Start(start)!;
        var output = script.StandardOutput.ReadToEndAsync();
        var errors = script.StandardError.ReadToEnd();
        Assert.True(Waiting.ForExit(script) == 0, errors);
        return (output.Result, errors);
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
