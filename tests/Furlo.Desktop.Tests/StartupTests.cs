using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;

namespace Furlo.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    // Its socket goes with it.
    private readonly Socket _wayland = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);

    public void Dispose()
    {
        _wayland.Dispose();
        _data.Dispose();
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("furlo://open", "-x")]
    public void An_unknown_option_is_named(params string[] arguments) => Assert.Contains(arguments[^1], Refusal(arguments));

    [Fact]
    public void An_empty_data_folder_is_refused_in_plain_words() => Assert.Equal(
        "furlo: --data-dir was given an empty path: name a folder, or leave the option out. Try --help.", Refusal("--data-dir", ""));

    [Theory]
    // No Wayland display to be found: X11 and the console, however the game draws.
    [InlineData(false, "", "", null, "x11,kmsdrm")]
    [InlineData(true, "", "", null, "x11,kmsdrm")]
    [InlineData(true, "", "DISPLAY=:0", null, "x11,kmsdrm")]
    [InlineData(true, "wayland-1", "", null, "x11,kmsdrm")]
    [InlineData(true, "wayland-0", "WAYLAND_DISPLAY=none", null, "x11,kmsdrm")]
    [InlineData(false, "", "WAYLAND_DISPLAY=<socket>", null, "x11,kmsdrm")]
    // A Wayland display alone, found where the Wayland library looks, or a driver named: SDL chooses.
    [InlineData(true, "wayland-0", "", null, null)]
    [InlineData(true, "wayland-1", "WAYLAND_DISPLAY=wayland-1", null, null)]
    [InlineData(false, "wayland-0", "WAYLAND_DISPLAY=<socket>", null, null)]
    [InlineData(false, "", "WAYLAND_SOCKET=5", null, null)]
    [InlineData(false, "", "SDL_VIDEO_DRIVER=wayland", null, null)]
    [InlineData(true, "wayland-0", "DISPLAY=:0 SDL_VIDEO_DRIVER=wayland", true, null)]
    // Wayland beside X11: X11 first for drawing on the processor, SDL's choice for OpenGL.
    [InlineData(true, "wayland-0", "DISPLAY=:0", true, "x11,wayland")]
    [InlineData(true, "wayland-0", "DISPLAY=:0", false, null)]
    public void The_video_drivers_follow_the_displays_that_the_session_offers(
        bool hasRuntimeFolder, string socket, string variables, bool? onProcessor, string? drivers)
    {
        var session = Session(socket, [.. variables.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='))
            .Select(pair => (pair[0], pair[1]))]);
        session["XDG_RUNTIME_DIR"] = hasRuntimeFolder ? _data.Path : null;

        foreach (var processor in onProcessor is { } given ? [given] : (bool[])[false, true])
        {
            var choice = VideoDriver.Choose(session.GetValueOrDefault, Drivers, () => processor);
            Assert.Equal(drivers, choice.Drivers);
            Assert.NotEmpty(choice.Why);
            Assert.Null(VideoDriver.Choose(session.GetValueOrDefault, ["windows", "offscreen", "dummy"], () => processor).Drivers);
        }
    }

    [Theory]
    [InlineData("", "", "neither DISPLAY nor WAYLAND_DISPLAY is set")]
    [InlineData(":59", "", "tried DISPLAY=:59, no WAYLAND_DISPLAY")]
    [InlineData("garbage", "", "tried DISPLAY=garbage, no WAYLAND_DISPLAY")]
    [InlineData("", "wayland-9", "tried no DISPLAY, WAYLAND_DISPLAY=wayland-9")]
    [InlineData(":59", "<default>", "tried DISPLAY=:59, the default Wayland display wayland-0, as WAYLAND_DISPLAY is not set")]
    public void A_start_without_a_display_names_the_displays_it_tried(string display, string wayland, string tried)
    {
        // A socket that nothing answers on, where the Wayland library looks without the variable.
        if (wayland == "<default>")
        {
            Session("wayland-0", []);
            wayland = "";
        }

        var refusal = Refusal(["--data-dir", _data.Path], ("DISPLAY", display), ("WAYLAND_DISPLAY", wayland), ("XDG_RUNTIME_DIR", _data.Path));

        Assert.Matches($@"^furlo: there is no display to open a window on \(.+; {Regex.Escape(tried)}\)$", refusal);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named()
    {
        File.WriteAllText(_data["file"], "");

        Assert.Contains($"data folder {_data["file/furlo"]}", Refusal("--data-dir", _data["file/furlo"]));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_data_folder_that_takes_no_new_file_is_refused_and_left_as_it_was()
    {
        // A folder played in before, then closed to new files; the files in it can still be written.
        var folder = _data["closed"];
        Directory.CreateDirectory(folder);
        foreach (var (name, text) in new[] { ("furlo.lock", ""), ("handed-links", ">furlo%3A%2F%2Fopen\n"), ("UserSettings", "kept") })
            File.WriteAllText(Path.Combine(folder, name), text);
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            var before = Listing(folder);

            // Root passes every permission check, so the game runs without its powers there.
            string[] command = Environment.IsPrivilegedProcess
                ? ["setpriv", "--inh-caps=-all", "--bounding-set=-all", "--", .. GameProcess.Command]
                : GameProcess.Command;
            using var game = new GameProcess(command, desktop: null, ["--data-dir", folder]);

            Assert.Equal(1, game.WaitForExit());
            Assert.StartsWith($"furlo: cannot write to the data folder {folder}: ", Assert.Single(game.Lines, line => line.StartsWith("furlo: ")));
            Assert.Equal(before, Listing(folder));
        }
        finally
        {
            // Whatever the outcome: a user other than root cannot empty a folder closed to changes, so it would stay behind.
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    [Theory]
    [InlineData(false, false, "SDL3, libSkiaSharp and content/")]
    [InlineData(true, false, "content/")]
    [InlineData(false, true, "SDL3 and libSkiaSharp")]
    public void A_copy_that_is_not_whole_says_what_it_lacks_in_one_line_and_in_the_log(bool withLibraries, bool withContent, string lacks)
    {
        using var copy = new TemporaryFolder();

        using var game = new GameProcess(PartialCopy(copy, withLibraries, withContent), desktop: null, ["--data-dir", _data.Path]);

        Assert.Equal(1, game.WaitForExit());
        var said = $"the game in {copy.Path} is not whole: it lacks {lacks}. " +
                   "The published folder must stay whole: copy all of it, not the executable alone.";
        Assert.Equal([$"furlo: {said}"], game.Lines);
        Assert.EndsWith($"Z Error: Cannot start: {said}", File.ReadAllText(_data["furlo.log"]).TrimEnd());
    }

    /// <param name="changes">
    /// Files of a whole copy changed, each as PATH=SIZE to cut it short, PATH+BYTES to lengthen it, or PATH= to delete it.
    /// </param>
    [Theory]
    [InlineData("libSkiaSharp.so=102400", "all of libSkiaSharp.so")]
    [InlineData("content/art/map/level/padlock.svg=200", "all of content/art/map/level/padlock.svg")]
    [InlineData("content/audio/music/map.ogg=1024 content/art/map/level/padlock.svg=",
        "content/art/map/level/padlock.svg and all of content/audio/music/map.ogg")]
    [InlineData("content/text/English.txt+1", "content/text/English.txt as published")]
    [InlineData("content/audio/music/map.ogg=0 libHarfBuzzSharp.so=0 content/art/map/level/padlock.svg=0 libSDL3.so=0",
        "all of libHarfBuzzSharp.so, all of libSDL3.so, all of content/art/map/level/padlock.svg and 1 more")]
    public void A_copy_cut_short_is_refused_in_one_line_that_names_up_to_three_of_its_files(string changes, string lacks)
    {
        using var copy = new TemporaryFolder();
        var command = ListedCopy(copy);
        foreach (var change in changes.Split(' '))
            Change(copy, change);

        using var game = new GameProcess(command, desktop: null, ["--data-dir", _data.Path]);

        Assert.Equal(1, game.WaitForExit());
        var said = $"the game in {copy.Path} is not whole: it lacks {lacks}. " +
                   "The published folder must stay whole: copy all of it, not the executable alone.";
        Assert.Equal($"furlo: {said}", Assert.Single(game.Lines));
        Assert.EndsWith($"Z Error: Cannot start: {said}", File.ReadAllText(_data["furlo.log"]).TrimEnd());
    }

    [Fact]
    public void A_copy_cut_short_opens_no_window_and_keeps_nothing_however_fast_the_display_opens()
    {
        using var desktop = new VirtualDesktop(hasWindowManager: true);
        using var copy = new TemporaryFolder();
        var command = ListedCopy(copy);
        Change(copy, "content/art/map/level/padlock.svg=200");

        // From a terminal, so that no box waits to be closed.
        using var game = new GameProcess(["script", "--quiet", "--return", "--command",
            string.Join(' ', command.Select(Quoted)) + $" --data-dir {Quoted(_data.Path)}", _data["typescript"]], desktop, []);

        Assert.Equal(1, game.WaitForExit());
        Assert.Single(File.ReadAllLines(_data["typescript"]), line => line.Contains("is not whole: it lacks all of content/art/map/level/padlock.svg"));
        var log = File.ReadAllLines(_data["furlo.log"]);
        Assert.Contains(log, line => line.Contains(" Info: Video driver "));
        // The window says first what it draws with; the game, the scenes that it loads.
        Assert.DoesNotContain(log, line => line.Contains(" Info: Drawing ") || line.Contains(" Info: Scene loaded"));
        // What taking the folder leaves, and the log.
        Assert.Equal(["furlo.lock", "furlo.log", "handed-links", "typescript"], Directory.GetFileSystemEntries(_data.Path).Select(Path.GetFileName).Order());
    }

    [PublishedBuildFact]
    public void The_published_list_holds_the_size_of_every_file_that_the_game_needs_and_none_that_a_parent_may_change()
    {
        var published = Path.GetDirectoryName(GameProcess.Command[0])!;
        string[] leftOut = ["furlo.dbg", "furlo.desktop", "furlo.svg", "add-to-desktop", PublishedFiles.ListName];

        var listed = File.ReadAllLines(Path.Combine(published, PublishedFiles.ListName)).Where(line => !line.StartsWith('#'));

        Assert.Equal(
            Files(published).Where(path => !leftOut.Contains(path) && !path.StartsWith("licences/")).Order(StringComparer.Ordinal),
            listed.Select(line => line[(line.IndexOf(' ') + 1)..]).Order(StringComparer.Ordinal));
        Assert.Contains($"{new FileInfo(Path.Combine(published, "libSkiaSharp.so")).Length} libSkiaSharp.so", listed);
        Assert.Contains("content/art/map/level/padlock.svg", listed.Select(line => line[(line.IndexOf(' ') + 1)..]));
    }

    [Theory]
    [InlineData("a data folder that cannot be written", true)]
    [InlineData("a copy without SDL", false)]
    [InlineData("a copy with SDL cut short", false)]
    [InlineData("a copy with its art cut short", true)]
    [InlineData("from a terminal", false)]
    public void A_start_refused_from_the_desktops_menu_shows_its_line_in_a_box_that_Return_closes(string start, bool box)
    {
        using var desktop = new VirtualDesktop(hasWindowManager: true);
        using var copy = new TemporaryFolder();
        File.WriteAllText(_data["file"], "");
        string[] command = GameProcess.Command, arguments = ["--data-dir", _data.Path];
        switch (start)
        {
            case "a data folder that cannot be written":
                arguments = ["--data-dir", _data["file/furlo"]];
                break;
            case "a copy without SDL":
                command = PartialCopy(copy, withLibraries: false, withContent: true);
                break;
            case "a copy with SDL cut short":
                command = ListedCopy(copy);
                Change(copy, "libSDL3.so=102400");
                break;
            case "a copy with its art cut short":
                command = ListedCopy(copy);
                Change(copy, "content/art/map/level/padlock.svg=200");
                break;
            case "from a terminal":
                // A terminal of its own, whose output the typescript keeps.
                command = ["script", "--quiet", "--return", "--command",
                    string.Join(' ', command.Select(Quoted)) + $" --data-dir {Quoted(_data["file/furlo"])}", _data["typescript"]];
                arguments = [];
                break;
        }

        // Else, as from the desktop's menu, standard error goes to no terminal: here, to the test.
        using var game = new GameProcess(command, desktop, arguments);

        if (box)
        {
            Waiting.Until("the box", () => game.HasExited || desktop.ActiveWindowTitle() == "Furlo");
            Assert.False(game.HasExited, "The game ended without a box");
            desktop.Do("key Return");
        }

        Assert.Equal(1, game.WaitForExit());
        Assert.Null(desktop.ActiveWindowTitle());
        var lines = start == "from a terminal" ? File.ReadAllLines(_data["typescript"]) : game.Lines;
        Assert.Single(lines, line => line.Contains("furlo: "));
    }

    [Theory]
    [InlineData("{ \"Mail\": { \"Password\": top-secret } }")]
    [InlineData("[\"top-secret\"]")]
    public void Malformed_settings_are_named_but_not_quoted(string json)
    {
        File.WriteAllText(_data["settings.json"], json);

        var refusal = Refusal("--data-dir", _data.Path);

        Assert.Contains("settings.json", refusal);
        Assert.DoesNotContain("secret", refusal);
    }

    [Fact]
    public void A_variable_wins_over_the_settings_file()
    {
        File.WriteAllText(_data["settings.json"], """{ "Trial": { "Port": 25, "Server": "filed" } }""");
        Environment.SetEnvironmentVariable("FURLO_TRIAL__SERVER", "given");

        var settings = SettingsReader.Read(new DiskFiles(_data.Path));

        Environment.SetEnvironmentVariable("FURLO_TRIAL__SERVER", null);
        Assert.Equal(("given", 25), (settings.Get("Trial:Server"), settings.GetInt("Trial:Port", 587)));
    }

    private static readonly string[] Drivers = ["wayland", "x11", "kmsdrm", "offscreen", "dummy"];

    /// <summary>A session's variables, with a Wayland display in the data folder where a socket is named.</summary>
    private Dictionary<string, string?> Session(string socket, (string Name, string Value)[] variables)
    {
        if (socket != "")
            _wayland.Bind(new UnixDomainSocketEndPoint(_data[socket]));

        var session = new Dictionary<string, string?> { ["XDG_RUNTIME_DIR"] = _data.Path };
        foreach (var (name, value) in variables)
            session[name] = value == "<socket>" ? _data["wayland-0"] : value;
        return session;
    }

    /// <summary>What a folder holds, and when it and each of its files last changed.</summary>
    [UnsupportedOSPlatform("windows")]
    private static string[] Listing(string folder) =>
    [
        $". {Directory.GetLastWriteTimeUtc(folder):O} {File.GetUnixFileMode(folder)}",
        .. Directory.GetFileSystemEntries(folder).Order().Select(entry =>
            $"{Path.GetFileName(entry)} {File.GetLastWriteTimeUtc(entry):O} {Convert.ToHexString(File.ReadAllBytes(entry))}"),
    ];

    /// <summary>
    /// The game's executable in a folder of its own, with its native libraries and its content or without them, and the
    /// command that starts it.
    /// </summary>
    private static string[] PartialCopy(TemporaryFolder copy, bool withLibraries, bool withContent)
    {
        var built = Path.GetDirectoryName(GameProcess.Command[^1])!;
        var nativeFolder = Path.Combine(built, "runtimes", "linux-x64", "native");
        string[] libraries = [.. ((string[])[built, nativeFolder]).Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.so"))];

        // Without the list of its parts, the build that runs on the runtime looks for its libraries beside it alone. The
        // list of a published folder's files would name what is left out.
        foreach (var file in Directory.EnumerateFiles(built).Where(file => !file.EndsWith(".so") && !file.EndsWith(".dbg")
                     && !file.EndsWith(".deps.json") && Path.GetFileName(file) != PublishedFiles.ListName))
            File.Copy(file, copy[Path.GetFileName(file)]);
        foreach (var library in withLibraries ? libraries : [])
            File.Copy(library, copy[Path.GetFileName(library)]);
        if (withContent)
            Directory.CreateSymbolicLink(copy["content"], Path.Combine(built, "content"));

        return GameProcess.Command is [var executable] ? [copy[Path.GetFileName(executable)]] : ["dotnet", copy["furlo.dll"]];
    }

    /// <summary>
    /// A whole copy of the game with the list of its files, and the command that starts it. Content's files are linked
    /// one by one, so that any can be changed in the copy alone. A build run from the source tree has no list, so the
    /// list is written here as publishing writes it: the files of the folder itself first.
    /// </summary>
    private static string[] ListedCopy(TemporaryFolder copy)
    {
        var command = PartialCopy(copy, withLibraries: true, withContent: false);
        var built = Path.GetDirectoryName(GameProcess.Command[^1])!;
        foreach (var file in Files(Path.Combine(built, "content")))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(copy[$"content/{file}"])!);
            File.CreateSymbolicLink(copy[$"content/{file}"], Path.Combine(built, "content", file));
        }

        if (File.Exists(Path.Combine(built, PublishedFiles.ListName)))
        {
            File.Copy(Path.Combine(built, PublishedFiles.ListName), copy[PublishedFiles.ListName]);
        }
        else
        {
            string[] lines = [.. Files(copy.Path).OrderBy(path => path.Contains('/')).ThenBy(path => path, StringComparer.Ordinal)
                .Select(path => $"{File.ReadAllBytes(copy[path]).Length} {path}")];
            File.WriteAllLines(copy[PublishedFiles.ListName], lines);
        }

        return command;
    }

    /// <summary>Cuts a file short (PATH=SIZE), lengthens it (PATH+BYTES) or deletes it (PATH=), in the copy alone.</summary>
    private static void Change(TemporaryFolder copy, string change)
    {
        var at = change.IndexOfAny(['=', '+']);
        var path = copy[change[..at]];
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        if (change[at] == '+')
            File.WriteAllBytes(path, [.. bytes, .. new byte[int.Parse(change[(at + 1)..])]]);
        else if (change[(at + 1)..] is [_, ..] size)
            File.WriteAllBytes(path, bytes[..int.Parse(size)]);
    }

    /// <summary>The paths of the files in a folder and below it, with / between their parts.</summary>
    private static IEnumerable<string> Files(string folder) => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'));

    private static string Quoted(string word) => $"'{word.Replace("'", "'\\''")}'";

    private static string Refusal(params string[] arguments) => Refusal(arguments, []);

    private static string Refusal(string[] arguments, params (string Name, string Value)[] variables)
    {
        using var game = new GameProcess(desktop: null, arguments, variables);
        Assert.NotEqual(0, game.WaitForExit());

        // Only the game's own lines: a system library may have its say too.
        return Assert.Single(game.Lines, line => line.StartsWith("furlo: "));
    }
}

/// <summary>A fact about the published folder, reported as skipped where the tests run the game's assemblies instead.</summary>
internal sealed class PublishedBuildFactAttribute : FactAttribute
{
    public PublishedBuildFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("PUBLISHED_GAME") is null)
            Skip = "Only a published folder holds the list of its files.";
    }
}
