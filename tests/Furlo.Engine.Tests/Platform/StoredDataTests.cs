using System.Text;

namespace Furlo.Engine.Tests.Platform;

public sealed class StoredDataTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_write_that_fails_leaves_the_old_text()
    {
        var files = new DiskFiles(_folder.Path);
        files.WriteText("progress", "старый");
        Directory.CreateDirectory(_folder["progress.tmp"]);

        Assert.ThrowsAny<SystemException>(() => files.WriteText("progress", "new"));

        Assert.Equal("старый"u8.ToArray(), File.ReadAllBytes(_folder["progress"]));
    }

    [Fact]
    public void Saved_preferences_and_the_device_id_outlast_a_restart()
    {
        string id;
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

        using var elsewhere = new WindowlessHost();
        Assert.NotEqual(id, elsewhere.Platform.Device.Id);
    }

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
        host.Platform.Preferences.Save();

        Assert.Equal(damaged, File.ReadAllText(_folder[Preferences.FileName + ".damaged"]));
    }

    [Fact]
    public void A_journal_keeps_the_latest_lines_within_its_bound()
    {
        var journal = new DiskFiles(_folder.Path).OpenJournal("events", maxBytes: 100);

        journal.Append(new string('x', 500));
        Assert.InRange(BytesKept(), 1, 100);
        for (var i = 100; i < 200; i++)
            journal.Append($"line {i}");

        Assert.InRange(BytesKept(), 50, 100);
        string[] kept = [.. File.ReadAllLines(_folder["events.old"]), .. File.ReadAllLines(_folder["events"])];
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
        var kept = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);

        Assert.InRange(bytes.Length, 46, 50);
        Assert.Equal(line[..(kept.Length - 1)] + "\n", kept);
    }

    private long BytesKept() => new DirectoryInfo(_folder.Path).GetFiles().Sum(file => file.Length);

    private WindowlessHost Start() => new(new WindowlessOptions { DataFolder = _folder.Path });
}
