/*
 * Runs the built game as a process of its own on a virtual desktop and judges it by the lines it
 * prints, the picture on the screen and the files it leaves in its data folder. xUnit makes a new
 * instance for each test, so each starts with an empty folder and Dispose removes it afterwards. A
 * test waits for a printed line or a changed picture before it goes on, since the game runs at its
 * own pace beside it. Logs, sound and saved files are read only after QuitCleanly, when the game
 * has finished writing them.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Furlo.Playtest;
using Furlo.Staging;

namespace Furlo.Desktop.Tests;

public sealed class RealGameTests : IDisposable
{
    /// <summary>
    /// A capture with more distinct values than this counts as a drawn picture; an empty or evenly
    /// filled window has far fewer.
    /// </summary>
    private const int ColorsInAPicture = 500;
    private const int DragsToTheShore = 3;
    /// <summary>
    /// This and the next are Linux's numbers for SIGHUP and SIGTERM. Handling is asked by number,
    /// while signals are sent by name.
    /// </summary>
    private const int HangUp = 1;
    private const int RequestToEnd = 15;

    // A share of the screen: a map that moves.
    private const float LargeChange = 0.3f;

    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void The_mouse_drags_the_map_and_opens_the_first_level_with_sound()
    {
        // Has to come first: it plays in the same data folder, so the process below starts with
        // the first run already behind it. Its own game is disposed before it returns.
        var level = RehearseWithoutWindow();
        using var desktop = new VirtualDesktop();
        // SDL's disk driver writes the mixed sound to a file instead of playing it, so the test
        // needs no sound device and can measure the samples at the end.
        using var game = new GameProcess(
            desktop, ["--data-dir", _data.Path], ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", _data["mix.raw"]));
        game.WaitForLine($"Scene unloaded: {ScenePaths.Transition}");

        // Xvfb's OpenGL is Mesa's software renderer, which the game only asks about through a copy of itself: neither the
        // renderer nor the compiler that it brings is loaded where the game runs.
        Assert.Contains(game.Lines, line => line.Contains("Drawing on the processor, since OpenGL is itself software here: llvmpipe"));
        Assert.DoesNotContain("LLVM", game.MappedFiles);

        // The map ignores the mouse until its opening flight is over, so the drag is tried until it takes.
        Waiting.Until("the map to follow a drag", () =>
        {
            // Both captures wait for the picture to rest, so that the difference comes from the
            // drag and not from something still moving.
            var before = desktop.CaptureAtRest();
            desktop.Drag(fromX: 900, toX: 500);
            return VirtualDesktop.Difference(before, desktop.CaptureAtRest()) > LargeChange;
        });
        // Each try above may have pulled the map up to 400 pixels away from its left end, and the
        // number of tries is unknown. Three drags of 900 pixels the other way bring it back to
        // that end, where the rehearsed position of level 1 holds.
        for (var i = 0; i < DragsToTheShore; i++)
            desktop.Drag(fromX: 200, toX: 1100);

        var map = desktop.CaptureAtRest();
        // The label's Y counts up from the bottom and the mouse's down from the top, so a label at
        // Y 200 is clicked at Height - 200. X and Y are otherwise taken as pixels unscaled, so the
        // rehearsal and the desktop must agree in size.
        desktop.Do($"mousemove {level.X:0} {VirtualDesktop.Height - level.Y:0} click 1");
        game.WaitForLine($"Scene loaded: {ScenePaths.Fishing}");
        // The transition was already unloaded once, on the way to the map, so waiting for that
        // line alone would succeed at once. The second one tells that the lake is no longer
        // covered.
        Waiting.Until("the lake", () => game.Lines.Count(line => line.EndsWith($"unloaded: {ScenePaths.Transition}")) == 2);
        Assert.True(VirtualDesktop.Difference(map, desktop.Capture()) > LargeChange);
        game.QuitCleanly();

        Assert.DoesNotContain(game.Lines, line => line.Contains("Drawing in software"));
        Assert.Contains($"Scene loaded: {ScenePaths.Fishing}", File.ReadAllText(_data["furlo.log"]));
        // The file holds raw 32-bit floats. The loudest sample counts whatever its sign, so -0.4
        // beside 0.2 gives 0.4: under 0.05 the mix is as good as silent, and over 0.99 it is at
        // the edge of clipping.
        var mix = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(_data["mix.raw"])).ToArray();
        Assert.InRange(mix.Max(MathF.Abs), 0.05f, 0.99f);
    }

    [Fact]
    public void The_game_runs_without_OpenGL_and_without_a_sound_device()
    {
        using var desktop = new VirtualDesktop(hasOpenGl: false);
        // The desktop lacks OpenGL, and SDL is given a name for the EGL library under which it
        // finds none, so neither way to OpenGL is open.
        using var game = new GameProcess(desktop, ["--data-dir", _data.Path], ("SDL_EGL_LIBRARY", "none"));

        game.WaitForLine("Drawing in software");
        game.WaitForLine("Running silently");
        Assert.Contains(game.Lines, line => line.StartsWith("Info: Drawing in software, since OpenGL cannot start: GLX"));
        // Polled, because the lines above may be printed before anything is on the screen.
        Waiting.Until("a picture", () => desktop.Capture().Distinct().Count() > ColorsInAPicture);
        game.QuitCleanly();
    }

    [Theory]
    [InlineData("TERM", RequestToEnd)]
    [InlineData("HUP", HangUp)]
    [UnsupportedOSPlatform("windows")]
    public void A_hang_up_ends_the_game_cleanly_as_a_request_to_end_does(string signal, int number)
    {
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(desktop, ["--data-dir", _data.Path]);
        game.WaitForLine($"Scene unloaded: {ScenePaths.Transition}");

        // However the tests were started, nohup too.
        Assert.Equal((Ignored: false, Caught: true), game.Handling(number));
        game.QuitCleanly(signal);

        // The reason, the map's unloading and the closing line together show an orderly end, which
        // a process killed by the signal could not have logged. The saved progress must have
        // content too.
        var log = File.ReadAllLines(_data["furlo.log"]);
        Assert.Contains(log, line => line.EndsWith($"Info: Ending, as SIG{signal} asks"));
        Assert.Contains(log, line => line.EndsWith($"Info: Scene unloaded: {ScenePaths.Map}"));
        Assert.EndsWith("Info: Furlo has ended cleanly", log[^1]);
        Assert.NotEmpty(File.ReadAllBytes(_data["UserProgress"]));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_game_started_with_hang_ups_ignored_plays_on_after_one_as_nohup_asks()
    {
        using var desktop = new VirtualDesktop();
        // An ignored signal stays ignored across exec, so env passes this on to the game just as
        // nohup would.
        using var game = new GameProcess(["env", "--ignore-signal=HUP", .. GameProcess.Command], desktop, ["--data-dir", _data.Path]);
        game.WaitForLine($"Scene unloaded: {ScenePaths.Transition}");
        Assert.Equal((Ignored: true, Caught: false), game.Handling(HangUp));

        // Had this ended the game, the log could not go on to name SIGTERM, which QuitCleanly
        // sends by default, as the reason for ending.
        game.Send("HUP");
        game.QuitCleanly();

        var log = File.ReadAllLines(_data["furlo.log"]);
        Assert.DoesNotContain(log, line => line.Contains("SIGHUP"));
        Assert.Contains(log, line => line.EndsWith("Info: Ending, as SIGTERM asks"));
        Assert.EndsWith("Info: Furlo has ended cleanly", log[^1]);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void An_open_data_folder_is_closed_to_others_and_what_the_game_writes_there_is_its_owners_alone()
    {
        // Made with mode 755, which lets everyone list and enter the folder; the game has to
        // narrow it to 700 at its start.
        var folder = _data["open"];
        Directory.CreateDirectory(folder, (UnixFileMode)0b111_101_101);
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(desktop, ["--data-dir", folder]);

        game.WaitForLine($"Scene unloaded: {ScenePaths.Transition}");
        game.QuitCleanly();

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        var written = Directory.GetFiles(folder).Select(Path.GetFileName).ToHashSet();
        // The named files must be there and others may be, but each file at the top of the folder
        // has to be readable and writable by its owner alone.
        Assert.Superset(new HashSet<string?> { "UserProgress", "device-id", "furlo.lock", "furlo.log" }, written);
        Assert.All(written, name =>
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(folder, name!))));
    }

    [Fact]
    public void A_second_start_hands_its_link_to_the_first_and_exits_and_only_the_games_own_links_are_followed()
    {
        using var desktop = new VirtualDesktop();
        using var first = new GameProcess(desktop, ["--data-dir", _data.Path, "file:///etc/passwd"]);
        first.WaitForLine("Warning: Ignoring the link file:///etc/passwd: the game follows only furlo: links");
        first.WaitForLine("First frame drawn");

        // The form without slashes, which a page may send through the desktop entry's scheme.
        using var second = new GameProcess(desktop, ["--data-dir", _data.Path + "/.", "furlo:look?at=later"]);

        // The second start spells the folder with "/." at its end and still finds the first, so
        // the two are matched by the folder meant and not by the text of its path.
        Assert.Equal(0, second.WaitForExit());
        first.WaitForLine("Parameter: at = later");

        // Quicker than the game looks for them.
        foreach (var link in new[] { "furlo://look?at=t1", "furlo2://look?at=t2", "furlo://look?at=t3" })
        {
            // Each start is over before the next begins, which fixes the order in which the links
            // are handed on.
            using var next = new GameProcess(desktop, ["--data-dir", _data.Path, link]);
            Assert.Equal(0, next.WaitForExit());
        }
        first.WaitForLine("Parameter: at = t3");
        // t3 was sent last, so once it has arrived the refused t2 can no longer turn up late. From
        // "Parameter: at = t1" the split keeps "t1".
        Assert.Equal(
            ["later", "t1", "t3"],
            first.Lines.Where(line => line.Contains("Parameter: at = ")).Select(line => line.Split(" = ")[1]));
        Assert.Contains("Warning: Ignoring the link furlo2://look?at=t2: the game follows only furlo: links", first.Lines);
        first.QuitCleanly();
    }

    [Fact]
    public void Without_a_sound_device_the_sound_libraries_leave_the_terminal_to_the_game()
    {
        // No sound server to reach, and ALSA told of no card: each library that SDL tries finds nothing.
        using var empty = new TemporaryFolder();
        File.WriteAllText(empty["asound.conf"], "");
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(desktop, ["--data-dir", _data.Path],
            ("SDL_AUDIO_DRIVER", null!), ("XDG_RUNTIME_DIR", empty.Path), ("PULSE_SERVER", $"unix:{empty["none"]}"),
            ("ALSA_CONFIG_PATH", empty["asound.conf"]));

        game.WaitForLine("Warning: Running silently");
        game.QuitCleanly();

        // The game's own lines begin with one of these two prefixes, so any other line is a
        // library's complaint. Checked after the end, so that lines printed while closing count as
        // well.
        Assert.DoesNotContain(game.Lines, line => !line.StartsWith("Info: ") && !line.StartsWith("Warning: "));
    }

    /// <summary>Gets the first run's windows out of the way, and tells where level 1 lies at the map's left end.</summary>
    private Vector2 RehearseWithoutWindow()
    {
        // Uses the data folder of the test, so the progress made here is what the real game finds.
        using var game = new RunningGame(new PlayOptions { DataFolder = _data.Path });
        MapPlayer.Arrive(game);
        // Drags the same way as the test later does on the desktop, then waits, so that the label
        // is read where the map has come to rest.
        game.Drag(new Vector2(200, 360), new Vector2(1100, 360));
        game.Wait(3f);
        return game.Labels().First(label => label.IsInside("Level") && label.Number == 1).Position;
    }
}
