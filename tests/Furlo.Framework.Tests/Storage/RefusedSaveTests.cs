/*
 * Checks what becomes of a save that the data folder refuses. A test locks the folder, saves, and
 * then follows the retries, the stored count and the logged errors. The folder outlives the host,
 * so a restarted host finds the same files.
 */
using Tivra.Storage;

namespace Furlo.Framework.Tests.Storage;

public sealed class RefusedSaveTests : IDisposable
{
    private readonly TemporaryFolder _data = new();
    private WindowlessHost _host;

    public RefusedSaveTests()
    {
        _host = Start();
        _host.Platform.Files.WriteText("device-id", "ab");
    }

    public void Dispose()
    {
        // The host is closed first and the folder removed after it, even if closing throws.
        using (_data)
            _host.Dispose();
    }

    [Theory]
    [InlineData("another file is saved")]
    [InlineData("a few seconds pass")]
    [InlineData("the game ends")]
    public void A_change_refused_by_a_locked_folder_is_saved_once_the_folder_takes_it_though_that_file_changes_no_more(
        string then)
    {
        var notes = NotesConfig.Saved("Notes", 1);
        var other = NotesConfig.Saved("Other", 1);

        _host.DataFolderLocked = true;
        notes.userData.count = 2;
        notes.Save();
        _host.DataFolderLocked = false;
        // Half the retry time is too short for another attempt, so the old count is still stored
        // although the folder is open again.
        _host.Run(FailedSaves.RetrySeconds / 2);
        Assert.Equal(1, NotesConfig.StoredCount("Notes"));
        // Takes the errors out of the host, so a later check sees only new ones.
        Assert.Single(_host.TakeErrors());

        // Three separate occasions for a retry: the save of another file, the rest of the waiting
        // time, and the end of the run. Notes itself is not saved again in any of them.
        if (then == "another file is saved")
        {
            other.userData.count = 2;
            other.Save();
        }
        else if (then == "a few seconds pass")
            _host.Run(FailedSaves.RetrySeconds);
        else
            Restart();

        Assert.Equal(2, NotesConfig.StoredCount("Notes"));
        Assert.Empty(FailedSaves.Names);
    }

    [Fact]
    public void Files_still_refused_as_the_game_ends_are_named_in_one_error_with_their_paths_and_reasons()
    {
        var notes = NotesConfig.Saved("Notes", 1);
        var other = NotesConfig.Saved("Other", 1);
        _host.DataFolderLocked = true;
        notes.userData.count = 2;
        notes.Save();
        other.Save();
        _host.Run(3 * FailedSaves.RetrySeconds);
        // Several retries have failed by now, but each file has been reported just once.
        Assert.Equal(2, _host.TakeErrors().Count);

        // Ends the game alone and keeps the host, whose errors are read next. The folder is still
        // locked, so the last attempt fails too.
        _host.Runtime.Dispose();

        var told = Assert.Single(_host.TakeErrors());
        Assert.Equal(LogLevel.Error, told.Level);
        Assert.StartsWith("The game ends with files that could not be saved: ", told.Message);
        Assert.Contains($"Notes to {Path.Join(_data.Path, "Notes")}: ", told.Message);
        Assert.Contains($"Other to {Path.Join(_data.Path, "Other")}: ", told.Message);
        Assert.Contains("is denied", told.Message);
        Assert.DoesNotContain('\n', told.Message);
    }

    private void Restart()
    {
        _host.Dispose();
        _host = Start();
    }

    private WindowlessHost Start() => new(new WindowlessOptions { DataFolder = _data.Path });
}
