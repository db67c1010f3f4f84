/*
 * Checks what reaches the disk when text, preferences, the device id and journals are stored, and
 * what is left after a failure. Each test works in its own temporary folder. Some call DiskFiles
 * directly, at times with a DiskCalls subclass that records or refuses single steps; others start
 * a windowless host on the folder, and starting a second one there stands for a restart.
 */
using System.Runtime.Versioning;
using System.Text;

namespace Furlo.Engine.Tests.Platform;

public sealed class StoredDataTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_write_that_fails_leaves_the_old_text()
    {
        var disk = new FillingDisk();
        var files = new DiskFiles(_folder.Path, disk);
        files.WriteText("progress", "старый");
        // Set only after the first write, so that there is an old text to lose.
        disk.Full.Add("progress");

        Assert.Throws<IOException>(() => files.WriteText("progress", "новый"));

        Assert.Equal("старый"u8.ToArray(), File.ReadAllBytes(_folder["progress"]));
        // The failed write must not leave a temporary file beside the old one either.
        Assert.Equal(["progress"], Directory.GetFiles(_folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void Saved_preferences_and_the_device_id_outlast_a_restart()
    {
        string id;
        // The block disposes the first host before the second opens the same folder, so what the
        // second reads can only have come from disk.
        using (var first = Start())
        {
            id = first.Platform.Device.Id;
            first.Platform.Preferences.Set("language", "Русский");
            first.Platform.Preferences.Set("dropped", "1");
            first.Platform.Preferences.Delete("dropped");
            first.Platform.Preferences.Save();
        }

        using (var second = Start())
        {
            Assert.Equal(id, second.Platform.Device.Id);
            Assert.Equal("Русский", second.Platform.Preferences.Get("language"));
            Assert.False(second.Platform.Preferences.Has("dropped"));
        }

        // A host without this folder gets another id, so the id belongs to the data folder and not
        // to the machine.
        using var elsewhere = new WindowlessHost();
        Assert.NotEqual(id, elsewhere.Platform.Device.Id);
    }

    [Fact]
    public void A_device_id_that_cannot_be_read_as_a_file_is_set_aside_for_a_new_one()
    {
        // A folder under the file's name cannot be read as a file. With unreadable-1 already
        // taken, it has to move to the next free number, 2, with its contents intact.
        Directory.CreateDirectory(_folder["device-id"]);
        File.WriteAllText(_folder["device-id/inside"], "kept");
        Directory.CreateDirectory(_folder["device-id.unreadable-1"]);

        string id;
        using (var first = Start())
        {
            id = first.Platform.Device.Id;
            first.Platform.Files.WriteText("progress", id);
            Assert.Contains(first.Logged, entry => entry.Message.Contains("it is kept as device-id.unreadable-2"));
        }

        using var second = Start();
        Assert.Matches("^[0-9a-f]{32}$", id);
        // The replacement id was itself saved; otherwise each start would make a new one.
        Assert.Equal(id, second.Platform.Device.Id);
        Assert.Equal("kept", File.ReadAllText(_folder["device-id.unreadable-2/inside"]));
    }

    [Fact]
    public void Every_replacement_is_written_through_moved_into_place_and_then_its_folder_flushed()
    {
        var disk = new RecordingDisk();
        var files = new DiskFiles(_folder.Path, disk);

        files.WriteText("progress", "1");
        files.Copy("progress", "progress.copy");
        Directory.CreateDirectory(_folder["device-id"]);
        files.SetAside("device-id");
        Directory.CreateDirectory(_folder["settings"]);
        // Folders block both the final name and the temporary one, so both have to be moved aside
        // before the write can begin.
        Directory.CreateDirectory(_folder["settings.tmp"]);
        files.WriteText("settings", "2");

        // The text goes to a temporary name first, so the final name never holds half a file. The
        // flush comes last because on Unix a rename is sure to outlast a power cut only once its
        // folder is flushed.
        Assert.Equal(
            [
                "write progress.tmp", "move progress.tmp progress", "flush",
                "write progress.copy.tmp", "move progress.copy.tmp progress.copy", "flush",
                "move device-id device-id.unreadable-1", "flush",
                "move settings settings.unreadable-1", "flush", "move settings.tmp settings.tmp.unreadable-1", "flush",
                "write settings.tmp", "move settings.tmp settings", "flush",
            ],
            disk.Calls);
        Assert.Equal("1", File.ReadAllText(_folder["progress.copy"]));
        Assert.Equal("2", File.ReadAllText(_folder["settings"]));
    }

    [Theory]
    [InlineData("write furlo.trial", false)]
    [InlineData("write furlo.trial.tmp", false)]
    [InlineData("move furlo.trial.tmp furlo.trial", false)]
    [InlineData("move furlo.trial.tmp furlo.trial", true)]
    public void A_trial_save_that_is_refused_throws_what_refused_it_and_leaves_what_it_can_remove_no_more(
        string refused, bool removingIsRefusedToo)
    {
        var disk = new RefusingDisk { Refused = refused, RefusesRemoving = removingIsRefusedToo };

        // Only TrySaving runs inside the assertion; the DiskFiles is constructed before it, so a
        // failure there would not count as the expected one.
        var error = Assert.Throws<IOException>(new DiskFiles(_folder.Path, disk).TrySaving);

        // Even when the clean-up is refused as well, the error must name the step that failed
        // first and not the delete.
        Assert.Equal($"Refused: {refused}", error.Message);
        Assert.Equal(
            removingIsRefusedToo ? ["furlo.trial", "furlo.trial.tmp"] : [],
            Directory.GetFiles(_folder.Path).Select(Path.GetFileName).Order());
    }

    [UnixFact]
    [UnsupportedOSPlatform("windows")]
    public void On_unix_the_data_folder_and_the_files_written_in_it_are_for_their_owner_only()
    {
        var open = _folder["open"];
        // These bits are octal 755, open for others to read, so the 700 below shows that a folder
        // already there is narrowed too.
        Directory.CreateDirectory(open, (UnixFileMode)0b111_101_101);
        var files = new DiskFiles(open);
        files.WriteText("progress", "1");
        files.Copy("progress", "progress.copy");
        files.OpenJournal("events", maxBytes: 100).Append("line");
        var made = new DiskFiles(_folder["made/below"]);

        Assert.Equal("700", Mode(open));
        Assert.Equal("700", Mode(made.DataFolder));
        Assert.Equal(["600", "600", "600"], new[] { "progress", "progress.copy", "events" }.Select(name => Mode(open, name)));
        // Only the data folder itself is closed to others; a parent created on the way to it is
        // not.
        Assert.NotEqual("700", Mode(_folder["made"]));
    }

    /// <summary>
    /// An empty file, one cut short, a list where an object belongs, and a value that is not text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"language\":\"Ger")]
    [InlineData("[1, 2]")]
    [InlineData("{\"language\":7}")]
    public void Damaged_preferences_are_kept_aside_before_a_save_replaces_them(string damaged)
    {
        File.WriteAllText(_folder[Preferences.FileName], damaged);
        using var host = Start();

        Assert.False(host.Platform.Preferences.Has("language"));
        // Saving would overwrite the only copy of the damaged text, so that has to be under its
        // other name by then.
        host.Platform.Preferences.Save();

        Assert.Equal(damaged, File.ReadAllText(_folder[Preferences.FileName + ".damaged"]));
    }

    [Fact]
    public void A_journal_keeps_the_latest_lines_within_its_bound()
    {
        var journal = new DiskFiles(_folder.Path).OpenJournal("events", maxBytes: 100);

        // A single line of five times the bound must be cut, yet something of it must remain.
        journal.Append(new string('x', 500));
        Assert.InRange(BytesKept(), 1, 100);
        for (var i = 100; i < 200; i++)
            journal.Append($"line {i}");

        // Each line takes 9 bytes with its line break, 900 in all, so old ones have to go. The
        // lower bound shows that making room does not throw nearly everything away.
        Assert.InRange(BytesKept(), 50, 100);
        string[] kept = [.. File.ReadAllLines(_folder["events.old"]), .. File.ReadAllLines(_folder["events"])];
        // The older file is read first, so the lines must run on without a gap up to 199; ten kept
        // lines would be 190 to 199. The long line of x must be gone.
        Assert.Equal(Enumerable.Range(200 - kept.Length, kept.Length).Select(i => $"line {i}"), kept);
    }

    [Theory]
    [InlineData("é")]
    [InlineData("€")]
    [InlineData("🦊")]
    public void A_line_too_long_for_the_journal_is_cut_between_characters(string character)
    {
        var line = string.Concat(Enumerable.Repeat(character, 100));
        new DiskFiles(_folder.Path).OpenJournal("events", maxBytes: 100).Append(line);

        var bytes = File.ReadAllBytes(_folder["events"]);
        // This decoder throws on invalid bytes, so a character cut in half fails here.
        var kept = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);

        // The characters take 2, 3 and 4 bytes. With room for 50, 24 of é make 48 bytes and the
        // line break 49, while one more would make 51.
        Assert.InRange(bytes.Length, 46, 50);
        Assert.Equal(line[..(kept.Length - 1)] + "\n", kept);
    }

    [UnsupportedOSPlatform("windows")]
    private static string Mode(params string[] path) =>
        Convert.ToString((int)File.GetUnixFileMode(Path.Combine(path)), 8);

    /// <summary>
    /// Counts every file in the folder, so the bound covers the journal and its older part
    /// together.
    /// </summary>
    private long BytesKept() => new DirectoryInfo(_folder.Path).GetFiles().Sum(file => file.Length);

    private WindowlessHost Start() => new(new WindowlessOptions { DataFolder = _folder.Path });

    /// <summary>Refuses one step of a save, as a folder does that takes new files but no new names; the file is made first.</summary>
    private sealed class RefusingDisk : DiskCalls
    {
        public required string Refused { get; init; }

        public bool RefusesRemoving { get; init; }

        public override void WriteNew(string path, byte[] bytes)
        {
            base.WriteNew(path, bytes);
            Refuse($"write {Path.GetFileName(path)}");
        }

        /// <summary>
        /// Nothing is moved even when the step is allowed, so a written file stays under its
        /// temporary name.
        /// </summary>
        public override void Move(string from, string to) =>
            Refuse($"move {Path.GetFileName(from)} {Path.GetFileName(to)}");

        public override void Delete(string path)
        {
            if (RefusesRemoving)
                throw new IOException($"Refused: delete {Path.GetFileName(path)}");
            base.Delete(path);
        }

        private void Refuse(string step)
        {
            // The whole step has to match, so refusing "write furlo.trial" lets "write
            // furlo.trial.tmp" through.
            if (step == Refused)
                throw new IOException($"Refused: {step}");
        }
    }

    private sealed class RecordingDisk : DiskCalls
    {
        public List<string> Calls { get; } = [];

        public override void WriteNew(string path, byte[] bytes)
        {
            // Noted before the call, so a step that throws is still in the list. Bare file names
            // keep the list free of the temporary folder's path.
            Calls.Add($"write {Path.GetFileName(path)}");
            base.WriteNew(path, bytes);
        }

        public override void Move(string from, string to)
        {
            Calls.Add($"move {Path.GetFileName(from)} {Path.GetFileName(to)}");
            base.Move(from, to);
        }

        public override void FlushFolder(string folder)
        {
            Calls.Add("flush");
            base.FlushFolder(folder);
        }
    }
}
