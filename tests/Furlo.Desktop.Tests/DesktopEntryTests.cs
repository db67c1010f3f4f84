/*
 * Runs the shipped add-to-desktop script on copies of the game folder and checks the menu entry,
 * icon, link handler and reminders that it writes or takes away. Copy lays out a game folder,
 * AddToDesktop runs its script by way of Run, and Arguments reads the written Exec line back as a
 * desktop would. Everything happens in one temporary home folder per test, to which Run points the
 * environment. Some tests go on to open a link with the machine's own xdg-open, and one of them
 * starts the real game.
 */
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
    [InlineData("Jeux_é-Игры_100%")]
    [InlineData("my games/\"Furlo\" $HOME `id` back\\slash 100%")]
    [InlineData("two\nlines\nExec=evil")]
    public void Adding_to_the_desktop_starts_the_game_in_its_own_folder_and_removing_takes_it_away(string name)
    {
        var game = Copy(name);

        AddToDesktop(game);

        var entry = File.ReadAllLines(_home["data/applications/furlo.desktop"]);
        // For the folder name with line breaks, an unescaped path would put "Exec=evil" on a line
        // of its own, and this would find two.
        var exec = Assert.Single(entry, line => line.StartsWith("Exec="));
        // The range cuts off the five characters of "Exec=". The path must come back as one
        // argument whatever the folder's name holds, followed by %u, where the desktop puts the
        // link.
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
            x-scheme-handler/furlo=furlo.desktop;other.desktop;
            x-scheme-handler/mailto=mail.desktop;

            [Removed Associations]
            x-scheme-handler/furlo=furlo.desktop;

            """);
        // The game's reminders at log-in, as it writes them for this copy and for one elsewhere.
        var reminders = Directory.CreateDirectory(_home["config/autostart"]).FullName;
        var ownReminders = Path.Combine(reminders, "furlo-reminders.desktop");
        // Quoted by the game's own AutostartEntry, so the script must recognise its copy's path in
        // that form, for the difficult names too.
        File.WriteAllText(ownReminders,
            $"[Desktop Entry]\nExec={AutostartEntry.Quote(Path.Combine(game, "furlo"))} --remind --data-dir \"/data\"\n");

        Assert.Contains("no longer in the menu", AddToDesktop(game, "--remove").Output);

        Assert.False(File.Exists(_home["data/applications/furlo.desktop"]));
        Assert.False(File.Exists(_home["data/icons/hicolor/scalable/apps/furlo.svg"]));
        Assert.False(File.Exists(ownReminders));
        // The default goes, the added association loses only furlo.desktop and keeps
        // other.desktop, and the removed associations stay as they were. The whole text is
        // compared, so blank lines and order count as well.
        Assert.Equal("""
            [Default Applications]
            text/html=browser.desktop

            [Added Associations]
            x-scheme-handler/furlo=other.desktop;
            x-scheme-handler/mailto=mail.desktop;

            [Removed Associations]
            x-scheme-handler/furlo=furlo.desktop;

            """, File.ReadAllText(mimeApps));

        // Another copy's reminders, and a removal with nothing left to remove.
        var otherReminders = "[Desktop Entry]\nExec=\"/elsewhere/furlo\" --remind --data-dir \"/data\"\n";
        // The file has the same name but starts a copy elsewhere, so removal must go by the path
        // in Exec and not by the file name. AddToDesktop also asserts that this second removal
        // exits with 0.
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

        // The script is started by the link's path while the reminder names the real folder, so it
        // has to resolve the link before it compares the two.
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
        // The script gets this folder as its whole PATH, so an xdg-mime installed on the machine
        // is not found.
        foreach (var tool in ToolsOfTheScript)
            File.CreateSymbolicLink(Path.Combine(tools, tool), Which(tool));
        var handlerArguments = _home["xdg-mime arguments"];
        if (xdgMimeExit is { } exit)
        {
            // Writes down its arguments and exits with the code of the case. The path is in single
            // quotes because it contains a space.
            File.WriteAllText(Path.Combine(tools, "xdg-mime"), $"#!/bin/sh\necho \"$@\" >'{handlerArguments}'\nexit {exit}\n");
            File.SetUnixFileMode(Path.Combine(tools, "xdg-mime"), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        // A handler that cannot be set is a warning and no failure: AddToDesktop still requires
        // exit code 0, and the entry must exist in all three cases.
        var (output, errors) = AddToDesktop(game, path: tools);

        Assert.True(File.Exists(_home["data/applications/furlo.desktop"]));
        Assert.Contains("in the menu", output);
        // Without xdg-mime nothing writes this file, and reading it would throw.
        if (xdgMimeExit is not null)
            Assert.Equal("default furlo.desktop x-scheme-handler/furlo\n", File.ReadAllText(handlerArguments));
        if (warning is null)
            Assert.DoesNotContain("will not open", errors);
        else
            Assert.Contains($"furlo: links will not open the game, since {warning}", errors);
    }

    /// <summary>
    /// The flag tells whether xdg-open's own reading of the entry copes with the folder's name.
    /// Letters beyond ASCII and +,@=[] pass, while a space, a percent sign, a quote or a dollar
    /// sign does not.
    /// </summary>
    [Theory]
    [InlineData("Furlo", true)]
    [InlineData("Jeux_é-Игры+1,2@=[x]", true)]
    [InlineData("my games", false)]
    [InlineData("100%", false)]
    [InlineData("say \"hi\"", false)]
    [InlineData("$HOME", false)]
    public void A_link_reaches_the_game_through_xdg_open_on_a_desktop_it_does_not_know_or_adding_says_that_it_cannot(
        string name, bool reaches)
    {
        var game = Copy(name);
        var arguments = _home["arguments"];
        // Records the program's own path and then each argument on its own line, so the file shows
        // both which copy ran and what it was given.
        File.WriteAllText(Path.Combine(game, "furlo"), $"#!/bin/sh\nprintf '%s\\n' \"$0\" \"$@\" >'{arguments}'\n");
        File.SetUnixFileMode(Path.Combine(game, "furlo"), UnixFileMode.UserRead | UnixFileMode.UserExecute);

        var errors = AddToDesktop(game).Errors;
        // With no desktop named in the environment, xdg-open reads the entry itself.
        var opened = Run("xdg-open", ["furlo:look?at=x"]);

        if (reaches)
        {
            Assert.True(opened.Exit == 0, opened.Errors);
            Assert.Equal([Path.Combine(game, "furlo"), "furlo:look?at=x"], File.ReadAllLines(arguments));
            Assert.DoesNotContain("will not open", errors);
        }
        else
        {
            // Where xdg-open fails, the script must have warned beforehand. If xdg-open does open
            // such a name, this fails and shows that the warning no longer fits.
            Assert.NotEqual(0, opened.Exit);
            Assert.False(File.Exists(arguments));
            Assert.Contains("furlo: links will not open the game on a desktop that xdg-open does not know", errors);
        }
    }

    [Fact]
    public void The_game_takes_a_link_that_xdg_open_hands_it_on_a_desktop_that_xdg_open_does_not_know()
    {
        // The published folder where the tests run against one; else a folder whose furlo starts the build.
        var folder = GameProcess.Command is [var published] ? Path.GetDirectoryName(published)! : Copy("Furlo");
        if (GameProcess.Command is [var host, var library])
        {
            // With exec the game takes over the shell's process, so the child of xdg-open is the
            // game itself and the signals below reach it.
            File.WriteAllText(Path.Combine(folder, "furlo"), $"#!/bin/sh\nexec '{host}' '{library}' \"$@\"\n");
            File.SetUnixFileMode(Path.Combine(folder, "furlo"), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
        AddToDesktop(folder);

        using var desktop = new VirtualDesktop(hasWindowManager: true);
        // Emptied so that xdg-open recognises no desktop, whichever one the tests are run on.
        string[] desktopNames =
        [
            "XDG_CURRENT_DESKTOP", "DESKTOP_SESSION", "KDE_FULL_SESSION", "GNOME_DESKTOP_SESSION_ID", "MATE_DESKTOP_SESSION_ID",
            "LXQT_SESSION_CONFIG", "DESKTOP",
        ];
        (string, string)[] variables =
        [
            .. desktopNames.Select(name => (name, "")),
            ("HOME", _home.Path), ("XDG_DATA_HOME", _home["data"]), ("XDG_CONFIG_HOME", _home["config"]),
        ];
        using var opener = new GameProcess(["xdg-open"], desktop, ["furlo:look?at=menu"], variables);
        // This line comes from the game, so once it is there the game runs and its process id can
        // be read as the child of xdg-open.
        opener.WaitForLine("Parameter: at = menu");
        // xdg-open waits for the game that it started, and ends as it does: 0 for a game that ended cleanly.
        var game = File.ReadAllText($"/proc/{opener.Id}/task/{opener.Id}/children").Trim();
        // Stays false when a step below throws, and the finally block then kills the game, which
        // would otherwise outlive the test.
        var ended = false;
        try
        {
            // The signal waits for the first frame, so that the clean end is that of a fully
            // started game.
            opener.WaitForLine("First frame drawn");
            Process.Start("kill", ["-TERM", game]).WaitForExit();
            Assert.Equal(0, opener.WaitForExit());
            ended = true;
        }
        finally
        {
            if (!ended)
                Process.Start("kill", ["-KILL", game]).WaitForExit();
        }
        Assert.DoesNotContain(opener.Lines, line => line.StartsWith("Error") || line.StartsWith("Exception"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Removing_takes_away_the_folders_and_the_list_of_programs_that_adding_made_and_leaves_what_was_there(
        bool thereBefore, bool listGainsAnother)
    {
        var game = Copy("Furlo");
        string[] folders = ["data/applications", "data/icons/hicolor/scalable/apps", "config"];
        var mimeApps = _home["config/mimeapps.list"];
        if (thereBefore)
        {
            foreach (var folder in folders)
                Directory.CreateDirectory(_home[folder]);
            File.WriteAllText(mimeApps, "[Default Applications]\n");
        }

        AddToDesktop(game);
        // The second run finds the folders that the first one made. It must not take them for the
        // user's own, or the removal would leave them behind.
        AddToDesktop(game);
        Assert.Contains("x-scheme-handler/furlo=furlo.desktop", File.ReadAllText(mimeApps));
        // Another program's choice arrives after the adding, so the list and its folder must stay
        // even though the adding made them.
        if (listGainsAnother)
            File.AppendAllText(mimeApps, "text/html=browser.desktop\n");
        AddToDesktop(game, "--remove");

        // Leaves out the game's own copy, which lies in the same home folder under "Furlo".
        var left = Directory.GetFileSystemEntries(_home.Path, "*", SearchOption.AllDirectories)
            .Select(entry => Path.GetRelativePath(_home.Path, entry)).Where(entry => !entry.StartsWith("Furlo"))
            .Order().ToArray();
        if (thereBefore)
        {
            Assert.Equal(["config", "config/mimeapps.list", "data", "data/applications", "data/icons", "data/icons/hicolor",
                "data/icons/hicolor/scalable", "data/icons/hicolor/scalable/apps"], left);
            Assert.Equal("[Default Applications]\n", File.ReadAllText(mimeApps));
        }
        else if (listGainsAnother)
        {
            Assert.Equal(["config", "config/mimeapps.list"], left);
            Assert.DoesNotContain("furlo", File.ReadAllText(mimeApps));
            Assert.Contains("text/html=browser.desktop", File.ReadAllText(mimeApps));
        }
        else
        {
            Assert.Empty(left);
        }
    }

    [Fact]
    public void The_readmes_commands_for_updating_put_the_new_folder_in_the_old_ones_place_and_keep_the_childs_data()
    {
        var old = Copy("furlo");
        File.WriteAllText(Path.Combine(old, "furlo"), "old");
        // The new publish has no such file, so it shows whether the update replaces the folder or
        // merely copies over it.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(old, "content")).FullName, "dropped.ogg"), "old");
        AddToDesktop(old);
        // The progress lies in the data home, outside the game's folder that gets replaced.
        var progress = Path.Combine(Directory.CreateDirectory(_home["data/furlo"]).FullName, "UserProgress");
        File.WriteAllText(progress, "level 12");

        // A new publish, in a checkout in the home folder.
        var published = Copy("artifacts/publish/linux-x64");
        File.WriteAllText(Path.Combine(published, "furlo"), "new");
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(published, "content")).FullName, "map.ogg"), "new");

        var readme = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "README.md"));
        // Group 1 is the text of the first sh block after the words "To update it", so the test
        // runs what the README tells the user to type.
        var commands = UpdatingCommands().Match(readme);
        Assert.True(commands.Success, "The README says how to update a copy, in commands");
        // With -e the shell stops at the first command that fails, and with -u an unset variable
        // is an error, so either shows in the exit code. The commands' relative paths start from
        // the home folder.
        var updating = Run("/bin/sh", ["-euc", commands.Groups[1].Value], workingFolder: _home.Path);

        Assert.True(updating.Exit == 0, updating.Errors);
        // The full listing proves that dropped.ogg is gone and that nothing else was left in the
        // folder.
        Assert.Equal(["add-to-desktop", "content", "content/map.ogg", "furlo", "furlo.desktop", "furlo.svg"],
            Directory.GetFileSystemEntries(old, "*", SearchOption.AllDirectories)
                .Select(entry => Path.GetRelativePath(old, entry)).Order());
        Assert.Equal("new", File.ReadAllText(Path.Combine(old, "furlo")));
        Assert.False(Directory.Exists(_home["furlo.new"]));
        Assert.Equal("level 12", File.ReadAllText(progress));
        Assert.Contains($"Exec={Path.Combine(old, "furlo")} %u", File.ReadAllLines(_home["data/applications/furlo.desktop"]));
    }

    /// <summary>
    /// Singleline lets the dot cross line ends, and the lazy quantifiers stop at the nearest block
    /// and its nearest closing fence.
    /// </summary>
    [GeneratedRegex(@"\*\*To update it\*\*.*?```sh\n(.*?)```", RegexOptions.Singleline)]
    private static partial Regex UpdatingCommands();

    // All that the script runs beyond the shell's own commands, so that a PATH of them alone lacks xdg-mime wherever
    // the tests run.
    private static readonly string[] ToolsOfTheScript =
        ["awk", "cat", "cmp", "dirname", "grep", "install", "mkdir", "mktemp", "rm", "rmdir", "sed"];

    /// <summary>
    /// First throws when no folder in PATH has the tool, so a machine that lacks it fails here and
    /// not inside the script.
    /// </summary>
    private static string Which(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(folder => Path.Combine(folder, tool))
        .First(File.Exists);

    /// <summary>
    /// The name may hold slashes, which make nested folders. No furlo program is put in; the tests
    /// that need one write it themselves.
    /// </summary>
    private string Copy(string name)
    {
        var game = Directory.CreateDirectory(_home[name]).FullName;
        foreach (var file in Shipped)
            File.Copy(Path.Combine(AppContext.BaseDirectory, "packaging", file), Path.Combine(game, file));
        File.WriteAllText(Path.Combine(game, "furlo.svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\"/>");
        return game;
    }

    /// <summary>
    /// Started through /bin/sh, so the copied script needs no execute permission. Any exit code but
    /// 0 fails the test with the script's own errors.
    /// </summary>
    private (string Output, string Errors) AddToDesktop(string game, string? option = null, string? path = null)
    {
        string[] arguments = [Path.Combine(game, "add-to-desktop"), .. option is null ? [] : new[] { option }];
        var (exit, output, errors) = Run("/bin/sh", arguments, path);
        Assert.True(exit == 0, errors);
        return (output, errors);
    }

    // In the home folder of the tests, on a display with no desktop of its own to name, and with no session bus.
    private (int Exit, string Output, string Errors) Run(
        string command, string[] arguments, string? path = null, string? workingFolder = null)
    {
        var start = new ProcessStartInfo(command, arguments)
        {
            WorkingDirectory = workingFolder ?? "",
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Starts from nothing, so that no variable of the tester's session, such as the name of a
        // desktop, reaches the script or xdg-open.
        start.Environment.Clear();
        start.Environment["PATH"] = path ?? Environment.GetEnvironmentVariable("PATH");
        start.Environment["HOME"] = _home.Path;
        start.Environment["XDG_DATA_HOME"] = _home["data"];
        start.Environment["XDG_CONFIG_HOME"] = _home["config"];
        start.Environment["DISPLAY"] = ":furlo-none";
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = $"unix:path={_home["no-bus"]}";
        using var process = Process.Start(start)!;
        // Read in the background while the errors are read here; one after the other, a full pipe
        // could block the process for good.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        return (Waiting.ForExit(process), output.Result, errors);
    }

    // As a desktop reads them: first the escapes of a string value, then the quoting of the arguments, then %%.
    private static string[] Arguments(string exec)
    {
        // Each match takes the backslash together with the character after it, so two backslashes
        // and an s become one backslash and an s, not a backslash and a space.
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
        // For example, "a\"b c" %u gives two arguments: the escaped quote and the space inside the
        // quotes are kept, which makes a"b c, and the space after the closing quote ends it. Two
        // spaces in a row would give an empty argument between them.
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

        // No space follows the last argument, so the loop leaves it in the builder.
        arguments.Add(Take(argument));
        return [.. arguments];

        static string Take(StringBuilder argument)
        {
            // Done after the splitting, on each argument: 100%% becomes 100%, while %u has a
            // single percent sign and stays.
            var text = argument.ToString().Replace("%%", "%");
            argument.Clear();
            return text;
        }
    }

    [GeneratedRegex(@"\\(.)")]
    private static partial Regex StringEscape();
}
