/*
 * Checks how a model is saved, loaded and reset through NotesConfig, down to the bytes left in the
 * data folder. Test cases run on separate instances, so the constructor sets up a new host with a
 * known device id and starts collecting what the exception handler raises. A test then damages a
 * stored file or makes writing fail, calls Load and Save, and compares the files, the host's
 * errors and _reported. The last two are kept apart because some failures are logged without being
 * raised.
 */
using System.Text;
using Tivra.Storage;
using Tivra.Storage.UserModel;

namespace Furlo.Framework.Tests.Storage;

public sealed class UserModelTests : IDisposable
{
    // {"count":3,"text":"ёж"} as "openssl enc -des-cbc -a" writes it, with "Frloab00" as key and initialisation vector.
    private const string KnownBody = "CWLkAKnlEg2MNkyaZayZsQfEXKJBCz1ZdY1mYIbgQ60=";

    private readonly WindowlessHost _host = new();
    private readonly List<string> _reported = [];

    public UserModelTests()
    {
        // Has to be written before a model is saved: the id becomes part of the key, and KnownBody
        // matches only this one.
        Files.WriteText("device-id", "ab");
        TivraUserModelExceptionsHandler.exception += e => _reported.Add($"{e.methodName} {e.fileName}");
    }

    private IFiles Files => _host.Platform.Files;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_saved_file_is_the_enciphered_json_under_the_padded_device_key()
    {
        new NotesConfig { _userModel = { count = 3, text = "ёж" } }.Save();

        // The JSON takes 25 bytes, because the two Cyrillic letters need two bytes each in UTF-8,
        // and block padding brings it to the 32 bytes that KnownBody encodes.
        Assert.Equal(KnownBody, Files.ReadText("Notes"));
        Assert.Equal(3, NotesConfig.StoredCount("Notes"));
    }

    [Theory]
    [InlineData("truncated", false)]
    [InlineData("garbage", false)]
    [InlineData("not json", true)]
    public void An_unreadable_file_keeps_the_defaults_and_is_copied_before_the_next_save(string damage, bool isReported)
    {
        // The cases break at different stages. Twenty Base64 characters give 15 bytes, which is no
        // whole number of 8-byte DES blocks; the second text is not Base64 at all; the third
        // deciphers but holds JSON that is cut off, and only that one is raised as "Load Notes".
        var damaged = damage switch
        {
            "truncated" => KnownBody[..20],
            "garbage" => "\0?! not Base64",
            _ => CryptHelper.Encrypt("""{"count":4,"text":"""),
        };
        Files.WriteText("Notes", damaged);
        // 9 is neither the 3 nor the 4 of the damaged bodies, so finding it stored afterwards
        // shows that Load left the model as it was.
        var config = new NotesConfig { _userModel = { count = 9 } };

        config.Load();
        config.Load();
        config.Save();

        Assert.Equal(2, _host.TakeErrors().Count);
        Assert.Equal(isReported, _reported.Contains("Load Notes"));
        Assert.Equal(9, NotesConfig.StoredCount("Notes"));
        Assert.Equal(damaged, Files.ReadText("Notes.unreadable-1"));
        // Two loads of the same damage must still lead to a single copy.
        Assert.False(Files.Exists("Notes.unreadable-2"));
        Assert.Contains(_host.Logged, entry => entry.Message.Contains("Notes.unreadable-1"));
    }

    [Fact]
    public void A_file_with_a_byte_that_is_not_utf8_is_copied_byte_for_byte()
    {
        var damaged = Encoding.ASCII.GetBytes(KnownBody);
        // 0xE9 opens a longer UTF-8 sequence, but an ASCII byte follows. Reading the file as text
        // and writing it back would therefore change it, which is why bytes are compared.
        damaged[10] = 0xE9;
        File.WriteAllBytes(Path.Combine(Files.DataFolder, "Notes"), damaged);
        var config = new NotesConfig();

        config.Load();
        config.Save();
        // The same damage appears a second time. The first copy already holds these bytes, so no
        // second one may be made.
        File.WriteAllBytes(Path.Combine(Files.DataFolder, "Notes"), damaged);
        config.Load();
        config.Save();

        Assert.Equal(damaged, Files.ReadBytes("Notes.unreadable-1"));
        Assert.False(Files.Exists("Notes.unreadable-2"));
        _host.TakeErrors();
    }

    [Fact]
    public void An_unreadable_file_is_not_replaced_until_its_copy_exists()
    {
        Files.WriteText("Notes", "garbage!");
        _host.FullDiskFor.Add("Notes.unreadable-1");
        var config = new NotesConfig();

        config.Load();
        // The copy cannot be written here, so the save has to give up: going on would destroy the
        // only instance of the unreadable data.
        config.Save();
        Assert.Equal("garbage!", Files.ReadText("Notes"));

        _host.FullDiskFor.Clear();
        config.Save();
        Assert.Equal("garbage!", Files.ReadText("Notes.unreadable-1"));
        Assert.Equal(["Save Notes"], _reported);
        _host.TakeErrors();
    }

    [Fact]
    public void An_empty_file_is_no_data()
    {
        Files.WriteText("Notes", "");

        Assert.Equal(0, NotesConfig.StoredCount("Notes"));
        Assert.False(Files.Exists("Notes.unreadable-1"));
    }

    [Theory]
    [InlineData(StorageType.AndroidFiles, "Notes")]
    [InlineData(StorageType.PreferenceStore, Preferences.FileName)]
    public void A_save_that_fails_is_reported_and_leaves_the_old_file_whole(StorageType storage, string fileOnDisk)
    {
        TivraStorage.OverrideStorage(TivraStorage.CreateStorageFactory(storage));
        var config = NotesConfig.Saved("Notes", 1);
        var before = Files.ReadText(fileOnDisk);
        _host.FullDiskFor.Add(fileOnDisk);

        config.userData.count = 2;
        config.Save();

        Assert.Single(_host.TakeErrors());
        Assert.Equal(["Save Notes"], _reported);
        // The failed save does not roll the model back: memory keeps 2 while the disk still holds
        // what was saved with 1.
        Assert.Equal(2, config.userData.count);
        Assert.Equal(before, Files.ReadText(fileOnDisk));
        _host.FullDiskFor.Clear();
    }

    [Theory]
    [InlineData("a full disk", "No space left on device")]
    [InlineData("a folder locked meanwhile", "is denied")]
    public void A_save_that_keeps_failing_is_told_once_with_its_path_and_reason_and_again_once_it_is_saved(string fault, string reason)
    {
        var config = NotesConfig.Saved("Notes", 1);
        // Passing false lifts both kinds of fault, whichever is under test. The full disk concerns
        // only Notes, the lock the whole data folder.
        void Break(bool broken)
        {
            if (fault == "a full disk" && broken)
                _host.FullDiskFor.Add("Notes");
            else
                _host.FullDiskFor.Clear();
            _host.DataFolderLocked = broken && fault != "a full disk";
        }

        Break(true);
        for (var count = 2; count <= 4; count++)
        {
            config.userData.count = count;
            config.Save();
        }
        // Three failing saves raise three events but log one error.
        var told = Assert.Single(_host.TakeErrors());
        Assert.Equal(["Save Notes", "Save Notes", "Save Notes"], _reported);
        Assert.Equal(1, NotesConfig.StoredCount("Notes"));

        Break(false);
        config.Save();
        Assert.Equal(4, NotesConfig.StoredCount("Notes"));
        // A second good save must stay quiet, since the last assertion allows exactly one message
        // about being saved again.
        config.Save();

        Break(true);
        // The success in between makes the same fault worth logging anew.
        config.Save();
        Assert.Single(_host.TakeErrors());
        Break(false);

        Assert.Equal((LogLevel.Error, null), (told.Level, told.Exception));
        Assert.StartsWith($"Notes cannot be saved to {Path.Join(Files.DataFolder, "Notes")}: ", told.Message);
        Assert.Contains(reason, told.Message);
        Assert.Single(_host.Logged, entry => entry.Message == $"Notes is saved to {Path.Join(Files.DataFolder, "Notes")} again");
    }

    [Fact]
    public void Resetting_to_a_value_copies_it_and_a_full_reset_deletes_the_file()
    {
        var config = NotesConfig.Saved("Notes", 5);
        var value = new Notes { count = 6 };

        config.ResetData(value);
        // The caller's object goes to 7 while the model stays at 6, so the two share no state.
        value.count++;
        Assert.Equal(6, config.userData.count);

        config.Reset();
        // Loading would bring back a stored number if the file had survived the reset; 0 shows
        // that nothing was left to read.
        config.Load();
        Assert.Equal(0, config.userData.count);
    }
}
